using Thistledown.Engine.Graphics.Modelling;

namespace Thistledown.Engine.Audio;

/// <summary>
/// A clip in the making, onto which tones and noises are laid. Times are seconds, pitches hertz. On a track that
/// <paramref name="loops"/>, whatever runs over the end comes back in at the start, so there is no seam.
/// </summary>
public sealed class Track(float seconds, bool loops = false)
{
    private const int Rate = AudioClip.SampleRate;
    private const float Attack = 0.003f;
    private const float Release = 0.04f;

    /// <summary>A tone has died away after this many of its decay times.</summary>
    private const float DecaysToSilence = 6f;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];
    private readonly Dice _dice = new(seed: 1);

    public float Seconds => seconds;

    /// <summary>A struck tone that falls to about a third every <paramref name="decay"/> seconds.</summary>
    public Track Tone(float at, float pitch, float decay, float level) =>
        Lay(at, decay * DecaysToSilence, (time, _) => level * MathF.Exp(-time / decay) * MathF.Sin(MathF.Tau * pitch * time));

    /// <summary>A swelling tone whose pitch is a function of the share played; overtones make it reedy.</summary>
    public Track Whistle(float at, float length, Func<float, float> pitch, float level, int overtones = 0)
    {
        var phase = 0f;
        return Lay(at, length, (_, share) =>
        {
            phase = (phase + pitch(share) / Rate) % 1f;
            var wave = 0f;
            for (var partial = 1; partial <= overtones + 1; partial++) wave += MathF.Sin(MathF.Tau * phase * partial) / partial;
            return level * float.SinPi(share) * wave;
        });
    }

    /// <summary>Noise in a band round a pitch; pitch and level are functions of the share played.</summary>
    public Track Noise(float at, float length, Func<float, float> pitch, Func<float, float> level, float width = 1f)
    {
        var (low, band) = (0f, 0f);
        return Lay(at, length, (_, share) =>
        {
            var tuning = 2f * float.SinPi(pitch(share) / Rate);
            low += tuning * band;
            band += tuning * (_dice.Spread(1f) - low - width * band);

            // A low band lets less of the noise through; this keeps a level the same at every pitch.
            return level(share) * band * MathF.Sqrt(width / tuning);
        });
    }

    /// <summary>Adds fainter repeats of everything so far, which sounds like a little room.</summary>
    public Track Echo(float delay, float level)
    {
        var dry = (float[])_samples.Clone();
        foreach (var (later, fainter) in (ReadOnlySpan<(float, float)>)[(1f, 1f), (1.62f, 0.6f), (2.71f, 0.35f), (4.1f, 0.18f)])
        {
            for (var i = 0; i < dry.Length; i++) Add(i + (int)(delay * later * Rate), dry[i] * level * fainter);
        }

        return this;
    }

    /// <summary>The finished clip, its loudest sample this many decibels from full scale.</summary>
    public AudioClip ToClip(float peakDecibels)
    {
        var gain = MathF.Pow(10f, peakDecibels / 20f) / _samples.Max(MathF.Abs);
        var samples = new float[_samples.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = _samples[i] * gain * (loops ? 1f : MathF.Min(1f, (samples.Length - 1 - i) / (Release * Rate)));
        return new AudioClip(samples);
    }

    private Track Lay(float at, float length, Func<float, float, float> sampleAt)
    {
        var (first, release) = ((int)(at * Rate), MathF.Min(Release, length / 4f));
        for (var i = 0; i < length * Rate; i++)
        {
            var time = (float)i / Rate;
            Add(first + i, sampleAt(time, time / length) * MathF.Min(1f, MathF.Min(time / Attack, (length - time) / release)));
        }

        return this;
    }

    private void Add(int index, float sample)
    {
        if (loops || index < _samples.Length) _samples[index % _samples.Length] += sample;
    }
}
