/*
 * Heals an entity gradually once it has gone some time without a blow. A DecreaseHealth command
 * starts a timer, the end of the timer sets isRestoringHealth, and while that flag stands each
 * frame issues an IncreaseHealth command. A new timer, death or full health takes the flag away
 * again. The two inner features share their state through the timer and the flag on the entity,
 * and neither writes health itself.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Combat;

/// <summary>Runs before <see cref="HealthFeature"/>, so that it sees each blow before that is served.</summary>
public sealed class RestoreHealthFeature(Contexts contexts, ITimeService time) : Feature(
    new RestoreHealthAfterDelayFeature(contexts, time),
    new RestoreHealthWithSpeedFeature(contexts, time));

/// <summary>
/// The countdown comes last, so that the timer of an entity that has died is removed before it can
/// run out and start the healing.
/// </summary>
public sealed class RestoreHealthAfterDelayFeature(Contexts contexts, ITimeService time) : Feature(
    new StartRestoreTimerAfterDamagedSystem(contexts),
    new StopRestoreTimerWhenDeadSystem(contexts),
    new RestoreHealthTimerSystem(contexts, time));

/// <summary>
/// The three stopping systems come before the healing one, so an entity stopped in this frame gets
/// no further command.
/// </summary>
public sealed class RestoreHealthWithSpeedFeature(Contexts contexts, ITimeService time) : Feature(
    new StopRestoreHealthWhenTimerAdded(contexts),
    new StopRestoreHealthWhenDeadSystem(contexts),
    new StopRestoreHealthWhenFullSystem(contexts),
    new RestoreHealthWithSpeedSystem(contexts, time));

/// <summary>Each blow starts the wait afresh, but not for the dead: they would heal and stay dead.</summary>
public sealed class StartRestoreTimerAfterDamagedSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.DecreaseHealth))
{
    protected override void Execute(GameEntity command)
    {
        // Waits do not add up: with a delay of 5 and 2 left, a blow sets the timer back to 5, not
        // 7. Entities without a delay do not heal this way.
        if (command.decreaseHealth.TargetEntity.Value is { hasRestoreHealthDelay: true, isDead: false } target)
            target.ReplaceRestoreHealthTimer(target.restoreHealthDelay.Delay);
    }
}

public sealed class StopRestoreTimerWhenDeadSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Dead.Added())
{
    protected override bool Filter(GameEntity entity) => entity.hasRestoreHealthTimer;

    protected override void Execute(GameEntity entity) => entity.RemoveRestoreHealthTimer();
}

public sealed class RestoreHealthTimerSystem(Contexts contexts, ITimeService time)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.RestoreHealthTimer))
{
    protected override void Execute(GameEntity entity)
    {
        // Written in place rather than replaced, so that counting down does not look like a new
        // timer to StopRestoreHealthWhenTimerAdded, which would react to it.
        entity.restoreHealthTimer.TimeLeft -= time.DeltaTime;
        // Exactly 0 still counts as waiting; the timer ends in the first frame that takes it
        // below.
        if (entity.restoreHealthTimer.TimeLeft >= 0f)
            return;

        entity.RemoveRestoreHealthTimer();
        entity.isRestoringHealth = true;
    }
}

public sealed class StopRestoreHealthWhenTimerAdded(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.RestoreHealthTimer.Added())
{
    // A wait shorter than a frame is over already.
    protected override bool Filter(GameEntity entity) => entity.hasRestoreHealthTimer;

    protected override void Execute(GameEntity entity) => entity.isRestoringHealth = false;
}

public sealed class StopRestoreHealthWhenDeadSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Dead.Added())
{
    /// <summary>
    /// Covers an entity that dies while already healing, when its timer is long gone.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.isRestoringHealth;

    protected override void Execute(GameEntity entity) => entity.isRestoringHealth = false;
}

public sealed class StopRestoreHealthWhenFullSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.RestoringHealth, GameMatcher.Health))
{
    /// <summary>
    /// The exact comparison works because IncreaseHealthSystem caps at the maximum: 98 + 5 of 100
    /// is stored as 100, and the flag then goes out on the next run.
    /// </summary>
    protected override void Execute(GameEntity entity) =>
        entity.isRestoringHealth = entity.health.Health != entity.health.MaxHealth;
}

public sealed class RestoreHealthWithSpeedSystem(Contexts contexts, ITimeService time) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.RestoringHealth, GameMatcher.RestoreHealthWithSpeed, GameMatcher.Health))
{
    /// <summary>
    /// Scaled by frame time, so the rate does not depend on the frame rate: a speed of 5 over 0.02
    /// seconds heals 0.1. The cap is left to the system that serves the command.
    /// </summary>
    protected override void Execute(GameEntity entity) =>
        contexts.game.CreateEntity().AddIncreaseHealth(entity.restoreHealthWithSpeed.Speed * time.DeltaTime, entity);
}
