/*
 * Links an animal's entity and its animator in both directions. State changes on the entity reach
 * the listener methods, which set animator triggers; the attack animation's events come back
 * through the callbacks and set or clear flags on the entity. InitView must run first, since it
 * stores the entity and makes both connections.
 */
using Thistledown.Engine.Animation;
using Thistledown.Engine.Entities;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Animals;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.SceneViews;

/// <summary>
/// Plays what an animal's state calls for, and tells the entity when its blow lands and when its attack is over.
/// </summary>
public sealed class AnimalView(Animator animator, AnimalCallbacks? callbacks = null) : Component, IView,
    IWanderStateListener, IIdleActionListener, IWalkToPointSubstateListener, IFleeStateListener, IChaseStateListener,
    IAttackStateListener
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(AnimalView));

    private EntityRef<GameEntity> _entity;

    /// <summary>
    /// Null once the entity is gone or has no animal settings, so a late animation event then
    /// changes nothing.
    /// </summary>
    private GameEntity? Animal => _entity.Value is { hasAnimalSettings: true } animal ? animal : null;

    public void InitView(Contexts contexts, GameEntity entity)
    {
        _entity = entity;
        entity.AddWanderStateListener(this);
        entity.AddIdleActionListener(this);
        entity.AddWalkToPointSubstateListener(this);
        entity.AddFleeStateListener(this);
        entity.AddChaseStateListener(this);
        entity.AddAttackStateListener(this);
        // The listener hears only of later changes, so a walk that began before the view existed
        // is started by hand.
        if (entity.isWalkToPointSubstate)
            OnWalkToPointSubstate(entity);

        // Without callbacks the view still plays its animations, but it neither reports a blow nor
        // ends the attack state.
        callbacks?.OnAttackEnded += EndAttack;
        callbacks?.OnAttacking += Strike;
    }

    public void OnWanderState(GameEntity entity)
    {
        // An animal that is already walking to a point is left alone, so that Idle does not
        // override its walk.
        if (entity.isWanderState && !entity.isWalkToPointSubstate)
            animator.SetTrigger(AnimalTriggers.Idle);
    }

    public void OnIdleAction(GameEntity entity, string action, float duration) => animator.SetTrigger(action);

    public void OnWalkToPointSubstate(GameEntity entity)
    {
        // Only a walk made while wandering plays Walk; fleeing and chasing set Run in their own
        // methods.
        if (entity.isWanderState)
            animator.SetTrigger(AnimalTriggers.Walk);
    }

    public void OnFleeState(GameEntity entity)
    {
        if (!entity.isFleeState)
            return;

        Log.Info("Start chase");
        animator.SetTrigger(AnimalTriggers.Run);
    }

    public void OnChaseState(GameEntity entity)
    {
        if (entity.isChaseState)
            animator.SetTrigger(AnimalTriggers.Run);
    }

    public void OnAttackState(GameEntity entity)
    {
        Log.Info("Start attack");
        animator.SetTrigger(AnimalTriggers.Attack);
    }

    private void Strike()
    {
        Log.Info("ATTACK");
        // This flag marks the moment of the blow, whereas the attack state lasts until the
        // animation ends.
        Animal?.isAnimalAttack = true;
    }

    private void EndAttack()
    {
        Log.Info("Attack ended");
        Animal?.isAttackState = false;
    }
}
