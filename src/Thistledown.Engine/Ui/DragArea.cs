namespace Thistledown.Engine.Ui;

/// <summary>A surface that reports presses and drags, in its own units.</summary>
public sealed class DragArea : Control
{
    public DragArea(params ReadOnlySpan<Widget> children) : base(children) => Focusable = false;

    public event Action<Vector2>? Pressed;

    /// <summary>Raised every frame while pressed, with the point and how far it moved.</summary>
    public event Action<Vector2, Vector2>? Dragged;

    public event Action? Released;

    protected internal override void OnPress(Vector2 point) => Pressed?.Invoke(point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Dragged?.Invoke(point, delta);

    protected internal override void OnRelease(bool isClick) => Released?.Invoke();
}
