using SkiaSharp;

namespace Thistledown.Engine.Ui;

/// <summary>A track filled from the left.</summary>
public sealed class ProgressBar(BoxStyle track, BoxStyle fill) : Widget
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    protected override void Paint(Painter painter) => Paint(painter, LocalBounds, track, fill, Value);

    internal static void Paint(Painter painter, SKRect bounds, in BoxStyle track, in BoxStyle fill, float value)
    {
        painter.Box(bounds, track);
        if (!(value > 0)) return;
        var bar = SKRect.Inflate(bounds, -track.BorderWidth, -track.BorderWidth);
        // The least fill is a whole dot, which keeps the rounded ends inside the track.
        bar.Right = float.Lerp(bar.Left + bar.Height, bar.Right, Math.Min(value, 1));
        painter.Box(bar, fill);
    }
}
