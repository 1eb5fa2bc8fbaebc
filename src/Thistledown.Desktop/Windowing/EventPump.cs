/*
 * Drains SDL's waiting events on each call of Pump and turns them into calls on the engine's input
 * queue or the window, or into the closed flag. The frame loop pumps before every frame and then
 * reads that flag to decide whether to go on. Translate picks a handler by event type; the pointer
 * handlers turn SDL's positions, measured down from the top, into pixels measured up from the
 * bottom.
 */
using SDL;
using Thistledown.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Thistledown.Desktop.Windowing;

/// <summary>Hands the window's events to the engine's input queue, in the order they happened.</summary>
internal sealed unsafe class EventPump(GameWindow window, InputDevices input)
{
    private readonly InputQueue _queue = input.Queue;

    /// <summary>Whether the player has closed the window.</summary>
    public bool IsClosed { get; private set; }

    public void Pump()
    {
        // With the window or its connection gone, the handle must not be used any more; the frame
        // loop ends on the same check.
        if (window.IsGone) return;
        // Compared with SDL's own state, so that text input is switched only when the two differ,
        // not on every pump.
        if (input.WantsText != SDL_TextInputActive(window.Handle))
        {
            if (input.WantsText) SDL_StartTextInput(window.Handle);
            else SDL_StopTextInput(window.Handle);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next)) Translate(next);
    }

    private void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                IsClosed = true;
                break;
            // The close and destroy events lie within this range too, so the case above must stay
            // first or the game would never learn of them.
            case >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST:
                window.NoteChange();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Click(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                _queue.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, TouchPhase.Canceled);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Press(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                _queue.Type(text);
                break;
        }
    }

    private void MoveMouse(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        // With a density of 2 and a window 1152 pixels high, a pointer at y 100 becomes 1152 - 200
        // = 952.
        _queue.MoveMouse(new Vector2(x * density, window.Size.Y - y * density));
    }

    private void Click(in SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)) return;
        var button = click.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Primary : MouseButton.Secondary;
        // The pointer is moved first, so that the press or release counts where it happened and
        // not at the last motion.
        MoveMouse(click.x, click.y);
        if (click.down) _queue.PressMouse(button);
        else _queue.ReleaseMouse(button);
    }

    /// <summary>
    /// SDL gives a finger as shares of the window: (0.25, 0.25) in 1024 by 576 pixels becomes (256,
    /// 432).
    /// </summary>
    private void Touch(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // Fingers on a touchpad are the mouse, not points of the window.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            _queue.Touch((long)finger.fingerID, phase, new Vector2(finger.x, 1f - finger.y) * window.Size);
    }

    /// <summary>
    /// A release is passed on even while Alt is held, so that a key pressed before Alt does not
    /// stay down in the engine.
    /// </summary>
    private void Press(in SDL_KeyboardEvent stroke)
    {
        if (IsFullscreenSwitch(stroke))
        {
            // Key repeats are ignored, or holding the key would flip the window back and forth.
            if (stroke.down && !stroke.repeat) window.ToggleFullscreen();
            return;
        }

        var key = KeyMap.KeyOf(stroke.scancode);
        if (key == Key.None) return;

        // Alt with a key is the system's shortcut, such as the one that switches windows.
        if (!stroke.down) _queue.ReleaseKey(key);
        else if ((stroke.mod & SDL_Keymod.SDL_KMOD_ALT) == 0) _queue.PressKey(key, KeyMap.ModifiersOf(stroke.mod), stroke.repeat);
    }

    // F11, or Alt with Enter, as in most games and browsers. Neither reaches the game, so Enter does not confirm too.
    private static bool IsFullscreenSwitch(in SDL_KeyboardEvent stroke) =>
        stroke.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (stroke.scancode is SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER
            && (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);
}
