using SkiaSharp;
using Thistledown.Engine.Graphics;
using static Thistledown.Game.Ui.Art.Paints;

namespace Thistledown.Game.Ui.Art;

/// <summary>Draws in the picture-book style: a warm dark outline, light from the top left, shade at the bottom right.</summary>
internal sealed class Pen(SKCanvas canvas, float outline)
{
    private const float IconOutline = 3.2f;

    public float OutlineWidth => outline;

    public static Sprite Picture(string name, float width, float height, Action<Pen> draw, float outline = IconOutline) =>
        Sprite.Drawn(name, width, height, canvas => draw(new Pen(canvas, outline)));

    public static SKPaint RoundBrush(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// An outlined, shaded shape. Whatever <paramref name="pattern"/> draws stays inside it, under the shading.
    /// </summary>
    public Pen Solid(Shape shape, SKColor colour, Action<Pen>? pattern = null) => Outline(shape).Soft(shape, colour, pattern);

    /// <summary>A shaded shape with no outline.</summary>
    public Pen Soft(Shape shape, SKColor colour, Action<Pen>? pattern = null)
    {
        var bounds = shape.Path.TightBounds;
        var depth = MathF.Min(bounds.Width, bounds.Height) is var size && size < 36 ? size * .14f : 4 + size * .03f;
        Blend(shape, colour.Lit(.24f), colour.Shaded(.05f));
        return Inside(shape, pen =>
        {
            pattern?.Invoke(pen);
            Rim(shape.Moved(-depth * .45f, -depth), colour.Shaded(.55f).Faded(.3f));
            Rim(shape.Moved(depth * .2f, depth * .45f), White.Faded(.38f));
        });
    }

    public Pen Outline(Shape shape) => Line(shape, Ink, outline * 2);

    /// <summary>A small part that lies on a larger one: shaded, with a fine outline.</summary>
    public Pen Detail(Shape shape, SKColor colour, Action<Pen>? pattern = null) =>
        Line(shape, Ink, outline * 1.2f).Soft(shape, colour, pattern);

    public Pen Flat(Shape shape, SKColor colour) => Draw(shape, new SKPaint { IsAntialias = true, Color = colour });

    /// <summary>Fills with colours that blend from top to bottom.</summary>
    public Pen Blend(Shape shape, params SKColor[] colours)
    {
        var bounds = shape.Path.TightBounds;
        return Fill(shape, SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), colours,
            SKShaderTileMode.Clamp));
    }

    public Pen Glow(float x, float y, float radius, SKColor colour) => Fill(
        Shape.Circle(x, y, radius),
        SKShader.CreateRadialGradient(new(x, y), radius, [colour, colour.WithAlpha(0)], SKShaderTileMode.Clamp));

    public Pen Line(Shape line, SKColor colour, float width)
    {
        var brush = RoundBrush(width);
        brush.Color = colour;
        return Draw(line, brush);
    }

    public Pen Dashes(Shape line, SKColor colour, float width, float dash, float gap)
    {
        using var dashes = SKPathEffect.CreateDash([dash, gap], 0);
        var brush = RoundBrush(width);
        (brush.Color, brush.PathEffect) = (colour, dashes);
        return Draw(line, brush);
    }

    public Pen Shine(Shape line, float width = 4) => Line(line, White.Faded(.75f), width);

    public Pen Inside(Shape shape, Action<Pen> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, antialias: true);
        draw(this);
        return this;
    }

    /// <summary>
    /// Draws a 100-unit motif centred on a point, <paramref name="size"/> units wide; a negative size mirrors it.
    /// </summary>
    public Pen Put(Action<Pen> motif, float x, float y, float size, float turn = 0)
    {
        var scale = MathF.Abs(size) / 100;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(size / 100, scale);
        canvas.Translate(-50, -50);
        // Outlines follow the size only part of the way, so that large and small things look drawn by one hand.
        motif(new Pen(canvas, outline / MathF.Pow(scale, .55f)));
        return this;
    }

    private void Rim(Shape lit, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(lit.Path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(colour, SKBlendMode.SrcOver);
    }

    private Pen Fill(Shape shape, SKShader shader)
    {
        using (shader)
            return Draw(shape, new SKPaint { IsAntialias = true, Shader = shader });
    }

    private Pen Draw(Shape shape, SKPaint paint)
    {
        using (paint)
            canvas.DrawPath(shape.Path, paint);
        return this;
    }
}
