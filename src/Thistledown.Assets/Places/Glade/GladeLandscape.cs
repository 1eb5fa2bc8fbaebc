/*
 * Shapes the ground of the Glade and fills it with hedges, props and plants. Make hands one
 * SceneryBuilder through the steps in turn: spots are reserved, the hedge and gates go up, then
 * furniture, trees, borders, meadow and the far country follow, and Finish returns the landscape.
 * Lane and Hedgerow are the two curves from which most regions are cut, by distance or by lying
 * inside the ring. The key positions come from GladeScene, and HeightAt levels the ground around
 * them, so both classes must agree on them.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Places.Glade.GladeScene;

namespace Thistledown.Assets.Places.Glade;

/// <summary>The lie of the Glade and all that grows in it.</summary>
internal static class GladeLandscape
{
    /// <summary>
    /// Surround uses only the x and z of this point, but Sails uses its height as well. HeightAt
    /// therefore levels the ground here, so that the sails meet the tower.
    /// </summary>
    public static readonly Vector3 Mill = new(76f, 10f, 280f);

    private const float GateWidth = 11f;

    private static readonly Vector2 Middle = new(107f, 60f);
    /// <summary>
    /// Both gates lie on corners of Hedgerow. Move one without its corner and the gap in the hedge
    /// no longer sits around the gate.
    /// </summary>
    private static readonly Vector2 SouthGate = new(106f, -16f);
    private static readonly Vector2 NorthGate = new(110f, 136f);

    private static readonly Route Lane = Route.Through(
        (84f, -110f), (108f, -72f), (102f, -42f), (106f, -16f), (109f, 10f), (111f, 27f), (108.5f, 43f),
        (103f, 60f), (105.8f, 77f), (108f, 92f), (105f, 107f), (107f, 122f), (110f, 138f), (114f, 162f),
        (104f, 198f), (84f, 236f), (76f, 274f));

    private static readonly Route Hedgerow = Route.Around(
        (106f, -16f), (121f, -13f), (128f, 4f), (127f, 26f), (129f, 46f), (124f, 66f), (127f, 86f),
        (135f, 104f), (131f, 126f), (120f, 135f), (110f, 136f), (98f, 135f), (82f, 126f), (76f, 106f),
        (83f, 86f), (85f, 64f), (90f, 44f), (91f, 24f), (87f, 4f), (92f, -13f));

    /// <summary>
    /// Built at the first read and then kept, so Make and the scene's Air work with the same
    /// ground.
    /// </summary>
    private static readonly Lazy<Ground> TheGround = new(() =>
    {
        // Positive means trodden: within 2.9 of the lane or 6.5 of the basket, with Max joining
        // the two areas. A point 2 from the lane and 20 from the basket gets Max(0.9, -13.5) =
        // 0.9.
        var trodden = Patch.Trodden(point => MathF.Max(2.9f - Lane.DistanceTo(point), 6.5f - Vector2.Distance(point, Basket.XZ)));
        return new Ground(new(43f, -44f), new(171f, 164f), HeightAt) { ColorAt = ColorAt, Patches = [trodden] };
    });

    public static Ground Ground => TheGround.Value;

    public static Landscape Make()
    {
        var scenery = new SceneryBuilder(Ground, seed: 3);
        // Reserved before anything is planted, because the meadow's regions cover these spots too.
        // The circle gets 4 + 1.5 = 5.5.
        scenery.KeepClear(Circle.XZ, CircleRadius + 1.5f);
        scenery.KeepClear(Mushroom.XZ, 5f);

        Enclose(scenery);
        Furnish(scenery);
        PlantTrees(scenery);
        PlantBorders(scenery);
        SowMeadow(scenery);
        Surround(scenery);
        return scenery.Finish(Hedgerow.Inside);
    }

    private static float HeightAt(Vector2 point)
    {
        var away = Vector2.Distance(point, Middle);
        // Gentle bumps around 7.6, banks that rise to 1.2 on both sides of the middle line, and
        // wider hills that fade in from 70 to 170 away. At x = 126, which is 19 from the middle,
        // the bank is half grown and adds 0.6.
        var height = 7.6f + Noise.At(point / 22f, seed: 2) * 0.7f
            + Scalar.SmoothStep(8f, 30f, MathF.Abs(point.X - Middle.X)) * 1.2f
            + Scalar.SmoothStep(70f, 170f, away) * (Noise.At(point / 85f, seed: 4) * 8f - 5f);
        // The order counts, since each call works on the result of the one before. The mushroom's
        // outer radius of 32 takes in the basket, 30 away, so the basket has to be levelled later
        // to keep its own height.
        height = Ground.Levelled(height, point, Mushroom, 5f, 32f);
        height = Ground.Levelled(height, point, Start, 5f, 14f);
        height = Ground.Levelled(height, point, Circle, 7f, 14f);
        height = Ground.Levelled(height, point, Basket, 10f, 15f);
        return Ground.Levelled(height, point, Mill, 16f, 80f);
    }

    /// <summary>Meadow, with ripening fields farther out.</summary>
    private static Color ColorAt(Vector2 point) => Color.Lerp(
        Ground.Meadow(point), Palette.Straw,
        Scalar.SmoothStep(85f, 120f, Vector2.Distance(point, Middle))
            * Scalar.SmoothStep(0.1f, 0.3f, Noise.At(point / 60f, seed: 9)) * 0.8f);

    private static void Enclose(SceneryBuilder scenery)
    {
        Vector2[] gates = [SouthGate, NorthGate];
        // The gap reaches 11 * 0.62 = 6.82 to each side of the gate's centre, which leaves about
        // 1.3 between the hedge and each end of the gate.
        scenery.Hedge(Hedgerow, isGap: point => gates.Any(gate => Vector2.Distance(point, gate) < GateWidth * 0.62f));
        foreach (var gate in gates) scenery.Place(Fences.Gate(GateWidth), gate);
        // In these plan vectors Y is the world's z, so the arch stands one unit beyond the gate.
        scenery.Place(GladeLandmarks.RoseArch, NorthGate + Vector2.UnitY);
        scenery.RailFence(Route.Through((121.5f, 20f), (121f, 29f), (122.5f, 38f)));
        scenery.RailFence(Route.Through((94f, 50f), (91.5f, 59f), (91f, 69f)));
    }

    private static void Furnish(SceneryBuilder scenery)
    {
        scenery.Place(GladeLandmarks.Signpost, new(98.5f, 31f), yaw: 160f);
        scenery.Place(GladeLandmarks.Beehive, new(126f, 112f), yaw: -120f);
        scenery.Place(GladeLandmarks.Beehive, new(123f, 119f), yaw: -150f, scale: 0.85f);
        scenery.Place(Litter.Log(11f, 1.4f), new(86f, 114f), yaw: 28f);
        scenery.Place(Litter.Stump, new(118f, 63f));
        scenery.Place(Litter.Boulders[0], new(94f, 84f), yaw: 200f);
        scenery.Place(Litter.Boulders[1], new(120f, 3f), yaw: 120f);
        scenery.Place(Litter.Boulders[2], new(122f, 90f), yaw: 40f, scale: 0.8f);
        foreach (var damp in (Vector2[])[new(115f, 61f), new(89.5f, 112f), new(87f, 107f), new(97f, 2f)])
            scenery.Clump(Litter.Toadstools, damp, 3, 1.4f);
    }

    private static void PlantTrees(SceneryBuilder scenery)
    {
        (Prop Tree, float X, float Z, float Scale)[] planted =
        [
            (Trees.Cherries[0], 124f, 46f, 0.9f), (Trees.Birches[0], 87.5f, 78f, 0.9f), (Trees.Cherries[1], 130f, 135f, 0.95f),
            (Trees.Oaks[0], 74f, 116f, 1f), (Trees.Maples[0], 138f, 92f, 0.9f), (Trees.Birches[1], 86f, 35f, 0.9f),
            (Trees.Oaks[1], 126f, -4f, 0.9f), (Trees.Cherries[0], 91f, -20f, 0.9f), (Trees.Maples[1], 76f, 56f, 0.9f),
        ];
        // The turns come from the builder's own dice, so adding or removing a tree here shifts
        // what later draws from it return.
        foreach (var (tree, x, z, scale) in planted) scenery.Place(tree, new(x, z), scenery.Dice.Angle(), scale);

        // A band 16 to 40 outside the hedge, without the strip from x = 81 to x = 133. Both gates
        // lie in that strip, so the view along the lane stays open.
        var fields = Outside(Hedgerow.Near(40f, beyond: 16f)).Where(point => MathF.Abs(point.X - Middle.X) > 26f);
        scenery.Scatter([.. Trees.Oaks, .. Trees.Birches, .. Trees.Firs, .. Trees.Maples], 10, fields, scale: 0.85f);
        scenery.Scatter([GladeLandmarks.Haystack], 5, fields);
    }

    private static void PlantBorders(SceneryBuilder scenery)
    {
        // Near measures to both sides of the hedge, so Inside is needed to drop the outer half.
        // The foot runs from 3.6 to 5.2 and the border from 5 to 9, and they overlap slightly.
        var (foot, border) = (Inside(Hedgerow.Near(5.2f, beyond: 3.6f)), Inside(Hedgerow.Near(9f, beyond: 5f)));
        scenery.Scatter([.. Shrubs.Bushes, .. Shrubs.FloweringBushes], 12, Inside(Hedgerow.Near(5.5f)), scale: 0.7f);
        scenery.Clumps(Flowers.Lupins, 13, each: 4, radius: 1.8f, foot);
        scenery.Clumps(Flowers.Thistles, 8, each: 4, radius: 1.5f, foot);
        scenery.Clumps(Flowers.Poppies, 9, each: 6, radius: 2.2f, border);
        scenery.Clumps(Flowers.Cornflowers, 7, each: 5, radius: 1.8f, border);
        scenery.Clumps(Flowers.Clocks, 4, each: 3, radius: 1.3f, border);
        scenery.Scatter(Grasses.Tussocks, 80, foot);
        scenery.Fringe(Grasses.Tussocks, each: 4, Hedgerow.Inside, scale: 0.75f);
        scenery.Scatter(Grasses.Rosettes, 26, border);
    }

    private static void SowMeadow(SceneryBuilder scenery)
    {
        // Beside the lane, where the eye passes closest, the flowers are set by hand.
        (IReadOnlyList<Prop> Kind, float X, float Z)[] drifts =
        [
            (Flowers.Daisies, 102f, 15f), (Flowers.Buttercups, 115.5f, 12f), (Flowers.Poppies, 117.5f, 19f),
            (Flowers.Lupins, 96.5f, 21f), (Flowers.Cornflowers, 103f, 27f), (Flowers.Daisies, 117f, 36f),
            (Flowers.Buttercups, 100f, 45f), (Flowers.Daisies, 97f, 60f), (Flowers.Cornflowers, 111f, 59f),
            (Flowers.Buttercups, 115f, 70f), (Flowers.Lupins, 95f, 75f), (Flowers.Daisies, 116f, 83f),
            (Flowers.Cornflowers, 99f, 92f), (Flowers.Poppies, 117f, 98f), (Flowers.Daisies, 93f, 103f),
            (Flowers.Buttercups, 116f, 111f), (Flowers.Poppies, 97f, 119f), (Flowers.Daisies, 115f, 123f),
            (Flowers.Thistles, 101f, 128f), (Flowers.Buttercups, 101f, -3f), (Flowers.Lupins, 124f, 103f),
            (Flowers.Cornflowers, 87f, 96f),
        ];
        foreach (var (kind, x, z) in drifts) scenery.Clump(kind, new(x, z), count: 8, radius: 2.3f);

        // The verge starts at 2.4 from the lane, but the trodden patch ends at 2.9, so tufts and
        // pebbles break up the edge of the path.
        var (meadow, verge) = (Hedgerow.Inside, Inside(Lane.Near(3.9f, beyond: 2.4f)));
        scenery.Clumps(Flowers.Speckles(Color.White), 20, each: 4, radius: 2.4f, meadow);
        scenery.Clumps(Flowers.Speckles(Palette.Blossom), 10, each: 4, radius: 2.2f, meadow);
        scenery.Clumps(Grasses.Tufts, 165, each: 5, radius: 1.6f, meadow);
        scenery.Scatter(Grasses.Tufts, 280, verge);
        scenery.Clumps(Litter.Pebbles, 30, each: 3, radius: 0.8f, verge);
    }

    private static void Surround(SceneryBuilder scenery)
    {
        scenery.Place(GladeLandmarks.Mill, Mill.XZ, yaw: 180f);
        // The mill stands about 222 from the middle, well within the ring of distant trees, so its
        // surroundings are closed to them before the clumps are set.
        scenery.KeepClear(Mill.XZ, 34f);
        var country = Region.Ring(Middle, 290f, inner: 115f).Where(point => Lane.DistanceTo(point) > 34f);
        scenery.Clumps(Distance.Broadleaves, 30, each: 4, radius: 17f, country, scale: 0.9f);
        scenery.Clumps(Distance.Poplars, 12, each: 3, radius: 8f, country, scale: 0.9f);
        // Both ranges lie beyond the trees, which end at 290. The farther one is taller, or the
        // nearer would hide it, and its second colour is blue, as distance makes hills look.
        scenery.Hills(Middle.AtHeight(-6f), 370f, 32f, Palette.CrownDark, Palette.GrassLight, count: 18);
        scenery.Hills(Middle.AtHeight(-6f), 500f, 62f, Palette.CrownDark, Color.Hex(0x4C88B0), count: 13);
    }

    private static Region Inside(Region region) => region.Where(Hedgerow.Encloses);

    private static Region Outside(Region region) => region.Where(point => !Hedgerow.Encloses(point));
}
