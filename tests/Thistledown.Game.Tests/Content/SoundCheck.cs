/*
 * Measures the samples of the effects and ambiences: loudness by the highest absolute sample,
 * clicks by the values at both ends. Both tests read their clips through Samples, at the path that
 * the game's AudioController gives.
 */
using Thistledown.Engine.Audio;
using Thistledown.Game.Services.Audio;

namespace Thistledown.Game.Tests.Content;

public sealed class SoundCheck : ContentCheck
{
    /// <summary>
    /// An amplitude ratio of 10^(-3/20), which is about 0.708 of full scale.
    /// </summary>
    private const float MinusThreeDecibels = 0.708f;

    [Fact]
    public void Every_effect_is_its_own_has_headroom_and_starts_and_ends_in_silence()
    {
        // The sum of absolute samples serves as a fingerprint: two ids that lead to the same sound
        // give equal sums.
        ExpectUnique("effects", SoundIds.PreloadedSounds.Select(id => Samples(id).Sum(MathF.Abs)));
        foreach (var id in SoundIds.PreloadedSounds)
        {
            var samples = Samples(id);
            Expect(samples.Max(MathF.Abs) is > 0.1f and < MinusThreeDecibels, id, "is too faint or too loud");
            Expect(samples[0] == 0f && samples[^1] == 0f, id, "starts or ends with a click");
        }
    }

    [Fact]
    public void Every_ambience_is_long_quiet_and_seamless()
    {
        foreach (var id in SoundIds.Ambiences)
        {
            var samples = Samples(id);
            // The largest step among the first 500 shows how much neighbouring samples ordinarily
            // differ. The jump from the last sample back to the first may not exceed it, or the
            // loop would be heard to click.
            var stepsNearby = Enumerable.Range(1, 500).Max(i => MathF.Abs(samples[i] - samples[i - 1]));
            Expect(samples.Length >= 20 * AudioClip.SampleRate, id, "is under 20 seconds");
            Expect(samples.Max(MathF.Abs) is > 0.01f and < 0.1f, id, "is not well below the effects");
            Expect(MathF.Abs(samples[0] - samples[^1]) <= stepsNearby, id, "clicks at its seam");
        }
    }

    private static float[] Samples(string id)
    {
        var clip = Catalog.Get<AudioClip>(AudioController.GetSoundPath(id));
        return [.. Enumerable.Range(0, clip.Length).Select(i => clip[i])];
    }
}
