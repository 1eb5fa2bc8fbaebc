using SkiaSharp;
using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>Shows what a camera draws. The picture is as large as the widget, and is not drawn while that is hidden.</summary>
public sealed class Viewport(RenderTarget target) : Widget
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKRoundRect _outline = new();

    public float CornerRadius { get; set; }

    protected override void OnUpdate(float deltaTime) => target.Size = Vector2.Round(Size * Canvas!.PixelsPerUnit);

    protected override void OnHidden() => target.Size = Vector2.Zero;

    protected override void Paint(Painter painter)
    {
        if (target.Image is not { } image) return;
        _outline.SetRect(LocalBounds, CornerRadius, CornerRadius);
        painter.Canvas.ClipRoundRect(_outline, antialias: true);
        painter.Canvas.DrawImage(image, LocalBounds, Smooth);
    }
}
