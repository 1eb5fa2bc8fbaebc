namespace Thistledown.Engine.Frames;

/// <summary>Something the <see cref="Tweener"/> moves on every frame while it plays.</summary>
internal interface IPlaying
{
    void Advance();
}

/// <summary>Plays animations of values over game time.</summary>
public sealed class Tweener(Clock clock)
{
    internal Clock Clock => clock;

    internal Roster<IPlaying> Playing { get; } = new();

    /// <summary>An empty sequence, already playing: chain its steps on at once.</summary>
    public Tween Sequence() => new(this);

    public Tween To(float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad) =>
        Sequence().Animate(seconds, t => set(float.Lerp(from, to, t)), ease);

    public Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> set, Ease ease = Ease.OutQuad) =>
        Sequence().Animate(seconds, t => set(Vector2.Lerp(from, to, t)), ease);

    public Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> set, Ease ease = Ease.OutQuad) =>
        Sequence().Animate(seconds, t => set(Vector3.Lerp(from, to, t)), ease);

    internal void Update() => Playing.Each(static playing => playing.Advance());
}

/// <summary>Steps played once, one after the other: animations, waits and calls.</summary>
public sealed class Tween : IPlaying
{
    private readonly Tweener _tweener;
    private readonly Queue<Step> _steps = new();
    private float _elapsed;

    internal Tween(Tweener tweener)
    {
        _tweener = tweener;
        tweener.Playing.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    /// <summary>Adds a step that calls <paramref name="apply"/> every frame with its eased progress, lastly with 1.</summary>
    public Tween Animate(float seconds, Action<float> apply, Ease ease = Ease.OutQuad)
    {
        _steps.Enqueue(new Step(seconds, apply, ease));
        return this;
    }

    public Tween Wait(float seconds) => Animate(seconds, static _ => { });

    public Tween Then(Action call) => Animate(0f, _ => call());

    /// <summary>Stops where it stands; later steps never run.</summary>
    public void Kill()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        _tweener.Playing.Remove(this);
    }

    void IPlaying.Advance()
    {
        _elapsed += _tweener.Clock.DeltaTime;
        while (IsPlaying && _steps.TryPeek(out var step))
        {
            if (_elapsed < step.Seconds)
            {
                step.Apply(step.Ease.At(_elapsed / step.Seconds));
                return;
            }

            _elapsed -= step.Seconds;
            _steps.Dequeue().Apply(1f);
        }

        Kill();
    }

    private readonly record struct Step(float Seconds, Action<float> Apply, Ease Ease);
}
