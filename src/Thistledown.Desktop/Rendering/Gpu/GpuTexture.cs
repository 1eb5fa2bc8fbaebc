using Thistledown.Engine.Graphics;

namespace Thistledown.Desktop.Rendering.Gpu;

/// <summary>A smoothly filtered picture in the graphics card's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL _gl;

    /// <summary>An empty picture to draw into.</summary>
    public GpuTexture(GL gl, int width, int height, InternalFormat format)
    {
        (_gl, Handle) = (gl, gl.GenTexture());
        Bind(ShaderProgram.PictureUnit);
        gl.TexImage2D(Target, 0, format, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Sample(TextureMinFilter.Linear, TextureWrapMode.ClampToEdge);
    }

    public GpuTexture(GL gl, Texture texture) : this(gl, texture.Width, texture.Height, InternalFormat.Rgba8)
    {
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        fixed (PackedColor* pixels = texture.Pixels)
            gl.TexSubImage2D(Target, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.GenerateMipmap(Target);

        // Solid surfaces wear faint patterns, whose nearest texel of the nearest level hardly shows when a picture is shrunk,
        // and that is a quarter of the reading. Enlarged, pictures are blended. See MaterialBinder for what is seen through.
        Sample(TextureMinFilter.NearestMipmapNearest, TextureWrapMode.Repeat);
    }

    public uint Handle { get; }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Target, Handle);
    }

    /// <summary>Adds a copy at half the size, the first mipmap level, for look-ups that ask for it by level.</summary>
    public void AddHalfSize()
    {
        Bind(ShaderProgram.PictureUnit);
        _gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, 1);
        _gl.GenerateMipmap(Target);
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Sample(TextureMinFilter filter, TextureWrapMode wrap)
    {
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)filter);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
    }
}
