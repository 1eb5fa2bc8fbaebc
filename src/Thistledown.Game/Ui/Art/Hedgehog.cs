/*
 * Draws the hedgehogs as motifs that Put can place, scale and turn. The front views share Head,
 * which lays down the quills, then the face, then the features for the mood, and the nose last.
 * Walking builds a side view in its own order, and Carrying adds an apple to it. Both views list
 * their quills through Arc and paint them through Quills, so a change to either of those alters
 * the whole family.
 */
using SkiaSharp;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

internal enum Mood { Happy, Puzzled }

/// <summary>The hero and its family, each in a square of 100 units.</summary>
internal static class Hedgehog
{
    private static readonly SKColor Spines = 0xFF8F5A34, MateSpines = 0xFFB4683C, ChildSpines = 0xFFBC8A55, Eye = 0xFF2E1A12;

    public static void Happy(Pen p) => Head(p, Spines, Mood.Happy);

    public static void Puzzled(Pen p) => p.Put(q => Head(q, Spines, Mood.Puzzled), 50, 50, 100, -8).Put(Motifs.Drop, 79, 45, 15);

    /// <summary>
    /// The lashes and daisy follow Head because they lie over the finished face and quills.
    /// </summary>
    public static void Mate(Pen p) => Head(p, MateSpines, Mood.Happy)
        .Line("M31 55L27 53M32 52L29 49M69 55L73 53M68 52L71 49", Eye, 1.4f)
        .Put(Motifs.Daisy, 72, 27, 28, 10);

    /// <summary>
    /// Head is shrunk to 86 and lowered by one unit, which leaves room for the bow. The bow's two
    /// loops meet at (50, 87), where the knot then covers the join.
    /// </summary>
    public static void Child(Pen p) => p
        .Put(q => Head(q, ChildSpines, Mood.Happy), 50, 51, 86)
        .Detail(Rounded("M50 87L33 78V96ZM50 87L67 78V96Z", 3), Blue)
        .Detail(Circle(50, 87, 4), Blue);

    /// <summary>The whole animal, trotting to the right with its feet at a height of 84.</summary>
    public static void Walking(Pen p)
    {
        Shape body =
            "M14 62C14 40 36 32 56 34C68 35 75 42 79 50C83 54 89 53 93 51C96 60 88 68 79 71C72 79 58 81 44 81C26 81 14 75 14 62Z";
        var paws = Fur.Mix(Wood, .45f);
        // The far paws are darker and go down before the body, which hides their tops. The near
        // paws follow it.
        p.Solid(Oval(43, 82, 5.5f, 3.4f) + Oval(72, 77, 6, 3.5f).Turned(25, 72, 77), paws.Shaded(.15f)).Solid(body, Fur);
        p.Solid(Oval(30, 82.5f, 6, 3.6f) + Oval(59, 81.5f, 6, 3.6f), paws);
        Shape coat = "M13 64C10 40 34 27 56 30Q69 32 75 44Q68 41 62 43Q56 47 55 54Q52 68 40 73Q20 77 13 64Z";
        // The sweeps are negative, so the quills lean back towards the tail. The four tuples at
        // the end are single quills placed by hand as x, y, turn and length.
        Quills(p, coat, Spines, [
            .. Arc(42, 57, 27, 24, -116, 40, 14, -42, 15),
            .. Arc(45, 58, 23, 20, -122, 52, 12, -55, 14),
            .. Arc(48, 59, 18, 16, -126, 10, 9, -52, 14),
            .. Arc(51, 60, 11, 12, -135, -5, 6, -52, 13),
            (50, 63, -125, 12), (53, 56, -95, 12), (63, 39, -48, 12), (69, 40, -38, 11)]);
        p.Detail(Circle(58, 45, 5.5f), Fur).Flat(Circle(58.4f, 45.4f, 3), Rose)
            .Glow(68, 62, 7, Rose).Put(BrightEye, 72, 52, 11.5f)
            .Flat("M77 62Q81 63.5 85.5 61Q83 68 79.5 67Q77 66 77 62Z", Ink).Flat(Oval(80.3f, 65.2f, 2, 1.2f), Rose)
            .Line("M75.5 61Q81 64 86.5 60.5", Ink, 1)
            .Put(Nose, 93, 52, 9, -30);
    }

    /// <summary>
    /// Walking returns nothing, so it goes through Put at its natural place and size to let the
    /// apple be chained after it.
    /// </summary>
    public static void Carrying(Pen p) => p.Put(Walking, 50, 50, 100).Put(Motifs.Apple, 42, 21, 28, -14);

    private static Pen Head(Pen p, SKColor spines, Mood mood)
    {
        // Rows run from the outermost inwards, so that each inner row overlaps the roots of the
        // one outside it. A sweep of 0 leaves the quills pointing straight out.
        Quills(p, Circle(50, 53, 35), spines, [
            .. Arc(50, 53, 32, 33, -134, 134, 21, 0, 14),
            .. Arc(50, 53, 27, 27, -127, 127, 18, 0, 14),
            .. Arc(50, 53, 20, 20, -72, 72, 9, 0, 14),
            .. Arc(50, 53, 13, 12, -45, 45, 4, 0, 14)]);
        // Only the left half of the face is written out. Its path starts and ends at x = 50, so
        // the mirrored half from Paired meets it without a gap.
        p.Detail(Circle(25, 43, 7).Paired(), Fur).Flat(Circle(25.4f, 43.4f, 3.8f).Paired(), Rose)
            .Detail(((Shape)"M50 49C43 34 27 37 25 54C24 60 21 63 21 69C22 81 38 91 50 91Z").Paired(), Fur)
            .Glow(30, 70, 8, Rose).Glow(70, 70, 8, Rose)
            .Blend("M50 54C45 60 38 68 38 75C38 88 62 88 62 75C62 68 55 60 50 54Z", Straw.Faded(0), Straw.Faded(.45f), Cream)
            .Put(BrightEye, 37, 58, 16).Put(BrightEye, 63, 58, 16);
        // Any mood other than Happy gets the puzzled face, so a new value in Mood needs its own
        // branch here.
        if (mood == Mood.Happy)
        {
            p.Line("M33 46Q36 43 40 45M67 46Q64 43 60 45", Bark, 1.6f)
                .Flat("M43 76Q50 78 57 76C56 87 44 87 43 76Z", Ink).Flat(Oval(50, 81.6f, 3.6f, 2.2f), Rose)
                .Line("M40 74Q45 79 50 75Q55 79 60 74M50 70V75", Ink, 1.7f);
        }
        else
        {
            p.Line("M31 49Q37 48 41 44M69 48Q63 47 59 43", Ink, 2).Line("M43 81Q47 76 51 79Q54 77 57 81", Ink, 2);
        }

        // The nose goes last because the line down to the happy mouth starts at y = 70, underneath
        // it.
        return p.Put(Nose, 50, 68.5f, 11);
    }

    private static void BrightEye(Pen p) => p
        .Blend(Oval(50, 50, 38, 48), Eye, Eye, Bark)
        .Flat(Circle(38, 30, 16), White).Flat(Circle(64, 68, 7), White);

    private static void Nose(Pen p) => p
        .Flat("M50 88C20 84 0 54 6 34C14 10 86 10 94 34C100 54 80 84 50 88Z", Eye)
        .Flat(Oval(38, 34, 18, 9), White.Faded(.85f));

    /// <summary>
    /// Quills rooted along an ellipse, pointing outwards and swept aside; angles run clockwise from straight up.
    /// </summary>
    private static IEnumerable<(float, float, float, float)> Arc(
        float x, float y, float rx, float ry, float from, float to, int count, float sweep, float length) =>
        Enumerable.Range(0, count).Select(i =>
        {
            // Both ends are included, so four quills from -45 to 45 stand at -45, -15, 15 and 45.
            // The count must be at least 2, since a single quill would divide 0 by 0 and give NaN.
            var angle = float.Lerp(from, to, i / (count - 1f));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            // Y grows downwards, hence the minus. The sweep grows from nothing at -150 degrees to
            // its full value at -20: with a sweep of -42, a quill at -116 turns to about -127, and
            // one at 40 turns to -2.
            return (x + sin * rx, y - cos * ry, angle + sweep * Math.Clamp((angle + 150) / 130, 0, 1), length);
        });

    // Every outline goes down first, so that the coat has one dark edge and only fine lines within.
    private static void Quills(Pen p, Shape coat, SKColor colour, (float X, float Y, float Turn, float Length)[] quills)
    {
        // The root is the centre of the square, (50, 50), and the tip is 98 units above it, so a
        // quill of length 14 reaches about 13.7 beyond its root.
        Shape quill = "M22 62C14 20 32 -20 50 -48C68 -20 86 20 78 62";
        p.Outline(coat);
        // Put scales by length / 100, so this width comes out as twice OutlineWidth whatever the
        // quill's length.
        foreach (var (x, y, turn, length) in quills)
            p.Put(q => q.Line(quill, Ink, p.OutlineWidth * 200 / length), x, y, length, turn);
        // Covers the inner parts of the dark strokes, leaving them visible only around the rim.
        p.Flat(coat, colour.Shaded(.15f));
        // Later quills cover earlier ones, so the order of the array decides which row lies on
        // top.
        foreach (var (x, y, turn, length) in quills)
        {
            p.Put(q => q
                .Line(quill, colour.Shaded(.4f), 6)
                .Blend(quill, Fur, colour.Mix(Straw, .3f), colour, colour.Shaded(.1f)), x, y, length, turn);
        }
    }
}
