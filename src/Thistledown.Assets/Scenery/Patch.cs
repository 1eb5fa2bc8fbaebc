using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>
/// Something laid over the ground with a crisp edge: a path, a flower bed, a beach.
/// </summary>
/// <param name="DepthAt">How far inside it a point lies, in units; negative outside.</param>
/// <param name="ColorAt">Its colour for a point and that point's depth.</param>
public sealed record Patch(Func<Vector2, float> DepthAt, Func<Vector2, float, Color> ColorAt)
{
    private static readonly Color Rim = Color.Hex(0xC8AC70);

    public Material Material { get; init; } = Surfaces.Earth;

    /// <summary>How many pieces each side of a ground cell is cut into. A broad patch does with fewer.</summary>
    public int Fineness { get; init; } = 4;

    /// <summary>Whether scattered props keep off it.</summary>
    public bool IsBare { get; init; } = true;

    public static Patch Paths(float width, params Route[] routes) =>
        Trodden(point => width / 2f - routes.Min(route => route.DistanceTo(point)));

    /// <summary>Bare earth with a wavering edge, paler where most feet go.</summary>
    public static Patch Trodden(Func<Vector2, float> depthAt) => new(
        point => depthAt(point) + Noise.At(point / 7f, seed: 5) * 0.6f + Noise.At(point / 1.7f, seed: 6) * 0.32f,
        (point, depth) => Color.Lerp(
            Color.Lerp(Rim, Palette.Path, depth / 0.6f), Palette.Sand,
            Scalar.SmoothStep(0.5f, 3f, depth) * (0.55f + 0.35f * Noise.At(point / 5f, seed: 7))));
}
