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
    new PathfindingMoveSystem(contexts, clock),
    new TargetReachedCleanupSystem(contexts));

/// <summary>Steers towards a point a little way ahead on the path. The height is left to the ground.</summary>
public sealed class PathfindingMoveSystem(Contexts contexts, Clock clock)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.AiAgent, GameMatcher.AiPath, GameMatcher.Position))
{
    private const float LookAhead = 0.5f;

    protected override void Execute(GameEntity walker)
    {
        var (interpolator, position) = (walker.aiPath.Path.Interpolator, walker.position.Value);
        interpolator.MoveToCircleIntersection(position, LookAhead);
        var ahead = (interpolator.Position - position).XZ;
        var left = ahead.Length() + interpolator.RemainingDistance;
        if (interpolator.IsValid && left <= walker.aiDestination.Radius)
        {
            walker.StopWalking();
            walker.isTargetReached = true;
            return;
        }

        var step = (ahead.Normalized * MathF.Min(walker.aiAgent.Speed * clock.DeltaTime, left)).AtHeight(0f);
        walker.position.Value += step;
        walker.ReplaceLookAtDir(step);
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
