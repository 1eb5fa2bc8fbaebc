namespace Thistledown.Engine.Input;

/// <summary>
/// Raw events in the order they happened, waiting for a frame. Positions are pixels from the bottom left.
/// Events are queued, not polled, so that a click shorter than a frame is never lost.
/// </summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    public bool IsEmpty => Events.Count == 0;

    public void MoveMouse(Vector2 position) => Events.Enqueue(new(InputEventKind.MouseMoved) { Position = position });

    public void PressMouse(MouseButton button = MouseButton.Primary) =>
        Events.Enqueue(new(InputEventKind.MousePressed) { Button = button });

    public void ReleaseMouse(MouseButton button = MouseButton.Primary) =>
        Events.Enqueue(new(InputEventKind.MouseReleased) { Button = button });

    /// <summary>Turns the wheel; positive notches are away from the user.</summary>
    public void TurnWheel(float notches) => Events.Enqueue(new(InputEventKind.Wheel) { Notches = notches });

    public void Touch(long id, TouchPhase phase, Vector2 position) =>
        Events.Enqueue(new(InputEventKind.Touch) { Touch = new(id, phase, position) });

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None, bool isRepeat = false) =>
        Events.Enqueue(new(InputEventKind.Keystroke) { Keystroke = new(key, modifiers, isRepeat) });

    public void ReleaseKey(Key key) => Events.Enqueue(new(InputEventKind.KeyReleased) { Keystroke = new(key) });

    public void Type(string text) => Events.Enqueue(new(InputEventKind.Keystroke) { Keystroke = new(Key.None, Text: text) });
}

internal enum InputEventKind { MouseMoved, MousePressed, MouseReleased, Wheel, Touch, Keystroke, KeyReleased }

internal readonly record struct InputEvent(InputEventKind Kind)
{
    public Vector2 Position { get; init; }
    public MouseButton Button { get; init; }
    public float Notches { get; init; }
    public Touch Touch { get; init; }
    public Keystroke Keystroke { get; init; }
}
