using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;

namespace Thistledown.Assets.Characters;

/// <summary>The colours and small parts that hats and masks share.</summary>
internal static class Trimmings
{
    public const uint Red = 0xE8483C, Yellow = 0xFFD34E, Blue = 0x4F9FE8, Green = 0x5FB84E, Violet = 0x9560DC;
    public const uint Gold = 0xFFC633, Linen = 0xFFFBF2, Soot = 0x34303A;

    /// <summary>An open ring round the y axis, seen from outside.</summary>
    public static Shape Band(float radius, float from, float topRadius, float to, int sides = 20) =>
        Shape.Lathe(sides, (radius, from), (topRadius, to));

    /// <summary>A low round bump that faces up.</summary>
    public static Shape Dot(float radius) => Shape.Lathe(12, (radius, 0f), (0f, radius * 0.25f));

    public static Shape Bead(float radius, uint color) => Shape.Sphere(radius, 8).Paint(color).Gloss(0.6f);

    /// <summary>Once round an upright outline.</summary>
    public static Curve Circuit(params (float X, float Y)[] outline) =>
        Curve.Through([.. outline.Append(outline[0]).Select(point => new Vector3(point.X, point.Y, 0f))]);

    /// <summary>A wire bent round an upright outline.</summary>
    public static Shape Rim((float X, float Y)[] outline, float radius) =>
        Shape.Tube(Circuit(outline), radius, sides: 5, steps: outline.Length);

    /// <summary>A flower that faces up.</summary>
    public static Shape Daisy(float radius, uint petals = Linen) =>
        Shape.Leaf(radius, radius * 0.5f, curl: 20f, widestAt: 0.65f, steps: 3, fold: 0f).Turn(x: 70f)
            .Around(9).Paint(petals).Glow(0.65f)
        + Shape.Dome(radius * 0.3f, radius * 0.3f, 7).Paint(0xFFC02E).Move(0f, radius * 0.05f, 0f);

    public static Shape Wedged(this Shape shape, int count, params uint[] colors) =>
        shape.PaintWedges(count, Array.ConvertAll(colors, rgb => Color.Hex(rgb)));

    public static Color Pick(int index, params ReadOnlySpan<uint> colors) => Color.Hex(colors[index % colors.Length]);
}
