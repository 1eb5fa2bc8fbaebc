/*
 * Lays out the grounds: routes, fence, gates and lawn as plan data, the ground's height and colour
 * as functions of a point, and the props that stand on it. Make creates one SceneryBuilder over
 * Ground, passes it through each building step and HomePlanting, then finishes it. The steps share
 * the builder's dice, so reordering them or adding a draw alters the random choices that follow.
 * Static fields are filled in the order they are written, so a field must stay below those it
 * reads.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using static Thistledown.Assets.Places.Home.HomeLayout;

namespace Thistledown.Assets.Places.Home;

/// <summary>The lie of the land around the cottage, and what is built on it.</summary>
internal static class HomeLandscape
{
    private const float FieldGateWidth = 11f;
    private const float WashingSpan = 20f;
    /// <summary>
    /// Spaces the plants and also the bands of straw in StrawAt, which keeps dark earth under each
    /// row.
    /// </summary>
    private const float RowSpacing = 11f;
    private const float PathHalfWidth = 3.3f;

    /// <summary>How far beyond its bed a flower may lean.</summary>
    private const float FlowerSpread = 0.7f;

    public static readonly Route Hedgerow = Route.Around(Plan(
        (-8f, -98f), (24f, -98f), (56f, -84f), (82f, -62f), (91f, -28f), (86f, 6f), (62f, 32f), (30f, 48f), (0f, 52f),
        (-34f, 46f),
        (-68f, 30f), (-92f, 2f), (-92f, -36f), (-72f, -72f), (-40f, -94f)));

    public static readonly Route Walk = Route.Through(Plan((0f, -5.4f), (-1f, -16f), (1.2f, -28f), (0f, -41f), (0f, -54f)));

    /// <summary>
    /// Starts where Walk ends, between the front gateposts, and leaves through the field gate.
    /// </summary>
    public static readonly Route Lane = Route.Through(Plan(
        (0f, -54f), (1f, -64f), (-1f, -76f), (-7f, -88f), (-8f, -100f), (-16f, -126f), (-4f, -160f), (-24f, -205f),
        (-60f, -250f)));

    /// <summary>Each quarter of the yard's fence runs from a gate to the next gate or to the stump.</summary>
    public static readonly Route[] Fence =
    [
        .. from side in (float[])[-1f, 1f]
        from quarter in ((float X, float Z)[][])
        [
            [(8.5f, -55f), (20f, -55f), (33f, -54.5f), (41.5f, -47f), (43f, -35.5f)],
            [(43f, -18.5f), (43f, -8f), (39f, 2.5f), (29f, 5f), (17f, 6f)],
        ]
        select Route.Through(Plan([.. quarter.Select(point => (point.X * side, point.Z))])),
    ];

    /// <summary>
    /// Six posts, each standing 0.3 into the opening from the end of a fence run. The gaps at the
    /// front and at either side are all 16.4 between post centres.
    /// </summary>
    public static readonly Vector2[] GatePosts =
    [
        .. from side in (float[])[-1f, 1f]
        from post in ((float East, float North)[])[(8.2f, -55f), (43f, -35.2f), (43f, -18.8f)]
        select FromDoor(post.East * side, post.North),
    ];

    /// <summary>The walk through the yard and the flowers that line it: ground that nothing should be left on.</summary>
    public static readonly Footprint[] AlongTheWalk = WalkAndBeds();

    public static readonly Footprint Lawn = Footprint.Box(FromDoor(0f, -25f), new(86f, 60f));

    /// <summary>
    /// Subtracting the offset equals turning the cottage's model half round about the door, as
    /// -Vector3.Forward does for the roots in BlockCottage.
    /// </summary>
    public static readonly Vector2 StumpCentre = Door.XZ - Cottage.StumpCentre.XZ;

    /// <summary>
    /// Must lie on Hedgerow, whose first corner it is: Enclose opens the hedge around this point.
    /// </summary>
    private static readonly Vector2 FieldGate = FromDoor(-8f, -98f);
    private static readonly Footprint Bed = Footprint.Box(StrawberryBed.XZ, new(17f, 21f)) with { Radius = 4f };

    private static readonly Route[] Tracks =
    [
        Route.Through(Plan((-42f, -27f), (-52f, -28f), (-60f, -38f), (-52f, -60f), (-28f, -72f), (-1f, -74f))),
        Route.Through(Plan((42f, -27f), (49f, -26f), (56f, -22f))),
        Route.Through(Plan((64f, -40f), (60f, -57f), (42f, -69f), (17f, -75f), (-1f, -74f))),
    ];

    private static readonly Lazy<Ground> TheGround = new(() =>
    {
        // A positive value means trodden, and the largest wins, which joins lane, walk, tracks and
        // worn circles into one patch. One unit from the middle of the walk gives 3.3 - 1 = 2.3;
        // at 3.3 away it reaches 0, the edge.
        var trodden = Patch.Trodden(point => MathF.Max(
            MathF.Max(PathHalfWidth - MathF.Min(Lane.DistanceTo(point), Walk.DistanceTo(point)),
                2.3f - Tracks.Min(track => track.DistanceTo(point))),
            8f - Baskets.Append(Door).Min(spot => Vector2.Distance(point, spot.XZ))));
        var straw = new Patch(point => Noise.At(point / 2f) * 0.6f - Bed.DistanceTo(point), StrawAt);
        return new Ground(FromDoor(-112f, -120f), FromDoor(112f, 72f), HeightAt) { Patches = [trodden, straw], ColorAt = TurfAt };
    });

    public static Ground Ground => TheGround.Value;

    public static Landscape Make()
    {
        var scenery = new SceneryBuilder(Ground, seed: 7);

        BlockCottage(scenery);
        Enclose(scenery);
        Pave(scenery);
        Furnish(scenery);
        PlantStrawberries(scenery);
        HomePlanting.Plant(scenery);
        return scenery.Finish(Hedgerow.Inside);
    }

    /// <summary>
    /// Zip pairs each point with the next and stops at the shorter list, so the last point begins
    /// no segment. This runs while the static fields are being filled, so Walk must stay above
    /// AlongTheWalk.
    /// </summary>
    private static Footprint[] WalkAndBeds()
    {
        var steps = Walk.Every(2f);
        return
        [
            .. steps.Zip(steps.Skip(1), (from, to) => Footprint.Line(from, to, PathHalfWidth)),
            .. WalkBeds.Select(bed => Footprint.Circle(bed, WalkBedRadius + FlowerSpread)),
        ];
    }

    private static (float X, float Z)[] Plan(params (float East, float North)[] points) =>
        Array.ConvertAll(points, point => (Door.X + point.East, Door.Z + point.North));

    private static float HeightAt(Vector2 point)
    {
        var away = Vector2.Distance(point, YardCentre.XZ);
        var height = 1f + Noise.At(point / 24f, seed: 2) * 1.7f
            + Scalar.SmoothStep(90f, 200f, away) * (Noise.At(point / 80f, seed: 5) * 9f + 1f);
        // Levelled to the heights that HomeLayout gives these places. The apple tree's centre is
        // shifted south, towards the windfalls.
        height = Ground.Levelled(height, point, AppleTree + new Vector3(3f, 0f, -11f), 17f, 14f);
        height = Ground.Levelled(height, point, StrawberryBed, 19f, 12f);
        foreach (var basket in Baskets) height = Ground.Levelled(height, point, basket, 9f, 8f);
        // Zero or less within 2 of the lawn or 26 of the stump, so the yard is flat at height 0,
        // where HomeLayout puts the door and the arrival point. At 6 from the lawn, and clear of
        // the stump, it is 4 and half the height remains. Coming after the levelling, it has the
        // last word where they overlap.
        var fromFlat = MathF.Min(Lawn.DistanceTo(point) - 2f, Vector2.Distance(point, StumpCentre) - 26f);
        return height * Scalar.SmoothStep(0f, 8f, fromFlat);
    }

    /// <summary>The lawn is mown in stripes.</summary>
    private static Color TurfAt(Vector2 point)
    {
        // Four grid steps make one pale and one dark stripe: from the door eastwards the values
        // run 0.5, 1.5, 2.5, 3.5, then 0.5 again, so two steps are pale and two dark.
        var isPale = Scalar.Repeat((point.X - Door.X) / Ground.Spacing + 0.5f, 4f) < 2f;
        var stripe = isPale ? Palette.GrassLight.Lighter(0.12f) : Color.Lerp(Palette.Grass, Palette.GrassLight, 0.3f);
        // Distance is negative inside the lawn, so the stripes fade in from its edge to full
        // strength 6 within.
        return Color.Lerp(Ground.Meadow(point), stripe, Scalar.SmoothStep(0f, -6f, Lawn.DistanceTo(point)) * 0.7f);
    }

    /// <summary>
    /// The remainder is the distance to the nearest row line: 14 north of the middle gives 14 - 11
    /// = 3, almost all straw, while anything under 1.5 stays dark earth. The depth term fades the
    /// straw out towards the patch's edge.
    /// </summary>
    private static Color StrawAt(Vector2 point, float depth) => Color.Lerp(
        Palette.Wood.Darker(0.2f), Color.Lerp(Palette.Path, Palette.Straw, Noise.At(point / 2f, seed: 3) + 0.4f),
        Scalar.SmoothStep(1.5f, 3.2f, MathF.Abs(float.Ieee754Remainder(point.Y - StrawberryBed.Z, RowSpacing)))
            * Scalar.SmoothStep(0f, 1.5f, depth));

    private static void BlockCottage(SceneryBuilder scenery)
    {
        scenery.Block(Footprint.Circle(StumpCentre, Stump.Radius + 2f), Stump.Height);
        foreach (var (bearing, reach) in Stump.Roots)
        {
            var outwards = (Quaternion.Euler(0f, bearing, 0f) * -Vector3.Forward).XZ;
            scenery.Block(
                Footprint.Line(StumpCentre + outwards * Stump.Radius, StumpCentre + outwards * (reach - 2.5f), 2.3f), 3f);
        }

        scenery.Block(Footprint.Box(FromDoor(0f, 3.5f), new(Cottage.PorchHalfWidth * 2f + 1f, 8f)), 8f);
    }

    private static void Enclose(SceneryBuilder scenery)
    {
        scenery.Hedge(Hedgerow, isGap: point => Vector2.Distance(point, FieldGate) < FieldGateWidth * 0.62f);
        scenery.Place(Fences.Gate(FieldGateWidth), FieldGate);
        foreach (var quarter in Fence) scenery.PicketFence(quarter);
        foreach (var post in GatePosts) scenery.Place(GardenProps.GatePost, post);
    }

    private static void Pave(SceneryBuilder scenery)
    {
        var dice = scenery.Dice;
        // Rows of two and three take turns, as in brickwork: stones 1.05 to either side, then at 0
        // and 2.1 to either side. The offsets run along world x, which suits a walk that heads
        // nearly north.
        foreach (var (row, step) in Walk.Every(1.9f).Index())
        foreach (var across in row % 2 == 0 ? (float[])[-1f, 1f] : [-2f, 0f, 2f])
        {
            if (MathF.Abs(across) > 1f && dice.Chance(0.3f)) continue;
            var at = step + new Vector2(across * 1.05f, 0f) + dice.InCircle(0.15f);
            scenery.Place(
                dice.Pick(GardenProps.Flagstones), at, dice.Angle(), dice.Between(0.56f, 0.68f) - MathF.Abs(across) * 0.04f);
        }
    }

    private static void Furnish(SceneryBuilder scenery)
    {
        scenery.Place(GardenProps.AppleTree, AppleTree.XZ);
        scenery.Place(GardenProps.Ladder, AppleTree.XZ + new Vector2(5.5f, 1.5f), yaw: -100f);
        scenery.Place(GardenProps.Woodpile, FromDoor(-20.5f, 1.5f), yaw: 172f);
        scenery.Place(Litter.Log(12f, 1.5f), FromDoor(-44f, -82f), yaw: -60f);
        scenery.Place(Litter.Stump, FromDoor(-24f, -84f));
        scenery.Place(Litter.Boulders[0], FromDoor(44f, -81f), yaw: 200f);
        scenery.Place(Litter.Boulders[1], FromDoor(-80f, -44f), yaw: 120f);
        scenery.Place(Litter.Boulders[2], FromDoor(66f, 16f), yaw: 40f);

        var washing = FromDoor(50f, 13f);
        // Sunk by 0.4 so that the posts still meet the ground where it dips a little below the
        // midpoint.
        scenery.Add(GardenProps.WashingLine(WashingSpan).Move(scenery.Ground.At(washing) + Vector3.Down * 0.4f));
        // WashingLine is a bare shape, so its posts are blocked here, 10 from the middle, where
        // span / 2 puts them.
        foreach (var end in (float[])[-0.5f, 0.5f])
            scenery.Block(Footprint.Circle(washing + Vector2.UnitX * WashingSpan * end, 0.5f), 8f);
    }

    /// <summary>Three rows of plants, with straw between them for the berries to lie on.</summary>
    private static void PlantStrawberries(SceneryBuilder scenery)
    {
        var (dice, bed) = (scenery.Dice, StrawberryBed.XZ);
        foreach (var row in (float[])[-RowSpacing, 0f, RowSpacing])
            for (var along = -9f; along <= 9f; along += 3f)
                scenery.Place(dice.Pick(GardenProps.StrawberryPlants), bed + new Vector2(along, row) + dice.InCircle(0.4f),
                    dice.Angle(), dice.Between(0.95f, 1.2f));

        // Fences the east side and leaves the west open, where the sign and watering can stand.
        scenery.RailFence(Route.Through((bed.X + 8f, bed.Y + 17f), (bed.X + 14.5f, bed.Y + 11f), (bed.X + 15f, bed.Y - 9f),
            (bed.X + 10f, bed.Y - 16.5f)));
        scenery.Place(GardenProps.BedSign, bed + new Vector2(-13f, 13f), yaw: -115f);
        scenery.Place(GardenProps.WateringCan, bed + new Vector2(-13f, -13.5f), yaw: 70f);
        foreach (var north in (float[])[-9f, -5.5f, -2f, 4f, 7.5f])
            scenery.Place(GardenProps.Sunflower(dice), bed + new Vector2(16.5f, north), dice.Spread(20f) - 100f, 1.15f);
    }
}
