using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Characters;

/// <summary>The plain colours of a skin. What is <see cref="Own"/> keeps the colour it was painted in.</summary>
internal enum Swatch { Own, Fur, Belly, Undercoat }

/// <summary>
/// The colours of one hedgehog. Its texture has a column for each swatch and then one for each spine, from root to tip,
/// so a pattern never cuts a spine in two.
/// </summary>
internal sealed record Skin(uint Undercoat, uint Fur, Func<Spine, (Color Shaft, Color Tip)> Pattern)
{
    private const int Height = 16;

    // Wide enough that neighbours do not bleed together when the texture is shrunk for a distant hedgehog.
    private const int ColumnWidth = 8;

    private static readonly int Swatches = Enum.GetValues<Swatch>().Length;

    /// <summary>The colour of the fur, unless it is set.</summary>
    public uint Belly { get; init; } = Fur;

    private static int Columns => Swatches + Coat.Spines.Count;

    public static Vector2 UvOf(Swatch swatch) => new(((int)swatch + 0.5f) / Columns, 0.5f);

    public static Vector2 UvOf(int spine, float along) =>
        new((Swatches + spine + 0.5f) / Columns, (0.5f + Scalar.Clamp01(along) * (Height - 1)) / Height);

    public Material ToMaterial() =>
        new() { Texture = Texture.Paint(Columns * ColumnWidth, Height, uv => ColorAt((int)(uv.X * Columns), uv.Y)) };

    private Color ColorAt(int column, float along) => (Swatch)column switch
    {
        Swatch.Own => Color.White,
        Swatch.Fur => Color.Hex(Fur),
        Swatch.Belly => Color.Hex(Belly),
        Swatch.Undercoat => Color.Hex(Undercoat),
        _ => ColorOf(Coat.Spines[column - Swatches], along),
    };

    private Color ColorOf(Spine spine, float along)
    {
        var (shaft, tip) = Pattern(spine);
        var shaded = Color.Lerp(Color.Hex(Undercoat), shaft.Darker(spine.Luck * 0.1f), Scalar.SmoothStep(-0.15f, 0.5f, along));
        return Color.Lerp(shaded, tip, Scalar.SmoothStep(0.52f, 0.95f, along));
    }
}

internal static class SwatchPainting
{
    /// <summary>Lets the skin colour a part; its own paint is multiplied in.</summary>
    public static Shape Coloured(this Shape part, Swatch swatch) => part.Uv(_ => Skin.UvOf(swatch));
}
