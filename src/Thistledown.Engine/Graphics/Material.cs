using System.Runtime.InteropServices;
using SkiaSharp;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics;

public enum Shading
{
    /// <summary>Sun, ambient light, shadows and haze.</summary>
    Lit,

    /// <summary>Its own colour, in haze.</summary>
    Unlit,

    /// <summary>Lit, with a moving shimmer.</summary>
    Water,

    /// <summary>Not drawn at all.</summary>
    Hidden,
}

public enum Blending { Opaque, Alpha, Additive }

/// <summary>Replaces a mesh's colours: its dim paint becomes the one, its bright paint the other.</summary>
public readonly record struct Dye(Color Dark, Color Light);

/// <summary>A sun or moon in the sky: degrees clockwise from +z, degrees up, and its radius in radians.</summary>
public readonly record struct Orb(float Bearing, float Elevation, float Size, Color Color, bool IsCrescent = false);

/// <summary>How a surface is drawn. Its colour is the vertex colour times the texture times the tint.</summary>
public record Material
{
    public static Material Default { get; } = new();

    public static Material Hidden { get; } = new() { Shading = Shading.Hidden };

    public Color Tint { get; init; } = Color.White;
    public Texture? Texture { get; init; }
    public Dye? Dye { get; init; }
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public bool IsDoubleSided { get; init; }

    /// <summary>Shadows fall on it as broad patches with no edge, as they do on leaves. That costs far less.</summary>
    public bool SoftensShadows { get; init; }
}

/// <summary>A sky, with the light that falls from it. The distance haze takes the horizon's colour.</summary>
public sealed record SkyMaterial : Material
{
    public Color Zenith { get; init; } = Color.Hex(0x6DB9F2);
    public Color Horizon { get; init; } = Color.Hex(0xDDF1FA);
    public Color Clouds { get; init; } = Color.White;

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudCover { get; init; } = 0.45f;

    /// <summary>From 0, none, to 1.</summary>
    public float Stars { get; init; }

    public Orb? Orb { get; init; }

    /// <summary>The share by which the place's haze comes nearer.</summary>
    public float Mist { get; init; }

    /// <summary>Set by a sky whose sun stands elsewhere than the place's own.</summary>
    public Vector3? ToSun { get; init; }

    public Color Sunlight { get; init; } = Color.Hex(0xFFF0D2);

    /// <summary>The light on shaded surfaces that face up.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0xC4D2E6);

    /// <summary>The light on shaded surfaces that face down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0xBCC2A4);
}

/// <summary>A picture laid over a mesh, row by row from v = 0. It repeats, and is filtered smoothly.</summary>
public sealed class Texture(int width, int height, PackedColor[] pixels)
{
    public int Width => width;
    public int Height => height;
    public ReadOnlySpan<PackedColor> Pixels => pixels;

    /// <summary>Asks <paramref name="colorAt"/> for the colour at the middle of every pixel.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new PackedColor[width * height];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = colorAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height));
        return new Texture(width, height, pixels);
    }

    /// <summary>A drawing in pixels, y along v. What runs over an edge comes back in at the opposite one, so it tiles.</summary>
    public static Texture Draw(int width, int height, Color background, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(-width, -height, width * 2, height * 2)));
        using var picture = recorder.EndRecording();

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        for (var tile = 0; tile < 9; tile++) canvas.DrawPicture(picture, (tile % 3 - 1) * width, (tile / 3 - 1) * height);
        return new Texture(width, height, MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan()).ToArray());
    }

    /// <summary>The colour of the pixel that a point falls in.</summary>
    public Color Sample(Vector2 uv) =>
        pixels[(int)Scalar.Repeat(uv.Y * height, height) * width + (int)Scalar.Repeat(uv.X * width, width)];
}
