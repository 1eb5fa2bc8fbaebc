/*
 * Keeps colours as floats for mixing and narrows them to bytes only on conversion to SkiaSharp's
 * colour or to the packed form. Ramp, Lighter and Darker all blend through Lerp, and both
 * narrowing conversions go through Byte, the one place where channels are clamped.
 */
using SkiaSharp;

namespace Thistledown.Engine.Graphics;

/// <summary>A colour in sRGB with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here, not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector(), to.ToVector(), Math.Clamp(t, 0f, 1f));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    /// <summary>Blends through evenly spaced colours as <paramref name="t"/> goes from 0 to 1.</summary>
    public static Color Ramp(float t, params ReadOnlySpan<Color> colors)
    {
        // With three colours, t = 0.75 gives place 1.5: halfway from the second to the third. At t
        // = 1 the Min keeps the upper index on the last colour. An empty span throws.
        var place = Math.Clamp(t, 0f, 1f) * (colors.Length - 1);
        return Lerp(colors[(int)place], colors[Math.Min((int)place + 1, colors.Length - 1)], place % 1f);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to nearest: 0.5 becomes 128.
    /// </summary>
    internal static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}

/// <summary>A colour in four bytes, as meshes and textures store it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) =>
        new(Color.Byte(color.R), Color.Byte(color.G), Color.Byte(color.B), Color.Byte(color.A));

    public static implicit operator Color(PackedColor color) =>
        new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
}
