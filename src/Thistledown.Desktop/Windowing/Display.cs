using SDL;
using static SDL.SDL3;

namespace Thistledown.Desktop.Windowing;

/// <summary>The computer's screen, which there may not be.</summary>
internal static unsafe class Display
{
    /// <summary>False without a screen, where SDL would otherwise settle for a driver that shows nothing.</summary>
    public static bool TryConnect() =>
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");

    /// <summary>Says why the game cannot run: on standard error, then in a message box where there is a screen.</summary>
    public static void ReportFault(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (TryConnect()) SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
        SDL_Quit();
    }
}
