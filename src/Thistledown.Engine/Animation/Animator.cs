using Thistledown.Engine.Platform;
using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Animation;

/// <summary>
/// Poses some joints by one state at a time, starting with the first, and fades from each state into the next.
/// The placement that the joints have when it is made is their rest pose.
/// </summary>
public sealed class Animator(Transform[] joints, params AnimationState[] states) : Component
{
    private const float FadeSeconds = 0.15f;

    private readonly Placement[] _rest = Array.ConvertAll(joints, Placement.Of);
    private readonly Placement[] _fadingFrom = new Placement[joints.Length];
    private AnimationState? _requested;
    private float _phase;
    private float _fade = 1f;

    public AnimationState State { get; private set; } = states[0];

    /// <summary>How fast it plays; 1 is as authored.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>A number for a tag that is the same in every run.</summary>
    public static int Hash(string tag) => tag.Aggregate(17, (hash, letter) => hash * 31 + letter);

    /// <summary>Of several requests in one frame the last is followed.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var state in states)
        {
            if (state.Trigger != trigger) continue;
            _requested = state;
            return;
        }

        LogConsole.Write(LogSeverity.Warning, $"The animator of {Owner.Name} has no trigger {trigger}");
    }

    public void SetInteger(string parameter, int value)
    {
        foreach (var state in states)
        {
            if (state.Condition == (parameter, value)) _requested = state;
        }
    }

    internal void Advance()
    {
        var requested = _requested;
        _requested = null;
        if (requested is not null && !ReferenceEquals(requested, State)) Enter(requested);

        var elapsed = Host.Clock.DeltaTime * Speed;
        var before = _phase;
        _phase += elapsed / State.Seconds;
        _fade += elapsed / FadeSeconds;
        foreach (var moment in State.Events)
        {
            // Counted in whole rounds, so that a frame that wraps round a loop misses nothing.
            if (MathF.Ceiling(before - moment.Phase) < MathF.Ceiling(_phase - moment.Phase)) moment.Raise();
        }

        if (_phase >= 1f && State.Next is { } next) Enter(Named(next));
        _phase %= 1f;
        Pose();
    }

    private protected override void OnLiveChanged()
    {
        if (IsLive)
        {
            // A pooled copy starts afresh, whatever it was doing when it was put away.
            (State, _requested, _phase, _fade) = (states[0], null, StartOf(states[0]), 1f);
            Host.Animators.Add(this);
        }
        else
        {
            Host.Animators.Remove(this);
        }
    }

    private float StartOf(AnimationState state) => state.StartsAnywhere ? Host.Graphics.Chance.NextSingle() : 0f;

    private AnimationState Named(string name) => states.Single(state => state.Name == name);

    private void Enter(AnimationState state)
    {
        for (var i = 0; i < joints.Length; i++) _fadingFrom[i] = Placement.Of(joints[i]);
        State.Behaviour?.OnStateExit(this, State);
        (State, _phase, _fade) = (state, StartOf(state), 0f);
        state.Behaviour?.OnStateEnter(this, state);
    }

    private void Pose()
    {
        for (var i = 0; i < joints.Length; i++) _rest[i].ApplyTo(joints[i]);
        State.Pose(_phase);
        if (_fade >= 1f) return;
        for (var i = 0; i < joints.Length; i++) _fadingFrom[i].Towards(Placement.Of(joints[i]), _fade).ApplyTo(joints[i]);
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Transform joint) => new(joint.LocalPosition, joint.LocalRotation, joint.LocalScale);

        public Placement Towards(Placement other, float t) => new(
            Vector3.Lerp(Position, other.Position, t), Quaternion.Slerp(Rotation, other.Rotation, t),
            Vector3.Lerp(Scale, other.Scale, t));

        public void ApplyTo(Transform joint) =>
            (joint.LocalPosition, joint.LocalRotation, joint.LocalScale) = (Position, Rotation, Scale);
    }
}
