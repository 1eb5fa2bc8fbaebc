/*
 * Builds the larger sprites once, in static initialisers that hand a drawing callback to
 * Pen.Picture. Square wraps that call for the 100-unit pictures and takes the sprite's name from
 * the property being initialised. Loading calls Pen.Picture itself and paints back to front:
 * FarMeadow, then NearMeadow, then the drifting seeds. Most of the pictures only place drawings
 * from Motifs, Nature and Hedgehog, so a change to one of those shows here too.
 */
using System.Runtime.CompilerServices;
using Thistledown.Engine.Graphics;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

/// <summary>The large pictures. This file holds the portraits, the prizes and the loading scene.</summary>
public static partial class Illustrations
{
    /// <summary>
    /// Being a const, it has its value whichever static initialiser runs first, including those
    /// that sit in another file of this partial class.
    /// </summary>
    private const float FineOutline = 1.9f;

    /// <summary>
    /// The explicit name replaces the one Square would otherwise take from the property, so this
    /// sprite is "CharSelectIcon" and not "Portrait".
    /// </summary>
    public static Sprite Portrait { get; } = Square(Hedgehog.Happy, "CharSelectIcon");

    public static Sprite PuzzledPortrait { get; } = Square(Hedgehog.Puzzled);

    public static Sprite MatePortrait { get; } = Square(Hedgehog.Mate);

    public static Sprite ChildPortrait { get; } = Square(Hedgehog.Child);

    public static Sprite WindowIcon { get; } = Square(p => p
        .Solid(Box(4, 4, 92, 92, 18), Blue, q => q.Rays(50, 56, 80, White.Faded(.22f)).Flat(Oval(50, 104, 76, 34), Green))
        .Put(Hedgehog.Happy, 50, 51, 86));

    /// <summary>The sunburst that turns behind a reward.</summary>
    public static Sprite Rays { get; } = Square(p => p
        .Inside(Around("M50 50L43 0H57Z", 12, 50, 50), q => q.Glow(50, 50, 50, Gold).Glow(50, 50, 50, Gold.Lit(.5f)))
        .Glow(50, 50, 40, Gold.Lit(.6f)));

    public static Sprite GiftClosed { get; } = Square(p => p
        .Put(Motifs.Gift, 50, 52, 92).Put(Motifs.Twinkle, 89, 20, 14).Put(Motifs.Twinkle, 9, 66, 11));

    /// <summary>
    /// Placed at (50, 50) and size 100, just as Motifs.Gift places it, so base and lid keep their
    /// register. GiftClosed is drawn at 92 about (50, 52) and does not line up with them.
    /// </summary>
    public static Sprite GiftBase { get; } = Square(p => p.Put(Motifs.GiftBase, 50, 50, 100));

    /// <summary>Sits on <see cref="GiftBase"/> when drawn in the same place.</summary>
    public static Sprite GiftLid { get; } = Square(p => p.Put(Motifs.GiftLid, 50, 50, 100));

    /// <summary>
    /// The base is painted after the coins and hides their lower halves, so they seem to rise out
    /// of the box. At size 80 about (50, 62) its top edge falls at 57.2 and its ribbon runs from
    /// 43.6 to 56.4; the rim below is set by hand to cover that edge and meet that ribbon, so all
    /// three must change together.
    /// </summary>
    public static Sprite GiftOpen { get; } = Square(p => p
        .Glow(50, 46, 46, Gold)
        .Put(Motifs.GiftLid, 66, 32, 58, 24)
        .Put(Motifs.Coin, 24, 30, 17, -25).Put(Motifs.Coin, 48, 45, 21, 10)
        .Put(Motifs.Coin, 35, 54, 21, -20).Put(Motifs.Coin, 65, 53, 21, 25).Put(Motifs.Coin, 50, 58, 21)
        .Put(Motifs.GiftBase, 50, 62, 80)
        .Solid(Box(20, 56, 60, 7, 2), Poppy.Lit(.1f), q => q.Flat(Box(43.5f, 50, 13, 20), Gold))
        .Put(Motifs.Twinkle, 13, 48, 13).Put(Motifs.Twinkle, 86, 54, 11).Put(Motifs.Twinkle, 33, 12, 12));

    public static Sprite Safe { get; } = Square(p => p
        .Put(Motifs.Safe, 50, 49, 96)
        .Put(Motifs.FlatCoin, 17, 88, 24).Put(Motifs.FlatCoin, 18, 83, 24).Put(Motifs.FlatCoin, 16, 78, 24)
        .Put(Motifs.Coin, 81, 84, 23, 12).Put(Motifs.Twinkle, 88, 15, 14));

    /// <summary>
    /// 21:9, to be cropped about its middle as far as 4:3. The top third of the middle is calm sky for the game's name, and
    /// the bottom sixth plain grass for the bar.
    /// </summary>
    public static Sprite Loading { get; } = Pen.Picture(nameof(Loading), 2100, 900, p =>
    {
        FarMeadow(p);
        NearMeadow(p);
        // Seeds come last, in front of everything. A 4:3 crop keeps x from 450 to 1650, and in its
        // top third the seeds stay near the sides.
        foreach (var (x, y, size, turn) in ((float, float, float, float)[])[
            (590, 420, 84, 25), (705, 350, 68, 40), (530, 290, 64, 10), (830, 320, 46, 30), (950, 400, 60, 35),
            (1170, 335, 48, 20),
            (450, 150, 70, 30), (1600, 85, 62, 40), (1650, 235, 44, 15), (90, 90, 50, 35), (2010, 110, 64, 25)])
        {
            p.Put(Nature.Seed, x, y, size, turn);
        }
    }, FineOutline);

    /// <summary>
    /// Distance is made by mixing less Haze into each nearer layer, down to plain Lime in front.
    /// Each land shape runs to the bottom edge, so the next one can cover it without a gap.
    /// </summary>
    private static void FarMeadow(Pen p) => p
        .Sky(2100, 600).Glow(1050, 600, 520, Gold.Lit(.7f).Faded(.6f))
        .Cloud(230, 190, 330).Cloud(560, 90, -170).Cloud(1800, 150, -320).Cloud(1080, 430, 240)
        .Blend("M0 430Q200 340 420 440T860 460T1300 450T1750 400T2100 420V700H0Z", Haze.Mix(Pine, .28f), Haze)
        .Land("M0 500Q300 440 620 520T1200 500T2100 490V900H0Z", Lime.Mix(Haze, .4f))
        .Strew("M0 470H300L700 520H900L1300 470H2100V545H0Z", 70, 84,
            q => q.Line("M50 60V92", Bark.Mix(Haze, .4f), 8)
                .Blend(Oval(50, 42, 27, 34), Green.Mix(Haze, .35f), Pine.Mix(Haze, .3f)))
        .Land("M0 590Q380 520 800 585Q1050 610 1300 570T2100 580V900H0Z", Lime);

    private static void NearMeadow(Pen p)
    {
        // The path's flat end, from 1345 to 1455 at y 672, is hidden by the cottage's doorstep,
        // which at size 450 covers 1328 to 1472 and y 659 to 679. Move the cottage and the path
        // must follow.
        Shape path = "M1345 672C1300 700 1100 668 900 682S480 740 0 735V830C420 835 700 775 940 760S1400 760 1455 672Z";
        // The thick outline keeps tufts 25 clear of the path's edge; subtracting the path itself
        // clears its middle, which the outline does not reach.
        Shape grass = Box(0, 610, 2100, 280) - Thick(path, 50) - path;
        p.Line(path, Moss.Faded(.3f), 12).Blend(path, Paper, Straw)
            .Strew(path, 70, 22, q => q.Flat(Oval(50, 50, 44, 20), Wood.Faded(.35f)))
            .Strew(grass, 170, 32, Nature.Tuft)
            .Flowers(grass - Box(620, 740, 860, 200) - Box(650, 560, 1080, 150), 150, 54)
            .Stand(Nature.Fir, 2020, 625, 370).Stand(Nature.AppleTree, 1790, 650, 450)
            .Stand(Nature.AutumnTree, 330, 610, 280).Stand(Nature.Tree, 110, 665, -470)
            .Stand(Motifs.Fence, 1125, 630, 92).Stand(Motifs.Fence, 1202, 630, 92).Put(Nature.Bush, 1055, 618, -90)
            .Flat(Circle(1492, 232, 17) + Circle(1512, 200, 22) + Circle(1545, 178, 27), White.Faded(.75f))
            .Shadow(1410, 672, 250).Put(Nature.Cottage, 1400, 470, 450)
            .Put(Nature.Bush, 1625, 655, 150).Stand(Motifs.Basket, 1250, 695, 78)
            .Shadow(835, 730, 135).Put(Hedgehog.Carrying, 830, 606, 360)
            .Put(Nature.Butterfly, 1040, 490, 44, 25)
            .Blend("M0 830Q260 790 520 870Q1050 900 1580 865Q1850 780 2100 810V900H0Z", Moss, Pine)
            .Put(Nature.Thistle, 520, 690, 400, 5).Put(Nature.Thistle, 400, 750, 320, -10).Put(Nature.Thistle, 1720, 770, 270, 8)
            .Stand(Motifs.Mushroom, 1590, 880, 120).Stand(Motifs.Mushroom, 1525, 890, -70)
            .Put(Nature.Bush, 130, 860, 340).Put(Nature.Bush, 470, 890, -230).Put(Nature.Bush, 1960, 850, -380);
    }

    /// <summary>
    /// The compiler fills in the name at the call: in a property's initialiser that is the
    /// property, so renaming the property renames its sprite.
    /// </summary>
    private static Sprite Square(Action<Pen> draw, [CallerMemberName] string name = "") =>
        Pen.Picture(name, 100, 100, draw, FineOutline);
}
