using SkiaSharp;
using Thistledown.Engine.Input;

namespace Thistledown.Engine.Ui;

/// <summary>
/// The control that Enter and Space press. Tab, Shift+Tab and the arrows move it among the controls that a click could reach,
/// so a window that covers others, or an overlay that lets only one control through, keeps it to itself. It is drawn as a
/// ring from the first key that uses it until the pointer goes down.
/// </summary>
internal sealed class FocusRing(UiCanvas canvas)
{
    private const float Gap = 8;
    private const float ScrollSeconds = 0.15f;

    /// <summary>
    /// How much more a step aside costs than a step ahead, when an arrow looks for the next control; one that lies further aside
    /// than this many times ahead is not that way at all.
    /// </summary>
    private const float AsideCost = 2;

    private readonly List<Control> _candidates = [];
    private Control? _current;

    // Where the focus was before a list or a window came over it; it goes back there when that closes.
    private Control? _previous;

    public Control? Current => IsCandidate(_current) ? _current : null;

    public bool IsShown { get; private set; }

    /// <summary>A click takes the focus to what it pressed, and puts the ring away.</summary>
    public void Clicked(Control control)
    {
        IsShown = false;
        if (control.Focusable) _current = control;
    }

    public void Hide() => IsShown = false;

    /// <summary>Finds a new home for a focus whose control has gone or been covered.</summary>
    public void Refresh()
    {
        if (IsCandidate(_current)) return;
        if (IsCandidate(_previous))
        {
            (_current, _previous) = (_previous, _current);
            Arrived();
            return;
        }
        if (Collect().Count == 0) return;
        var typing = canvas.Focus;
        var pick = _candidates.Find(control => control == typing)
            ?? _candidates.Find(static control => control.PrefersFocus)
            ?? _candidates.Find(static control => control is Button button && button.Keys.Contains(Key.Enter))
            ?? _candidates[0];
        if (_current is not null) _previous = _current;
        _current = pick;
        Arrived();
    }

    /// <summary>Moves the focus for Tab or an arrow. False if the key is not one of those, or there is nowhere to go.</summary>
    public bool Move(Keystroke stroke)
    {
        var forward = !stroke.Modifiers.HasFlag(KeyModifiers.Shift);
        Vector2? direction = stroke.Key switch
        {
            Key.Left => -Vector2.UnitX,
            Key.Right => Vector2.UnitX,
            Key.Up => -Vector2.UnitY,
            Key.Down => Vector2.UnitY,
            _ => null,
        };
        if (direction is null && stroke.Key != Key.Tab) return false;

        Refresh();
        if (Current is not { } from) return false;
        // The first key only shows where the focus is, unless it is Tab leaving the field being typed in.
        if (!IsShown && (direction is not null || canvas.Focus != from))
        {
            IsShown = true;
            return true;
        }

        IsShown = true;
        Collect();
        var next = direction is { } way ? Nearest(from, way) : Beside(from, forward);
        if (next is not null && next != from)
        {
            _current = next;
            Arrived();
        }
        return true;
    }

    /// <summary>Presses the control that has the focus, and shows the ring. False if there is no button to press.</summary>
    public bool Press()
    {
        Refresh();
        if (Current is not Button button) return false;
        IsShown = true;
        canvas.Work(button);
        return true;
    }

    /// <summary>Shows where the focus is, for Enter or Space that had nothing of their own to press.</summary>
    public void Reveal()
    {
        Refresh();
        IsShown = Current is not null;
    }

    /// <summary>Lets the focused control use a key first, such as a slider its arrows.</summary>
    public bool Offer(Keystroke stroke) => IsShown && Current is { } control && control.OnKey(stroke);

    public void Draw(Painter painter)
    {
        if (!IsShown || Current is not { } control) return;
        var bounds = SKRect.Inflate((control as Button)?.Outline ?? control.CanvasBounds, Gap, Gap);
        var radius = control.CornerRadius + Gap;
        painter.Canvas.DrawRoundRect(bounds, radius, radius, painter.Stroke(canvas.FocusOutline, canvas.FocusWidth + 6));
        painter.Canvas.DrawRoundRect(bounds, radius, radius, painter.Stroke(canvas.FocusColor, canvas.FocusWidth));
        // What sits on the control's edge, such as the keycap at its corner, stays whole above the ring.
        control.DrawFloatingChildren(painter);
    }

    private Control? Beside(Control from, bool forward)
    {
        var index = _candidates.IndexOf(from);
        if (index < 0) return _candidates[forward ? 0 : ^1];
        var count = _candidates.Count;
        return _candidates[(index + (forward ? 1 : count - 1)) % count];
    }

    private Control? Nearest(Control from, Vector2 way)
    {
        var start = from.CanvasCenter;
        var (best, bestCost) = ((Control?)null, float.PositiveInfinity);
        foreach (var candidate in _candidates)
        {
            var travel = candidate.CanvasCenter - start;
            var ahead = Vector2.Dot(travel, way);
            var aside = MathF.Abs(travel.X * way.Y - travel.Y * way.X);
            if (candidate == from || ahead < 1 || aside > AsideCost * ahead) continue;
            var cost = ahead + AsideCost * aside;
            if (cost < bestCost) (best, bestCost) = (candidate, cost);
        }
        return best;
    }

    private void Arrived()
    {
        if (_current is null) return;
        for (var around = _current.Parent; around is not null; around = around.Parent)
            if (around is ScrollView scroll && !scroll.CanvasBounds.Contains(_current.CanvasBounds))
                scroll.Center(_current, ScrollSeconds);
        if (!IsShown) return;
        if (_current is TextField field) field.Focus();
        else canvas.Focus = null;
    }

    private List<Control> Collect()
    {
        _candidates.Clear();
        Collect(canvas.Root);
        return _candidates;
    }

    private void Collect(Widget widget)
    {
        if (!widget.Visible || widget.SkipsFocus) return;
        if (widget is Control control && IsCandidate(control)) _candidates.Add(control);
        for (var i = 0; i < widget.Children.Count; i++)
            Collect(widget.Children[i]);
    }

    // A control scrolled out of its list counts while the list itself could be reached.
    private bool IsCandidate(Control? control)
    {
        if (control is not { Focusable: true, IsInteractive: true } || control.Canvas != canvas) return false;
        var middle = control.CanvasCenter;
        for (var around = control.Parent; around is not null; around = around.Parent)
        {
            if (around.SkipsFocus) return false;
            if (around is ScrollView scroll && !scroll.CanvasBounds.Contains(middle.X, middle.Y)) return scroll.IsReachable;
        }
        return control.IsReachable;
    }
}
