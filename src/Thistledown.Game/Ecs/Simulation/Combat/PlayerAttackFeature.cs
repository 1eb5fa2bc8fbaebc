/*
 * Keeps the player's attack target and the mark on the targeted enemy in step.
 * SetPlayerAttackTargetSystem sets, changes or removes the target on the player; the unmark and
 * mark systems react to that and move the flag on the enemies. Unmarking comes before marking, or
 * it would wipe the mark just set. RemoveDeadPlayerTargetSystem drops the target when the marked
 * enemy dies; it is not in PlayerAttackFeature's list, so its place in the order depends on
 * whoever creates it.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Combat;

/// <summary>Chooses the enemy that the player aims at, and marks it.</summary>
public sealed class PlayerAttackFeature(Contexts contexts, CombatService combat) : Feature(
    new RemovePlayerTargetWhenDiedSystem(contexts),
    new SetPlayerAttackTargetSystem(contexts, combat),
    new UnmarkPlayerAttackTargetSystem(contexts),
    new MarkPlayerAttackTargetSystem(contexts));

public sealed class RemovePlayerTargetWhenDiedSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Dead.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(RemovePlayerTargetWhenDiedSystem));

    /// <summary>
    /// Needed because SetPlayerAttackTargetSystem leaves dead players out of its group and so would
    /// not drop their target.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasPlayerId && entity.hasPlayerAttackTarget;

    protected override void Execute(GameEntity player)
    {
        player.RemovePlayerAttackTarget();
        Log.Info("Removed target when player dead");
    }
}

/// <summary>
/// Keeps a target that is within reach; otherwise takes the nearest within reach, or else the nearest it senses.
/// </summary>
public sealed class SetPlayerAttackTargetSystem(Contexts contexts, CombatService combat) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.PlayerId, GameMatcher.PlayerCombatSettings).NoneOf(GameMatcher.Dead)))
{
    private readonly Group<GameEntity> _enemies = contexts.game.GetGroup(
        GameMatcher.AnyOf(GameMatcher.Aggressive, GameMatcher.Chicken).NoneOf(GameMatcher.Dead, GameMatcher.Destroyed));

    protected override void Execute(GameEntity player)
    {
        var current = player.hasPlayerAttackTarget ? player.playerAttackTarget.Entity.Value : null;
        // Staying with a target in reach keeps the aim from jumping whenever another enemy comes
        // nearer. A missing, dead or destroyed target fails the pattern and leads to a new choice.
        if (current is { isDead: false, isDestroyed: false } && combat.CanBeAttacked(player, current))
            return;

        // The first search needs no limit of its own, as CanBeAttacked checks reach and cone; the
        // second ignores the cone. With a reach of 2 and a sense distance of 6, an enemy 1.5 away
        // inside the cone beats one 1 away outside it, but the latter is taken when the cone is
        // empty.
        var chosen = Nearest(player, float.PositiveInfinity, attackableOnly: true)
            ?? Nearest(player, player.playerCombatSettings.SenseDistance, attackableOnly: false);
        // Also clears a target whose entity is gone, where current is null although the component
        // is there. When the choice equals the current target nothing is written, so the systems
        // that react to the component stay quiet.
        if (chosen is null && player.hasPlayerAttackTarget)
            player.RemovePlayerAttackTarget();
        else if (chosen != current)
            player.ReplacePlayerAttackTarget(chosen);
    }

    /// <summary>
    /// Works on squared distances, so a limit of 6 is compared as 36. The comparison is strict: an
    /// enemy exactly at the limit is left out, and of two equally near the first one met is kept.
    /// Null when none qualifies.
    /// </summary>
    private GameEntity? Nearest(GameEntity player, float within, bool attackableOnly)
    {
        var (nearest, least) = (default(GameEntity), within * within);
        foreach (var enemy in _enemies)
        {
            var distance = Vector3.DistanceSquared(player.position.Value, enemy.position.Value);
            if (distance < least && (!attackableOnly || combat.CanBeAttacked(player, enemy)))
                (nearest, least) = (enemy, distance);
        }

        return nearest;
    }
}

public sealed class UnmarkPlayerAttackTargetSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.PlayerAttackTarget.Removed(), GameMatcher.Dead.Added())
{
    private readonly Group<GameEntity> _marked = contexts.game.GetGroup(GameMatcher.EnemyPlayerTarget);

    /// <summary>
    /// Lets a dead player through but not a dead enemy, whose death alone must not clear the marks.
    /// </summary>
    protected override bool Filter(GameEntity entity) => !entity.isDead || entity.hasPlayerId;

    protected override void Execute(GameEntity player)
    {
        // Clears all marks, because a removed component no longer tells which enemy it pointed to.
        foreach (var enemy in _marked)
            enemy.isEnemyPlayerTarget = false;
    }
}

public sealed class MarkPlayerAttackTargetSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.PlayerAttackTarget.Added())
{
    /// <summary>
    /// The target may have been removed again between the event and this run.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasPlayerAttackTarget;

    /// <summary>
    /// A target whose entity is gone resolves to null and is left unmarked.
    /// </summary>
    protected override void Execute(GameEntity player) => player.playerAttackTarget.Entity.Value?.isEnemyPlayerTarget = true;
}

public sealed class RemoveDeadPlayerTargetSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Dead.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(RemoveDeadPlayerTargetSystem));

    private readonly Group<GameEntity> _players = contexts.game.GetGroup(GameMatcher.MainPlayer);

    /// <summary>
    /// Relies on the mark still being on the enemy when its death is handled.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.isEnemyPlayerTarget;

    protected override void Execute(GameEntity enemy)
    {
        if (_players.GetSingleEntity() is { hasPlayerAttackTarget: true } player)
            player.RemovePlayerAttackTarget();
        Log.Info("Dead player target removed");
    }
}
