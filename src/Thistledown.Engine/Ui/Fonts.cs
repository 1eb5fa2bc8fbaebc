using System.Text;
using SkiaSharp;
using Thistledown.Engine.Graphics;

namespace Thistledown.Engine.Ui;

/// <summary>The two typefaces of a canvas.</summary>
public enum FontFace { Body, Heavy }

/// <summary>How text is set. It shrinks from <paramref name="Size"/> to <paramref name="MinSize"/> when it must.</summary>
public readonly record struct TextStyle(FontFace Face, float Size, float MinSize, Color Color)
{
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }
}

/// <summary>The canvas's typefaces, and a font for each size in use.</summary>
public sealed class Fonts
{
    /// <summary>Any size would do to ask a face about its letters; this one is in use anyway.</summary>
    private const float DrawingSize = 32;

    private readonly Dictionary<FontFace, SKTypeface> _typefaces = [];
    private readonly Dictionary<(FontFace, float), SKFont> _fonts = [];

    public void Load(FontFace face, Stream file)
    {
        using var data = SKData.Create(file);
        _typefaces[face] = SKTypeface.FromData(data) ?? throw new InvalidDataException($"The {face} font cannot be read");
    }

    /// <summary>Whether a face draws a letter. One that was never loaded is taken to draw them all.</summary>
    public bool Draws(FontFace face, Rune letter) =>
        !_typefaces.ContainsKey(face) || Get(face, DrawingSize).ContainsGlyph(letter.Value);

    public SKFont Get(FontFace face, float size)
    {
        if (_fonts.TryGetValue((face, size), out var font)) return font;
        // Unhinted, so that a text takes the same room at every window size.
        return _fonts[(face, size)] = new SKFont(_typefaces.GetValueOrDefault(face) ?? SKTypeface.Default, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };
    }
}
