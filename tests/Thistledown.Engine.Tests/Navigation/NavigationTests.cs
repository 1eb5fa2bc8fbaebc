/*
 * Checks path finding, agents and moving obstacles on one baked meadow. The constructor bakes the
 * grid and puts it into the world, and the tests query it through Navigation or put agents on it.
 * Heights are a tenth of Z, so expected positions also show that results lie on the ground.
 * FindPath fills the shared list of corners, replacing the previous path.
 */
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;

namespace Thistledown.Engine.Tests.Navigation;

/// <summary>A round meadow on a slope, with a short wall across its middle and a long one that cuts off its east.</summary>
public sealed class NavigationTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<Vector3> _corners = [];

    /// <summary>
    /// Walls keep a walker's centre 0.3 + 1 = 1.3 away from their line, which gives the 23.7 and
    /// -1.3 expected below.
    /// </summary>
    public NavigationTests() => _world.Put(new NavSurface(NavGrid.Bake(
        new HeightField(new(-50), new(50), 2, point => point.Y / 10), new(-50), new(50), point => point.Length() < 40,
        [Footprint.Line(new(-10, 0), new(10, 0), 0.3f), Footprint.Line(new(25, -50), new(25, 50), 0.3f)], walkerRadius: 1)));

    private NavigationWorld Navigation => _world.Host.Navigation;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_path_is_straight_where_it_can_be_and_taut_round_a_wall()
    {
        Assert.True(Navigation.FindPath(new(-20, 0, -7.3f), new(-15.5f, 0, 20), _corners));
        Assert.Equal(2, _corners.Count);
        Near.Equal(new(-15.5f, 2, 20), _corners[1]);

        Assert.True(Navigation.FindPath(new(2, 0, -10), new(2, 0, 10), _corners));
        var legs = _corners.Zip(_corners.Skip(1)).ToList();
        // Rounding the nearer wall end, about 11.3 along X, takes roughly 27.3; the far end would
        // take over 33.
        Assert.InRange(legs.Sum(leg => Vector2.Distance(leg.First.XZ, leg.Second.XZ)), 26, 30);
        Assert.All(legs, leg => Assert.All(
            Enumerable.Range(0, 20), i => Assert.True(Navigation.IsWalkable(Vector3.Lerp(leg.First, leg.Second, i / 20f)))));
    }

    [Fact]
    public void An_unreachable_goal_gives_the_nearest_point_on_this_side()
    {
        // Succeeds although the goal is cut off, so a caller that must know whether it can arrive
        // has to ask AreConnected.
        Assert.True(Navigation.FindPath(new(0, 0, 10), new(32, 0, 10), _corners));

        Near.Equal(new(23.7f, 1, 10), _corners[^1], 0.1f);
        Assert.False(Navigation.AreConnected(new(0, 0, 10), new(32, 0, 10)));
    }

    [Fact]
    public void An_agent_slides_along_a_wall_and_round_the_edge_without_getting_through()
    {
        var agent = _world.Put(new NavAgent());
        Assert.True(agent.Warp(new(-5, 0, -3)));
        agent.Move(new(6, 0, 12));
        // The whole move would end at Z 9 beyond the wall. X gets its full 6, while Z stops at
        // -1.3.
        Near.Equal(new(1, -0.13f, -1.3f), agent.Transform.Position, 0.05f);

        agent.Warp(new(-37, 0, -10));
        // Pushes outwards at a slant, so the agent has to creep along the rim, a walker's radius
        // inside the 40.
        for (var i = 0; i < 200; i++)
        {
            agent.Move(new(-0.2f, 0, 0.2f));
            Assert.True(agent.Position.XZ.Length() < 39.2f);
        }

        Assert.True(agent.Position.Z > 15);
        Assert.False(agent.Warp(new(-80, 0, 0)));
    }

    [Fact]
    public void A_moved_obstacle_frees_its_old_ground_and_pushes_out_whoever_it_lands_on()
    {
        var box = _world.Put(new BoxCollider(Vector3.Zero, new(8, 2, 4)), new(0, 0, 20));
        box.Owner.Add(new NavObstacle(box));
        var agent = _world.Put(new NavAgent(), new(0, 0, -21));
        Assert.False(Navigation.IsWalkable(new(4, 0, 20)));

        box.Transform.Position = new(0, 0, -20);
        // Even a move of nothing pushes the agent out: the box now reaches Z -22, and a radius of
        // 1 makes -23.
        agent.Move(Vector3.Zero);

        Assert.True(Navigation.IsWalkable(new(4, 0, 20)));
        Near.Equal(new(0, -2.3f, -23), agent.Position, 0.1f);
    }
}
