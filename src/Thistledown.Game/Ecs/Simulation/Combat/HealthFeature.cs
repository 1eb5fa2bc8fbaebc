/*
 * Applies the waiting health commands in a fixed order: healing, then damage, then the check for
 * death, which so sees the result of both. The order shows near the cap: 90 of 100, healed by 20
 * and hit for 30, ends at 70, while damage first would end at 80.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Combat;

/// <summary>Serves the healing and damage commands. One whose target is gone, or has no health, is dropped.</summary>
public sealed class HealthFeature(Contexts contexts) : Feature(
    new IncreaseHealthSystem(contexts),
    new DecreaseHealthSystem(contexts),
    new CheckDeadSystem(contexts));

public sealed class IncreaseHealthSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.IncreaseHealth))
{
    protected override void Execute(GameEntity command)
    {
        if (command.increaseHealth.TargetEntity.Value is { hasHealth: true } target && target.health is var health)
            target.ReplaceHealth(MathF.Min(health.Health + command.increaseHealth.Amount, health.MaxHealth), health.MaxHealth);
        // Destroyed whether it was served or not, or it would be applied again in the next run.
        command.Destroy();
    }
}

public sealed class DecreaseHealthSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.DecreaseHealth))
{
    protected override void Execute(GameEntity command)
    {
        // Set through ReplaceHealth rather than by writing the field, because CheckDeadSystem
        // reacts to the component being set.
        if (command.decreaseHealth.TargetEntity.Value is { hasHealth: true } target)
            target.ReplaceHealth(MathF.Max(target.health.Health - command.decreaseHealth.Amount, 0f), target.health.MaxHealth);
        command.Destroy();
    }
}

public sealed class CheckDeadSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Health.Added())
{
    /// <summary>
    /// The dead are passed over, so healing one does not clear its flag here.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasHealth && !entity.isDead;

    /// <summary>
    /// The exact comparison works because damage stops at 0: 5 - 8 is stored as 0, not -3.
    /// </summary>
    protected override void Execute(GameEntity entity) => entity.isDead = entity.health.Health == 0f;
}
