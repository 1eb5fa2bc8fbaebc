using SDL;
using SkiaSharp;
using Thistledown.Desktop.Platform;
using Thistledown.Desktop.Rendering;
using Thistledown.Engine;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Platform;
using static SDL.SDL3;
using static Thistledown.Engine.Platform.WindowPlacement;

namespace Thistledown.Desktop.Windowing;

/// <summary>The game's window with its OpenGL context. It shows, or photographs, any running engine.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Thistledown";

    // The interface is drawn at this size's 0.53 pixels to its unit, so that its smallest text, 26 units, is still 14 pixels
    // high and every window of the game stays readable. A smaller display gets a smaller window all the same.
    private const int SmallestWidth = 1024;
    private const int SmallestHeight = 576;
    private const int IconSide = 128;
    private const float StandardDpi = 96f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* _context;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, WindowPlacement placement)
    {
        Handle = window;
        _context = context;
        Placement = placement;
        Renderer = new FrameRenderer(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>The size of the drawing area in pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    internal bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal SDL_Window* Handle { get; }

    internal FrameRenderer Renderer { get; }

    /// <summary>Where the window is and how, to be kept for the next start.</summary>
    public WindowPlacement Placement { get; private set; }

    /// <summary>Whether the window was destroyed from outside, or its display went away, so that the game must end.</summary>
    public bool IsGone => XServer.IsWindowLost || XServer.IsConnectionLost;

    /// <summary>Opens the window where it was last time, if that is still on a display; otherwise fits it to the main one.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(WindowPlacement? saved)
    {
        Display.Connect();
        var restored = saved?.Onto(Display.All());
        var window = Create(restored ?? FirstIn(Display.MainUsableArea()));
        window.Place(isFirstStart: restored is null);
        return window;
    }

    /// <summary>Opens a window of exactly this size, wherever it may fall, to photograph the game in.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    internal static GameWindow Open(int width, int height)
    {
        var window = Create(new(new(0, 0, width, height)));
        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>Tells the engine how large the window is. Call it before a frame runs.</summary>
    public void Fit(EngineHost host) =>
        (host.Screen.Size, host.Screen.Dpi) = (Size, StandardDpi * SDL_GetWindowDisplayScale(Handle));

    /// <summary>Draws the engine's present state and puts it on the screen.</summary>
    public void Show(EngineHost host)
    {
        Renderer.Draw(host);
        Present();
    }

    /// <inheritdoc cref="FrameRenderer.Prepare"/>
    public void Prepare(Sprite cover) => Renderer.Prepare(Size, cover);

    /// <summary>Writes a picture of the engine's present state to a PNG file.</summary>
    public void Capture(EngineHost host, string path)
    {
        Fit(host);
        host.Ui.Update(deltaTime: 0f);
        Renderer.Draw(host);
        using var pixels = Renderer.ReadPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        pixels.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void SetIcon(Sprite icon)
    {
        var image = icon.ImageFor(IconSide);
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Switches between a window and the whole of its display, which is the way players leave a game's window.</summary>
    public void ToggleFullscreen() => SDL_SetWindowFullscreen(Handle, !Placement.Fullscreen);

    /// <summary>Follows the player's moves, sizes and switches. Call it after any of the window's events.</summary>
    internal void NoteChange()
    {
        var flags = SDL_GetWindowFlags(Handle);
        if ((flags & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0) return;

        var (maximised, fullscreen) =
            ((flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0, (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0);
        var area = Placement.Area;
        if (!maximised && !fullscreen)
        {
            int x, y, width, height;
            SDL_GetWindowPosition(Handle, &x, &y);
            SDL_GetWindowSize(Handle, &width, &height);
            area = new(x, y, width, height);
        }

        Placement = new(area, maximised, fullscreen);
    }

    public void Dispose()
    {
        // With the X server gone, every call into it would wait for an answer that never comes. The system frees it all.
        if (XServer.IsConnectionLost) return;

        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void Present() => SDL_GL_SwapWindow(Handle);

    private static GameWindow Create(WindowPlacement placement)
    {
        NativeHeap.MapLargeBlocksApart();
        Display.Connect();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, WindowBuffers.StencilBits);
        var window = SDL_CreateWindow(
            Title, placement.Area.Width, placement.Area.Height, Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_Quit();
            throw new StartupException("The game needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        }

        SDL_GL_SetSwapInterval(0);
        XServer.Watch(window);
        return new GameWindow(window, context, placement);
    }

    // Shows the window at its place. The window manager's frame is known only once the window is shown: a first start then
    // makes room for it, so that the title bar is on the screen too, and the smallest size leaves room for it on any start.
    private void Place(bool isFirstStart)
    {
        var area = Placement.Area;
        SDL_SetWindowPosition(Handle, area.X, area.Y);
        SDL_ShowWindow(Handle);
        SDL_SyncWindow(Handle);

        var room = FirstIn(Display.UsableAreaOf(Handle).Inside(FrameOf(Handle))).Area;
        if (isFirstStart && room != area)
        {
            SDL_SetWindowSize(Handle, room.Width, room.Height);
            SDL_SetWindowPosition(Handle, room.X, room.Y);
        }

        SDL_SetWindowMinimumSize(Handle, Math.Min(room.Width, SmallestWidth), Math.Min(room.Height, SmallestHeight));
        if (Placement.Maximised) SDL_MaximizeWindow(Handle);
        if (Placement.Fullscreen) SDL_SetWindowFullscreen(Handle, true);
        SDL_SyncWindow(Handle);
        NoteChange();
    }

    private static (int Left, int Top, int Right, int Bottom) FrameOf(SDL_Window* window)
    {
        int top, left, bottom, right;
        return SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) ? (left, top, right, bottom) : default;
    }
}
