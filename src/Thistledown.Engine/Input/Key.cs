namespace Thistledown.Engine.Input;

/// <summary>A key by its place on the keyboard, so that steering is the same under every layout.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete,
    F1, F2,
}

/// <summary>The modifier keys held during a keystroke. The command key of a Mac counts as control.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
}

/// <summary>A key going down or repeating, or (with <see cref="Key.None"/>) a piece of typed text.</summary>
public readonly record struct Keystroke(Key Key, KeyModifiers Modifiers = default, bool IsRepeat = false, string? Text = null);
