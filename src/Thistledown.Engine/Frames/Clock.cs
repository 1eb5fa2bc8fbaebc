namespace Thistledown.Engine.Frames;

/// <summary>Game time. It moves only when a frame runs.</summary>
public sealed class Clock
{
    public const float FixedDeltaTime = 0.02f;
    public const float LongestFrame = 0.1f;

    private const float SmoothingShare = 0.2f;

    private float _frameTime;
    private double _unsteppedTime;
    private bool _inFixedStep;

    /// <summary>The number of frames begun so far.</summary>
    public int Frame { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }

    /// <summary>The length of this frame in seconds, or of the fixed step while one runs.</summary>
    public float DeltaTime => _inFixedStep ? FixedDeltaTime : _frameTime;

    /// <summary>A running average of recent frame lengths.</summary>
    public float SmoothDeltaTime { get; private set; }

    internal void BeginFrame(float seconds)
    {
        _frameTime = Math.Clamp(seconds, 0f, LongestFrame);
        SmoothDeltaTime = Frame == 0 ? _frameTime : float.Lerp(SmoothDeltaTime, _frameTime, SmoothingShare);
        Time += _frameTime;
        _unsteppedTime += _frameTime;
        Frame++;
    }

    /// <summary>Enters the next fixed step, if this frame still has one to run.</summary>
    internal bool NextFixedStep()
    {
        _inFixedStep = _unsteppedTime >= FixedDeltaTime;
        if (_inFixedStep) _unsteppedTime -= FixedDeltaTime;
        return _inFixedStep;
    }
}
