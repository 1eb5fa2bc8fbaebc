/*
 * Builds the icons for play, settings and community pages as static sprites, each from a drawing
 * in a 100-unit square. Most go straight to Icon, while the coloured community buttons go through
 * Emblem, which sets a smaller motif on a disc and then calls Icon. Within a drawing, later calls
 * cover earlier ones, so joints such as handles and legs are painted before the parts that hide
 * them. Shapes added together are filled as one, without lines where they meet.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Thistledown.Engine.Graphics;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

// The heads-up display, the player window's tabs, the settings and the community pages.
public static partial class Icons
{
    /// <summary>
    /// The ticks and the small circle share the heights 42, 58 and 74 with the written lines, so a
    /// row has to be moved in both places. The clip follows the paper in order to overlap its top.
    /// </summary>
    public static Sprite Clipboard { get; } = Icon(p => p
        .Solid(Box(15, 14, 70, 79, 7), Wood)
        .Detail(Box(23, 23, 54, 62, 2), Cream)
        .Line("M30 42l4 4l7-9M30 58l4 4l7-9", Moss, 4).Line(Circle(35, 74, 4), Wood, 2.5f)
        .Line("M49 42H69M49 58H69M49 74H63", Bark.Lit(.2f), 4)
        .Solid(Box(34, 15, 32, 12, 4) + Circle(50, 14, 8), Stone.Lit(.3f))
        .Flat(Circle(50, 14, 3), Ink));

    /// <summary>
    /// The land, water and shaded middle fold overrun the sheet and are cut to it by Solid. The
    /// dashed route ends at (68, 52), next to the foot of the pin's square at 53, so the two need
    /// moving together.
    /// </summary>
    public static Sprite Map { get; } = Icon(p => p
        .Solid(Rounded("M7 26L35 17L64 26L93 17V80L64 89L35 80L7 89Z", 3), Paper, q => q
            .Flat("M0 20H48C52 40 30 38 28 50S8 58 0 62Z", Lime).Flat("M100 54C76 52 78 72 62 74S48 86 48 95H100Z", Water)
            .Flat("M35 10H64V95H35Z", Bark.Faded(.2f))
            .Dashes("M18 74C40 78 34 54 50 58S66 56 68 52", Poppy, 4, 3, 7))
        .Put(Motifs.Pin, 69, 29, 48));

    public static Sprite Paw { get; } = Icon(p => p.Solid(Motifs.PawPrint, Amber.Lit(.15f)).Shine("M34 66Q40 56 47 54"));

    /// <summary>
    /// The flap comes after the fold lines and the heart after the flap, so the seal sits on top of
    /// both.
    /// </summary>
    public static Sprite Letter { get; } = Icon(p => p
        .Solid(Box(7, 20, 86, 62, 6), Cream,
            q => q.Line("M8 81L42 50M92 81L58 50", Straw, 3).Detail("M5 19L50 58L95 19Z", Paper.Lit(.3f)))
        .Put(q => q.Detail(Motifs.HeartShape, Poppy), 50, 56, 30));

    public static Sprite Brush { get; } = Icon(p => p.Put(Motifs.Brush, 51, 48, 100, 42));

    public static Sprite Basket { get; } = Icon(Motifs.Basket);

    public static Sprite HomeDoor { get; } = Icon(Motifs.Door);

    /// <summary>
    /// An Arrow turned by 0 points up and by 180 points down, which is what sets this icon apart
    /// from PutDown besides its subject.
    /// </summary>
    public static Sprite PickUp { get; } = Icon(p => p.Put(Motifs.Apple, 42, 53, 84).Put(q => Arrow(q, 0, Gold), 73, 68, 54));

    public static Sprite PutDown { get; } = Icon(p => p.Put(Motifs.Basket, 43, 47, 88).Put(q => Arrow(q, 180, Gold), 73, 70, 54));

    /// <summary>
    /// The broom is drawn upright in a square of its own and turned 36 degrees as a whole, so its
    /// parts stay aligned. The handle may start at -8 because that square isn't the edge of the
    /// icon. The twinkles are outside the group and keep their own angle.
    /// </summary>
    public static Sprite Broom { get; } = Icon(p => p
        .Put(q => q
            .Solid(Box(45, -8, 10, 62, 4), Wood)
            .Solid("M39 48C30 62 26 80 24 96Q50 106 76 96C74 80 70 62 61 48Z", Gold.Mix(Straw, .4f),
                r => r.Line("M40 70L36 100M50 76V102M60 70L64 100", Wood, 2.5f))
            .Solid(Box(35, 50, 30, 9, 3), Poppy), 52, 47, 92, 36)
        .Put(Motifs.Twinkle, 80, 72, 26).Put(Motifs.Twinkle, 24, 26, 20));

    public static Sprite ShopTab { get; } = Icon(p =>
    {
        // The awning's lower edge is five half-ellipses, each 17.2 wide, running back from x = 93
        // to 7. The cream stripe spans 24.2 to 41.4, exactly the second scallop, and Paired adds
        // the fourth. Changing the width of a scallop means changing the stripe as well. The
        // stripe runs down to 46, past the scallops' lowest point at 43, so that it fills them.
        p.Solid(Box(17, 36, 7, 40).Paired(), Wood).Put(Motifs.Apple, 39, 60, 25).Put(Motifs.Coin, 61, 60, 23)
            .Solid(Box(13, 70, 74, 22, 3), Wood, q => q.Line("M13 82H87", Bark, 2))
            .Solid("M19 9H81L93 34a8.6 9 0 0 1-17.2 0 8.6 9 0 0 1-17.2 0 8.6 9 0 0 1-17.2 0"
                + "a8.6 9 0 0 1-17.2 0 8.6 9 0 0 1-17.2 0Z",
                Poppy, q => q.Flat(((Shape)"M31 8H44L41.4 34V46H24.2V34Z").Paired(), Cream));
    });

    public static Sprite CollectionTab { get; } = Icon(Motifs.TopHat);

    public static Sprite DecorTab { get; } = Icon(Motifs.Armchair);

    /// <summary>
    /// The handles start at x = 28, inside the cup's edge at 24, so the cup has to be painted after
    /// them.
    /// </summary>
    public static Sprite ProgressTab { get; } = Icon(p => p
        .Solid(Thick("M28 22H11C9 44 20 50 34 52", 6).Paired(), Amber)
        .Solid(Box(43, 58, 14, 22), Amber)
        .Solid("M24 10H76C78 46 68 65 50 65C32 65 22 46 24 10Z", Gold)
        .Solid(Box(27, 77, 46, 15, 4), Bark, q => q.Flat(Box(40, 82, 20, 5, 1), Gold))
        .Put(q => q.Flat(Motifs.StarShape, Amber.Shaded(.15f)), 51, 34, 30).Shine("M32 18Q31 34 35 44", 3));

    /// <summary>
    /// The child follows the parent so that it stands in front.
    /// </summary>
    public static Sprite FamilyTab { get; } = Icon(p => p
        .Put(Hedgehog.Happy, 38, 42, 74).Put(Hedgehog.Child, 71, 68, 58)
        .Put(q => q.Solid(Motifs.HeartShape, Ruby), 83, 22, 26, 15));

    /// <summary>
    /// Eight teeth, 45 degrees apart, reach down to y = 28, well inside the disc that starts at 17,
    /// so they join it as one outline. The hole is subtracted last, from the combined shape.
    /// </summary>
    public static Sprite SettingsTab { get; } = Icon(p => p
        .Solid(Around(Rounded("M42 6H58L62 28H38Z", 4), 8, 50, 50) + Circle(50, 50, 33) - Circle(50, 50, 13),
            Stone.Mix(Blue, .3f))
        .Line(Circle(50, 50, 22), White.Faded(.4f), 2.5f));

    /// <summary>
    /// The negative size mirrors the rear bubble, so its tail points the opposite way from the
    /// front one's.
    /// </summary>
    public static Sprite CommunityTab { get; } = Icon(p => p
        .Put(q => q.Solid(Bubble, Blue), 64, 63, -64)
        .Put(q => q.Solid(Bubble, Cream).Put(r => r.Soft(Motifs.HeartShape, Poppy), 50, 45, 46), 39, 39, 72));

    public static Sprite Sound { get; } = Icon(p => p
        .Solid(Rounded("M8 36H27L53 12V88L27 64H8Z", 6), Amber, q => q.Flat(Box(0, 30, 27, 40), Bark.Faded(.4f)))
        .Solid(Thick("M66 37Q75 50 66 63M78 23Q98 50 78 77", 7), Blue));

    /// <summary>
    /// Legs and beak are painted before the body, which covers the places where they join it.
    /// </summary>
    public static Sprite Ambience { get; } = Icon(p => p
        .Solid(Thick("M42 78V90H48M56 78V90H62", 2), Amber)
        .Solid(Rounded("M76 28L96 36L76 44Z", 3), Gold)
        .Solid("M6 38Q24 50 40 42C38 8 82 8 82 40C82 66 68 80 48 80C26 80 10 62 6 38Z", Blue,
            q => q.Flat(Oval(70, 66, 22, 20), Amber.Lit(.2f)))
        .Detail("M25 54Q42 54 52 48C60 66 36 74 25 54Z", Blue.Shaded(.2f))
        .Flat(Circle(67, 32, 4.5f), Ink).Flat(Circle(66, 30.5f, 1.5f), White));

    public static Sprite Music { get; } = Icon(p => p
        .Solid(Oval(26, 77, 16, 13) + Oval(71, 68, 16, 13) + Rounded("M32 19L87 7V68H77V29L42 37V77H32Z", 3), Thistle)
        .Shine("M17 75Q19 70 25 69M62 66Q64 61 70 60", 3));

    public static Sprite RunSpeed { get; } = Icon(p => p
        .Solid(Thick("M8 36H24M6 53H18M10 70H22", 5), Haze)
        .Put(q => q.Solid(Motifs.PawPrint, Amber), 61, 52, 74, 65));

    /// <summary>
    /// The arc takes the long way round, clockwise, and ends at (72, 23), where the arrowhead is
    /// added.
    /// </summary>
    public static Sprite TurnSpeed { get; } = Icon(p => p
        .Solid(Thick("M76 77A37 37 0 1 1 72 23", 9) + Rounded("M88 8L92 42L58 36Z", 4), Blue)
        .Put(q => q.Solid(Motifs.PawPrint, Amber), 48, 53, 46));

    public static Sprite Globe { get; } = Icon(p => p
        .Solid(Circle(50, 50, 43), Blue, q => q
            .Flat("M10 22C26 4 52 12 46 26C42 36 30 34 32 44C34 52 50 50 48 64C46 76 38 78 36 86C26 78 28 66 22 58S4 44 10 22Z",
                Lime)
            .Flat("M70 10C56 22 68 28 62 36C54 50 70 52 70 62C70 80 86 70 96 52V20Z", Lime))
        .Shine("M16 40Q20 24 35 17"));

    public static Sprite CommunityFilms { get; } = Emblem(Green, p => p
        .Solid(Circle(26, 24, 15) + Circle(57, 22, 17), Cream).Flat(Circle(26, 24, 5) + Circle(57, 22, 6), Ink)
        .Solid(Rounded("M68 62L96 46V86L68 70Z", 4), Gold).Solid(Box(8, 44, 64, 44, 8), Cream));

    public static Sprite CommunityNews { get; } = Emblem(Amber, p => p
        .Solid(Thick("M30 62L36 86", 13), Bark)
        .Solid("M8 38H28Q56 34 78 12V84Q56 64 28 62H8Z", Cream).Solid(Oval(80, 48, 11, 36), Poppy));

    /// <summary>
    /// Inside cuts the sky, sun and hill to the photograph's window, so they can be drawn larger
    /// than it. The outer Put then tilts frame and picture together.
    /// </summary>
    public static Sprite CommunityPictures { get; } = Emblem(Water, p => p.Put(q => q
        .Solid(Box(10, 8, 80, 84, 4), Cream)
        .Inside(Box(19, 17, 62, 54), r => r.Flat(Box(0, 0, 100, 100), Blue).Flat(Circle(64, 32, 9),
            Gold).Flat(Oval(36, 76, 46, 26), Lime)),
        50, 50, 100, -8));

    public static Sprite CommunityFriends { get; } = Emblem(Poppy, p => p
        .Put(q => q.Solid(Motifs.PawPrint, Cream), 28, 64, 62, -15).Put(q => q.Solid(Motifs.PawPrint, Gold), 74, 34, 58, 15));

    public static Sprite CommunityChat { get; } = Emblem(Thistle, p => p.Solid(Bubble, Cream).Put(Motifs.Leaf, 50, 44, 42));

    /// <summary>
    /// Worked out on each read, so it doesn't depend on the order in which static initialisers run.
    /// The tail is at the lower left.
    /// </summary>
    private static Shape Bubble => Oval(50, 44, 43, 34) + Rounded("M24 62L14 94L52 72Z", 4);

    /// <summary>
    /// The name has to be taken here and passed on. If Icon filled it in by itself, it would record
    /// Emblem for each of these icons. At size 60 the corners of the motif's square lie about 43
    /// from the disc's centre, within its radius of 45.
    /// </summary>
    private static Sprite Emblem(SKColor colour, Action<Pen> motif, [CallerMemberName] string name = "") =>
        Icon(p => p.Solid(Circle(50, 50, 45), colour).Put(motif, 50, 49, 60), name);
}
