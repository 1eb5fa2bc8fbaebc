using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Characters;

/// <summary>The colours and small parts that hats and masks share.</summary>
internal static class Trimmings
{
    public const uint Red = 0xE8483C, Yellow = 0xFFD34E, Blue = 0x4F9FE8, Green = 0x5FB84E, Violet = 0x9560DC;
    public const uint Gold = 0xFFC633, Linen = 0xFFFBF2, Soot = 0x34303A;

    /// <summary>A profile spun about the y axis, rounded through its points.</summary>
    public static Shape Turned(int sides, params (float X, float Y)[] profile) => Shape.Lathe(sides, Outline.Smooth(2, profile));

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

    /// <summary>The point at a height and a distance from the y axis, a share of a full turn round from the front.</summary>
    public static Vector3 Round(float turns, float height, float radius) =>
        Quaternion.Euler(0f, turns * 360f, 0f) * new Vector3(0f, height, radius);

    public static Shape Cord(float radius, params Vector3[] points) =>
        Shape.Tube(Curve.Through(points), radius, sides: 5, steps: (points.Length - 1) * 3);

    /// <summary>A flower that faces up.</summary>
    public static Shape Daisy(float radius, uint petals = Linen) =>
        Shape.Leaf(radius, radius * 0.5f, curl: 20f, widestAt: 0.65f, steps: 3, fold: 0f).Turn(x: 70f)
            .Around(9).Paint(petals).Glow(0.65f)
        + Shape.Dome(radius * 0.3f, radius * 0.3f, 7).Paint(0xFFC02E).Move(0f, radius * 0.05f, 0f);

    /// <summary>Which of so many equal wedges round the y axis a point lies in.</summary>
    public static int Wedge(Vector3 point, int wedges) =>
        (int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1f) * wedges) % wedges;

    public static Color Pick(int index, params ReadOnlySpan<uint> colors) => Color.Hex(colors[index % colors.Length]);
}
