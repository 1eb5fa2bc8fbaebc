/*
 * Carries a strike from a flag on the animal to a damage command, by way of a short-lived attack
 * entity. The order of the systems matters: the flag becomes an attack, AttackSystem turns each
 * attack into a DecreaseHealth command, and only then are the attack and the flag removed. Health
 * itself is not touched here; DecreaseHealthSystem serves the command.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Combat;

/// <summary>Turns each strike into one damage command, within its frame.</summary>
public sealed class AttackFeature(Contexts contexts, CombatService combat) : Feature(
    new AnimalAttackSystem(contexts),
    new PlayerAttackFeature(contexts, combat),
    new AttackSystem(contexts),
    new DestroyAttackEntitiesSystem(contexts),
    new RemoveAnimalAttackSystem(contexts));

public sealed class AnimalAttackSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AnimalAttack.Added())
{
    private readonly Group<GameEntity> _players = contexts.game.GetGroup(GameMatcher.PlayerId);

    protected override bool Filter(GameEntity entity) => entity.isAnimalAttack;

    /// <summary>
    /// The damage comes from the animal's own settings, so an animal must have them before it is
    /// flagged.
    /// </summary>
    protected override void Execute(GameEntity animal) =>
        contexts.game.CreateEntity().AddAttack(animal, _players.GetSingleEntity(), animal.animalSettings.Data.Attack);
}

public sealed class AttackSystem(Contexts contexts) : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.Attack))
{
    protected override void Execute(GameEntity blow) =>
        contexts.game.CreateEntity().AddDecreaseHealth(blow.attack.Attack, blow.attack.Target);
}

/// <summary>
/// Has to follow AttackSystem: an attack left alive would deal its damage again in the next frame.
/// </summary>
public sealed class DestroyAttackEntitiesSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.Attack))
{
    protected override void Execute(GameEntity blow) => blow.Destroy();
}

public sealed class RemoveAnimalAttackSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AnimalAttack.Added())
{
    protected override bool Filter(GameEntity entity) => entity.isAnimalAttack;

    /// <summary>
    /// The systems react to the flag being added, so it must come off before another strike can add
    /// it.
    /// </summary>
    protected override void Execute(GameEntity animal) => animal.isAnimalAttack = false;
}
