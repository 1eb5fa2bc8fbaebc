using Thistledown.Engine.Input;

namespace Thistledown.Engine.Ui;

/// <summary>A widget that the pointer works. Points are in its own units.</summary>
public abstract class Control : Widget
{
    protected Control(params ReadOnlySpan<Widget> children) : base(children) => BlocksPointer = true;

    public bool IsHovered => Canvas?.Pointer.Hovered == this;
    public bool IsPressed { get; internal set; }

    /// <summary>Whether a click on its middle would work it: it is shown, enabled and uncovered.</summary>
    public bool IsReachable => IsInteractive && Canvas!.HitTest(CanvasCenter) is { } hit && hit.IsWithin(this);

    /// <summary>Whether Tab and the arrows stop here.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Whether the focus goes here first when it comes to this control's window, as to the chosen one of a list.</summary>
    public bool PrefersFocus { get; set; }

    /// <summary>The rounding of its corners, which the focus ring follows.</summary>
    protected internal virtual float CornerRadius => 16;

    /// <summary>Whether a drag that starts here stays here, rather than scrolling the view around it.</summary>
    protected internal virtual bool KeepsDrag => true;

    /// <summary>Whether a key is held for this control: it is reachable and nobody is typing.</summary>
    public bool IsKeyHeld(Key key) => Canvas is { Focus: null } && Canvas.Input.IsHeld(key) && IsReachable;

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Called every frame while pressed, also when the pointer is still.</summary>
    protected internal virtual void OnDrag(Vector2 point, Vector2 delta) { }

    /// <summary>Called when a press ends in any way; it is a click when it was let go over the control.</summary>
    protected internal virtual void OnRelease(bool isClick) { }

    /// <summary>Tells whether the control used the wheel; if not, the controls around it are asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>Tells whether the control used a key while it has the focus; if not, the key moves the focus or presses.</summary>
    protected internal virtual bool OnKey(Keystroke stroke) => false;
}
