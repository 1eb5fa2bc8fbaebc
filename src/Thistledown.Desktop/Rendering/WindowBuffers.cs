/*
 * Pairs a multisampled surface for the world with a Skia surface that draws straight into the
 * window's own framebuffer. Both keep the size given at construction, so another window size needs
 * another instance.
 */
using SkiaSharp;
using Thistledown.Desktop.Rendering.Gpu;

namespace Thistledown.Desktop.Rendering;

/// <summary>What is drawn into at one size of the window. Only the world is multisampled; Skia smooths its own edges.</summary>
internal sealed class WindowBuffers : IDisposable
{
    public const uint WindowFramebuffer = 0;
    public const int StencilBits = 8;

    private readonly GRBackendRenderTarget _window;

    public WindowBuffers(GL gl, GRContext skia, Vector2 size)
    {
        Size = size;
        World = DrawSurface.Multisampled(gl, (int)size.X, (int)size.Y);
        var info = new GRGlFramebufferInfo(WindowFramebuffer, (uint)InternalFormat.Rgba8);
        // Taking the world's whole-number width and height keeps both surfaces equal.
        _window = new GRBackendRenderTarget(World.Width, World.Height, sampleCount: 0, StencilBits, info);
        Interface = SKSurface.Create(skia, _window, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Canvas = Interface.Canvas;
    }

    public Vector2 Size { get; }
    public DrawSurface World { get; }
    public SKSurface Interface { get; }
    public SKCanvas Canvas { get; }

    public void Dispose()
    {
        // The interface draws through _window, so it goes first. The canvas belongs to it and
        // needs no disposal of its own.
        Interface.Dispose();
        _window.Dispose();
        World.Dispose();
    }
}
