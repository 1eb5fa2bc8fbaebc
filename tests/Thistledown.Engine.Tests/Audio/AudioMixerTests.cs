/*
 * Checks mixing, stopping, resuming and clip decoding on exact sample values. The helpers Playing
 * and Listen start a source on the mixer and pull samples from it; each Listen continues where the
 * last ended, so the order of calls within a test matters.
 */
using Thistledown.Engine.Audio;

namespace Thistledown.Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    /// <summary>
    /// 3000 samples of a constant 0.5, so a mixed sample divided by 0.5 is the sum of the volumes.
    /// </summary>
    private static readonly AudioClip Hum = new([.. Enumerable.Repeat(0.5f, 3000)]);

    private readonly AudioMixer _mixer = new();

    [Fact]
    public void Sources_add_up_by_their_volumes_end_or_loop_and_never_clip()
    {
        var (once, again) = (Playing(0.5f), Playing(0.2f));
        again.Loops = true;

        var heard = Listen(5000);
        // On the clip's last sample both sources sound: 0.5 * 0.5 + 0.5 * 0.2 = 0.35. One sample
        // later only the looping one is left, with 0.1.
        Assert.Equal(0.35, heard[2999], 1e-5);
        Assert.Equal(0.1, heard[3000], 1e-5);
        Assert.Equal((false, true), (once.IsPlaying, again.IsPlaying));

        // Six more sources at full volume would sum to 3.1 with the looping one, yet the output
        // must stay below 1.
        for (var i = 0; i < 6; i++) Playing(1f);
        Assert.InRange(Listen(100).Max(), 0.9f, 0.98f);
    }

    [Fact]
    public void A_stop_glides_to_silence_and_resuming_goes_on_from_there()
    {
        var source = Playing(1f);
        source.Stop();

        var heard = Listen(4000);
        // No sample is higher than the one before or more than 0.001 below it, so the stop makes
        // no audible jump.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0f, 0.001f));
        Assert.Equal(0f, heard[^1]);

        source.Resume();
        // The clip has only 3000 samples and 4000 were just pulled, so a full 0.5 here shows that
        // the silence did not use the clip up.
        Assert.Equal(0.5f, Listen(1500)[^1]);
    }

    [Fact]
    public void A_wave_file_is_read_at_the_mixers_rate_and_anything_else_is_refused()
    {
        byte[] format = [1, 0, 2, 0, .. BitConverter.GetBytes(22050), 0, 0, 0, 0, 4, 0, 16, 0];
        byte[] file = [.. "RIFF....WAVEfmt "u8, 16, 0, 0, 0, .. format, .. "data"u8, 8, 0, 0, 0, 0, 64, 9, 9, 0, 192, 9, 9];

        var clip = AudioClip.FromWave(file);
        // Each value comes out twice because the file's rate, 22050, is below the mixer's.
        Assert.Equal([0.5f, 0.5f, -0.5f, -0.5f], Enumerable.Range(0, clip.Length).Select(i => clip[i]));
        // Thirty bytes end inside the format block, before any data.
        Assert.Throws<InvalidDataException>(() => AudioClip.FromWave(file.AsSpan(0, 30)));
    }

    [Fact]
    public void Full_scale_and_beyond_stay_at_the_edge_rather_than_wrap_round()
    {
        var clip = new AudioClip([1f, -1f, 3f, -3f, 0.25f]);

        // Signed 16-bit samples run from -32768 to 32767, so -1 is exact while +1 can only reach
        // 32767 / 32768.
        Assert.Equal([32767 / 32768f, -1f, 32767 / 32768f, -1f, 0.25f], Enumerable.Range(0, clip.Length).Select(i => clip[i]));
    }

    private AudioSource Playing(float volume)
    {
        var source = _mixer.CreateSource("hum");
        source.Volume = volume;
        source.Play(Hum);
        return source;
    }

    private float[] Listen(int samples)
    {
        var buffer = new float[samples];
        _mixer.Mix(buffer);
        return buffer;
    }
}
