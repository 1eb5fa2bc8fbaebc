using SDL;
using SkiaSharp;
using Thistledown.Desktop.Platform;
using Thistledown.Desktop.Rendering;
using Thistledown.Engine;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Platform;
using static SDL.SDL3;

namespace Thistledown.Desktop.Windowing;

/// <summary>The game's window with its OpenGL context. It shows, or photographs, any running engine.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Thistledown";

    private const int SmallestWidth = 960;
    private const int SmallestHeight = 540;
    private const int IconSide = 128;
    private const float StandardDpi = 96f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_GLContextState* _context;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        Handle = window;
        _context = context;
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

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(int width, int height)
    {
        NativeHeap.MapLargeBlocksApart();
        Display.Connect();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, WindowBuffers.StencilBits);
        var window = SDL_CreateWindow(Title, width, height, Flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_Quit();
            throw new StartupException("The game needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        }

        SDL_SetWindowMinimumSize(window, Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        SDL_GL_SetSwapInterval(0);
        return new GameWindow(window, context);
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

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal void Present() => SDL_GL_SwapWindow(Handle);
}
