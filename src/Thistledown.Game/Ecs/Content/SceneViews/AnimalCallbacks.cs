using Thistledown.Engine.Animation;
using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Ecs.Content.SceneViews;

/// <summary>Passes on what happens in an animal's attack animation. It sits beside the animator.</summary>
public sealed class AnimalCallbacks : Component
{
    public static readonly int AttackAnimTag = Animator.Hash("Attack");

    public event Action? OnAttackStarted;

    public event Action? OnAttackEnded;

    public event Action? OnAttacking;

    public void OnAnimationStarted(int tag)
    {
        if (tag == AttackAnimTag)
            OnAttackStarted?.Invoke();
    }

    public void OnAnimationEnded(int tag)
    {
        if (tag == AttackAnimTag)
            OnAttackEnded?.Invoke();
    }

    /// <summary>The animation's event for the moment the blow lands.</summary>
    public void OnAttack() => OnAttacking?.Invoke();
}

public sealed class AttackStateBehaviour : IStateBehaviour
{
    public void OnStateEnter(Animator animator, AnimationState state) =>
        animator.Owner.Get<AnimalCallbacks>()?.OnAnimationStarted(state.Tag);

    public void OnStateExit(Animator animator, AnimationState state) =>
        animator.Owner.Get<AnimalCallbacks>()?.OnAnimationEnded(state.Tag);
}
