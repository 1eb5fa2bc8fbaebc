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
        for (var frame = 0; frame < WarmUpFrames; frame++) TimeFrame();

        var frames = new List<Frame>();
        foreach (var stop in Stops())
        {
            for (var framesLeft = MostFramesPerLeg; game.DistanceTo(stop) > NearEnough; framesLeft--)
            {
                if (framesLeft == 0) throw new PlaythroughException($"The player got to {game.Position}, but not to {stop}");
                game.SteerTowards(stop);
                frames.Add(TimeFrame());
            }
        }

        game.Steer(Vector2.Zero);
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

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>Where each kind of item grows, a basket, and back to where the player arrived.</summary>
    private Vector3[] Stops() =>
    [
        .. game.Lying().DistinctBy(item => item.itemId.Id).Select(item => item.transform.Value.Position),
        game.Baskets[0],
        game.Position,
    ];

    private Frame TimeFrame()
    {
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
