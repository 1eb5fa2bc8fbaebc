/*
 * Fills a SceneryBuilder in a fixed order: landmarks, enclosing thicket, trees, pond, then floor.
 * The steps share the builder's Dice, so an added, removed or reordered draw shifts whatever is
 * drawn after it. Where things may stand comes from ForestLayout: distances to path, pond and
 * clearings are combined into regions, and IsOutOfTheWay applies the strictest of these to solid
 * things. Trees go in before the undergrowth, because rocks, bushes and ferns are set around the
 * trunks that were accepted.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using static Thistledown.Assets.Places.Forest.ForestLayout;

namespace Thistledown.Assets.Places.Forest;

/// <summary>Plants the forest on its plan.</summary>
internal static class ForestLandscape
{
    private const float LaneHalfWidth = 6.5f;
    private const float TreeSpacing = 18.5f;

    /// <summary>Left open all round the pond, so that a run along the water never ends in a wedge.</summary>
    private const float BankWidth = 5f;

    /// <summary>
    /// Matches the model of the fallen trunk: the two points are about 26 apart, the length of the
    /// log, and the radius of 3 is close to its 3.1. Centre and yaw are read from here to place it,
    /// so model and line must change together.
    /// </summary>
    private static readonly Footprint Log = Footprint.Line(new Vector2(15f, -23f), new Vector2(40f, -16f), radius: 3f);
    /// <summary>
    /// Outside is negative within a shore and positive beyond it, so this is the ground at least 2
    /// inside the thicket and over 2.5 from the water. It must stay above Verges, as static fields
    /// are initialised in textual order.
    /// </summary>
    private static readonly Region Wood = Edge.Between(float.MinValue, -2f).Where(point => Pond.Outside(point) > 2.5f);
    private static readonly Region Verges = Wood.Where(point => DistanceToPath(point) < 10f);

    public static Landscape Make()
    {
        var scenery = new SceneryBuilder(ForestLayout.Ground, seed: 11);
        scenery.Place(ForestLandmarks.OldOak(), Oak, yaw: 180f);
        scenery.Place(ForestLandmarks.FallenGiant(), Log.Center, Log.Yaw);
        Enclose(scenery);
        PlantTrees(scenery);
        PlantPond(scenery);
        PlantFloor(scenery);
        return scenery.Finish(Walkable);
    }

    /// <summary>
    /// At a radius of 90, 6 degrees is about 9.4 units, less than a thicket's solid width of 12
    /// even when scaled by 0.9, so neighbours overlap.
    /// </summary>
    private static void Enclose(SceneryBuilder scenery)
    {
        const float Step = 6f;
        var dice = scenery.Dice;
        for (var bearing = 0f; bearing < 360f; bearing += Step)
        {
            // The exact comparison works because multiples of 6 are exact in a float and land on
            // 180. A step of 7 would pass from 175 to 182 and lose the second gate.
            var isGate = bearing % 180f == 0f;
            if (isGate) scenery.Place(Fences.Gate(10f), Edge.At(bearing));
            else scenery.Place(dice.Pick(Timber.Thickets), Edge.At(bearing, dice.Between(2f, 3.2f)), bearing, Size());
        }

        // The camera swings out over the thicket, so nothing low stands just behind it.
        Ring(Timber.Rowans, 7, 8f, 12f);
        Ring(Backwoods.Firs, 56, 23f, 46f);
        Ring(Backwoods.Giants, 76, 18f, 60f);
        Ring(Backwoods.Copses, 52, 48f, 68f);

        float Size() => dice.Between(0.9f, 1.2f);

        // Count is an upper limit, since trees too near a path are dropped without another try.
        void Ring(IReadOnlyList<Prop> kinds, int count, float inner, float outer)
        {
            for (var i = 0; i < count; i++)
            {
                // One tree falls in each of count equal slices, which avoids bunching: with 7
                // slices, i = 2 and a draw of 0.5 give 360 * 2.5 / 7, about 129 degrees.
                var bearing = 360f * (i + dice.Next()) / count;
                var (tree, at) = (dice.Pick(kinds), Edge.At(bearing, dice.Between(inner, outer)));
                if (DistanceToPath(at) > tree.Room + 4f) scenery.Place(tree, at, bearing + 180f, Size());
            }
        }
    }

    private static void PlantTrees(SceneryBuilder scenery)
    {
        var trunks = new List<Vector2>();
        // These three are placed without any test, but join the list so that later trees keep
        // their distance from them.
        Plant(Timber.Giants[0], new Vector2(18f, -3f));
        Plant(Timber.Giants[2], new Vector2(-21f, -36f));
        Plant(Timber.Rowans[1], new Vector2(-22f, 13f));
        // Random points are tried and mostly thrown away, so 900 is the number of attempts and not
        // of trees.
        for (var i = 0; i < 900; i++)
        {
            var at = scenery.Dice.InCircle(88f);
            var isFree = IsOutOfTheWay(at, 3.5f) && Vector2.Distance(at, Oak) > 32f && Log.DistanceTo(at) > 14f
                && Vector2.Distance(at, Start) > 28f;
            // TryPlace comes last because it plants the tree when it succeeds, and only then may
            // the trunk be recorded. KindsAt may draw from the dice, so it too runs only for
            // points that passed the other tests.
            if (isFree && trunks.All(trunk => Vector2.Distance(trunk, at) > TreeSpacing) && scenery.TryPlace(KindsAt(at), at))
                trunks.Add(at);
        }

        // Whatever else is solid huddles against a trunk, which leaves the ways between the trees open.
        var huddles = Wood.Where(point => IsOutOfTheWay(point, 3f) && trunks.Any(trunk => Vector2.Distance(trunk, point) < 8f));
        scenery.Scatter(Undergrowth.MossyRocks, 14, huddles);
        scenery.Scatter(Shrubs.Bushes, 8, huddles);
        scenery.Scatter([Litter.Stump], 4, huddles);
        // Trees, rocks and bushes already avoid the baskets through IsOutOfTheWay. The ferns below
        // and several later plantings have no such test, so the baskets are reserved before them.
        foreach (var basket in Baskets) scenery.KeepClear(basket.Center, basket.Radius);
        foreach (var trunk in trunks)
            scenery.Clump(AutumnAt(trunk) > 0.2f ? Fronds.Bracken : Fronds.Ferns, trunk + scenery.Dice.InCircle(3f), 4, 7f);

        void Plant(Prop tree, Vector2 at)
        {
            scenery.Place(tree, at);
            trunks.Add(at);
        }

        // Near the pine cones the choice is firs, with no draw. Elsewhere 62% are giants, and the
        // rest are rowans or hazels according to AutumnAt, so the coloured trees agree with the
        // tint of the ground.
        IReadOnlyList<Prop> KindsAt(Vector2 at) =>
            PineCones.DistanceTo(at) < 18f ? Timber.Firs
            : scenery.Dice.Chance(0.62f) ? Timber.Giants
            : AutumnAt(at) > -0.1f ? Timber.Rowans : Timber.Hazels;
    }

    /// <summary>
    /// The radius is the room wanted around the point: 3.5 asks for more than 8.5 from the water,
    /// 10 from the middle of a path and 5.5 from each clearing. The ring round the oak counts as a
    /// path.
    /// </summary>
    private static bool IsOutOfTheWay(Vector2 point, float radius) =>
        Wood.Contains(point) && Pond.Outside(point) > radius + BankWidth && DistanceToPath(point) > LaneHalfWidth + radius
        && Clearings.All(clearing => clearing.DistanceTo(point) > radius + 2f);

    /// <summary>
    /// Negative offsets reach into the water: reeds stand 0.5 inside the shoreline and rocks 1.5
    /// inside, where the bed is about 0.33 below the surface.
    /// </summary>
    private static void PlantPond(SceneryBuilder scenery)
    {
        var dice = scenery.Dice;
        foreach (var bearing in new[] { 20f, 62f, 170f, 215f, 275f, 325f })
            scenery.Clump(Undergrowth.Reeds, Pond.At(bearing, -0.5f), 7, 3f);
        foreach (var bearing in new[] { 0f, 140f, 245f, 300f })
            scenery.Place(dice.Pick(Undergrowth.MossyRocks), Pond.At(bearing, -1.5f), dice.Angle(), 0.8f);
        scenery.Scatter(Litter.Pebbles, 50, Pond.Between(-0.5f, 2f), scale: 1.6f);

        // A spiral spreads the pads so that none lies on another.
        for (var i = 0; i < 34; i++)
            scenery.Add(Undergrowth.Lily(dice)
                .Move(Pond.At(i * Scalar.GoldenAngle, -2.5f - i * 0.27f).AtHeight(WaterLevel + 0.06f + i * 0.002f)));
    }

    private static void PlantFloor(SceneryBuilder scenery)
    {
        // The first view is planted by hand.
        scenery.Clump(Undergrowth.Bluebells, new Vector2(-5.5f, -37f), 9, 2.6f);
        scenery.Clump(Fronds.Ferns, new Vector2(11f, -33f), 3, 2.6f, scale: 0.8f);
        scenery.Clump(Flowers.Lupins, new Vector2(22f, -27f), 5, 2f);

        // Tall plants would hide what is there to be gathered.
        var wild = Wood.Where(point => Clearings.All(clearing => clearing.DistanceTo(point) > 0f));
        var wildVerges = Verges.Where(wild.Contains);
        scenery.Scatter(Fronds.Ferns, 56, wildVerges, scale: 0.85f);
        scenery.Scatter(Fronds.Ferns, 56, Edge.Between(-5f, -1f), scale: 1.15f);
        scenery.Clumps(Undergrowth.Bluebells, 36, 7, 2.8f, wildVerges);
        scenery.Clumps(Flowers.Lupins, 14, 4, 1.8f, wild.Where(point => Vector2.Distance(point, Start) > 30f));
        scenery.Clumps(Flowers.Buttercups, 18, 5, 2f, Verges);
        scenery.Clumps(Flowers.Speckles(Palette.Cream), 60, 4, 3f, Wood);
        scenery.Scatter(Grasses.Rosettes, 70, wild);
        scenery.Scatter(Grasses.Tussocks, 130, wild);
        scenery.Clumps(Undergrowth.Sedges, 380, 4, 2f, Wood);
        // Leaves lie where AutumnAt is positive and also under the oak, whatever the value there.
        scenery.Scatter(
            Undergrowth.FallenLeaves, 420, Wood.Where(point => AutumnAt(point) > 0f || Vector2.Distance(point, Oak) < 30f));

        foreach (var clearing in Clearings)
            scenery.Scatter(Undergrowth.FallenLeaves, 6, Region.Ring(clearing.Center, clearing.Radius));

        scenery.Scatter(Undergrowth.Sedges, 420, Wood.Where(point => DistanceToPath(point) < 4.8f), scale: 0.8f);

        // Scattering keeps off the paths, so what lies on them is placed one by one.
        var dice = scenery.Dice;
        // Points are drawn over the whole forest and kept only within 4 of a path's middle, just
        // past the trodden half width of 3.75. Leaves and pebbles alternate by attempt, so their
        // final numbers need not be equal.
        for (var i = 0; i < 1100; i++)
        {
            var (at, kinds) = (dice.InCircle(88f), i % 2 == 0 ? Undergrowth.FallenLeaves : Litter.Pebbles);
            if (Wood.Contains(at) && DistanceToPath(at) < 4f) scenery.Place(dice.Pick(kinds), at, dice.Angle(), scale: 0.8f);
        }
    }
}
