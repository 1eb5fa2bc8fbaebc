/*
 * Makes animals with a chicken radius run from the player. Each of them carries a danger position,
 * refreshed on every pass, and the systems compare their distance with that alone. A wandering
 * animal starts to flee inside its radius, gets a new refuge on each pass while it flees, and
 * wanders again once it is far enough away. The last system only draws the radius for debugging.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Debugging;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Animals;

public sealed class FleeStateFeature(Contexts contexts, DebugLines lines) : Feature(
    new DisableFleeStateSystem(contexts),
    new ConfigureChickenSystem(contexts),
    new SetFleeDangerPositionSystem(contexts, deadPosition: new Vector3(1000f)),
    new AiFleeSystem(contexts),
    new SetFleeDestinationSystem(contexts, lines),
    new DebugFleeStateSystem(contexts, lines))
{
    /// <summary>How far from the danger an animal feels safe, in its own radii.</summary>
    internal const float SafeRadii = 2f;
}

/// <summary>
/// Ending at twice the starting radius keeps the animal from switching back and forth: with a
/// radius of 5 it flees below 5 and calms down only beyond 10. This runs before the danger is
/// refreshed, so it judges by the position from the pass before.
/// </summary>
public sealed class DisableFleeStateSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.FleeState))
{
    protected override void Execute(GameEntity animal)
    {
        var safe = animal.chicken.Radius * FleeStateFeature.SafeRadii;
        if (animal.SquaredDistanceTo(animal.fleeStateDangerPosition.Value) <= safe * safe)
            return;

        animal.isFleeState = false;
        animal.isWanderState = true;
    }
}

public sealed class ConfigureChickenSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Chicken.Added())
{
    protected override bool Filter(GameEntity entity) => entity.hasChicken;

    /// <summary>
    /// The value is only a start. What matters is that the component exists, since it brings the
    /// animal into the group of SetFleeDangerPositionSystem and AiFleeSystem reads it without
    /// asking.
    /// </summary>
    protected override void Execute(GameEntity animal) => animal.ReplaceFleeStateDangerPosition(Vector3.Zero);
}

/// <summary>The danger is where the player is. A dead player counts as far away.</summary>
public sealed class SetFleeDangerPositionSystem(Contexts contexts, Vector3 deadPosition)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.FleeStateDangerPosition))
{
    /// <summary>
    /// Unlike the chase's group, this one keeps dead players, so that a death can move the danger
    /// away. With no player at all, the last danger stays.
    /// </summary>
    private readonly Group<GameEntity> _players = contexts.game.GetGroup(GameMatcher.PlayerId);

    protected override void Execute(GameEntity animal)
    {
        if (_players.GetSingleEntity() is { } player)
            animal.ReplaceFleeStateDangerPosition(player.isDead ? deadPosition : player.position.Value);
    }
}

public sealed class AiFleeSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.WanderState, GameMatcher.Chicken))
{
    protected override void Execute(GameEntity animal)
    {
        var radius = animal.chicken.Radius;
        if (animal.SquaredDistanceTo(animal.fleeStateDangerPosition.Value) >= radius * radius)
            return;

        animal.isFleeState = true;
        // Removing the flag makes CheckWanderStateSystem clear the walk or idling that was under
        // way.
        animal.isWanderState = false;
        animal.SetPace(animal.animalSettings.Data.RunSpeed, animal.animalSettings.Data.FleeLerpLookAtSpeed);
    }
}

public sealed class SetFleeDestinationSystem(Contexts contexts, DebugLines lines)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.FleeState))
{
    private const float ArrivalRadius = 0.3f;

    protected override void Execute(GameEntity animal)
    {
        var position = animal.position.Value;
        var away = (position - animal.fleeStateDangerPosition.Value).Normalized;
        // Measured from the animal, not from the danger, so the refuge lies beyond the safe
        // distance. With a radius of 5 and the danger 3 away, it is 10 from the animal and 13 from
        // the danger, where 10 is the limit.
        var refuge = position + away * (animal.chicken.Radius * FleeStateFeature.SafeRadii);
        animal.ReplaceAiDestination(refuge, ArrivalRadius);
        lines.Line(position, refuge, DebugColors.Blue);
    }
}

/// <summary>
/// The circle shows where fleeing starts, not the wider distance at which it ends.
/// </summary>
public sealed class DebugFleeStateSystem(Contexts contexts, DebugLines lines)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.Chicken, GameMatcher.Position))
{
    protected override void Execute(GameEntity animal) =>
        lines.Circle(animal.position.Value, animal.chicken.Radius, DebugColors.Red);
}
