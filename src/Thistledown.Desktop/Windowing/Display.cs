using SDL;
using Thistledown.Engine.Platform;
using static SDL.SDL3;

namespace Thistledown.Desktop.Windowing;

/// <summary>The computer's screen, which there may not be.</summary>
internal static unsafe class Display
{
    /// <exception cref="StartupException">There is no screen.</exception>
    public static void Connect()
    {
        if (!TryConnect()) throw new StartupException("The game needs a display, and none could be opened.");
    }

    /// <summary>Says why the game cannot run: on standard error, then in a message box where there is a screen.</summary>
    public static void ReportFault(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (TryConnect()) SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
        SDL_Quit();
    }

    private static bool TryConnect()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The engine itself lets a finger be the pointer.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a screen SDL settles for a driver that shows nothing.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
    }
}
