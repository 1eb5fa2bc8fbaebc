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
internal sealed record Skin(Color Undercoat, Func<Spine, (Color Shaft, Color Tip)> Pattern)
{
    private const int Height = 16;

    private static readonly int Swatches = Enum.GetValues<Swatch>().Length;

    public Color Fur { get; init; } = Color.Hex(0xFFE6BF);

    /// <summary>The colour of the fur, unless it is set.</summary>
    public Color? Belly { get; init; }

    private static int Width => Swatches + Coat.Spines.Count;

    public static Vector2 UvOf(Swatch swatch) => new(((int)swatch + 0.5f) / Width, 0.5f);

    public static Vector2 UvOf(int spine, float along) =>
        new((Swatches + spine + 0.5f) / Width, (0.5f + Scalar.Clamp01(along) * (Height - 1)) / Height);

    public Material ToMaterial() => new() { Texture = Texture.Paint(Width, Height, uv => ColorAt((int)(uv.X * Width), uv.Y)) };

    private Color ColorAt(int column, float along) => (Swatch)column switch
    {
        Swatch.Own => Color.White,
        Swatch.Fur => Fur,
        Swatch.Belly => Belly ?? Fur,
        Swatch.Undercoat => Undercoat,
        _ => ColorOf(Coat.Spines[column - Swatches], along),
    };

    private Color ColorOf(Spine spine, float along)
    {
        var (shaft, tip) = Pattern(spine);
        var shaded = Color.Lerp(Undercoat, shaft.Darker(spine.Luck * 0.1f), Scalar.SmoothStep(-0.15f, 0.5f, along));
        return Color.Lerp(shaded, tip, Scalar.SmoothStep(0.52f, 0.95f, along));
    }
}

internal static class SwatchPainting
{
    /// <summary>Lets the skin colour a part; its own paint is multiplied in.</summary>
    public static Shape Coloured(this Shape part, Swatch swatch) => part.Uv(_ => Skin.UvOf(swatch));
}
