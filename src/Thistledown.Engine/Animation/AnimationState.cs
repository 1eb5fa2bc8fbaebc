namespace Thistledown.Engine.Animation;

/// <summary>Told when an animator enters and leaves a state that carries it.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator, AnimationState state);

    void OnStateExit(Animator animator, AnimationState state);
}

/// <summary>Something that happens at a moment of a state, given as a share of its length.</summary>
public readonly record struct AnimationEvent(float Phase, Action Raise);

/// <summary>
/// One way of moving. <paramref name="Pose"/> gets the share of <paramref name="Seconds"/> that has played and moves the joints
/// from their rest pose, to which they are returned before every call.
/// </summary>
public sealed record AnimationState(string Name, float Seconds, Action<float> Pose)
{
    /// <summary>The trigger that leads here from any other state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The value of an integer parameter that leads here when it is set.</summary>
    public (string Parameter, int Value)? Condition { get; init; }

    /// <summary>The state that follows once this one has played; without one it loops.</summary>
    public string? Next { get; init; }

    /// <summary>Whether the loop is entered at a random point, so that those who start it together are out of step.</summary>
    public bool StartsAnywhere { get; init; }

    /// <summary>See <see cref="Animator.Hash"/>.</summary>
    public int Tag { get; init; }

    public IStateBehaviour? Behaviour { get; init; }

    public AnimationEvent[] Events { get; init; } = [];
}
