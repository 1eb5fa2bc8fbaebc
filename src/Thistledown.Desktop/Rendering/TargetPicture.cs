/*
 * Lets the world be drawn into a multisampled surface and shown by Skia as an ordinary image.
 * Drawing goes into Surface, and Resolve must follow before the interface draws the target's
 * Image, which reads the resolved texture. The size is fixed when this is made.
 */
using SkiaSharp;
using Thistledown.Desktop.Rendering.Gpu;
using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering;

/// <summary>The buffers behind a <see cref="RenderTarget"/>, whose texture the interface shows without copying it.</summary>
internal sealed class TargetPicture : IDisposable
{
    private readonly RenderTarget _target;
    private readonly GpuTexture _texture;
    private readonly DrawSurface _resolved;

    public TargetPicture(GL gl, GRContext skia, RenderTarget target)
    {
        (_target, Size) = (target, target.Size);
        var (width, height) = ((int)Size.X, (int)Size.Y);
        _texture = new GpuTexture(gl, width, height, InternalFormat.Rgba8);
        _resolved = DrawSurface.Over(gl, _texture, width, height);
        Surface = DrawSurface.Multisampled(gl, width, height);

        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, _texture.Handle, (uint)InternalFormat.Rgba8);
        // Only the description is disposed of here. The image goes on reading the texture itself,
        // which must therefore outlive it.
        using var borrowed = new GRBackendTexture(width, height, mipmapped: false, info);
        target.Image = SKImage.FromTexture(skia, borrowed, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    public Vector2 Size { get; }

    public DrawSurface Surface { get; }

    public void Resolve() => Surface.ResolveInto(_resolved.Handle);

    public void Dispose()
    {
        // The image goes before the texture that it borrows, and the target lets go of it so that
        // nobody draws a disposed image.
        _target.Image?.Dispose();
        _target.Image = null;
        Surface.Dispose();
        _resolved.Dispose();
        _texture.Dispose();
    }
}
