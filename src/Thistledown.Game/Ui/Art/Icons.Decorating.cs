/*
 * Builds the icons for decorating and dressing up, each drawn in a 100-unit square by the Icon
 * helper when the class is initialised. The three Decorate icons differ only in the subject that
 * WithBrush sets behind a brush. The kinds of decoration pass Icon an explicit name, because the
 * name it would otherwise take from the property is not the one they are looked up by.
 */
using Thistledown.Engine.Graphics;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

// Dressing up and decorating. The six kinds of decoration are looked up by name, as "<kind>TabIcon".
public static partial class Icons
{
    public static Sprite DecorateYard { get; } = Icon(p => WithBrush(p, Motifs.Fence));

    public static Sprite DecorateRoom { get; } = Icon(p => WithBrush(p, Motifs.Armchair));

    public static Sprite DecorateLandscape { get; } = Icon(p => WithBrush(p, Landscape));

    /// <summary>
    /// The arrow goes last so that its tip, at a height of about 55, overlaps the front of the box,
    /// which starts at 50.
    /// </summary>
    public static Sprite PutAway { get; } = Icon(p => p
        .Solid(Rounded("M20 52L6 38H32L38 52Z", 2).Paired(), Straw)
        .Solid(Box(18, 50, 64, 42, 4), Wood.Lit(.2f), q => q.Line("M40 70H60", Bark, 7))
        .Put(q => Arrow(q, 180, Green), 50, 31, 54));

    /// <summary>
    /// The feet, at 84 in the motif, land at 46 + 34 * .91, or about 77.
    /// </summary>
    public static Sprite Skins { get; } = Icon(p => p.Put(Hedgehog.Walking, 50, 46, 91));

    public static Sprite Hats { get; } = Icon(Motifs.SunHat);

    /// <summary>
    /// Arms and bridge go down first, so the rims cover their ends. A lens of radius 13 leaves 7
    /// units of the rim showing.
    /// </summary>
    public static Sprite Faces { get; } = Icon(p => p
        .Solid(Thick("M9 50L16 26Q19 20 26 23M91 50L84 26Q81 20 74 23M44 54Q50 47 56 54", 4), Poppy)
        .Solid(Circle(26, 59, 20).Paired(), Poppy)
        .Detail(Circle(26, 59, 13).Paired(), Haze.Mix(Blue, .35f))
        .Shine("M20 60L28 52M68 60L76 52", 3.5f));

    public static Sprite Sky { get; } = Icon(p => p.Put(Motifs.Sun, 60, 40, 74).Put(Motifs.Cloud, 42, 68, 76), "SkyTabIcon");

    public static Sprite Grass { get; } = Icon(p => p
        .Solid("M26 86Q24 54 26 20Q42 38 46 60Q52 34 76 16Q68 50 76 86Z", Moss)
        .Solid("M22 88Q20 64 7 46Q30 52 37 70Q36 36 50 9Q62 38 61 70Q72 50 93 44Q79 64 78 88Q50 94 22 88Z", Lime)
        .Put(Motifs.Daisy, 68, 74, 30), "GrassTabIcon");

    public static Sprite Weather { get; } = Icon(p => p
        .Put(Motifs.Cloud, 50, 36, 98)
        .Put(Motifs.Drop, 26, 79, 24, 12).Put(Motifs.Drop, 50, 83, 24, 12).Put(Motifs.Drop, 74, 79, 24, 12), "WeatherTabIcon");

    public static Sprite Furniture { get; } = Icon(Motifs.Armchair, "FurnitureTabIcon");

    /// <summary>
    /// The name is plural although the property is not, so it can't be derived from it. The fringe
    /// starts at 72, just above the rug's lower edge at 74, so the rug hides its upper ends.
    /// </summary>
    public static Sprite Rug { get; } = Icon(p => p
        .Solid(Thick("M13 72L11 82M28 72L27 82M43 72V82M57 72V82M72 72L73 82M87 72L89 82", 4), Cream)
        .Solid(Rounded("M22 22H78L95 74H5Z", 4), Plum.Lit(.15f), q => q
            .Line("M27 29H73L85 66H15Z", Gold, 3).Flat("M50 33L72 47L50 62L28 47Z", Cream)
            .Flat("M50 40L61 47L50 55L39 47Z", Poppy)),
        "RugsTabIcon");

    public static Sprite Outside { get; } =
        Icon(p => p.Put(Motifs.Fence, 50, 47, 100).Put(Motifs.Mushroom, 72, 75, 42), "OutsideGeneralTabIcon");

    /// <summary>
    /// The sun and hills run past the disc and are kept inside it by Solid.
    /// </summary>
    private static void Landscape(Pen p) => p.Solid(Circle(50, 50, 44), Blue.Lit(.3f), q => q
        .Flat(Circle(36, 33, 13), Gold).Soft(Oval(76, 76, 44, 30), Moss).Soft(Oval(26, 86, 50, 28), Lime));

    /// <summary>
    /// The subject is shrunk and moved up and left, to span about 1 to 85 across, which frees the
    /// lower right corner for the brush on top.
    /// </summary>
    private static void WithBrush(Pen p, Action<Pen> subject) => p.Put(subject, 43, 44, 84).Put(Motifs.Brush, 72, 67, 56, 40);
}
