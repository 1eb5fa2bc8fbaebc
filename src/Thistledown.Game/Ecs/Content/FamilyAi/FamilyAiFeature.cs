/*
 * Keeps the player's family strolling in a loop driven by components. A member with a view gets
 * the walk flag, the wander system answers the flag with a random destination on the navigation
 * mesh, and arrival swaps the flag for an idle countdown. When the countdown runs out, the flag is
 * set again and the loop starts over. A teleport command cuts in from outside: it parks everyone
 * at one spot and sets the flag, so that they pick new destinations from there.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Navigation;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Navigation;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Content.FamilyAi;

/// <summary>The mate and the children stroll to a point nearby, rest there, and stroll on.</summary>
public sealed class FamilyAiFeature(
    Contexts contexts, IRandomService random, ITimeService time, GameStateController gameState,
    NavigationWorld navigation) : Feature(
    new FamilySetInitialLocationSystem(contexts),
    new FamilyWanderStateSystem(contexts, random, gameState, navigation),
    new FamilyIdleStateSystem(contexts, time),
    new FamilyIdleStateTransitionSystem(contexts, random, gameState),
    new TeleportFamilySystem(contexts));

/// <summary>When a member appears, the whole family sets off.</summary>
public sealed class FamilySetInitialLocationSystem(Contexts contexts)
    : BatchReactiveSystem<GameEntity>(contexts.game, GameMatcher.Family.Added(), GameMatcher.View.Added())
{
    // One that still waits for its view sets off when that comes.
    private readonly Group<GameEntity> _family = contexts.game.GetGroup(GameMatcher.Family, GameMatcher.View);

    protected override bool Filter(GameEntity entity) => entity.isFamily && entity.hasView;

    protected override void Execute(ReadOnlySpan<GameEntity> newcomers)
    {
        foreach (var member in _family)
            member.isFamilyWalkState = true;
    }
}

/// <summary>Picks where to stroll. A point beyond a wall or a fence does no harm: the path ends on this side of it.</summary>
public sealed class FamilyWanderStateSystem(
    Contexts contexts, IRandomService random, GameStateController gameState, NavigationWorld navigation)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.FamilyWalkState.Added())
{
    private const int Tries = 4;
    private const float ArrivalRadius = 0.3f;

    protected override bool Filter(GameEntity entity) => entity.isFamily && entity.hasView && entity.isFamilyWalkState;

    protected override void Execute(GameEntity member)
    {
        var failures = 0;
        // Each try draws a new range and direction, and the loop ends at the first hit or after
        // four misses.
        while (failures < Tries && !TrySetOff(member))
            failures++;
        // Misses are reported even when a later try succeeded: two misses and then a hit log 2.
        if (failures > 0)
            Log.Err($"Failed to get random point on navmesh for {failures} times");
    }

    private bool TrySetOff(GameEntity member)
    {
        var rules = gameState.State.FamilyData;
        float range = random.Range(rules.MinRange, rules.MaxRange);
        // The offset can also point up or down, so the mesh search has to bring the point to
        // walkable ground. With a range of 5 the offset is at most 5 long and the search gets 10.
        if (!navigation.TryFindNearest(member.position.Value + random.InsideUnitSphere() * range, 2f * range, out var point))
            return false;

        member.ReplaceAiDestination(point, ArrivalRadius);
        return true;
    }
}

public sealed class FamilyIdleStateSystem(Contexts contexts, ITimeService time)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.FamilyIdleState))
{
    protected override void Execute(GameEntity member)
    {
        // Counted down in place. With 0.02 s left and frames of 0.016 s, the first leaves 0.004
        // and the member rests on; the second gives -0.012 and it walks.
        member.familyIdleState.TimeLeft -= time.DeltaTime;
        if (member.familyIdleState.TimeLeft > 0f)
            return;

        member.RemoveFamilyIdleState();
        member.isFamilyWalkState = true;
    }
}

public sealed class FamilyIdleStateTransitionSystem(Contexts contexts, IRandomService random, GameStateController gameState)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.TargetReached.Added())
{
    protected override bool Filter(GameEntity entity) => entity.isFamily;

    protected override void Execute(GameEntity member)
    {
        var rules = gameState.State.FamilyData;
        // Cleared so that setting the flag after the rest is an addition again, which is what the
        // wander system reacts to.
        member.isFamilyWalkState = false;
        member.ReplaceFamilyIdleState(random.Range(rules.MinIdleTimeSeconds, rules.MaxIdleTimeSeconds));
    }
}

public sealed class TeleportFamilySystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.TeleportFamilyCommand.Added())
{
    private readonly Group<GameEntity> _family = contexts.game.GetGroup(GameMatcher.Family, GameMatcher.Position);

    protected override bool Filter(GameEntity entity) => entity.hasTeleportFamilyCommand;

    protected override void Execute(GameEntity command)
    {
        foreach (var member in _family)
        {
            // Parking clears the walk flag, so setting it below counts as an addition and a
            // destination is picked from the new place.
            member.ParkAt(command.teleportFamilyCommand.Pos);
            member.isFamilyWalkState = true;
        }

        command.Destroy();
    }
}

public static class FamilyExtensions
{
    /// <summary>Puts a member somewhere, to stand there until its walk state is set again.</summary>
    public static void ParkAt(this GameEntity member, Vector3 position)
    {
        member.isFamilyWalkState = false;
        // A walking member has no countdown to remove. One left in place would set the walk flag
        // when it ran out and end the stay.
        if (member.hasFamilyIdleState)
            member.RemoveFamilyIdleState();
        member.StopWalking();
        member.ReplacePosition(position);
    }
}
