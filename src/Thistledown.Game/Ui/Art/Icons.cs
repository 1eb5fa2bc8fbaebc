/*
 * Holds the plain control icons and the helpers that the rest of the class draws with. Each
 * property is set once, when the class is initialised, by passing a drawing to Icon, which has
 * Pen.Picture make a sprite of 100 by 100 units. Directional icons reuse one base shape, turned or
 * mirrored. The private shapes are computed on each read instead of stored, because the order of
 * static initialisers across the parts of a partial class is not defined, and a stored shape might
 * still be null when needed.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Thistledown.Engine.Graphics;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

/// <summary>The interface's icons, all square. This file holds the plain controls.</summary>
public static partial class Icons
{
    public static Sprite Tick { get; } = Icon(p => p.Solid(TickShape, Green).Shine("M47 60L76 25", 3));

    /// <summary>The tick for a coloured button.</summary>
    public static Sprite TickLight { get; } = Icon(p => p.Solid(TickShape, Cream));

    public static Sprite Cross { get; } = Icon(p => p.Solid(Thick("M25 25L75 75", 20) + Thick("M75 25L25 75", 20), Cream));

    /// <summary>Stands for an empty slot.</summary>
    public static Sprite None { get; } = Icon(p => p
        .Solid(Circle(50, 50, 37) - Circle(50, 50, 25) + Thick("M29 71L71 29", 12), Straw).Shine("M21 40Q26 25 41 20", 3));

    public static Sprite Plus { get; } = Icon(p => p.Solid(Thick("M50 19V81", 22) + Thick("M19 50H81", 22), Cream));

    /// <summary>
    /// The base chevron points right. Mirroring gives left, and quarter turns about the centre give
    /// up and down.
    /// </summary>
    public static Sprite ChevronLeft { get; } = Icon(p => p.Solid(Chevron.Mirrored(), Cream));

    public static Sprite ChevronRight { get; } = Icon(p => p.Solid(Chevron, Cream));

    public static Sprite ChevronUp { get; } = Icon(p => p.Solid(Chevron.Turned(-90, 50, 50), Cream));

    public static Sprite ChevronDown { get; } = Icon(p => p.Solid(Chevron.Turned(90, 50, 50), Cream));

    public static Sprite ArrowLeft { get; } = Icon(p => Arrow(p, -90, Gold));

    public static Sprite ArrowRight { get; } = Icon(p => Arrow(p, 90, Gold));

    public static Sprite ArrowUp { get; } = Icon(p => Arrow(p, 0, Gold));

    public static Sprite ArrowDown { get; } = Icon(p => Arrow(p, 180, Gold));

    public static Sprite RotateLeft { get; } = Icon(p => p.Solid(TurningArrow.Mirrored(), Cream));

    public static Sprite RotateRight { get; } = Icon(p => p.Solid(TurningArrow, Cream));

    /// <summary>
    /// The shackle's ends reach 48, below the top of the body at 43, so the body must follow to
    /// hide them.
    /// </summary>
    public static Sprite Lock { get; } = Icon(p => p
        .Solid(Thick("M32 48V32A18 18 0 0 1 68 32V48", 11), Stone.Lit(.3f))
        .Solid(Box(16, 43, 68, 49, 10), Gold)
        .Flat(Circle(50, 62, 8) + Rounded("M47 62H53L56 81H44Z", 3), Ink)
        .Shine("M24 64V56Q24 51 30 51"));

    public static Sprite Help { get; } = Icon(p => p
        .Solid(Box(12, 62, 76, 30, 7), Cream, q => q.Line("M24 85H88", Straw, 2))
        .Solid("M12 82V20Q12 8 24 8H82Q88 8 88 14V77H22Q14 77 12 82Z", Blue, q => q.Flat(Box(10, 6, 15, 80), Navy.Faded(.45f)))
        .Detail(Thick("M44 32C44 16 69 16 69 32C69 42 56 41 56 50", 9) + Circle(56, 65, 5.5f), Cream));

    public static Sprite Info { get; } = Icon(p => p
        .Solid(Circle(50, 50, 43), Blue)
        .Detail(Circle(50, 28, 7.5f) + Box(43, 43, 14, 35, 5), Cream)
        .Shine("M16 42Q20 25 34 18"));

    /// <summary>
    /// The triangle's corners lie slightly outside the square, at -1 and 101, because rounding them
    /// pulls the visible edge back in.
    /// </summary>
    public static Sprite Warning { get; } = Icon(p => p
        .Solid(Rounded("M50 2L101 88H-1Z", 16), Gold)
        .Flat(Rounded("M43 33H57L54 63H46Z", 5) + Circle(50, 73, 5.5f), Ink));

    /// <summary>
    /// Feet and bells go behind the case. One mark at 12 o'clock, 21 units from the centre at (50,
    /// 54), is repeated four times around it.
    /// </summary>
    public static Sprite Clock { get; } = Icon(p => p
        .Solid(Thick("M30 80L24 90M70 80L76 90", 7), Wood)
        .Solid(Oval(25, 21, 16, 11).Turned(-38, 25, 21).Paired(), Gold)
        .Solid(Circle(50, 54, 36), Poppy)
        .Detail(Circle(50, 54, 26), Cream)
        .Flat(Around(Circle(50, 33, 1.8f), 4, 50, 54), Wood)
        .Line("M50 39V54L61 61", Ink, 5));

    public static Sprite Star { get; } = Icon(p => p.Solid(Motifs.StarShape, Gold).Shine("M41 38L48 23M22 44L32 42"));

    /// <summary>
    /// Uses a thin line and a pale fill in place of Solid, so that it looks hollow next to Star.
    /// </summary>
    public static Sprite StarEmpty { get; } = Icon(p => p
        .Line(Motifs.StarShape, Bark.Lit(.25f), 6)
        .Blend(Motifs.StarShape, Paper.Mix(Bark, .3f), Paper));

    /// <summary>
    /// Shape.Star builds an outline with twelve points. The qualifier tells it apart from this
    /// class's own Star icon.
    /// </summary>
    public static Sprite LevelBadge { get; } = Icon(p => p
        .Solid(Rounded(Shape.Star(50, 50, 49, 39, 12), 6), Gold)
        .Detail(Circle(50, 50, 31), Blue.Shaded(.1f))
        .Shine("M26 43Q30 30 42 26", 3));

    public static Sprite Experience { get; } = Icon(p => p.Solid(Motifs.StarShape, Blue).Put(Motifs.Sparkle, 44, 46, 28));

    public static Sprite Heart { get; } =
        Icon(p => p.Solid(Motifs.HeartShape, Poppy.Mix(Ruby, .5f)).Shine("M18 38Q18 25 30 24", 5));

    public static Sprite Pin { get; } = Icon(Motifs.Pin);

    public static Sprite Video { get; } = Icon(p => p
        .Solid(Box(7, 18, 86, 64, 9), Plum, q => q.Dashes("M17 26H88M17 74H88", Cream, 5, 3, 12.5f))
        .Detail(Rounded("M39 32L69 50L39 68Z", 5), Cream));

    /// <summary>Points up; the fingertip is at (41, 6) of 100.</summary>
    public static Sprite PointingHand { get; } = Icon(p => p
        .Solid(Thick("M41 14V58", 16) + Thick("M55 43V60", 14) + Thick("M67 47V62", 14) + Thick("M78 53V64", 13)
            + Thick("M19 55L38 73", 15) + Box(33, 52, 51.5f, 31, 12), Cream.Mix(White, .6f))
        .Line("M49 40V54M61.5 44V55M73 49V57", Ink, 2.4f)
        .Solid(Box(37, 81, 42, 12, 4), Blue));

    /// <summary>
    /// Wide white strokes go under narrower red ones, and the upright cross covers the diagonals.
    /// Its widths of 20 and 11 leave a white border of 4.5 on either side. The strokes that overrun
    /// the flag are cut to it by Solid.
    /// </summary>
    public static Sprite FlagEnglish { get; } = Icon(p => p.Solid(Flag, Navy, q => q
        .Line("M6 20L94 80M94 20L6 80", White, 12).Line("M6 20L94 80M94 20L6 80", Poppy, 4)
        .Line("M50 10V90M0 50H100", White, 20).Line("M50 10V90M0 50H100", Poppy, 11)));

    /// <summary>
    /// Three bands of 20 fill the flag from 20 to 80. The outer two extend 2 units further, so that
    /// none of the base colour shows at the edge.
    /// </summary>
    public static Sprite FlagRussian { get; } = Icon(p => p.Solid(Flag, Stone, q => q
        .Flat(Box(0, 18, 100, 22), White).Flat(Box(0, 40, 100, 20), Navy).Flat(Box(0, 60, 100, 22), Poppy)));

    /// <summary>
    /// Thick turns the open line into a filled outline 19 units wide, which can then be coloured
    /// like any other shape.
    /// </summary>
    private static Shape TickShape => Thick("M18 54L40 76L82 25", 19);

    private static Shape Chevron => Thick("M36 19L67 50L36 81", 20);

    /// <summary>
    /// The arc runs clockwise to (66, 29), where the head is added, so RotateRight uses it as it is
    /// and RotateLeft mirrors it.
    /// </summary>
    private static Shape TurningArrow => Thick("M72 73A30 30 0 1 1 66 29", 16) + Rounded("M86 8L92 53L47 47Z", 5);

    private static Shape Flag => Box(6, 20, 88, 60, 8);

    /// <summary>
    /// Points up at 0 and turns clockwise in degrees, so 90 is right, 180 down and -90 left.
    /// </summary>
    private static void Arrow(Pen p, float turn, SKColor colour) =>
        p.Solid(Rounded("M50 5L93 54H67V91H33V54H7Z", 7).Turned(turn, 50, 50), colour);

    /// <summary>
    /// The compiler fills in the name of the calling member, so Tick is recorded as "Tick".
    /// Renaming a property therefore renames its picture, unless a name is passed. A helper that
    /// wraps this method must take and pass on the name itself.
    /// </summary>
    private static Sprite Icon(Action<Pen> draw, [CallerMemberName] string name = "") => Pen.Picture(name, 100, 100, draw);
}
