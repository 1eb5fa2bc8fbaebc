/*
 * Composes the wide pictures, each a scene passed to Card, which adds the frame and cuts the scene
 * to a window. Scenes are written from back to front in the coordinates of the whole card. Meadow
 * and Fanfare supply shared backgrounds and return the pen, so a scene continues from them in one
 * chain. Things on the ground mostly use Stand, which adds a shadow, while Put places the rest by
 * their centres.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Thistledown.Engine.Graphics;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

// Framed pictures of 720 by 400: the postcards, the news and the house advertisement.
public static partial class Illustrations
{
    /// <summary>
    /// The path is painted before the cottage, whose base at 330 then covers its upper end at 335.
    /// </summary>
    public static Sprite HomePostcard { get; } = Card(p => Meadow(p)
        .Stand(Nature.AppleTree, 590, 320, 260).Stand(Motifs.Fence, 85, 315, 80).Stand(Motifs.Fence, 153, 315, 80)
        .Blend("M300 335Q290 370 230 400H410Q385 370 380 335Z", Paper, Straw)
        .Stand(Nature.Cottage, 340, 330, 320).Put(Nature.Bush, 480, 320, 100)
        .Stand(Nature.Strawberry, 560, 372, 52).Stand(Nature.Strawberry, 610, 364, 42));

    /// <summary>
    /// The faint trunks are one bar strewn over a narrow band, so they vary in size and tilt.
    /// Flowers get an area with an oval cut out, larger than the pond, so none is rooted in the
    /// water. Trees with their feet at 282 come before those at 335, which stand nearer.
    /// </summary>
    public static Sprite ForestPostcard { get; } = Card(p => p
        .Blend(Box(0, 0, 720, 300), Pine.Lit(.35f), Gold.Lit(.65f))
        .Strew(Box(0, 150, 720, 50), 14, 300, q => q.Flat(Box(45, -20, 10, 130), Pine.Faded(.22f)))
        .Land("M0 270Q180 230 380 265T720 255V400H0Z", Green)
        .Flat("M250 0H320L520 400H380ZM370 0H400L640 400H570Z", Cream.Faded(.22f))
        .Flowers(Box(0, 290, 720, 100) - Oval(420, 335, 150, 60), 36, 32)
        .Line(Oval(420, 335, 115, 30), Paper, 12).Blend(Oval(420, 335, 115, 30), Water.Shaded(.15f), Water.Lit(.3f))
        .Put(Backdrops.Wave, 390, 330, 36).Put(Backdrops.Wave, 460, 342, 30)
        .Stand(Nature.AutumnTree, 270, 282, 200).Stand(Nature.Fir, 505, 282, 230)
        .Stand(Nature.Fir, 90, 335, 350).Stand(Nature.Tree, 650, 335, 340)
        .Stand(Motifs.Mushroom, 215, 368, 100).Stand(Motifs.Mushroom, 275, 378, -54));

    public static Sprite IslandPostcard { get; } = Card(p =>
    {
        Shape beach = "M0 270C200 240 380 280 470 320S620 380 640 400H0Z";
        p.Sky(720, 200).Put(Motifs.Sun, 620, 80, 100).Cloud(440, 90, 150)
            .Blend(Box(0, 195, 720, 205), Water.Shaded(.1f), Water.Lit(.35f))
            .Strew(Box(0, 210, 720, 160), 22, 40, Backdrops.Wave).Put(Nature.Boat, 530, 205, 120, -4)
            .Line(beach, White.Faded(.8f), 26).Blend(beach, Paper.Lit(.3f), Straw)
            .Put(Nature.Palm, 100, 210, -220).Put(Nature.Palm, 250, 180, 320)
            .Put(Nature.Shell, 370, 345, 66, 15).Put(q => q.Solid(Motifs.StarShape, Poppy), 110, 352, 52, 20);
    });

    /// <summary>
    /// Carrying has its feet at 84, while Stand expects a motif's base at 93, so shadow and animal
    /// are placed separately. The feet land at 265 + 34 * 2.5 = 350, just above the shadow's centre
    /// at 352.
    /// </summary>
    public static Sprite HarvestNews { get; } = Card(p => Meadow(p)
        .Stand(Nature.AppleTree, 100, 305, 240).Stand(Motifs.Basket, 520, 350, 220)
        .Shadow(280, 352, 100).Put(Hedgehog.Carrying, 275, 265, 250)
        .Stand(Nature.Strawberry, 440, 375, 66).Stand(Nature.Shell, 625, 372, 70));

    /// <summary>
    /// Each hat directly follows its wearer. The middle pair comes last, since it overlaps the one
    /// on the left.
    /// </summary>
    public static Sprite HatsNews { get; } = Card(p => Fanfare(p, Thistle)
        .Put(Hedgehog.Mate, 145, 275, 210, -10).Put(Motifs.SunHat, 134, 186, 185, -8)
        .Put(Hedgehog.Child, 580, 280, 210, 10).Put(Motifs.Toadstool, 592, 228, 170, 14)
        .Put(Hedgehog.Happy, 360, 255, 270).Put(Motifs.TopHat, 368, 112, 180, 6));

    /// <summary>
    /// The skirting board, from 266 to 282, follows wall and floor to cover their join at 280. The
    /// negative size mirrors the second hedgehog, so the two face each other. Their feet fall at
    /// about 353 and 361, both on the rug.
    /// </summary>
    public static Sprite HomeNews { get; } = Card(p => p
        .Blend(Box(0, 0, 720, 280), Paper, Cream)
        .Strew(Box(0, 20, 720, 240), 44, 20, q => q.Flat(Motifs.HeartShape, Amber.Faded(.2f)))
        .Blend(Box(0, 280, 720, 120), Wood, Wood.Lit(.3f))
        .Line("M0 310H720M0 350H720M120 310V350M640 310V350M60 350V400", Bark.Faded(.5f), 2)
        .Solid(Box(-10, 266, 740, 16), Cream)
        .Solid(Circle(370, 120, 82), Wood)
        .Detail(Circle(370, 120, 68), Blue.Lit(.3f),
            q => q.Cloud(345, 95, 70).Flat(Oval(390, 190, 110, 50), Lime).Line("M370 40V200M290 120H450", Wood, 8))
        .Solid(Oval(390, 345, 230, 38), Thistle, q => q.Dashes(Oval(390, 345, 205, 27), Cream, 4, 10, 12))
        .Put(Motifs.Armchair, 140, 235, 220).Put(Motifs.Gift, 630, 280, 120)
        .Put(Hedgehog.Walking, 365, 282, 210).Put(Hedgehog.Walking, 520, 320, -120)
        .Put(q => q.Solid(Motifs.HeartShape, Ruby), 505, 220, 48, 12));

    public static Sprite Advertisement { get; } = Card(p => Fanfare(p, Amber)
        .Put(Nature.Cottage, 560, 205, 270, 4).Put(Motifs.Basket, 135, 235, 190, -10)
        .Put(Hedgehog.Happy, 335, 210, 290, -5).Put(Motifs.Coin, 110, 85, 70, -15).Put(Motifs.Gem, 490, 62, 60, 15));

    /// <summary>
    /// The sky reaches down to 290 because the far hill's ridge dips to about 268. A shorter sky
    /// would let the card's white show through there.
    /// </summary>
    private static Pen Meadow(Pen p) => p
        .Sky(720, 290).Cloud(130, 80, 170).Cloud(520, 60, -130)
        .Land("M0 240Q140 190 330 245T720 225V400H0Z", Lime.Mix(Haze, .4f))
        .Land("M0 295Q300 250 720 290V400H0Z", Lime)
        .Flowers(Box(0, 305, 720, 85), 40, 34);

    /// <summary>
    /// The rays reach 460 from (360, 230), beyond the farthest corner at about 427, so their ends
    /// stay out of sight.
    /// </summary>
    private static Pen Fanfare(Pen p, SKColor colour) => p
        .Flat(Box(0, 0, 720, 400), colour).Rays(360, 230, 460, Cream.Faded(.25f)).Glow(360, 230, 330, Cream.Faded(.8f))
        .Strew(Box(20, 20, 680, 360), 22, 26, Motifs.Sparkle);

    /// <summary>
    /// The scene shows only within the inner box, from 15 to 705 across and 15 to 385 down. The
    /// white between it and the border forms the mount. As in Icon, the name comes from the calling
    /// property.
    /// </summary>
    private static Sprite Card(Action<Pen> scene, [CallerMemberName] string name = "") => Pen.Picture(name, 720, 400, p => p
        .Line(Box(4, 4, 712, 392, 22), Bark, 7).Flat(Box(4, 4, 712, 392, 22), White)
        .Inside(Box(15, 15, 690, 370, 14), scene), FineOutline);
}
