/*
 * Builds the island's Landscape in a SceneryBuilder standing on IslandLayout.Ground. Make sets the
 * furniture at fixed spots first, then palm groves, then ground plants, adds the distant islets
 * and finishes with the Walkable region. Positions rest on two helpers of the plan: Coast.At,
 * where a negative distance means inland, and GrassDepthAt, whose sign tells grass from sand. The
 * planting steps test their points against the plan, so moving the lighthouse, a path or a
 * clearing there also changes where things may grow. Random choices draw on the builder's Dice, so
 * an extra draw within a step changes the ones after it.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using static Thistledown.Assets.Places.Island.IslandLayout;

namespace Thistledown.Assets.Places.Island;

/// <summary>Dresses the island on its plan.</summary>
internal static class IslandLandscape
{
    private const float LaneHalfWidth = 6.5f;
    private const float JettyBearing = 94f;

    private static readonly Region Green = Walkable.Where(point => GrassDepthAt(point) > 0.6f);
    /// <summary>
    /// The band where grass gives way to sand. GrassDepthAt also passes through zero along trodden
    /// paths, about 3.5 units from their middle, so the distance test keeps those verges out.
    /// </summary>
    private static readonly Region Dunes =
        Walkable.Where(point => GrassDepthAt(point) is > -3f and < 1f && DistanceToPath(point) > 4.5f);

    /// <summary>Bearing, distance out to sea and size.</summary>
    public static readonly (float Bearing, float Outside, float Scale)[] Skerries =
    [
        (48f, 0f, 1.5f), (56f, 1f, 2f), (63f, 0f, 1.4f), (68f, -1f, 1.7f), (67f, 12f, 1f), (132f, 14f, 1.1f), (150f, 0f, 1.3f),
        (205f, 1f, 1.6f), (209f, 9f, 0.9f), (255f, 18f, 2.2f), (259f, 12f, 1f), (288f, 0f, 1.7f),
        (293f, 4f, 1f), (345f, 15f, 1.5f), (15f, 0f, 1.2f),
    ];

    /// <summary>
    /// An entry's index becomes its seed when Make passes Islet to Select, so inserting or
    /// reordering entries reshapes the islets that move.
    /// </summary>
    private static readonly (float Bearing, float Outside, float Radius)[] Islets =
    [
        (42f, 150f, 30f), (80f, 130f, 20f), (125f, 190f, 38f), (180f, 120f, 22f),
        (228f, 200f, 42f), (285f, 130f, 26f), (345f, 180f, 34f),
    ];

    public static Landscape Make()
    {
        var scenery = new SceneryBuilder(IslandLayout.Ground, seed: 5);
        Furnish(scenery);
        PlantPalms(scenery);
        PlantGround(scenery);
        foreach (var islet in Islets.Select(Islet)) scenery.Add(islet);
        return scenery.Finish(Walkable);
    }

    private static void Furnish(SceneryBuilder scenery)
    {
        var dice = scenery.Dice;
        scenery.Place(Harbour.Lighthouse(), IslandLayout.Lighthouse, yaw: 235f, scale: 1.05f);
        scenery.Place(Harbour.BeachedBoat(), Coast.At(113f, -4.5f), yaw: -48f);
        scenery.Place(Harbour.BeachedBoat(), Coast.At(272f, -5f), yaw: 60f, scale: 0.9f);
        scenery.Place(Beach.Sandcastle(), Coast.At(163f, -6f), yaw: -20f);
        scenery.Place(Beach.Parasol(), Coast.At(148f, -8f), yaw: 30f);
        scenery.Place(Beach.Parasol(), Coast.At(316f, -8f), yaw: 200f);

        // The huts stand at bearings 201, 208.6 and 216.2. PlantPalms keeps groves 18 units away
        // from Coast.At(209f, -22f), the middle of this row, so move both together.
        foreach (var (i, paint) in new[] { Palette.Water, Palette.Poppy, Palette.Buttercup }.Index())
            scenery.Place(Harbour.Hut(paint), Coast.At(201f + i * 7.6f, -22f), yaw: 196f + i * 9f);
        foreach (var bearing in new[] { 77f, 190f, 240f, 8f }) scenery.Place(Palms.Bowed, Coast.At(bearing, -3f), bearing + 20f);

        scenery.Place(Beach.Campfire(), Campfire);
        scenery.Place(Litter.Log(7f, 0.9f), Campfire + new Vector2(5.5f, 3f), yaw: -28f);
        scenery.Place(Litter.Log(6f, 0.8f), Campfire + new Vector2(-2f, 6f), yaw: 72f);

        var head = Coast.At(JettyBearing, -3f);
        // Turning comes before moving because the turn is about the origin; the other way round
        // would swing the jetty across the island. The blocked box below uses the same bearing but
        // is centred on the waterline, 3 units further out than the head.
        scenery.Add(Harbour.Jetty(dice).Turn(y: JettyBearing).Move(head.AtHeight(0f)));
        scenery.Block(Footprint.Box(Coast.At(JettyBearing, 0f), new Vector2(6.4f, 7.4f), JettyBearing), 4f);
        scenery.Add(Harbour.SailingBoat().Turn(y: 115f).Move(Coast.At(74f, 40f).AtHeight(0f)));
        foreach (var bearing in new[] { 108f, 190f, 305f }) scenery.Add(Harbour.Buoy().Move(Coast.At(bearing, 30f).AtHeight(0f)));

        // Sea.Build reads the same table to lay foam round these rocks, with a radius of 3.2 times
        // the scale.
        foreach (var (bearing, outside, scale) in Skerries)
            scenery.Place(dice.Pick(Beach.Rocks), Coast.At(bearing, outside), dice.Angle(), scale);
        foreach (var bearing in new[] { 2f, 30f, 137f, 196f, 222f, 248f, 302f, 338f })
            scenery.Place(dice.Pick(Beach.Driftwood), Coast.At(bearing, -4.5f), bearing + 90f + dice.Spread(35f));
    }

    private static void PlantPalms(SceneryBuilder scenery)
    {
        const float GroveSpacing = 21f;
        var (dice, groves) = (scenery.Dice, new List<Vector2> { new(34f, -8f), new(40f, 14f), new(31f, -36f) });
        // Groves are found by trial: a random point is kept only if it passes every test against
        // the plan and the groves already accepted. The number of tries is fixed, so the loop ends
        // however full the island gets, and the number of groves is a result, not a setting. The
        // three groves given above skip the tests but still hold later ones off.
        for (var i = 0; i < 600; i++)
        {
            var at = dice.InCircle(80f);
            if (IsOutOfTheWay(at, 4f) && Vector2.Distance(at, Start) > 34f && Vector2.Distance(at, Coast.At(209f, -22f)) > 18f
                && groves.All(grove => Vector2.Distance(grove, at) > GroveSpacing)) groves.Add(at);
        }

        foreach (var (index, grove) in groves.Index())
        {
            // Palms lean towards the light, which is over the sea.
            var seawards = MathF.Atan2(grove.X, grove.Y) * Scalar.RadiansToDegrees + dice.Spread(30f);
            scenery.Place(dice.Pick(Palms.Leaning), grove, seawards, dice.Between(0.92f, 1.1f));
            // Groves 0, 3, 6 and so on get a second palm, 2.6 units nearer the island's centre and
            // turned 150 degrees from the first, so that the two trunks part.
            if (index % 3 == 0) scenery.Place(Palms.Leaning[2], grove - grove.Normalized * 2.6f, seawards + 150f, 0.8f);
            var foot = Region.Ring(grove, 6f).Where(point => IsOutOfTheWay(point, 2.5f));
            scenery.Scatter(index % 4 == 3 ? Beach.Rocks : Palms.Hibiscus, 1, foot);
            scenery.Scatter(Palms.Seedlings, 2, Region.Ring(grove, 7f).Where(Green.Contains));
        }
    }

    /// <summary>
    /// The radius is the room the plant itself needs, added to the path and clearing margins: a
    /// grove with radius 4 stays over 10.5 units from a path. The lighthouse and campfire distances
    /// are fixed and do not grow with it.
    /// </summary>
    private static bool IsOutOfTheWay(Vector2 point, float radius) =>
        Green.Contains(point) && DistanceToPath(point) > LaneHalfWidth + radius
        && Vector2.Distance(point, IslandLayout.Lighthouse) > 32f && Vector2.Distance(point, Campfire) > 14f
        && Clearings.All(clearing => clearing.DistanceTo(point) > radius + 2f);

    private static void PlantGround(SceneryBuilder scenery)
    {
        foreach (var basket in Baskets) scenery.KeepClear(basket.Center, basket.Radius);

        // Tall plants would hide what is there to be gathered.
        bool IsWild(Vector2 point) => Clearings.All(clearing => clearing.DistanceTo(point) > 1f);
        scenery.Clumps(Palms.DuneGrass, 90, 4, 2.2f, Dunes.Where(IsWild));
        scenery.Clumps(Palms.DuneGrass, 26, 3, 1.4f, Coast.Between(-20f, -10f).Where(IsWild), scale: 0.8f);
        scenery.Clumps(Palms.Thrift, 40, 7, 1.8f, Dunes);
        scenery.Clumps(Flowers.Cornflowers, 20, 6, 1.8f, Green.Where(point => DistanceToPath(point) < 7f && IsWild(point)));
        // Tufts straddle the line where the depth is zero. Drawing from Walkable instead of Dunes
        // lets them soften the path edges too.
        scenery.Scatter(Grasses.Tufts, 420, Walkable.Where(point => MathF.Abs(GrassDepthAt(point)) < 0.7f));
        scenery.Clumps(Flowers.Daisies, 28, 5, 2.2f, Green);
        scenery.Clumps(Flowers.Poppies, 22, 5, 2.2f, Green.Where(IsWild));
        scenery.Clumps(Flowers.Speckles(Palette.Buttercup), 44, 4, 3f, Green);
        scenery.Scatter(Grasses.Rosettes, 50, Green.Where(IsWild));
        scenery.Clumps(Grasses.Tufts, 320, 4, 2f, Green);
        scenery.Clumps(Litter.Pebbles, 80, 3, 1.6f, Walkable.Where(point => GrassDepthAt(point) < 0f && IsWild(point)));
        var drySand = Coast.Between(-24f, -8f).Where(point => GrassDepthAt(point) < -2f && IsWild(point));
        scenery.Clumps(Beach.Creepers, 46, 2, 2.6f, drySand);
        scenery.Clump(Beach.Creepers, Start + new Vector2(-5f, 3f), 3, 2.6f);
        scenery.Fringe(Grasses.Tussocks, each: 4, Green, scale: 0.75f);
    }

    private static Shape Islet((float Bearing, float Outside, float Radius) islet, int seed)
    {
        var (dice, radius) = (new Dice(seed), islet.Radius);
        var sand = Shape.Lathe(12, (radius, -0.2f), (radius * 0.7f, 2f), (0f, 2f)).Paint(Palette.Sand);
        // The hills are unit shapes scaled to the islet. Their centres lie up to 0.33 of the
        // radius out and they are 0.5 wide from there, so they reach 0.83, where the sand is still
        // about 1.05 high. Lifting them by 1 therefore keeps their feet just under the sand.
        var hills = Shape.Many(3, _ => Shape.Lathe(8, (1f, 0f), (0.7f, 0.55f), (0.35f, 0.9f), (0f, 1f))
            .Scale(radius * 0.5f, radius * dice.Between(0.2f, 0.5f), radius * 0.5f)
            .PaintByHeight(Palette.CrownDark, Palette.GrassLight)
            .Move(dice.InCircle(radius * 0.33f).AtHeight(1f)));
        // Here the move comes first, so the turn carries each palm round the islet's centre: for
        // radius 30 they stand 18 units out, roughly a quarter turn apart.
        var palms = Shape.Many(4, i => Palms.Far.Shape.Scale(dice.Between(0.8f, 1.1f))
            .Move(0f, 1.5f, radius * 0.6f).Turn(y: i * 90f + dice.Spread(35f)));
        return (sand + hills + palms).Move(Coast.At(islet.Bearing, islet.Outside).AtHeight(0f));
    }
}
