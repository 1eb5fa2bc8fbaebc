/*
 * Turns an animal to its target once, as the attack begins, and picks the next state when the
 * attack flag is removed.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Animals;

/// <summary>The animal's view plays the attack, and ends the state when the animation is over.</summary>
public sealed class AttackStateFeature(Contexts contexts) : Feature(
    new LookAtTargetWhenAttackingSystem(contexts),
    new CheckAttackOverStateSystem(contexts));

public sealed class LookAtTargetWhenAttackingSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AttackState.Added())
{
    protected override void Execute(GameEntity animal)
    {
        if (animal.LivingTarget() is { } target)
            animal.ReplaceLookAtPosition(target.position.Value);
    }
}

/// <summary>Strikes again, or takes up the chase.</summary>
public sealed class CheckAttackOverStateSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AttackState.Removed())
{
    /// <summary>
    /// The chase target stays on the entity throughout the attack, even if the target dies, and
    /// marks an animal that still has something to follow up.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasChaseTarget;

    protected override void Execute(GameEntity animal)
    {
        // A dead target is not within any distance, so the animal goes to the chase, where
        // DisableChaseStateSystem drops the target and returns it to wandering.
        if (animal.IsTargetWithin(animal.animalSettings.Data.AttackDistance))
            animal.isAttackState = true;
        else
            animal.isChaseState = true;
    }
}
