/*
 * Translates SDL's key positions and modifier flags into the engine's, by fixed rules without
 * state, for the event pump to queue.
 */
using SDL;
using Thistledown.Engine.Input;
using static SDL.SDL_Scancode;

namespace Thistledown.Desktop.Windowing;

/// <summary>The engine's names for SDL's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Scancodes name places on the keyboard, not the letters printed there. The ranges need both
    /// enums to run in the same order: C is 2 past A, so it gives Key.A + 2. SDL puts 0 after 9,
    /// hence its own case.
    /// </summary>
    public static Key KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_F1 => Key.F1,
        SDL_SCANCODE_F2 => Key.F2,
        _ => Key.None,
    };

    /// <summary>
    /// Either Control or the GUI key, which is Command on a Mac, counts as Control.
    /// </summary>
    public static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : KeyModifiers.None);
}
