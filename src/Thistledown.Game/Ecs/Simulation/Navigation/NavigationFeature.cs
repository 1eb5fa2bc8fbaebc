using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Animals;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

/// <summary>Animals decide where to go; then everyone with a destination gets a path and takes a step along it.</summary>
public sealed class NavigationFeature(
    Contexts contexts, AiFeature ai, NavigationWorld navigation, DebugLines lines, Clock clock) : Feature(
    ai,
    new NavMeshNavigationFeature(contexts, navigation, lines),
    new PathfindingMoveSystem(contexts, navigation, clock),
    new KeepApartSystem(contexts, navigation, clock),
    new TargetReachedCleanupSystem(contexts));

/// <summary>
/// Steers towards a point a little way ahead on the path, round whoever is in the way. The height is left to the ground.
/// A walk that someone blocks for long ends where it is, as if it had arrived, so that nobody waits in a narrow way for ever.
/// </summary>
public sealed class PathfindingMoveSystem(Contexts contexts, NavigationWorld navigation, Clock clock)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.AiAgent, GameMatcher.AiPath, GameMatcher.Position))
{
    private const float LookAhead = 0.5f;
    private const float PatienceSeconds = 2f;

    private readonly Group<GameEntity> _walkers = contexts.game.GetGroup(Crowd.Walkers);

    protected override void Execute(GameEntity walker)
    {
        // The walker follows a lane beside the path while it passes someone; the path is followed from where it would be.
        var (path, position) = (walker.aiPath.Path, walker.position.Value);
        var (interpolator, onPath) = (path.Interpolator, position - path.Shift.AtHeight(0f));
        interpolator.MoveToCircleIntersection(onPath, LookAhead);
        var ahead = (interpolator.Position - onPath).XZ;
        var left = ahead.Length() + interpolator.RemainingDistance;
        var isBlocked = path.HasStalled(left, clock.DeltaTime, PatienceSeconds);
        if (interpolator.IsValid && (left <= walker.aiDestination.Radius || isBlocked))
        {
            walker.StopWalking();
            walker.isTargetReached = true;
            return;
        }

        var (heading, speed) = (ahead.Normalized, walker.aiAgent.Speed);
        path.Aside = Crowd.SteerRound(walker, path, heading, speed, clock.DeltaTime, _walkers);
        path.Shift = new Vector2(heading.Y, -heading.X) * path.Aside;
        var towards = interpolator.Position.XZ + path.Shift - position.XZ;
        var step = (towards.Normalized * MathF.Min(speed * clock.DeltaTime, towards.Length() + interpolator.RemainingDistance))
            .AtHeight(0f);

        // A lane beside the path may run into something that the path goes round.
        walker.position.Value = path.Aside == 0f ? position + step : navigation.Slide(position, step) with { Y = position.Y };
        walker.ReplaceLookAtDir(step);
    }
}

/// <summary>Parts every two walkers that have come to touch, after all have stepped, and notes how each went.</summary>
public sealed class KeepApartSystem(Contexts contexts, NavigationWorld navigation, Clock clock) : IExecuteSystem
{
    private readonly Group<GameEntity> _walkers = contexts.game.GetGroup(Crowd.Walkers);
    private readonly List<GameEntity> _crowd = [];

    public void Execute()
    {
        _walkers.GetEntities(_crowd);
        for (var one = 0; one < _crowd.Count; one++)
        {
            for (var other = one + 1; other < _crowd.Count; other++)
                Crowd.Part(_crowd[one], _crowd[other], one * _crowd.Count + other, navigation);
        }

        foreach (var walker in _crowd)
            Crowd.Track(walker, clock.DeltaTime);
    }
}

public sealed class TargetReachedCleanupSystem(Contexts contexts) : ICleanupSystem
{
    private readonly Group<GameEntity> _arrived = contexts.game.GetGroup(GameMatcher.TargetReached);

    public void Cleanup()
    {
        foreach (var walker in _arrived)
            walker.isTargetReached = false;
    }
}

public static class NavigationExtensions
{
    /// <summary>A path is never kept without its destination, so the two go together.</summary>
    public static void StopWalking(this GameEntity walker)
    {
        if (walker.hasAiPath)
            walker.RemoveAiPath();
        if (walker.hasAiDestination)
            walker.RemoveAiDestination();
    }
}
