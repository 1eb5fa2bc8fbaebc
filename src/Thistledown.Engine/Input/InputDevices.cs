using System.Runtime.InteropServices;

namespace Thistledown.Engine.Input;

/// <summary>
/// The mouse, fingers and keys as this frame sees them. The pointer is the mouse, or the first finger while there is one.
/// Whatever goes down and up between two frames is down in one frame and up in the next.
/// </summary>
public sealed class InputDevices
{
    private readonly List<Touch> _touches = [];
    private readonly List<Keystroke> _keystrokes = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<Key> _releasedEarly = [];
    private long? _pointerFinger;

    /// <summary>Where the window, or a test, puts events.</summary>
    public InputQueue Queue { get; } = new();

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Whether a text field has the keyboard, so the window should be sending typed text.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }
    public bool SecondaryDown { get; private set; }

    /// <summary>Notches turned this frame, positive away from the user, like fingers moving apart.</summary>
    public float Wheel { get; private set; }

    /// <summary>Real fingers, oldest first, with those that lifted this frame. The mouse is not among them.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(_keystrokes);

    public bool PointerOverUi => IsOverUi(PointerPosition);

    internal Func<Vector2, bool>? UiHitTest { get; set; }

    /// <summary>Whether a touch at this screen point would land on the interface rather than on the world.</summary>
    public bool IsOverUi(Vector2 screenPoint) => UiHitTest?.Invoke(screenPoint) ?? false;

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame; its repeats do not count.</summary>
    public bool WasPressed(Key key)
    {
        foreach (var stroke in Keystrokes)
            if (stroke.Key == key && !stroke.IsRepeat) return true;
        return false;
    }

    /// <summary>Forgets the last frame's changes and takes as many queued events as one frame can show.</summary>
    public void BeginFrame()
    {
        PointerDown = PointerUp = SecondaryDown = false;
        Wheel = 0;
        _keystrokes.Clear();
        foreach (var key in _releasedEarly)
            _heldKeys.Remove(key);
        _releasedEarly.Clear();
        _touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary };

        while (Queue.Events.TryPeek(out var next) && TryApply(next))
            Queue.Events.Dequeue();
    }

    private bool TryApply(in InputEvent next)
    {
        // Once the pointer has gone down or up it stays put, so that the frame sees where that happened.
        var pointerSettled = PointerDown || PointerUp;
        switch (next.Kind)
        {
            case InputEventKind.MouseMoved:
                if (pointerSettled) return false;
                PointerPosition = next.Position;
                break;
            case InputEventKind.MousePressed or InputEventKind.MouseReleased when next.Button == MouseButton.Primary:
                // What was typed before a click belongs to the field that had the keyboard then.
                if (pointerSettled || _keystrokes.Count > 0) return false;
                SetPointer(next.Kind == InputEventKind.MousePressed);
                break;
            case InputEventKind.MousePressed:
                SecondaryDown = true;
                break;
            case InputEventKind.Wheel:
                Wheel += next.Notches;
                break;
            case InputEventKind.Touch:
                return TryApply(next.Touch, pointerSettled);
            case InputEventKind.Keystroke:
                _keystrokes.Add(next.Keystroke);
                _heldKeys.Add(next.Keystroke.Key);
                _releasedEarly.Remove(next.Keystroke.Key);
                break;
            case InputEventKind.KeyReleased:
                Release(next.Keystroke.Key);
                break;
        }
        return true;
    }

    private bool TryApply(Touch touch, bool pointerSettled)
    {
        var index = IndexOfFinger(touch.Id);
        if (index >= 0)
        {
            if (_touches[index].Phase == TouchPhase.Began || _touches[index].IsOver) return false;
            _touches[index] = touch;
        }
        else if (touch.Phase == TouchPhase.Began)
        {
            if (_pointerFinger is null && pointerSettled) return false;
            if (_touches.Count == 0) _pointerFinger = touch.Id;
            _touches.Add(touch);
        }

        if (touch.Id != _pointerFinger) return true;
        PointerPosition = touch.Position;
        if (touch.Phase == TouchPhase.Canceled) PointerHeld = false;
        else SetPointer(!touch.IsOver);
        if (touch.IsOver) _pointerFinger = null;
        return true;
    }

    private int IndexOfFinger(long id)
    {
        for (var i = 0; i < _touches.Count; i++)
            if (_touches[i].Id == id) return i;
        return -1;
    }

    private void SetPointer(bool held)
    {
        PointerDown |= held && !PointerHeld;
        PointerUp |= !held && PointerHeld;
        PointerHeld = held;
    }

    private void Release(Key key)
    {
        foreach (var stroke in Keystrokes)
        {
            if (stroke.Key != key) continue;
            _releasedEarly.Add(key);
            return;
        }
        _heldKeys.Remove(key);
    }
}
