/*
 * Runs a new RandomPlayer for each seed until enough frames are played, and lets them share one
 * Sightings so that the closing report covers them all. A failure is written out and counted, and
 * the next seed follows.
 */
namespace Thistledown.Harness.RandomPlay;

public static class LongRun
{
    private const int FramesPerSeed = 6000;

    /// <summary>Plays seed after seed and reports each failure, then where the players got to. True if none failed.</summary>
    public static bool Play(int frames, int firstSeed, TextWriter report)
    {
        var sightings = new Sightings();
        var (played, seed, failures) = (0, firstSeed, 0);
        for (; played < frames; seed++)
        {
            var player = new RandomPlayer(seed, sightings);
            try
            {
                player.Play(FramesPerSeed);
            }
            catch (PlaythroughException failure)
            {
                failures++;
                report.WriteLine($"{failure.Message}\n");
            }

            // A player that fails before its first frame still counts as one, or such failures
            // could keep the loop going for ever.
            played += Math.Max(1, player.Frames);
        }

        report.WriteLine(sightings);
        report.WriteLine($"Never opened: {string.Join(", ", sightings.MissedWindows.DefaultIfEmpty("none"))}");
        report.WriteLine($"{played} frames, seeds {firstSeed} to {seed - 1}, {failures} failed");
        return failures == 0;
    }
}
