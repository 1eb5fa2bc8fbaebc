using SkiaSharp;
using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>What widgets paint with. It reuses one paint and keeps its shaders and blurs, so it allocates nothing.</summary>
public sealed class Painter
{
    /// <summary>A blur fades out within three times its size, and a shadow falls by once more.</summary>
    private const float ShadowReach = 4;

    private readonly SKPaint _paint =
        new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<float, SKMaskFilter> _blurs = [];
    private readonly Dictionary<(Color, Color, bool Radial), SKShader> _gradients = [];
    private readonly Dictionary<Color, SKColorFilter> _tints = [];

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>
    /// The part of the canvas's scale that widgets' own <see cref="Widget.Scale"/> adds: a pulse or a pop, not the size things
    /// rest at. Pictures are made at the resting size and stretched, so moving text does not make new glyphs every frame.
    /// </summary>
    internal float Motion { get; set; } = 1;

    internal PictureShelf Pictures { get; } = new();

    /// <summary>The shared paint, set to fill. It is good until the next call on this painter.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Color = color;
        _paint.Style = SKPaintStyle.Fill;
        (_paint.Shader, _paint.MaskFilter, _paint.ColorFilter) = (null, null, null);
        return _paint;
    }

    /// <summary>The shared paint, set to draw lines.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        return _paint;
    }

    /// <summary>The shared paint, fading from the origin to the edge of the unit circle. Scale the canvas to size it.</summary>
    public SKPaint Glow(Color center, Color edge) => Gradient(center, edge, radial: true);

    public void RoundRect(SKRect rect, float radius, Color color)
    {
        radius = RadiusIn(rect, radius);
        Canvas.DrawRoundRect(rect, radius, radius, Fill(color));
    }

    /// <summary>Fills a rounded box with a colour that changes from top to bottom.</summary>
    public void Shade(SKRect rect, float radius, Color top, Color bottom)
    {
        if (rect.Height <= 0) return;
        radius = RadiusIn(rect, radius);
        Canvas.Save();
        Canvas.Translate(rect.Left, rect.Top);
        Canvas.Scale(1, rect.Height);
        Canvas.DrawRoundRect(0, 0, rect.Width, 1, radius, radius / rect.Height, Gradient(top, bottom, radial: false));
        Canvas.Restore();
    }

    /// <summary>A box that stands still is drawn from a picture. A plain one is cheaper to paint afresh.</summary>
    public void Box(SKRect rect, in BoxStyle style)
    {
        var isPlain = style is { ShadowBlur: 0, Sheen: 0, LipDepth: 0 };
        if (isPlain || !Pictures.Of<BoxStyle>().TryDraw(this, rect, style.ShadowBlur * ShadowReach, style, PaintCoats))
            Coats(rect, style);
    }

    /// <summary>
    /// Paints from a picture while <paramref name="content"/>, the size and the place on the screen stay the same. The paint
    /// must depend on nothing else, and may spill out of the rect by <paramref name="reach"/>.
    /// </summary>
    public void Still<TContent>(SKRect rect, float reach, in TContent content, Action<Painter, SKRect, TContent> paint)
        where TContent : IEquatable<TContent>
    {
        if (Pictures.Of<TContent>().TryDraw(this, rect, reach, content, paint)) return;
        Canvas.Save();
        Canvas.Translate(rect.Left, rect.Top);
        paint(this, SKRect.Create(rect.Size), content);
        Canvas.Restore();
    }

    private static void PaintCoats(Painter painter, SKRect rect, BoxStyle style) => painter.Coats(rect, style);

    private void Coats(SKRect rect, in BoxStyle style)
    {
        var radius = RadiusIn(rect, style.Radius);
        if (style.ShadowBlur > 0) Shadow(rect, radius, style.Shadow, style.ShadowBlur);

        var face = SKRect.Inflate(rect, -style.BorderWidth / 2, -style.BorderWidth / 2);
        var edge = face;
        radius = Math.Max(0, radius - style.BorderWidth / 2);
        if (style.LipDepth != 0)
        {
            RoundRect(face, radius, style.Lip);
            if (style.LipDepth > 0) face.Bottom -= style.LipDepth;
            else face.Top -= style.LipDepth;
        }
        RoundRect(face, radius, style.Fill);
        if (style.Sheen > 0) Shade(face, radius, Color.White.WithAlpha(style.Sheen), Color.White.WithAlpha(0));
        if (style.BorderWidth > 0) Canvas.DrawRoundRect(edge, radius, radius, Stroke(style.Border, style.BorderWidth));
    }

    /// <summary>Draws a sprite into a box, its colours multiplied by a tint.</summary>
    public void Sprite(Sprite sprite, SKRect rect, Color tint)
    {
        var paint = Fill(Color.White.WithAlpha(tint.A));
        var hue = tint.WithAlpha(1);
        if (hue != Color.White)
        {
            if (!_tints.TryGetValue(hue, out var filter))
                _tints[hue] = filter = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
            paint.ColorFilter = filter;
        }
        sprite.Draw(Canvas, rect, paint);
    }

    internal void BeginFade(SKRect bounds, float opacity) => Canvas.SaveLayer(bounds, Fill(Color.White.WithAlpha(opacity)));

    private static float RadiusIn(SKRect rect, float radius) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    // Skia blurs a rounded box once and stretches the result, so this costs little after the first frame.
    private void Shadow(SKRect rect, float radius, Color color, float blur)
    {
        if (!_blurs.TryGetValue(blur, out var filter)) _blurs[blur] = filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        rect.Offset(0, blur);
        Fill(color).MaskFilter = filter;
        Canvas.DrawRoundRect(rect, radius, radius, _paint);
    }

    private SKPaint Gradient(Color from, Color to, bool radial)
    {
        if (!_gradients.TryGetValue((from, to, radial), out var shader))
        {
            SKColor[] colors = [from, to];
            _gradients[(from, to, radial)] = shader = radial
                ? SKShader.CreateRadialGradient(default, 1, colors, SKShaderTileMode.Clamp)
                : SKShader.CreateLinearGradient(default, new(0, 1), colors, SKShaderTileMode.Clamp);
        }
        Fill(Color.White).Shader = shader;
        return _paint;
    }
}
