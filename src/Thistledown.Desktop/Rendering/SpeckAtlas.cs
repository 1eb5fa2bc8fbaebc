/*
 * Paints one texture by formula, with a cell for each shape, and tells where a shape's cell lies.
 * The enum's number is the cell's index both in painting and in CellOf, so the two must keep
 * sharing it and stay below the cell count.
 */
using Thistledown.Engine.Graphics;
using static Thistledown.Engine.Mathematics.Scalar;

namespace Thistledown.Desktop.Rendering;

/// <summary>The pictures of every <see cref="ParticleShape"/>, white, side by side in one texture.</summary>
internal static class SpeckAtlas
{
    private const int Cells = 8;
    private const int CellSide = 64;

    /// <summary>
    /// A uv.X of 0.3125 times 8 gives 2.5: cell 2, halfway across, so point.X is 0.
    /// </summary>
    public static Texture Texture { get; } = Texture.Paint(Cells * CellSide, CellSide, uv =>
        Paint((ParticleShape)(int)(uv.X * Cells), new Vector2(uv.X * Cells % 1f, uv.Y) * 2f - Vector2.One));

    public static AtlasCell CellOf(ParticleShape shape) => new((int)shape, Cells);

    private static Color Paint(ParticleShape shape, Vector2 point)
    {
        var (radius, across, along) = (point.Length(), MathF.Abs(point.X), MathF.Abs(point.Y));
        // The edges run from high to low, so this falls from 1 in the middle to 0 at radius 0.95.
        var glow = SmoothStep(0.95f, 0f, radius);
        var disc = SmoothStep(0.92f, 0.86f, radius);
        // The leaf's half width is 0.51 at mid-height and reaches 0 where along nears 0.92. The
        // crescent is the disc with a circle around (0.42, 0.2) cut out.
        var (brightness, alpha) = shape switch
        {
            ParticleShape.Glow => (1f, glow * glow),
            ParticleShape.Puff => (1f, SmoothStep(0.95f, 0.4f, radius)),
            ParticleShape.Sparkle => (1f, SmoothStep(1f, 0.75f, MathF.Sqrt(across) + MathF.Sqrt(along)) + 0.45f * glow * glow),
            ParticleShape.Leaf => (
                (point.X < 0f ? 0.86f : 1f) * Lerp(0.75f, 1f, across * 14f),
                SmoothStep(0f, 0.06f, (0.85f - along * along) * (0.6f - 0.2f * point.Y) - across)),
            ParticleShape.Streak => (1f, SmoothStep(0.95f, 0.2f, across) * SmoothStep(0.95f, 0.1f, along)),
            ParticleShape.Disc => (1f, disc),
            ParticleShape.Crescent => (1f, disc * SmoothStep(0.72f, 0.78f, Vector2.Distance(point, new(0.42f, 0.2f)))),
            _ => (1f, 0f),
        };
        return new Color(brightness, brightness, brightness, alpha);
    }
}
