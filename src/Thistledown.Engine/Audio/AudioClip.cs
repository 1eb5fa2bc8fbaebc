using System.Runtime.InteropServices;

namespace Thistledown.Engine.Audio;

/// <summary>
/// A sound: one channel of samples from -1 to 1. They are kept as 16-bit words, finer than a speaker can tell apart, in
/// half the memory of floats; a place's ambience is several megabytes even so.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private const float FullScale = 32768f;

    private readonly short[] _words;

    /// <summary>Beyond -1 and 1, samples are clipped.</summary>
    public AudioClip(ReadOnlySpan<float> samples)
    {
        _words = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            _words[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
    }

    private AudioClip(short[] words) => _words = words;

    public int Length => _words.Length;

    public float Seconds => (float)_words.Length / SampleRate;

    public float this[int index] => _words[index] / FullScale;

    /// <summary>Reads the first channel of a 16-bit PCM wave file.</summary>
    /// <exception cref="InvalidDataException">It is another kind of file.</exception>
    public static AudioClip FromWave(ReadOnlySpan<byte> file)
    {
        const int fileHeader = 12, chunkHeader = 8, formatSize = 16, pcm = 1;
        var (channels, rate) = (0, 0);
        for (var rest = file[Math.Min(fileHeader, file.Length)..]; rest.Length >= chunkHeader;)
        {
            var body = rest[chunkHeader..][..(int)Math.Min(BitConverter.ToUInt32(rest[4..]), rest.Length - chunkHeader)];
            var words = MemoryMarshal.Cast<byte, short>(body);
            if (rest.StartsWith("fmt "u8) && body.Length >= formatSize && words[0] == pcm && words[7] == 16)
                (channels, rate) = (words[1], BitConverter.ToInt32(body[4..]));

            if (rest.StartsWith("data"u8) && channels > 0 && rate > 0)
            {
                var resampled = new short[(long)words.Length / channels * SampleRate / rate];
                for (var i = 0; i < resampled.Length; i++) resampled[i] = words[(int)((long)i * rate / SampleRate) * channels];
                return new AudioClip(resampled);
            }

            rest = rest[Math.Min(chunkHeader + body.Length + body.Length % 2, rest.Length)..];
        }

        throw new InvalidDataException("Not a 16-bit PCM wave file");
    }
}
