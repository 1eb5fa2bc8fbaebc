using System.Diagnostics;
using Thistledown.Desktop.Windowing;

namespace Thistledown.Tour.Measuring;

/// <summary>Times frames while the player runs about. A reference frame follows each, to meet the same load.</summary>
internal sealed class FrameSampler(GameWindow window, ReferenceFrame reference)
{
    private const int WarmUpFrames = 120;
    private const int TimedFrames = 400;
    private const float FrameSeconds = 1f / 60;
    private const float StickRadiansPerFrame = 0.015f;

    public PlaceFigures Sample(Playthrough game)
    {
        var samples = Enumerable.Range(0, WarmUpFrames + TimedFrames).Select(i => Time(game, i)).ToArray()[WarmUpFrames..];
        game.Steer(Vector2.Zero);
        return new PlaceFigures(
            Percentile(50, sample => sample.FrameMs),
            Percentile(50, sample => sample.ReferenceMs),
            Percentile(50, sample => sample.UpdateMs),
            Percentile(99, sample => sample.UpdateMs),
            Percentile(50, sample => sample.AllocatedBytes));

        double Percentile(int percent, Func<Frame, double> figure) =>
            samples.Select(figure).Order().ElementAt(TimedFrames * percent / 100);
    }

    private static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    private Frame Time(Playthrough game, int frame)
    {
        var (sin, cos) = MathF.SinCos(frame * StickRadiansPerFrame);
        game.Steer(new Vector2(sin, cos));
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
