/*
 * Drives walkers through the real navigation and checks that they arrive, give up or get pushed
 * without overlapping or leaving open ground. A walker is an entity with a position and an
 * AiAgent; an AiDestination sets it off, and the game removes that component when the walk is
 * over, which is what the tests wait for. TakeUpRoom gives it a body that others must go round.
 * Distances between walkers are checked in each frame, since a brief overlap would be gone by the
 * end.
 */
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Navigation;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Simulation.Navigation;

public sealed class WalkingTests
{
    /// <summary>
    /// Long steps make overshooting and corner cutting more likely, and let ten minutes pass in
    /// 6000 frames.
    /// </summary>
    private const float LongFrame = 0.1f;

    // Walkers keep 1.2 from anything solid, and a long step round a corner may use some of that.
    private const float Leeway = 0.9f;

    [Fact]
    public void A_walk_never_overshoots_follows_its_latest_destination_and_survives_a_failed_search()
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new PlaythroughOptions { FrameSeconds = LongFrame });
        var (walker, goal) = (game.World.CreateEntity(), game.Position + Vector3.Forward * 6);
        walker.AddPosition(game.Position);
        walker.AddAiAgent(10);
        // The second value is how near counts as arrived. The goal is 6 away and 7 is enough, so
        // the destination goes at once and the walker stays put.
        walker.AddAiDestination(goal, 7);
        game.Step();
        Assert.Equal((game.Position, false, false), (walker.position.Value, walker.hasAiDestination, walker.isTargetReached));

        walker.AddAiDestination(game.Position - Vector3.Forward * 6, 0.3f);
        game.Step();
        // At this speed one frame covers 1000 * 0.1 = 100, far more than the way to the goal, so
        // the walker has to be stopped at its end. The replaced destination lies the other way, so
        // following the old path would show as well.
        walker.ReplaceAiAgent(1000);
        walker.ReplaceAiDestination(goal, 0.3f);
        game.Step(2);
        Assert.Equal(0, Vector2.Distance(goal.XZ, walker.position.Value.XZ), 0.05f);
        Assert.False(walker.hasAiPath);

        // Announced beforehand, because the search below is meant to fail and log this error.
        game.ExpectError("Failed to calculate path");
        // 31 above the ground there is nothing walkable to start a path from.
        walker.ReplacePosition(goal + Vector3.Up * 31);
        walker.AddAiDestination(game.Position, 0.3f);
        game.Step();
        Assert.False(walker.hasAiPath);
    }

    [Theory]
    [InlineData(8, 0, -8, 0)]
    [InlineData(8, 0.3f, -8, -0.2f)]
    [InlineData(0, -8, 0, 8)]
    [InlineData(0.2f, 0.1f, 0.2f, 0.1f)]
    public void Two_walkers_whose_ways_cross_never_touch_and_both_arrive(float fromX, float fromZ, float toX, float toZ)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var middle = game.Position + Vector3.Forward * 14;
        var walkers = new[] { (middle - Vector3.Right * 8, middle + Vector3.Right * 8), (Near(fromX, fromZ), Near(toX, toZ)) }
            .Select(way =>
            {
                var walker = game.World.CreateEntity();
                walker.AddPosition(way.Item1);
                walker.AddAiAgent(5);
                walker.TakeUpRoom(1);
                walker.AddAiDestination(way.Item2, 0.3f);
                return (walker, Goal: way.Item2);
            }).ToArray();

        game.WaitUntil(() =>
        {
            var (one, other) = (walkers[0].walker.position.Value, walkers[1].walker.position.Value);
            // Two bodies of radius 1 touch at 2; the missing 0.01 allows for rounding.
            Assert.InRange(Vector2.Distance(one.XZ, other.XZ), 1.99f, float.PositiveInfinity);
            return walkers.All(each => !each.walker.hasAiDestination);
        });
        // The arrival distance of 0.3 plus a little slack.
        Assert.All(walkers, each => Assert.InRange(Vector2.Distance(each.walker.position.Value.XZ, each.Goal.XZ), 0, 0.35f));

        Vector3 Near(float x, float z) => middle + new Vector3(x, 0, z);
    }

    [Fact]
    public void Two_walkers_who_meet_where_only_one_fits_give_up_before_long_without_touching()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var middle = game.Position + Vector3.Forward * 14;
        foreach (var side in (float[])[-1, 1])
        {
            // The walls are 2 thick and centred 2.6 to either side, so 3.2 is open between them.
            // With 1.2 kept from each, a walker's centre has 0.4 of play either way, too little
            // for two bodies of radius 1 to pass.
            var wall = new BoxCollider(Vector3.Zero, new Vector3(12, 4, 2));
            game.Engine.Scenes.Active!.Add(
                new SceneObject("Wall").At(middle + Vector3.Forward * side * 2.6f).With(wall, new NavObstacle(wall)));
        }

        var walkers = new[] { -1, 1 }.Select(side =>
        {
            var walker = game.World.CreateEntity();
            walker.AddPosition(middle + Vector3.Right * side * 9);
            walker.AddAiAgent(5);
            walker.TakeUpRoom(1);
            walker.AddAiDestination(middle - Vector3.Right * side * 9, 0.3f);
            return walker;
        }).ToArray();

        game.WaitUntil(() =>
        {
            var apart = Vector2.Distance(walkers[0].position.Value.XZ, walkers[1].position.Value.XZ);
            Assert.InRange(apart, 1.99f, float.PositiveInfinity);
            // Giving up also removes the destination, so this ends the wait although neither has
            // arrived. An unhindered walk of 18 at speed 5 would take 3.6 seconds.
            return walkers.All(walker => !walker.hasAiDestination);
        }, seconds: 6);
        // Both must have stopped face to face near the middle, neither past the other nor turned
        // away at the entrance 6 out.
        Assert.All(walkers, walker => Assert.InRange(Vector2.Distance(walker.position.Value.XZ, middle.XZ), 0.5f, 3));
    }

    [Fact]
    public void The_player_pushes_someone_aside_but_not_through_a_wall_and_not_through_them()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var ahead = game.Position + Vector3.Forward * 5;
        var wall = new BoxCollider(Vector3.Zero, new Vector3(12, 4, 2));
        game.Engine.Scenes.Active!.Add(new SceneObject("Wall").At(ahead + Vector3.Forward * 3).With(wall, new NavObstacle(wall)));
        // Without an agent or destination it does not walk by itself, so whatever it moves comes
        // from the player's push.
        var pinned = game.World.CreateEntity();
        pinned.AddPosition(ahead);
        pinned.TakeUpRoom(1);

        game.Steer(Vector2.UnitY);
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            Assert.InRange(game.DistanceTo(pinned.position.Value), 1.99f, float.PositiveInfinity);
        }

        Assert.True(game.Engine.Navigation.IsWalkable(pinned.position.Value));
        // The wall's near face is 2 beyond the start, and 1.2 must stay clear, so the push can
        // move it by about 0.8 and no further.
        Assert.InRange(pinned.position.Value.Z - ahead.Z, 0.5f, 1);
    }

    [Theory]
    [InlineData("Home", 3)]
    [InlineData("Forest", 6)]
    [InlineData("Island", 6)]
    public void For_ten_minutes_everyone_keeps_moving_on_open_ground(string place, int count)
    {
        using var game = Playthrough.In(place, Saves.WithFamily, new PlaythroughOptions { FrameSeconds = LongFrame });
        var walkers = game.World.GetGroup(GameMatcher.AiAgent).GetEntities();
        Assert.Equal(count, walkers.Length);

        for (var minute = 0; minute < 10; minute++)
        {
            // Holds those who have not yet proved in this minute that they move. Getting more than
            // 2 from the start at any moment, or attacking, strikes a walker off, so one that
            // wanders back still counts as moving.
            var starts = walkers.ToDictionary(walker => walker, walker => walker.position.Value);
            for (var frame = 0; frame < 60 / LongFrame; frame++)
            {
                game.Step();
                foreach (var walker in walkers)
                {
                    // Read from the transform, so the test judges where the figure is shown and
                    // not just the position component.
                    var position = walker.transform.Value.Position;
                    if (!game.Engine.Navigation.TryFindNearest(position, Leeway, out _))
                        Assert.Fail($"{walker.view.Value} is off the open ground at {position}");
                    if (walker.isAttackState
                        || (starts.TryGetValue(walker, out var start) && Vector3.Distance(start, position) > 2))
                        starts.Remove(walker);
                }
            }

            // Whoever is left has been stuck for a whole minute.
            Assert.Empty(starts.Values);
        }
    }
}
