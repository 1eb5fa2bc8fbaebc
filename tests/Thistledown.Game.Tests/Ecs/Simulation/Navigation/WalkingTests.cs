using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Model;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ecs.Simulation.Navigation;

public sealed class WalkingTests
{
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
        walker.AddAiDestination(goal, 7);
        game.Step();
        Assert.Equal((game.Position, false, false), (walker.position.Value, walker.hasAiDestination, walker.isTargetReached));

        walker.AddAiDestination(game.Position - Vector3.Forward * 6, 0.3f);
        game.Step();
        walker.ReplaceAiAgent(1000);
        walker.ReplaceAiDestination(goal, 0.3f);
        game.Step(2);
        Assert.Equal(0, Vector2.Distance(goal.XZ, walker.position.Value.XZ), 0.05f);
        Assert.False(walker.hasAiPath);

        game.ExpectError("Failed to calculate path");
        walker.ReplacePosition(goal + Vector3.Up * 31);
        walker.AddAiDestination(game.Position, 0.3f);
        game.Step();
        Assert.False(walker.hasAiPath);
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
            var starts = walkers.ToDictionary(walker => walker, walker => walker.position.Value);
            for (var frame = 0; frame < 60 / LongFrame; frame++)
            {
                game.Step();
                foreach (var walker in walkers)
                {
                    var position = walker.transform.Value.Position;
                    if (!game.Engine.Navigation.TryFindNearest(position, Leeway, out _))
                        Assert.Fail($"{walker.view.Value} is off the open ground at {position}");
                    if (walker.isAttackState
                        || (starts.TryGetValue(walker, out var start) && Vector3.Distance(start, position) > 2))
                        starts.Remove(walker);
                }
            }

            Assert.Empty(starts.Values);
        }
    }
}
