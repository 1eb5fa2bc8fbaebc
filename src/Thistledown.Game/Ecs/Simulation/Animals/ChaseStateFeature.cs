/*
 * Takes a wandering aggressive animal through a chase up to its attack. Chases that have lost
 * their target end first, then new ones begin, and then each chaser's destination is set to where
 * its target now stands. Reaching that destination raises TargetReached, which turns the chase
 * into an attack if the target is still in reach.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Animals;

public sealed class ChaseStateFeature(Contexts contexts, Clock clock) : Feature(
    new DisableChaseStateSystem(contexts),
    new EnableChaseStateSystem(contexts),
    new SetAiTargetDestinationSystem(contexts),
    new ChaseToAttackTransitionSystem(contexts, clock));

/// <summary>
/// The chase ends farther out than it begins, so an animal at the edge does not flicker between
/// states. With a radius of 10 it starts below 10 and ends beyond 15, or as soon as the target is
/// dead or gone.
/// </summary>
public sealed class DisableChaseStateSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.ChaseState))
{
    private const float GivesUpAtRadii = 1.5f;

    protected override void Execute(GameEntity animal)
    {
        if (animal.IsTargetWithin(animal.aggressive.Radius * GivesUpAtRadii))
            return;

        animal.isChaseState = false;
        animal.isWanderState = true;
        animal.RemoveChaseTarget();
    }
}

public sealed class EnableChaseStateSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.Aggressive, GameMatcher.WanderState))
{
    private readonly Group<GameEntity> _players =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.PlayerId).NoneOf(GameMatcher.Dead));

    protected override void Execute(GameEntity animal)
    {
        var radius = animal.aggressive.Radius;
        if (_players.GetSingleEntity() is not { } player || animal.SquaredDistanceTo(player.position.Value) >= radius * radius)
            return;

        // The chase state relies on this target: the systems that steer and end the chase read it.
        animal.ReplaceChaseTarget(player);
        animal.SetPace(animal.animalSettings.Data.RunSpeed, animal.animalSettings.Data.ChaseLerpLookAtSpeed);
        animal.isChaseState = true;
        animal.isWanderState = false;
    }
}

public sealed class SetAiTargetDestinationSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.ChaseState))
{
    // Well inside its reach, so that a target that has shifted a little is still struck.
    private const float ShareOfReach = 0.7f;

    protected override void Execute(GameEntity animal)
    {
        // With an attack distance of 2 the animal stops 1.4 away, which leaves the target 0.6 to
        // shift.
        if (animal.LivingTarget() is { } target)
            animal.ReplaceAiDestination(target.position.Value, animal.animalSettings.Data.AttackDistance * ShareOfReach);
    }
}

public sealed class ChaseToAttackTransitionSystem(Contexts contexts, Clock clock)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.TargetReached.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(ChaseToAttackTransitionSystem));

    protected override bool Filter(GameEntity entity) => entity.isChaseState;

    protected override void Execute(GameEntity animal)
    {
        Log.InfoF("Chase -> Attack:{0}", clock.Frame);
        // The target may have moved on since the destination was set. The animal then stays in the
        // chase and is steered again.
        if (!animal.IsTargetWithin(animal.animalSettings.Data.AttackDistance))
            return;

        animal.isAttackState = true;
        animal.isChaseState = false;
    }
}
