using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;

namespace Thistledown.Engine.Ui;

/// <summary>A knob on a track; it shows and sets a bound value. The knob is as large as the slider is high.</summary>
public sealed class Slider(Property<float> value, BoxStyle track, BoxStyle fill, BoxStyle knob) : Control
{
    private const float TrackThickness = 0.5f;
    private const float KnobSwell = 3;

    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>How far an arrow key moves the knob, as a share of the track.</summary>
    private const float KeyStep = 0.05f;

    private float Travel => Size.X - Size.Y;

    protected internal override float CornerRadius => Size.Y / 2;

    protected internal override bool OnKey(Keystroke stroke)
    {
        if (stroke.Key is not (Key.Left or Key.Right)) return false;
        var step = (stroke.Key == Key.Left ? -KeyStep : KeyStep) * (Max - Min);
        value.Value = Math.Clamp(value.Value + step, Math.Min(Min, Max), Math.Max(Min, Max));
        return true;
    }

    protected internal override void OnPress(Vector2 point) => OnDrag(point, Vector2.Zero);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) =>
        value.Value = float.Lerp(Min, Max, Math.Clamp((point.X - Size.Y / 2) / Travel, 0, 1));

    protected override void Paint(Painter painter)
    {
        var fraction = Math.Clamp((value.Value - Min) / (Max - Min), 0, 1);
        var inset = Size.Y * (1 - TrackThickness) / 2;
        ProgressBar.Paint(painter, SKRect.Inflate(LocalBounds, -inset, -inset), track, fill, fraction);
        var swell = IsHovered || IsPressed ? KnobSwell : 0;
        painter.Box(SKRect.Inflate(SKRect.Create(Travel * fraction, 0, Size.Y, Size.Y), swell, swell), knob);
    }
}
