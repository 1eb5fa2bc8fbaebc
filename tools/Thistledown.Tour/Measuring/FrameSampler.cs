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
    /// The same round with the renderer's trial on every other frame, so that both ways of drawing meet the same load
    /// and much the same view.
    /// </summary>
    public TrialFigures RunTrialRound()
    {
        var frames = Round(alternates: true);
        var (plain, trial) = (frames.Where((_, i) => i % 2 == 0).ToList(), frames.Where((_, i) => i % 2 == 1).ToList());
        var ratios = plain.Zip(trial, (a, b) => b.FrameMs / b.ReferenceMs / (a.FrameMs / a.ReferenceMs)).Order().ToList();
        return new TrialFigures(
            frames.Count,
            Median(plain.ConvertAll(frame => frame.FrameMs / frame.ReferenceMs)),
            Median(trial.ConvertAll(frame => frame.FrameMs / frame.ReferenceMs)),
            Median(plain.ConvertAll(frame => frame.FrameMs)),
            Median(trial.ConvertAll(frame => frame.FrameMs)),
            Median(ratios));

        static double Median(List<double> figures) => Math.Round(figures.Order().ElementAt(figures.Count / 2), 3);
    }

    private List<Frame> Round(bool alternates)
    {
        for (var frame = 0; frame < WarmUpFrames; frame++) TimeFrame(isTrial: alternates && frame % 2 == 1);

        var frames = new List<Frame>();
        foreach (var stop in Stops())
        {
            for (var framesLeft = MostFramesPerLeg; game.DistanceTo(stop) > NearEnough; framesLeft--)
            {
                if (framesLeft == 0) throw new PlaythroughException($"The player got to {game.Position}, but not to {stop}");
                game.SteerTowards(stop);
                frames.Add(TimeFrame(isTrial: alternates && frames.Count % 2 == 1));
            }
        }

        // An even count, so that every plain frame has its trial frame.
        if (alternates && frames.Count % 2 == 1) frames.RemoveAt(frames.Count - 1);
        game.Steer(Vector2.Zero);
        window.Renderer.Trial = false;
        return frames;
    }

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
        return new Frame(updateMs, frameMs, MillisecondsSince(start), allocated);
    }

    private readonly record struct Frame(double UpdateMs, double FrameMs, double ReferenceMs, long AllocatedBytes);
}
