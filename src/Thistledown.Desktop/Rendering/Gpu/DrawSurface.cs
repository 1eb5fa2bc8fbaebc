namespace Thistledown.Desktop.Rendering.Gpu;

/// <summary>Something to draw into other than the window: a multisampled colour buffer with depth, or a texture.</summary>
internal sealed class DrawSurface : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly List<uint> _buffers = [];

    private DrawSurface(GL gl, int width, int height)
    {
        (_gl, Width, Height, Handle) = (gl, width, height, gl.GenFramebuffer());
        Bind();
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public static DrawSurface Multisampled(GL gl, int width, int height)
    {
        var surface = new DrawSurface(gl, width, height);
        surface.AddBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        surface.AddBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
        return surface;
    }

    public static DrawSurface Over(GL gl, GpuTexture texture, int width, int height)
    {
        var surface = new DrawSurface(gl, width, height);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture.Handle, 0);
        return surface;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Binds the surface and fills it with a premultiplied colour at the greatest depth.</summary>
    public void Clear(Vector4 color)
    {
        _gl.ClearColor(color.X, color.Y, color.Z, color.W);
        Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Binds the surface and sets it to the greatest depth, for a picture that will cover every pixel.</summary>
    public void ClearDepth() => Clear(ClearBufferMask.DepthBufferBit);

    private void Clear(ClearBufferMask buffers)
    {
        Bind();
        _gl.DepthMask(true);
        _gl.Clear(buffers);
    }

    /// <summary>Averages the samples into a framebuffer of the same size; 0 is the window's.</summary>
    public void ResolveInto(uint framebuffer)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        foreach (var buffer in _buffers) _gl.DeleteRenderbuffer(buffer);
    }

    private void AddBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, _buffers[^1]);
    }
}
