/*
 * Composes a looping background track for the home, the forest and the island. AddTo registers a
 * recipe for each; when it runs, it fills a new track from a new Dice with a fixed seed, so a
 * place sounds the same each time it is built. Moments spreads the sounds over the loop, and
 * Birdsong and Gusts are shared between places. Moments is lazy: its draws interleave with those
 * of the loop bodies, so turning it into an array first would change the sounds.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Audio;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Game.Services.Audio;

namespace Thistledown.Assets.Sounds;

/// <summary>What each place sounds like when nothing happens.</summary>
internal static class Ambiences
{
    private const float Seconds = 24f;
    /// <summary>
    /// Lower than the peaks in Effects, which run from -14 to -5, so that effects stand out against
    /// it.
    /// </summary>
    private const float Peak = -23f;

    public static void AddTo(AssetCatalog catalog)
    {
        void Add(string id, int seed, Action<Track, Dice> play) => catalog.Add(AudioController.GetSoundPath(id), () =>
        {
            var track = new Track(Seconds, loops: true);
            play(track, new Dice(seed));
            return track.ToClip(Peak);
        });

        Add(SoundIds.HomeAmbienceId, 3, Garden);
        Add(SoundIds.ForestAmbienceId, 5, Wood);
        Add(SoundIds.IslandAmbienceId, 8, Shore);
    }

    private static void Garden(Track track, Dice dice)
    {
        foreach (var at in Moments(7, dice)) Birdsong(track, dice, at);
        track.Echo(0.13f, 0.15f);
        Gusts(track, dice, pitch: 420f, level: 0.2f);
    }

    private static void Wood(Track track, Dice dice)
    {
        foreach (var at in Moments(3, dice))
        {
            const int pecks = 13;
            var pitch = dice.Between(560f, 700f);
            // A woodpecker's roll lasts about 0.7 seconds and fades from 0.7 to about 0.25.
            for (var i = 0; i < pecks; i++) track.Knock(at + i * 0.058f, pitch, 0.7f * (1f - 0.7f * i / pecks));
        }

        // A cuckoo, far off.
        foreach (var at in (ReadOnlySpan<float>)[7.2f, 8.3f, 19.5f])
            track.Whistle(at, 0.2f, _ => Instruments.Pitch(3), 0.25f).Whistle(at + 0.3f, 0.32f, _ => Instruments.Pitch(2), 0.25f);
        foreach (var at in Moments(2, dice)) Birdsong(track, dice, at);
        track.Echo(0.19f, 0.3f);
        Gusts(track, dice, pitch: 300f, level: 0.12f);
        Gusts(track, dice, pitch: 2600f, level: 0.08f);
    }

    private static void Shore(Track track, Dice dice)
    {
        foreach (var at in Moments(3, dice))
        {
            var pitch = dice.Between(1050f, 1350f);
            for (int cry = 0, cries = 2 + dice.Below(3); cry < cries; cry++)
            {
                // Each cry is lower and softer than the one before: a fourth would have 0.82 of
                // the first's pitch and level.
                var fading = 1f - 0.06f * cry;
                // The square root puts the peak early: the pitch climbs from 0.75 to 1.15 within
                // the first quarter, then sinks back.
                track.Whistle(
                    at + cry * 0.36f, 0.28f, share => pitch * fading * (0.75f + 0.4f * float.SinPi(MathF.Sqrt(share))), 0.2f * fading, 3);
            }
        }

        track.Echo(0.16f, 0.2f);
        Gusts(track, dice, pitch: 180f, level: 0.14f);

        // A wave gathers, breaks, and hisses back down the sand.
        foreach (var at in Moments(4, dice))
        {
            var size = dice.Between(0.35f, 0.5f);
            // The power of 0.6 brings the swell's peak forward to about 2.4 of its 7.5 seconds,
            // while the pitch keeps rising to the end.
            track.Noise(
                at, 7.5f, share => 260f + 1500f * share, share => size * MathF.Pow(float.SinPi(MathF.Pow(share, 0.6f)), 3f), width: 1.4f);
        }
    }

    private static void Birdsong(Track track, Dice dice, float at)
    {
        // Drawn once for the whole song, so that its notes share a character; only their starting
        // pitch varies.
        var (pitch, bend, gap, level) =
            (dice.Between(2300f, 3600f), dice.Spread(0.3f), dice.Between(0.09f, 0.17f), dice.Between(0.3f, 0.7f));
        for (int note = 0, notes = 3 + dice.Below(5); note < notes; note++)
        {
            var start = pitch * (1f + dice.Spread(0.12f));
            track.Whistle(at + note * gap, gap * 0.7f, share => start * (1f + bend * share + 0.08f * float.SinPi(share)), level);
        }
    }

    /// <summary>Swells that overlap so far that the wind never quite drops.</summary>
    private static void Gusts(Track track, Dice dice, float pitch, float level)
    {
        // Starts lie 2 to 6 seconds apart and a gust lasts at least 9, so the next begins before
        // the last is over.
        foreach (var at in Moments(6, dice))
            track.Rustle(
                at, dice.Between(9f, 12f), pitch * dice.Between(0.7f, 1f), pitch * dice.Between(1f, 1.4f), level * dice.Between(0.6f, 1f));
    }

    /// <summary>Times spread over the loop, but not evenly.</summary>
    private static IEnumerable<float> Moments(int count, Dice dice) =>
        Enumerable.Range(0, count).Select(i => (i + dice.Between(0f, 0.5f)) * Seconds / count);
}
