using SkiaSharp;

namespace Thistledown.Engine.Ui;

/// <summary>A widget that a function paints, given its bounds, under any children.</summary>
public sealed class Drawing(Action<Painter, SKRect> paint, params ReadOnlySpan<Widget> children) : Widget(children)
{
    protected override void Paint(Painter painter) => paint(painter, LocalBounds);
}
