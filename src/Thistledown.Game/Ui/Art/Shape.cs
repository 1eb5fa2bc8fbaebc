/*
 * Wraps a Skia path as a value that can be built from SVG text or geometry, then combined, moved,
 * turned and mirrored. The factories write SVG text and rely on the implicit conversion to parse
 * it, while the operators go through Combined and the movements through Transformed. Both of these
 * build a new path, so shapes can be shared and reused freely as long as nobody changes the path
 * handed out by Path.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Thistledown.Game.Ui.Art;

/// <summary>
/// An outline that never changes. SVG path text converts to one; + joins, - cuts away, &amp; keeps the overlap.
/// </summary>
internal sealed class Shape(SKPath path)
{
    public SKPath Path => path;

    /// <summary>
    /// Text that Skia cannot parse throws here, at the conversion, instead of yielding a shape
    /// without a path.
    /// </summary>
    public static implicit operator Shape(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not an SVG path: {svg}"));

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combined(b, SKPathOp.Intersect);

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs are needed, because an SVG arc that ends where it starts draws nothing.
    /// Invariant keeps a decimal comma of the player's culture out of the path text.
    /// </summary>
    public static Shape Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}A{rx} {ry} 0 0 1 {x + rx} {y}A{rx} {ry} 0 0 1 {x - rx} {y}Z");

    public static Shape Box(float x, float y, float width, float height, float corner = 0) =>
        Rounded(Invariant($"M{x} {y}h{width}v{height}h{-width}Z"), corner * 1.3f);

    /// <summary>A star with a point straight up.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int points = 5)
    {
        // Even corners lie on the outer radius and odd ones on the inner: five points make ten
        // corners, 36 degrees apart. The cosine is subtracted because y grows downwards, which
        // puts corner 0 at the top.
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return Invariant($"{x + sin * radius} {y - cos * radius}");
        });
        return $"M{string.Join('L', corners)}Z";
    }

    /// <summary>The area that a round brush covers along a line.</summary>
    public static Shape Thick(Shape line, float width)
    {
        // The brush is the one Pen strokes with, so the area has the same round ends and joins as
        // a drawn line.
        using var brush = Pen.RoundBrush(width);
        return new(brush.GetFillPath(line.Path, resScale: 8));
    }

    /// <summary>A polygon with its corners rounded off.</summary>
    public static Shape Rounded(Shape polygon, float radius)
    {
        using var corners = SKPathEffect.CreateCorner(radius);
        using var brush = new SKPaint { PathEffect = corners };
        return new(brush.GetFillPath(polygon.Path));
    }

    /// <summary>The shape, repeated evenly around a point.</summary>
    public static Shape Around(Shape shape, int count, float x, float y) =>
        Enumerable.Range(0, count).Select(i => shape.Turned(i * 360f / count, x, y)).Aggregate((a, b) => a + b);

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Turned(float degrees, float x, float y) => Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    /// <summary>
    /// Flips left and right about the vertical line at x; the default is the middle of a 100-unit
    /// motif.
    /// </summary>
    public Shape Mirrored(float x = 50) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired(float x = 50) => this + Mirrored(x);

    private Shape Combined(Shape other, SKPathOp operation) =>
        new(path.Op(other.Path, operation) ?? throw new InvalidOperationException($"{operation} of two shapes failed."));

    private Shape Transformed(SKMatrix matrix)
    {
        // Transform changes a path in place, so it must work on a copy or the source shape would
        // move too.
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return new(copy);
    }
}
