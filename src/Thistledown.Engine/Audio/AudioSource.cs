using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Audio;

/// <summary>Plays one clip at a time. Its loudness always glides, so no change and no stop is heard as a click.</summary>
public sealed class AudioSource : IDisposable
{
    private const float GlidePerSample = 1f / (0.015f * AudioClip.SampleRate);

    private readonly AudioMixer _mixer;
    private AudioClip? _clip;
    private int _position;
    private float _gain;

    internal AudioSource(AudioMixer mixer, string name) => (_mixer, Name) = (mixer, name);

    public string Name { get; }

    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1f;

    public bool Loops { get; set; }

    /// <summary>False while paused, too.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The clip it is playing or has paused in.</summary>
    public AudioClip? Clip => _clip;

    public void Play(AudioClip clip)
    {
        lock (_mixer.Gate) (_clip, _position, _gain, IsPlaying) = (clip, 0, Volume, true);
    }

    /// <summary>Falls silent where it is; <see cref="Resume"/> goes on from there.</summary>
    public void Stop() => IsPlaying = false;

    public void Resume()
    {
        lock (_mixer.Gate) IsPlaying = _clip is not null;
    }

    public void Dispose() => _mixer.Remove(this);

    internal void AddTo(Span<float> mix)
    {
        var target = IsPlaying ? Volume : 0f;
        if (_clip is null) return;
        var clip = _clip;
        for (var i = 0; i < mix.Length && (IsPlaying || _gain > 0f) && _position < clip.Length; i++)
        {
            _gain = Scalar.MoveTowards(_gain, target, GlidePerSample);
            mix[i] += clip[_position++] * _gain;
            if (Loops && _position == clip.Length) _position = 0;
        }

        if (_position == clip.Length) (_clip, IsPlaying) = (null, false);
    }

    /// <summary>Moves on as if it had been heard.</summary>
    internal void Skip(int samples)
    {
        if (!IsPlaying || _clip is null) return;
        _position += samples;
        if (_position < _clip.Length) return;
        if (Loops) _position %= _clip.Length;
        else (_clip, IsPlaying) = (null, false);
    }
}
