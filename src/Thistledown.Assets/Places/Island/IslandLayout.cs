/*
 * Holds the fixed plan from which scenery, sea, spawners and animals take their positions, with
 * the functions that give height, grass and colour at a point. Static initialisers run from top to
 * bottom, so order matters: Coast stands before the members that call Coast.At, and Baskets,
 * Lighthouse, Campfire and Paths stand before Ground, whose callbacks read them. A plan point's Y
 * is the world's Z, and Coast.Outside is positive at sea and negative inland.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Places.Island;

/// <summary>
/// The plan of the island: a beach all round a grassy hill, a bay in the east and a lighthouse on the point beyond it.
/// </summary>
public static class IslandLayout
{
    public const float StartYaw = 15f;

    private const float BeachWidth = 23f;
    private const float PathWidth = 7f;
    private const float BasketRadius = 7f;

    /// <summary>Where the sand meets the sea, whose level is 0.</summary>
    public static Shore Coast { get; } = new(Vector2.Zero, 88f, 92f, 102f, 68f, 70f, 88f, 94f, 88f, 94f, 90f, 84f, 90f);

    public static Vector2 Start { get; } = new(48f, -43f);

    public static Clearing Shells { get; } = new(Coast.At(178f, -15f), 11f);
    public static Clearing Coconuts { get; } = new(new Vector2(-30f, 26f), 13f);

    /// <summary>The ground is level over each.</summary>
    public static IReadOnlyList<Clearing> Baskets { get; } =
        [new(new Vector2(20f, -40f), BasketRadius), new(new Vector2(8f, 36f), BasketRadius)];

    public static Vector2 CrabStart { get; } = Coast.At(235f, -12f);
    public static IReadOnlyList<Vector2> GullStarts { get; } = [Coast.At(82f, -12f), Coast.At(330f, -12f)];

    public static Vector2 Lighthouse { get; } = Coast.At(58f, -13f);

    public static Vector2 Campfire { get; } = new(15f, 3f);

    /// <summary>
    /// Ends 0.8 units short of the waterline, where the beach is about 0.08 above the sea.
    /// </summary>
    public static Region Walkable { get; } = Coast.Between(float.MinValue, -0.8f);

    /// <summary>
    /// The side paths start on a corner of the first one, such as (10, -18), so moving a junction
    /// means changing it in both routes.
    /// </summary>
    private static Route[] Paths { get; } =
    [
        Route.Through((52f, -22f), (32f, -24f), (10f, -18f), (-6f, 0f), (-4f, 20f), (-8f, 44f), (-2f, 72f)),
        Route.Through((10f, -18f), (2f, -38f), (4f, -56f), (2f, -76f)),
        Route.Through((-6f, 0f), (-28f, -6f), (-50f, -2f), (-72f, -10f)),
        Route.Through((-4f, 20f), (20f, 22f), (44f, 32f), (66f, 41f)),
    ];

    public static Ground Ground { get; } = new(new Vector2(-104f), new Vector2(104f), HeightAt, reach: 0f)
    {
        ColorAt = Sand,
        Material = Surfaces.Sand,
        IsSubmerged = point => Coast.Outside(point) > 1f,
        Patches = [new Patch(GrassDepthAt, Grass) { Material = Surfaces.Turf, Fineness = 2, IsBare = false }],
    };

    /// <summary>Everywhere that must stay free of anything solid, besides the paths.</summary>
    public static IEnumerable<Clearing> Clearings =>
        [Shells, Coconuts, .. Baskets, .. GullStarts.Append(CrabStart).Append(Start).Select(at => new Clearing(at, 5f))];

    public static float DistanceToPath(Vector2 point) => Paths.Min(path => path.DistanceTo(point));

    /// <summary>How far into the grass a point lies; negative on sand.</summary>
    public static float GrassDepthAt(Vector2 point)
    {
        var inland = -Coast.Outside(point) - BeachWidth + Noise.At(point / 15f, seed: 4) * 4f;
        var headland = 12f - Vector2.Distance(point, Lighthouse);
        var trodden = MathF.Min(DistanceToPath(point) - PathWidth / 2f, Vector2.Distance(point, Campfire) - 5f);
        // The larger of inland and headland lets grass grow round the lighthouse, though it stands
        // only 13 units from the sea. Taking the smaller with trodden then wears paths and the
        // campfire's circle back to sand. Leaving noise aside, 40 units inland gives 17, but 5
        // units from a path the result is 1.5, and on its middle line -3.5.
        return MathF.Min(MathF.Max(inland, headland), trodden) + Noise.At(point / 3.4f, seed: 6) * 0.8f;
    }

    private static float HeightAt(Vector2 point) => Clearing.Level(Baskets, point, Rolling);

    private static float Rolling(Vector2 point)
    {
        var inland = -Coast.Outside(point);
        var hill = 1.5f + Noise.Layered(point / 28f, seed: 8) * 1.8f + Scalar.SmoothStep(62f, 0f, point.Length()) * 3f;
        var knoll = Scalar.SmoothStep(20f, 7f, Vector2.Distance(point, Lighthouse)) * Scalar.SmoothStep(0f, 7f, inland) * 1.5f;
        // The beach rises 0.1 per unit, up to 2 at 20 units inland, and the seabed stops falling
        // at -1.2. The hill starts 12 units inland and counts fully from 42, so the shore keeps an
        // even slope: 5 units in, away from the knoll, the height is 0.5.
        return Math.Clamp(inland, -12f, 20f) * 0.1f + Scalar.SmoothStep(12f, 42f, inland) * hill + knoll;
    }

    private static Color Sand(Vector2 point)
    {
        var dry = Color.Lerp(Color.Hex(0xF2D89C), Color.Hex(0xFCEEC4), 0.55f + Noise.Layered(point / 11f, seed: 9) * 0.8f);
        return Color.Lerp(Color.Hex(0xDCBE88), dry, Scalar.SmoothStep(1f, 8f, -Coast.Outside(point)));
    }

    /// <summary>
    /// The meadow colour takes over with depth: a share of 0.2 at the edge, all of it at a depth of
    /// 4.8.
    /// </summary>
    private static Color Grass(Vector2 point, float depth) =>
        Color.Lerp(Color.Hex(0xB8D464), Ground.Meadow(point), 0.2f + depth / 6f);
}
