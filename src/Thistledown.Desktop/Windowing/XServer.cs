using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Thistledown.Engine.Platform;
using static SDL.SDL3;

namespace Thistledown.Desktop.Windowing;

/// <summary>
/// Keeps the X server's bad news from ending the program on the spot. Left to itself, Xlib exits at an error about a window
/// that another program destroyed, and at a connection that is cut, and whatever was not saved is lost. These handlers note
/// what happened instead, and the frame loop then ends the game in order.
/// </summary>
internal static unsafe partial class XServer
{
    private const string Library = "libX11.so.6";
    private const int DestroyNotify = 17;
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static nuint _window;
    private static int _windowLost;
    private static int _connectionLost;
    private static int _errorsLogged;

    /// <summary>Whether another program destroyed the window.</summary>
    public static bool IsWindowLost => Volatile.Read(ref _windowLost) != 0;

    /// <summary>Whether the connection to the X server is gone, after which nothing may be asked of it.</summary>
    public static bool IsConnectionLost => Volatile.Read(ref _connectionLost) != 0;

    /// <summary>Watches over the window when it is shown by an X server; elsewhere does nothing.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11") return;
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        _window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || _window == 0) return;

        try
        {
            SetErrorHandler(&OnError);
            SetIOErrorHandler(&OnConnectionCut);
            SetIOErrorExitHandler(display, &OnConnectionLost, 0);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException)
        {
            // An Xlib older than 1.7 cannot be kept from exiting when the connection goes.
            LogConsole.Write(LogSeverity.Warning, $"The X server's errors cannot be caught: {fault.Message}");
        }

        SDL_SetX11EventHook(&OnEvent, 0);
    }

    // Another program may destroy the window outright, as a task manager does; nothing asks first.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint _, nint xEvent)
    {
        var destroyed = Marshal.ReadInt32(xEvent) == DestroyNotify && (nuint)Marshal.ReadIntPtr(xEvent, 5 * sizeof(nint)) == _window;
        if (destroyed && Interlocked.Exchange(ref _windowLost, 1) == 0)
            LogConsole.Write(LogSeverity.Warning, "The window was destroyed from outside, so the game ends");
        return true;
    }

    // Errors come later than the requests that caused them, so they are reported and the game goes on. Once the window is
    // destroyed, what was still being drawn in it fails, which is expected.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (error->ResourceId == _window && error->ErrorCode is BadWindow or BadDrawable)
        {
            if (Interlocked.Exchange(ref _windowLost, 1) == 0)
                LogConsole.Write(LogSeverity.Warning, "The window is gone, so the game ends");
        }
        else if (Interlocked.Increment(ref _errorsLogged) <= 10)
        {
            LogConsole.Write(LogSeverity.Warning,
                $"The X server refused request {error->RequestCode}.{error->MinorCode} with error {error->ErrorCode}");
        }

        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionCut(nint display)
    {
        if (Interlocked.Exchange(ref _connectionLost, 1) == 0)
            LogConsole.Write(LogSeverity.Warning, "The connection to the X server is gone, so the game ends");
        return 0;
    }

    // Returning, instead of exiting as Xlib would, leaves a connection that answers nothing; the frame loop sees the flag.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnConnectionLost(nint display, nint _) => Volatile.Write(ref _connectionLost, 1);

    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    private static partial nint SetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport(Library, EntryPoint = "XSetIOErrorHandler")]
    private static partial nint SetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(Library, EntryPoint = "XSetIOErrorExitHandler")]
    private static partial void SetIOErrorExitHandler(nint display, delegate* unmanaged[Cdecl]<nint, nint, void> handler, nint data);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct XErrorEvent
    {
        public readonly int Type;
        public readonly nint Display;
        public readonly nuint ResourceId;
        public readonly nuint Serial;
        public readonly byte ErrorCode;
        public readonly byte RequestCode;
        public readonly byte MinorCode;
    }
}
