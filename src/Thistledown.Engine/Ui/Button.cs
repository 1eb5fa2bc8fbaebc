using SkiaSharp;
using Thistledown.Engine.Input;

namespace Thistledown.Engine.Ui;

/// <summary>
/// Calls a command or raises an input action when clicked, or when one of its keys is pressed while it could be clicked.
/// It lightens under the pointer and squashes when pressed.
/// </summary>
public class Button(params ReadOnlySpan<Widget> children) : Control(children)
{
    private const float HoverLight = 0.16f;
    private const float HoverSwell = 0.025f;
    private const float PressSquash = 0.07f;

    private readonly Transition _hover = new(0.1f);
    private readonly Transition _press = new(0.08f);

    public event Action? Clicked;

    /// <summary>The id of the input action that a click raises.</summary>
    public int? InputAction { get; set; }

    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>The background; without one the button is only its children.</summary>
    public BoxStyle? Style { get; set; }

    public BoxStyle? DisabledStyle { get; set; }

    /// <summary>Whether it swells and squashes. A button as large as the screen should not.</summary>
    public bool Springy { get; set; } = true;

    /// <summary>Its box on the canvas; without a style, the box of all it holds, such as a landmark and its sign.</summary>
    public SKRect Outline
    {
        get
        {
            var bounds = CanvasBounds;
            for (var i = 0; Style is null && i < Children.Count; i++)
                if (Children[i].IsShown) bounds.Union(Children[i].CanvasBounds);
            return bounds;
        }
    }

    protected internal override bool KeepsDrag => false;

    protected internal override float CornerRadius => Style?.Radius ?? base.CornerRadius;

    protected internal override void OnRelease(bool isClick)
    {
        if (isClick) Canvas!.Work(this);
    }

    internal virtual void Click()
    {
        _press.Value = 1;
        if (InputAction is { } action) Canvas!.Actions.Raise(action);
        Clicked?.Invoke();
    }

    protected override void OnUpdate(float deltaTime)
    {
        _hover.Advance(IsHovered, deltaTime);
        _press.Advance(IsPressed, deltaTime);
    }

    protected override void OnHidden() => _hover.Value = _press.Value = 0;

    protected override void Paint(Painter painter)
    {
        // Only the picture squashes: the place that takes the click stays under the pointer.
        if (Springy)
        {
            var swell = 1 + _hover.Value * HoverSwell;
            var squash = _press.Value * PressSquash;
            painter.Canvas.Scale(swell - squash / 2, swell - squash, Size.X / 2, Size.Y / 2);
        }
        if ((IsEnabled ? Style : DisabledStyle ?? Style) is { } style)
            painter.Box(LocalBounds, style with { Fill = style.Fill.Lighter(_hover.Value * HoverLight) });
    }
}
