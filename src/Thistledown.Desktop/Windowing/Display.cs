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

    /// <summary>The displays there are now, the main one first.</summary>
    public static List<DisplayArea> All()
    {
        var primary = SDL_GetPrimaryDisplay();
        int count;
        var ids = SDL_GetDisplays(&count);
        var displays = new List<DisplayArea>(count);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect bounds, usable;
            if (!SDL_GetDisplayBounds(ids[i], &bounds)) continue;
            if (!SDL_GetDisplayUsableBounds(ids[i], &usable)) usable = bounds;
            displays.Insert(ids[i] == primary ? 0 : displays.Count, new(AreaOf(bounds), AreaOf(usable)));
        }

        SDL_free(ids);
        return displays;
    }

    /// <summary>What panels and docks leave of the main display.</summary>
    public static DesktopArea MainUsableArea() => UsableAreaOf(SDL_GetPrimaryDisplay());

    /// <summary>What panels and docks leave of the display that holds most of the window.</summary>
    public static DesktopArea UsableAreaOf(SDL_Window* window) => UsableAreaOf(SDL_GetDisplayForWindow(window));

    // With no display to ask, a window of the default size is the best guess.
    private static DesktopArea UsableAreaOf(SDL_DisplayID display)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? AreaOf(usable)
            : new(0, 0, WindowPlacement.DefaultWidth, WindowPlacement.DefaultHeight);
    }

    private static DesktopArea AreaOf(in SDL_Rect rect) => new(rect.x, rect.y, rect.w, rect.h);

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
