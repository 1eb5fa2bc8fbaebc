using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Navigation;
using Thistledown.Game.Debugging;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

public sealed class NavMeshNavigationFeature(Contexts contexts, NavigationWorld navigation, DebugLines lines) : Feature(
    new NavMeshConfigAgentSystem(contexts),
    new SetSurfaceNormalAgentSystem(contexts, lines),
    new NavMeshStartMoveSystem(contexts, lines),
    new NavMeshCheckTargetReachedSystem(contexts, lines),
    new NavMeshPathSystem(contexts, navigation));

/// <summary>A walker moves itself, so its agent must leave its object alone.</summary>
public sealed class NavMeshConfigAgentSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.NavMeshAgent.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(NavMeshConfigAgentSystem));

    protected override bool Filter(GameEntity entity) => entity.hasAiAgent && entity.hasNavMeshAgent && !entity.isDestroyed;

    protected override void Execute(GameEntity walker)
    {
        var agent = walker.navMeshAgent.Value;
        agent.UpdateUpAxis = agent.UpdateRotation = agent.UpdatePosition = false;
        if (!agent.Warp(walker.position.Value))
            Log.Info("FAILED TO WARP");
    }
}

/// <summary>Changes nothing: shows a developer which way is up for a moving walker.</summary>
public sealed class SetSurfaceNormalAgentSystem(Contexts contexts, DebugLines lines) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.AiAgent, GameMatcher.NavMeshAgent, GameMatcher.Rotation, GameMatcher.Moving))
{
    private static readonly Vector3 Mast = new(0f, 4f, 0f);

    protected override void Execute(GameEntity walker) =>
        lines.Line(walker.position.Value, walker.position.Value + Vector3.Transform(Mast, walker.rotation.Value),
            DebugColors.Yellow);
}

/// <summary>Changes nothing: flashes a line for a developer to each new destination.</summary>
public sealed class NavMeshStartMoveSystem(Contexts contexts, DebugLines lines)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.NavMeshAgent.Added(), GameMatcher.AiDestination.Added())
{
    protected override bool Filter(GameEntity entity) => entity.hasNavMeshAgent && entity.hasAiDestination;

    protected override void Execute(GameEntity walker) =>
        lines.Line(walker.position.Value, walker.aiDestination.Value, DebugColors.Yellow);
}

/// <summary>Changes nothing: shows a developer the circle within which a walk counts as over.</summary>
public sealed class NavMeshCheckTargetReachedSystem(Contexts contexts, DebugLines lines)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.NavMeshAgent, GameMatcher.AiDestination))
{
    protected override void Execute(GameEntity walker) =>
        lines.Circle(walker.aiDestination.Value, walker.aiDestination.Radius, DebugColors.Blue);
}

/// <summary>Finds and smooths the way to each new destination, or to the nearest ground that the walker can reach.</summary>
public sealed class NavMeshPathSystem(Contexts contexts, NavigationWorld navigation)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AiDestination.Added())
{
    private const float FarthestStart = 30f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(NavMeshPathSystem));

    private readonly AdvancedSmooth _smooth = new();

    // A chase asks for a new path in every frame, so each walker's record is filled again. Entities are recycled:
    // this stays small.
    private readonly Dictionary<GameEntity, AiPath> _records = [];
    private List<Vector3> _corners = [];

    // The animals of the last place linger for one frame in the next.
    protected override bool Filter(GameEntity entity) =>
        entity.hasAiAgent && entity.hasAiDestination && entity.hasPosition && !entity.isDestroyed;

    protected override void Execute(GameEntity walker)
    {
        if (!navigation.TryFindNearest(walker.position.Value, FarthestStart, out var start)
            || !navigation.FindPath(start, walker.aiDestination.Value, _corners))
        {
            Log.Err("Failed to calculate path");
            return;
        }

        if (!_records.TryGetValue(walker, out var path))
            _records.Add(walker, path = new AiPath());
        (path.Points, _corners) = (_corners, path.Points);
        _smooth.Apply(path);
        path.Start();
        walker.ReplaceAiPath(path);
    }
}
