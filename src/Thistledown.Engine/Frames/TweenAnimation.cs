namespace Thistledown.Engine.Frames;

/// <summary>An animation that is kept and played again and again, in either direction.</summary>
public sealed class TweenAnimation(Tweener tweener, float seconds, Action<float> apply, Ease ease = Ease.OutQuad) : IPlaying
{
    private float _direction;

    /// <summary>Raised when playing has reached the end, or the start when going backwards.</summary>
    public event Action? Finished;

    /// <summary>Whether playing forwards starts over at the end instead of finishing.</summary>
    public bool Loops { get; init; }

    /// <summary>The share of its time that has been played.</summary>
    public float Progress { get; private set; }

    public bool IsPlaying => _direction != 0f;

    public void Restart()
    {
        Show(0f);
        Play();
    }

    /// <summary>Goes back to the start and stops.</summary>
    public void Rewind()
    {
        Stop();
        Show(0f);
    }

    /// <summary>Jumps to the end and stops.</summary>
    public void Finish()
    {
        Stop();
        Show(1f);
    }

    public void Play() => SetDirection(1f);

    public void PlayBackwards() => SetDirection(-1f);

    public void Stop() => SetDirection(0f);

    void IPlaying.Advance()
    {
        var progress = Progress + _direction * tweener.Clock.DeltaTime / seconds;
        if (Loops && progress >= 1f) progress %= 1f;

        var finished = _direction > 0f ? progress >= 1f : progress <= 0f;
        if (finished) Stop();
        Show(Math.Clamp(progress, 0f, 1f));
        if (finished) Finished?.Invoke();
    }

    private void SetDirection(float direction)
    {
        if (direction == 0f && IsPlaying) tweener.Playing.Remove(this);
        if (direction != 0f && !IsPlaying) tweener.Playing.Add(this);
        _direction = direction;
    }

    private void Show(float progress)
    {
        Progress = progress;
        apply(ease.At(progress));
    }
}
