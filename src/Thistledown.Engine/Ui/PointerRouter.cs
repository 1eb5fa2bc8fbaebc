/*
 * Turns a frame's pointer input into hover, wheel, press, drag and release calls on controls. The
 * public Route reads the devices and passes the mouse and each touch, by id, to the private Route,
 * which picks Begin, Drag or End from the phase. The shared state is the table of presses: Begin
 * adds an entry, Drag moves its last point or hands it to a scroll view, and End removes it.
 */
using Thistledown.Engine.Input;

namespace Thistledown.Engine.Ui;

/// <summary>Hands the mouse and each finger to the control it went down on, until it lifts.</summary>
internal sealed class PointerRouter(UiCanvas canvas)
{
    private const long MouseId = long.MinValue;

    /// <summary>How far a press may wander before the scroll view around it takes it over.</summary>
    private const float DragThreshold = 14;

    private readonly Dictionary<long, Press> _presses = [];

    public Control? Hovered { get; private set; }

    public void Route(InputDevices input)
    {
        var point = canvas.FromScreen(input.PointerPosition);
        var under = ControlAt(point);
        // While anything is held, only a control that is itself pressed can be hovered, so
        // dragging across others does not light them up.
        Hovered = _presses.Count == 0 || under is { IsPressed: true } ? under : null;

        if (input.Wheel != 0)
            while (under is not null && !under.OnWheel(input.Wheel))
                under = Around<Control>(under.Parent);

        foreach (var touch in input.Touches)
            Route(touch.Id, touch.Phase, canvas.FromScreen(touch.Position));
        // Touches silence the mouse unless it already holds a press, which must still receive its
        // release. An idle mouse arrives as Ended and finds no press, so nothing happens.
        if (input.Touches.IsEmpty || _presses.ContainsKey(MouseId))
            Route(MouseId, input.PointerDown ? TouchPhase.Began : input.PointerHeld ? TouchPhase.Moved : TouchPhase.Ended, point);
    }

    private static T? Around<T>(Widget? widget) where T : Control =>
        widget is null ? null : widget as T ?? Around<T>(widget.Parent);

    private Control? ControlAt(Vector2 point) =>
        Around<Control>(canvas.HitTest(point)) is { IsInteractive: true } control ? control : null;

    private void Route(long id, TouchPhase phase, Vector2 point)
    {
        if (phase == TouchPhase.Began)
        {
            var hit = canvas.HitTest(point);
            var control = Around<Control>(hit);
            if (control is not TextField) canvas.Focus = null;
            // A disabled card must not stop its list from being dragged.
            if (control is { IsInteractive: false }) control = Around<ScrollView>(hit);
            // A control belongs to one pointer at a time; a second finger on it starts no press.
            if (control is { IsInteractive: true, IsPressed: false }) Begin(id, control, point);
        }
        else if (_presses.TryGetValue(id, out var press))
        {
            if (phase == TouchPhase.Canceled || !press.Control.IsInteractive) End(id, isClick: false);
            else if (phase == TouchPhase.Ended) End(id, isClick: ControlAt(point) == press.Control);
            else Drag(id, press, point);
        }
    }

    private void Begin(long id, Control control, Vector2 point)
    {
        _presses[id] = new(control, point, point);
        control.IsPressed = true;
        canvas.Ring.Clicked(control);
        control.OnPress(control.ToLocal(point));
    }

    private void Drag(long id, Press press, Vector2 point)
    {
        if (!press.Control.KeepsDrag && ScrollerFor(press.Control, point - press.Start) is { } scroll)
        {
            End(id, isClick: false);
            // Restarting from the first point gives the scroll view the whole travel: after 20
            // units, its first drag is 20, not just the last step.
            Begin(id, scroll, press.Start);
            press = _presses[id];
        }
        _presses[id] = press with { Last = point };
        var local = press.Control.ToLocal(point);
        press.Control.OnDrag(local, local - press.Control.ToLocal(press.Last));
    }

    private static ScrollView? ScrollerFor(Widget widget, Vector2 travel)
    {
        // The search starts at the parent, so a pressed scroll view can only yield to one around
        // it. Travel (3, 20) passes on axis 1, not on axis 0.
        for (var scroll = Around<ScrollView>(widget.Parent); scroll is not null; scroll = Around<ScrollView>(scroll.Parent))
            if (scroll is { Range: > 0, IsPressed: false } && Math.Abs(travel[(int)scroll.Axis]) > DragThreshold) return scroll;
        return null;
    }

    /// <summary>
    /// The id must have a press.
    /// </summary>
    private void End(long id, bool isClick)
    {
        _presses.Remove(id, out var press);
        press.Control.IsPressed = false;
        press.Control.OnRelease(isClick);
    }

    private readonly record struct Press(Control Control, Vector2 Start, Vector2 Last);
}
