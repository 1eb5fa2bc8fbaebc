namespace Thistledown.Engine.Audio;

/// <summary>Adds up the sources for an audio device. Without a device they play unheard, in game time.</summary>
public sealed class AudioMixer
{
    /// <summary>Up to here the sum passes unchanged; above, it is bent so that it never reaches full scale.</summary>
    private const float Knee = 0.7f;

    private const float Ceiling = 0.97f;

    private readonly List<AudioSource> _sources = [];

    /// <summary>Set by whoever calls <see cref="Mix"/>.</summary>
    public bool HasDevice { get; set; }

    public IReadOnlyList<AudioSource> Sources => _sources;

    internal Lock Gate { get; } = new();

    public AudioSource CreateSource(string name)
    {
        var source = new AudioSource(this, name);
        lock (Gate) _sources.Add(source);
        return source;
    }

    /// <summary>Fills a buffer with the next samples. Safe to call from the device's own thread.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (Gate)
        {
            foreach (var source in _sources) source.AddTo(buffer);
        }

        foreach (ref var sample in buffer)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0f) sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    internal void Remove(AudioSource source)
    {
        lock (Gate) _sources.Remove(source);
    }

    internal void Update(float seconds)
    {
        if (HasDevice) return;
        foreach (var source in _sources) source.Skip((int)(seconds * AudioClip.SampleRate));
    }
}
