/*
 * Runs the wandering cycle through components that are added and removed, each change waking the
 * next system. Entering the state or losing the idle action starts a walk, and arriving adds an
 * idle action, which gets a timer. When the timer runs out it is removed, then the idle action
 * too, and that removal starts the next walk. Leaving the wander state clears all of these, and
 * the filters keep that clearing from starting the cycle again.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Simulation.Animals;

/// <summary>Walk to a point nearby, idle there for a while, and again.</summary>
public sealed class WanderStateFeature(
    Contexts contexts, ITimeService time, IRandomService random, RaycastSettings raycast, PhysicsWorld physics) : Feature(
    new CheckWanderStateSystem(contexts),
    new SetWanderSubstateSystem(contexts, random, raycast, physics),
    new AddIdleActionTimerSystem(contexts),
    new IdleActionTimerSystem(contexts, time),
    new IdleActionTimerRemoveSystem(contexts),
    new RemoveIdleActionSystem(contexts),
    new StartIdleActionSystem(contexts, random));

/// <summary>Ends the walk or the idling of an animal that has stopped wandering.</summary>
public sealed class CheckWanderStateSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.WanderState.Removed())
{
    /// <summary>
    /// The flag may have been set again, or the entity destroyed, between the removal and this run.
    /// A walk that belongs to a new round of wandering must not be cleared.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.IsAlive && !entity.isWanderState;

    protected override void Execute(GameEntity animal)
    {
        animal.isWalkToPointSubstate = false;
        if (animal.hasIdleAction)
            animal.RemoveIdleAction();
        if (animal.hasIdleActionTimer)
            animal.RemoveIdleActionTimer();
    }
}

public sealed class SetWanderSubstateSystem(Contexts contexts, IRandomService random, RaycastSettings raycast,
    PhysicsWorld physics)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.WanderState.Added(), GameMatcher.IdleAction.Removed())
{
    private const float RayHeight = 1000f, RayLength = 10000f;
    private const float ArrivalRadius = 0.5f;

    /// <summary>
    /// The idle action is also removed when an animal leaves the state to chase or flee. Without
    /// the check for wandering, that would send it on a walk and overwrite its destination and
    /// pace.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.isWanderState && entity.hasAiAgent;

    protected override void Execute(GameEntity animal)
    {
        var settings = animal.animalSettings.Data;
        var offset = random.InsideUnitCircle() * random.Range(settings.MinWalkDistance, settings.MaxWalkDistance);
        var point = animal.position.Value + offset.AtHeight(0f);
        // The ray starts 1000 above the animal's height and reaches 9000 below it, so ground both
        // higher and lower is found. If nothing is hit, the point stays at the animal's own
        // height.
        if (physics.Raycast(new Ray(point + Vector3.Up * RayHeight, Vector3.Down), RayLength, raycast.GroundMask, out var hit))
            point = hit.Point;

        // StartIdleActionSystem needs this flag to take the arrival for the end of a walk.
        animal.isWalkToPointSubstate = true;
        animal.ReplaceAiDestination(point, ArrivalRadius);
        animal.SetPace(settings.WalkSpeed, settings.RotationSpeed);
    }
}

public sealed class AddIdleActionTimerSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.IdleAction.Added())
{
    protected override bool Filter(GameEntity entity) => entity.hasIdleAction;

    protected override void Execute(GameEntity animal) => animal.ReplaceIdleActionTimer(animal.idleAction.Duration);
}

/// <summary>
/// Stopping at zero matters, because the next system tests for exactly that: 0.01 left less a frame
/// of 0.016 gives 0, not -0.006.
/// </summary>
public sealed class IdleActionTimerSystem(Contexts contexts, ITimeService time)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.IdleAction, GameMatcher.IdleActionTimer))
{
    protected override void Execute(GameEntity animal) =>
        animal.idleActionTimer.TimeLeft = MathF.Max(0f, animal.idleActionTimer.TimeLeft - time.DeltaTime);
}

/// <summary>
/// The timer is removed, not just left at zero, because its removal is what RemoveIdleActionSystem
/// listens for.
/// </summary>
public sealed class IdleActionTimerRemoveSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.IdleActionTimer))
{
    protected override void Execute(GameEntity animal)
    {
        if (animal.idleActionTimer.TimeLeft == 0f)
            animal.RemoveIdleActionTimer();
    }
}

public sealed class RemoveIdleActionSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.IdleActionTimer.Removed())
{
    /// <summary>
    /// CheckWanderStateSystem removes the timer as well, but by then the animal is no longer
    /// wandering and its idle action is already gone. Removing it here a second time is thus
    /// avoided.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        !entity.hasIdleActionTimer && entity.isWanderState && entity.hasIdleAction;

    protected override void Execute(GameEntity animal) => animal.RemoveIdleAction();
}

/// <summary>
/// As the last in the feature, it adds the idle action after the timer systems have had their turn,
/// so the timer is set and starts to count on the next pass.
/// </summary>
public sealed class StartIdleActionSystem(Contexts contexts, IRandomService random)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.TargetReached.Added())
{
    // An arrival is heard of a frame late. If a new walk has begun by then, it was the end of a chase or a flight.
    protected override bool Filter(GameEntity entity) =>
        entity.isWanderState && entity.isWalkToPointSubstate && !entity.hasAiDestination;

    protected override void Execute(GameEntity animal)
    {
        var settings = animal.animalSettings.Data;
        // With the flag cleared, another arrival does not pass the filter while the animal idles,
        // so no second idle action is added on top of the first.
        animal.isWalkToPointSubstate = false;
        animal.AddIdleAction(AnimalTriggers.Idle, random.Range(settings.MinIdleTime, settings.MaxIdleTime));
    }
}
