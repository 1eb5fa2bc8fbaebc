/*
 * Holds the fixed plan of the forest and the functions that answer questions about any point on
 * it. Points are Vector2 values on the ground plane, and Ground turns them into heights and
 * colours. Planting, water, spawners and animals read the same values, so moving a place here
 * moves all that belongs to it. The static properties are initialised in textual order, and some
 * are built from those above them.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Places.Forest;

/// <summary>The plan of the forest: paths that loop past a pond and a fallen trunk, and meet under the old oak.</summary>
public static class ForestLayout
{
    public const float StartYaw = 0f;
    /// <summary>
    /// Shared by the bed of the pond, the water sheet and the lily pads, which therefore stay in
    /// step when it changes.
    /// </summary>
    public const float WaterLevel = -0.9f;

    private const float PathWidth = 7.5f;
    private const float OakRingRadius = 19f;
    private const float BasketRadius = 7f;

    public static Vector2 Start { get; } = new(1f, -43f);

    public static Clearing Mushrooms { get; } = new(new Vector2(-46f, -48f), 13f);
    public static Clearing Acorns { get; } = new(new Vector2(-28f, 54f), 13f);
    public static Clearing PineCones { get; } = new(new Vector2(60f, 4f), 13f);

    /// <summary>The ground is level over each.</summary>
    public static IReadOnlyList<Clearing> Baskets { get; } =
        [new(new(14f, -62f), BasketRadius), new(new(-42f, 24f), BasketRadius), new(new(36f, 42f), BasketRadius)];

    public static Vector2 CatStart { get; } = new(14f, 66f);
    public static IReadOnlyList<Vector2> RabbitStarts { get; } = [new(-62f, -8f), new(44f, -46f)];

    public static Vector2 Oak { get; } = new(6f, 32f);

    public static Shore Pond { get; } = new(new Vector2(-25f, -13f), 18f, 16f, 15f, 17f, 15f, 17f, 20f, 16f);

    /// <summary>The thicket that closes the forest in.</summary>
    public static Shore Edge { get; } = new(Vector2.Zero, 90f, 86f, 92f, 90f, 86f, 90f, 86f, 92f, 90f, 88f, 84f, 92f);

    /// <summary>
    /// Reads Edge as it is initialised, so Edge must be declared above it. The margin of 0.8 stops
    /// walkers just short of the water.
    /// </summary>
    public static Region Walkable { get; } = Edge.Between(float.MinValue, 0f).Where(point => Pond.Outside(point) > 0.8f);

    /// <summary>
    /// The first three routes end, and the last begins, about 19 from the oak, on the ring that
    /// DistanceToPath adds. The second and third start on or near the first. The first and last run
    /// on past the thicket close to x = 0, where the gates stand.
    /// </summary>
    private static Route[] Paths { get; } =
    [
        Route.Through((-14f, -124f), (-2f, -102f), (0f, -86f), (-3f, -62f), (1f, -40f), (5f, -22f), (1f, -4f), (5f, 13f)),
        Route.Through((-3f, -62f), (-24f, -58f), (-48f, -44f), (-62f, -16f), (-56f, 14f), (-36f, 32f), (-13f, 33f)),
        Route.Through((-2f, -54f), (22f, -50f), (48f, -44f), (60f, -18f), (56f, 12f), (42f, 28f), (25f, 31f)),
        Route.Through((7f, 51f), (9f, 66f), (0f, 80f), (0f, 96f), (14f, 122f)),
    ];

    /// <summary>
    /// Stays below Oak, Pond, Edge, Baskets and Paths, which its functions read: a height sampled
    /// during construction would otherwise meet values not yet set.
    /// </summary>
    public static Ground Ground { get; } = new(new Vector2(-104f), new Vector2(104f), HeightAt, reach: 60f)
    {
        ColorAt = Floor,
        IsSubmerged = point => Pond.Outside(point) < -1f,
        Patches =
        [
            Patch.Trodden(point => PathWidth / 2f - DistanceToPath(point)) with { Fineness = 2 },
            new Patch(point => 2.2f + Noise.At(point / 3f) * 0.8f - Pond.Outside(point), Bank) { Fineness = 2, IsBare = false },
        ],
    };

    /// <summary>Everywhere that must stay free of anything solid, besides the paths.</summary>
    public static IEnumerable<Clearing> Clearings =>
    [
        Mushrooms, Acorns, PineCones, .. Baskets,
        .. RabbitStarts.Append(CatStart).Append(Start).Select(at => new Clearing(at, 5f)),
    ];

    /// <summary>
    /// The ring round the oak is not a route but a distance from a circle: a point 23 from the oak
    /// is 4 from the ring, and the oak itself is 19 from it.
    /// </summary>
    public static float DistanceToPath(Vector2 point) =>
        MathF.Min(MathF.Abs(Vector2.Distance(point, Oak) - OakRingRadius), Paths.Min(path => path.DistanceTo(point)));

    /// <summary>Above zero where the trees have turned and their leaves lie about.</summary>
    public static float AutumnAt(Vector2 point) => Noise.Layered(point / 30f, seed: 12) - 0.12f;

    /// <summary>
    /// Only the baskets are levelled; the other clearings follow the rolling ground.
    /// </summary>
    private static float HeightAt(Vector2 point) => Clearing.Level(Baskets, point, Rolling);

    /// <summary>
    /// Adds a mound of up to 1.2 that fades out 46 from the oak, and a rise of up to 20 beyond the
    /// thicket.
    /// </summary>
    private static float Rolling(Vector2 point)
    {
        var height = 1.2f + Noise.Layered(point / 34f, seed: 3) * 2.2f
            + Scalar.SmoothStep(46f, 6f, Vector2.Distance(point, Oak)) * 1.2f
            + Scalar.SmoothStep(-8f, 110f, Edge.Outside(point)) * 20f;
        var fromWater = Pond.Outside(point);
        // Within 3 of the shore the bank alone decides: -0.9 at the waterline, -0.24 at 3 outside,
        // and a flat bed of -2.22 from 6 inside. Between 3 and 18 it blends into the rolling
        // height, so no noise can lift the bed out of the water.
        return float.Lerp(WaterLevel + Math.Clamp(fromWater, -6f, 6f) * 0.22f, height, Scalar.SmoothStep(3f, 18f, fromWater));
    }

    private static Color Floor(Vector2 point)
    {
        var moss = Color.Ramp(
            0.55f + Noise.Layered(point / 13f, seed: 2) * 0.7f,
            Color.Hex(0x39804C), Palette.GrassDark, Palette.Grass, Palette.GrassLight);
        // An AutumnAt of 0.25 is halfway up the step and gives a blend of 0.3; the cap of 0.6 lets
        // the moss show through.
        return Color.Lerp(moss, Color.Hex(0xC0A040), Scalar.SmoothStep(0f, 0.5f, AutumnAt(point)) * 0.6f);
    }

    private static Color Bank(Vector2 point, float depth) =>
        Color.Ramp(depth / 3f, Color.Hex(0xC4A870), Color.Hex(0xB0986A), Color.Hex(0x7C8A5C));
}
