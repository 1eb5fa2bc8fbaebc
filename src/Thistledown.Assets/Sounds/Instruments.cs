/*
 * Turns scale steps into frequencies and layers the track's plain tones, noises and whistles into
 * instruments. Marimba, Bells and Tinkle share Play, which times the notes and looks up their
 * Pitch; the others take frequencies directly. Each instrument adds to the track it is called on
 * and returns a track, so calls can be chained.
 */
using Thistledown.Engine.Audio;

namespace Thistledown.Assets.Sounds;

/// <summary>The game's little band. Notes are steps of one major pentatonic scale, 0 being the C above middle C.</summary>
internal static class Instruments
{
    private const float KeyNote = 523.25f;

    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    public static float Pitch(int step)
    {
        // Rounds down, not towards zero, so that steps below 0 still index the scale: step -1
        // gives octave -1 and entry 4, which is 440.
        var octave = (int)MathF.Floor((float)step / Semitones.Length);
        return KeyNote * MathF.Pow(2f, octave + Semitones[step - octave * Semitones.Length] / 12f);
    }

    extension(Track track)
    {
        /// <summary>Notes one after the other, <paramref name="gap"/> apart; with no gap, a chord.</summary>
        public Track Marimba(float at, float gap, params int[] steps) => track.Play(at, gap, steps, (time, pitch) => track
            .Tone(time, pitch, 0.13f, 1f).Tone(time, pitch * 4f, 0.03f, 0.22f).Tone(time, pitch * 1.5f, 0.008f, 0.25f));

        /// <inheritdoc cref="Marimba"/>
        public Track Bells(float at, float gap, params int[] steps) => track.Play(at, gap, steps, (time, pitch) => track
            .Tone(time, pitch, 0.32f, 0.55f).Tone(time, pitch * 2.003f, 0.18f, 0.2f).Tone(time, pitch * 3.01f, 0.07f, 0.08f));

        /// <summary>Short, high and bright: coins and sparkles.</summary>
        public Track Tinkle(float at, float gap, params int[] steps) => track.Play(at, gap, steps, (time, pitch) => track
            .Tone(time, pitch, 0.06f, 0.3f).Tone(time, pitch * 2.76f, 0.025f, 0.1f));

        // Two tones and a brief noise that fades to nothing; the pitch scales all three, so a low
        // knock is dull throughout.
        public Track Knock(float at, float pitch, float level = 1f) => track
            .Tone(at, pitch, 0.028f, level)
            .Tone(at, pitch * 2.3f, 0.012f, level * 0.5f)
            .Noise(at, 0.025f, _ => pitch * 5f, share => level * 0.3f * (1f - share));

        public Track Pop(float at, float from, float to) => track.Whistle(at, 0.08f, share => float.Lerp(from, to, share), 0.9f);

        // The squared sine starts and ends in silence and is loudest halfway, so neither end
        // clicks.
        public Track Rustle(float at, float length, float from, float to, float level) =>
            track.Noise(at, length, share => float.Lerp(from, to, share), share => level * MathF.Pow(float.SinPi(share), 2f));

        // The wobble of 4% makes about 11 turns whatever the length, so a shorter creak trembles
        // faster.
        public Track Creak(float at, float length, float from, float to) =>
            track.Whistle(
                at, length, share => float.Lerp(from, to, share) * (1f + 0.04f * MathF.Sin(share * 70f)), 0.16f, overtones: 6);

        private Track Play(float at, float gap, int[] steps, Action<float, float> strike)
        {
            // With no steps, nothing is struck.
            for (var i = 0; i < steps.Length; i++) strike(at + i * gap, Pitch(steps[i]));
            return track;
        }
    }
}
