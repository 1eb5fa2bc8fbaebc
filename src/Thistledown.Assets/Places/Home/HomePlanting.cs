/*
 * Plants trees, flowers and grass around the cottage, through the SceneryBuilder that
 * HomeLandscape.Make hands to Plant. Work goes from trees and beds at fixed spots, through the
 * walk, fence and hedge, to the meadow and the country beyond. Random planting gets a Region that
 * says where it may fall; Wild narrows many of these to ground inside the hedge and off the areas
 * for decorations and windfalls. Showy and Blades make copies that differ in how far off they are
 * drawn. The steps share the builder's dice, so their order affects the result.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Content.Polygons;
using static Thistledown.Assets.Places.Home.HomeLandscape;
using static Thistledown.Assets.Places.Home.HomeLayout;

namespace Thistledown.Assets.Places.Home;

/// <summary>All that grows at home. Nothing tall stands where decorations go or where fruit lies.</summary>
internal static class HomePlanting
{
    /// <summary>A distance of their own keeps blades of grass in separate chunks, to be recoloured with the ground.</summary>
    public const float BladesSeenFrom = Grasses.SeenFrom + 2f;

    private static readonly Prop[] Tufts = Blades(Grasses.Tufts);
    private static readonly Prop[] Tussocks = Blades(Grasses.Tussocks);

    /// <summary>
    /// The outlines from HomeLayout, flattened to x and z for Wild. StrawberrySpots would not work
    /// here, being loose points and not an outline.
    /// </summary>
    private static readonly Vector2[][] OpenAreas =
        [.. ((IReadOnlyList<Vector3>[])[Yard, Windfalls]).Select(area => area.Select(corner => corner.XZ).ToArray())];

    public static void Plant(SceneryBuilder scenery)
    {
        PlantTrees(scenery);
        PlantDoorBeds(scenery);
        LineTheWalk(scenery);
        PlantBorders(scenery);
        SowMeadow(scenery);
        Surround(scenery);
    }

    /// <summary>
    /// Trees stand at fixed offsets from the door, and only their angle is random. They don't go
    /// through Wild, so check a new entry against Yard and Windfalls by hand.
    /// </summary>
    private static void PlantTrees(SceneryBuilder scenery)
    {
        (Prop Tree, float East, float North, float Scale)[] planted =
        [
            (Trees.Cherries[0], -36f, 20f, 1f), (Trees.Birches[0], 76f, 12f, 0.9f), (Trees.Maples[0], 32f, 40f, 1f),
            (Trees.Oaks[0], -44f, 60f, 1f), (Trees.Firs[0], -76f, 36f, 1f),
            (Trees.Cherries[1], 30f, -91f, 0.9f), (Trees.Birches[1], -26f, -92f, 0.9f), (Trees.Maples[1], -72f, -60f, 0.9f),
            (Trees.Oaks[2], 78f, -74f, 1f), (Trees.Birches[0], 98f, -12f, 1f), (Trees.Firs[1], -102f, -26f, 1f),
            (Trees.Firs[0], 100f, -46f, 0.9f), (Trees.Oaks[1], -58f, -96f, 0.9f),
        ];
        foreach (var (tree, east, north, scale) in planted)
            scenery.Place(tree, FromDoor(east, north), scenery.Dice.Angle(), scale);
    }

    private static void PlantDoorBeds(SceneryBuilder scenery)
    {
        var dice = scenery.Dice;
        scenery.Place(Shrubs.FloweringBushes[0], FromDoor(21f, 2f), scale: 0.9f);
        scenery.Place(Shrubs.FloweringBushes[2], FromDoor(-27f, 9f));
        foreach (var (east, north) in ((float, float)[])[(23f, 8f), (26f, 7.5f), (29f, 7f), (-33f, 6.6f), (-36f, 6f),
            (-39f, 4.8f)])
            scenery.Place(GardenProps.Sunflower(dice), FromDoor(east, north), 180f + dice.Spread(25f));

        // Positions mirror each other across the door but the kinds differ: the west gets poppies
        // and buttercups, the east daisies and poppies.
        foreach (var side in (float[])[-1f, 1f])
        {
            scenery.Clump(Showy(Flowers.Lupins), FromDoor(side * 10f, 0.5f), 4, 1.8f);
            scenery.Clump(Showy(side < 0f ? Flowers.Poppies : Flowers.Daisies), FromDoor(side * 10.5f, -3.5f), 5, 1.8f);
            scenery.Clump(Showy(side < 0f ? Flowers.Buttercups : Flowers.Poppies), FromDoor(side * 16f, -4.5f), 6, 2f);
            scenery.Clump(Tussocks, FromDoor(side * 14f, -1f), 9, 4f);
        }

        // The first two clumps stand by the log and the stump that HomeLandscape.Furnish places,
        // so move them together.
        foreach (var (east, north) in ((float, float)[])[(-41f, -78f), (-21f, -82f), (22f, 24f), (-20f, 26f)])
            scenery.Clump(Litter.Toadstools, FromDoor(east, north), 3, 1.4f);
    }

    private static void LineTheWalk(SceneryBuilder scenery)
    {
        IReadOnlyList<Prop>[] kinds = [Flowers.Daisies, Flowers.Poppies, Flowers.Buttercups, Flowers.Lupins, Flowers.Cornflowers];
        // Beds alternate between west and east while the kinds repeat every five, so a kind
        // changes sides each time round: daisies are in bed 0 to the west and bed 5 to the east.
        // The first six beds, nearest the gate, are planted more thickly.
        foreach (var (i, bed) in WalkBeds.Index())
            scenery.Clump(Showy(kinds[i % kinds.Length]), bed, i < 6 ? 7 : 4, WalkBedRadius, scale: 0.85f);

        scenery.Scatter(Tufts, 110, Walk.Near(5f, beyond: 3f));

        // Flat flowers only on the lawn, which decorations can stand on.
        var lawn = Walk.Near(36f, beyond: 7f).Where(point => Lawn.DistanceTo(point) < -3f);
        // Centres lie more than 3 inside the lawn's edge and the widest radius is 2.4, so the
        // clumps don't spill over it.
        scenery.Clumps(Showy(Flowers.Speckles(Color.White)), 28, each: 3, radius: 2.4f, lawn);
        scenery.Clumps(Showy(Flowers.Speckles(Palette.Buttercup)), 12, each: 3, radius: 2f, lawn);
        scenery.Clumps(Tufts, 120, each: 3, radius: 1.5f, lawn, scale: 0.75f);
    }

    private static void PlantBorders(SceneryBuilder scenery)
    {
        // Counts are for each of the four fence runs: 18 tussocks here come to 72 in all.
        foreach (var foot in Fence.Select(quarter => Wild(quarter.Near(3f, beyond: 0.8f))))
        {
            scenery.Clumps(Flowers.Lupins, 1, each: 4, radius: 1.3f, foot);
            scenery.Clumps(Flowers.Poppies, 2, each: 4, radius: 1.6f, foot);
            scenery.Clumps(Flowers.Daisies, 1, each: 4, radius: 1.5f, foot);
            scenery.Scatter(Tussocks, 18, foot, scale: 0.8f);
        }

        // Two bands that follow the hedge, the border reaching further in than the ditch. Wild
        // cuts away what lies on the hedge's outer side.
        var (ditch, border) = (Wild(Hedgerow.Near(5.2f, beyond: 3.6f)), Wild(Hedgerow.Near(10f, beyond: 5f)));
        scenery.Scatter([.. Shrubs.Bushes, .. Shrubs.FloweringBushes], 10, Wild(Hedgerow.Near(5.5f)), scale: 0.8f);
        scenery.Clumps(Flowers.Lupins, 10, each: 5, radius: 1.8f, ditch);
        scenery.Clumps(Flowers.Thistles, 9, each: 4, radius: 1.5f, ditch);
        scenery.Clumps(Flowers.Poppies, 12, each: 6, radius: 2.2f, border);
        scenery.Clumps(Flowers.Clocks, 8, each: 3, radius: 1.3f, border);
        scenery.Scatter(Tussocks, 170, ditch);
        scenery.Scatter(Grasses.Rosettes, 40, border);
    }

    private static void SowMeadow(SceneryBuilder scenery)
    {
        var meadow = Wild(Hedgerow.Inside);
        scenery.Clumps(Flowers.Daisies, 15, each: 6, radius: 1.9f, meadow);
        scenery.Clumps(Flowers.Buttercups, 15, each: 6, radius: 1.7f, meadow);
        scenery.Clumps(Flowers.Cornflowers, 10, each: 6, radius: 1.8f, meadow);
        scenery.Clumps(Litter.Pebbles, 30, each: 3, radius: 0.8f, meadow);
        scenery.Clumps(Tufts, 420, each: 5, radius: 1.7f, meadow);
        scenery.Clumps(Flowers.Speckles(Color.White), 36, each: 4, radius: 2.4f, meadow);
        scenery.Clumps(Flowers.Speckles(Palette.Buttercup), 14, each: 4, radius: 2.2f, meadow);
        scenery.Clumps(Flowers.Speckles(Palette.Blossom), 18, each: 4, radius: 2.2f, meadow);
    }

    private static void Surround(SceneryBuilder scenery)
    {
        // A ring from 118 to 290 around the yard, kept 24 clear of the lane so that no trees stand
        // on it.
        var country = Region.Ring(YardCentre.XZ, 290f, inner: 118f).Where(point => Lane.DistanceTo(point) > 24f);
        // The nearest belt, out to 150, is filled on its own to be sure of its share; the planting
        // after it may fall anywhere in the ring.
        scenery.Clumps(Distance.Broadleaves, 13, each: 3, radius: 16f,
            country.Where(point => Vector2.Distance(point, YardCentre.XZ) < 150f));
        scenery.Clumps(Distance.Broadleaves, 10, each: 4, radius: 17f, country, scale: 0.9f);
        scenery.Clumps(Distance.Poplars, 9, each: 3, radius: 8f, country, scale: 0.9f);
        scenery.Hills(YardCentre + Vector3.Down * 8f, 400f, 46f, Palette.CrownDark, Palette.Crown);
    }

    /// <summary>Flowers that still show from as high up as the yard is decorated.</summary>
    private static Prop[] Showy(IEnumerable<Prop> kinds) =>
        [.. kinds.Select(kind => kind with { DrawDistance = GardenProps.SeenFrom })];

    /// <summary>
    /// The with expression copies each prop, so the shared ones in Grasses keep their own distance.
    /// </summary>
    private static Prop[] Blades(IEnumerable<Prop> kinds) =>
        [.. kinds.Select(kind => kind with { DrawDistance = BladesSeenFrom })];

    /// <summary>
    /// Follows HomeLayout by itself: change the outline of Yard or Windfalls and planting that
    /// passes through here clears the new ground.
    /// </summary>
    private static Region Wild(Region region) =>
        region.Where(point => Hedgerow.Encloses(point) && !OpenAreas.Any(area => Outlines.IsPointInPolygon(point, area)));
}
