/*
 * Samples the forest and the island on a one-unit grid and checks that planting leaves them
 * playable. Plans gathers the layout data of both under the names that also start a Playthrough,
 * so a place added there is picked up by both theories. Within turns a circle into sample points.
 * The first theory compares the layout with the navigation of a running game, while the second
 * needs the layout alone.
 */
using Thistledown.Assets.Places;
using Thistledown.Assets.Places.Forest;
using Thistledown.Assets.Places.Island;
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Mathematics;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Places;

/// <summary>The forest and the island are planted by chance, so any change to them may put a tree in the way.</summary>
public sealed class WildsTests
{
    private const float LongestCarry = 110f;
    private const float BasketReach = 12f;
    private const float SolidBasketRadius = 5.5f;
    private const float LaneHalfWidth = 4.5f;

    private static readonly Dictionary<string, Plan> Plans = new()
    {
        ["Forest"] = new(
            ForestLayout.Ground, ForestLayout.WaterLevel, [ForestLayout.Mushrooms, ForestLayout.Acorns, ForestLayout.PineCones],
            ForestLayout.Baskets, ForestLayout.Clearings, ForestLayout.DistanceToPath),
        ["Island"] = new(
            IslandLayout.Ground, WaterLevel: 0f, [IslandLayout.Shells, IslandLayout.Coconuts],
            IslandLayout.Baskets, IslandLayout.Clearings, IslandLayout.DistanceToPath),
    };

    public static TheoryData<string> Places => [.. Plans.Keys];

    [Theory, MemberData(nameof(Places))]
    public void Clearings_and_lanes_can_be_reached_and_nothing_wet_can(string place)
    {
        var plan = Plans[place];
        using var game = Playthrough.In(place, Saves.AfterTutorial);
        var (navigation, clearings) = (game.Engine.Navigation, plan.Clearings.ToArray());
        // A circle of 110 around the origin gives some 38,000 points, lifted to the height of the
        // ground.
        var points = Within(new Clearing(Vector2.Zero, 110f)).Select(plan.Ground.At).ToArray();
        // Lanes count only within 55 of the origin, clearings wherever they lie. Points inside a
        // solid basket are then dropped, since nobody can stand there.
        var open = points.Where(point => clearings.Any(clearing => clearing.DistanceTo(point.XZ) < 0f)
            || (point.XZ.Length() < 55f && plan.DistanceToPath(point.XZ) < LaneHalfWidth))
            .Where(point => plan.Baskets.All(basket => Vector2.Distance(basket.Center, point.XZ) > SolidBasketRadius));

        Assert.DoesNotContain(open, point => !navigation.IsWalkable(point) || !navigation.AreConnected(game.Position, point));
        Assert.DoesNotContain(points, point => point.Y < plan.WaterLevel && navigation.IsWalkable(point));
    }

    [Theory, MemberData(nameof(Places))]
    public void Baskets_stand_level_and_a_short_carry_from_whatever_is_gathered(string place)
    {
        var plan = Plans[place];
        foreach (var basket in plan.Baskets)
            Assert.All(Within(basket), point =>
                Assert.Equal(plan.Ground.HeightAt(basket.Center), plan.Ground.HeightAt(point), 0.05f));

        // The distance to the nearest basket counts: at least 12, so that nothing grows within its
        // reach, and at most 110.
        foreach (var point in plan.Harvests.SelectMany(Within))
            Assert.InRange(plan.Baskets.Min(basket => Vector2.Distance(basket.Center, point)), BasketReach, LongestCarry);
    }

    /// <summary>
    /// The radius is cut to a whole number for the offsets, but the circle test uses it in full. A
    /// radius of 2.5 gives offsets -2 to 2 and keeps (2, 1), as 5 ≤ 6.25, but not (2, 2), as 8 is
    /// more. That leaves 21 points; a radius below 1 leaves the centre alone.
    /// </summary>
    private static IEnumerable<Vector2> Within(Clearing area) =>
        from x in Enumerable.Range(-(int)area.Radius, (int)area.Radius * 2 + 1)
        from z in Enumerable.Range(-(int)area.Radius, (int)area.Radius * 2 + 1)
        where x * x + z * z <= area.Radius * area.Radius
        select area.Center + new Vector2(x, z);

    private sealed record Plan(
        Ground Ground, float WaterLevel, Clearing[] Harvests, IReadOnlyList<Clearing> Baskets, IEnumerable<Clearing> Clearings,
        Func<Vector2, float> DistanceToPath);
}
