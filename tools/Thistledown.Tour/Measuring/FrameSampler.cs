using System.Diagnostics;
using Thistledown.Desktop.Windowing;

namespace Thistledown.Tour.Measuring;

/// <summary>Times every frame of a run round a place. A reference frame follows each, to meet the same load.</summary>
internal sealed class FrameSampler(GameWindow window, ReferenceFrame reference, Playthrough game)
{
    private const int WarmUpFrames = 60;
    private const int MostFramesPerLeg = 900;
    private const float FrameSeconds = 1f / 60;
    private const float NearEnough = 8f;

    public PlaceFigures RunRound()
    {
        var frames = Round(alternates: false);
        return new PlaceFigures(
            frames.Count,
            Percentile(50, frame => frame.FrameMs),
            Percentile(50, frame => frame.ReferenceMs),
            Percentile(50, frame => frame.UpdateMs),
            Percentile(99, frame => frame.UpdateMs),
            Percentile(50, frame => frame.AllocatedBytes));

        double Percentile(int percent, Func<Frame, double> figure) =>
            Math.Round(frames.Select(figure).Order().ElementAt(frames.Count * percent / 100), 3);
    }

    /// <summary>
    /// The same round with the renderer's trial on in one frame of each pair, the first and the second by turns, so that both
    /// ways of drawing meet the same load, much the same view, and the same share of frames that follow the other way.
    /// </summary>
    public TrialFigures RunTrialRound()
    {
        var frames = Round(alternates: true);
        var (plain, trial) = (frames.FindAll(frame => !frame.IsTrial), frames.FindAll(frame => frame.IsTrial));
        var ratios = frames.Chunk(2).Select(pair => pair[0].IsTrial ? Ratio(pair[0], pair[1]) : Ratio(pair[1], pair[0]));
        return new TrialFigures(
            frames.Count,
            Median(plain.Select(frame => frame.FrameMs / frame.ReferenceMs)),
            Median(trial.Select(frame => frame.FrameMs / frame.ReferenceMs)),
            Median(plain.Select(frame => frame.FrameMs)),
            Median(trial.Select(frame => frame.FrameMs)),
            Median(ratios));

        static double Ratio(Frame trial, Frame plain) =>
            trial.FrameMs / trial.ReferenceMs / (plain.FrameMs / plain.ReferenceMs);

        static double Median(IEnumerable<double> figures)
        {
            var sorted = figures.Order().ToList();
            return Math.Round(sorted[sorted.Count / 2], 3);
        }
    }

    private List<Frame> Round(bool alternates)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++) TimeFrame(isTrial: alternates && IsTrialFrame(frame));

        var frames = new List<Frame>();
        foreach (var stop in Stops())
        {
            for (var framesLeft = MostFramesPerLeg; game.DistanceTo(stop) > NearEnough; framesLeft--)
            {
                if (framesLeft == 0) throw new PlaythroughException($"The player got to {game.Position}, but not to {stop}");
                game.SteerTowards(stop);
                frames.Add(TimeFrame(isTrial: alternates && IsTrialFrame(frames.Count)));
            }
        }

        // An even count, so that every plain frame has its trial frame.
        if (alternates && frames.Count % 2 == 1) frames.RemoveAt(frames.Count - 1);
        game.Steer(Vector2.Zero);
        window.Renderer.Trial = false;
        return frames;
    }

    // Plain then trial, trial then plain, and so on.
    private static bool IsTrialFrame(int frame) => frame % 4 is 1 or 2;

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>Where each kind of item grows, a basket, and back to where the player arrived.</summary>
    private Vector3[] Stops() =>
    [
        .. game.Lying().DistinctBy(item => item.itemId.Id).Select(item => item.transform.Value.Position),
        game.Baskets[0],
        game.Position,
    ];

    private Frame TimeFrame(bool isTrial = false)
    {
        window.Renderer.Trial = isTrial;
        game.Time.Advance(TimeSpan.FromSeconds(FrameSeconds));

        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Engine.RunFrame(FrameSeconds);
        var updateMs = MillisecondsSince(start);
        window.Show(game.Engine);
        window.Renderer.Gl.Finish();
        var frameMs = MillisecondsSince(start);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        start = Stopwatch.GetTimestamp();
        reference.Show();
        window.Renderer.Gl.Finish();
        return new Frame(updateMs, frameMs, MillisecondsSince(start), allocated, isTrial);
    }

    private readonly record struct Frame(
        double UpdateMs, double FrameMs, double ReferenceMs, long AllocatedBytes, bool IsTrial);
}
