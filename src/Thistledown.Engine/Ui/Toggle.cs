/*
 * Flips a bound bool on each click, while a transition that follows the value moves the knob, so
 * changes made elsewhere slide too.
 */
using SkiaSharp;
using Thistledown.Engine.Binding;

namespace Thistledown.Engine.Ui;

/// <summary>A switch whose knob slides over; it shows and sets a bound value.</summary>
public sealed class Toggle(Property<bool> isOn, BoxStyle off, BoxStyle on, BoxStyle knob) : Button
{
    /// <summary>
    /// Starts at the end that matches the value, so the knob does not slide at first.
    /// </summary>
    private readonly Transition _slide = new(0.12f) { Value = isOn.Value ? 1 : 0 };

    internal override void Click()
    {
        // Set before base.Click, which then runs with the new value.
        isOn.Value = !isOn.Value;
        base.Click();
    }

    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        _slide.Advance(isOn.Value, deltaTime);
    }

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        painter.Box(SKRect.Inflate(LocalBounds, 0, -Size.Y * 0.08f), isOn.Value ? on : off);
        painter.Box(SKRect.Create((Size.X - Size.Y) * _slide.Value, 0, Size.Y, Size.Y), knob);
    }
}
