using System.Diagnostics;
using Thistledown.Desktop.Windowing;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.SceneFlow;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Tour.Measuring;

/// <summary>Plays the game in the real window with the frame cap off, and measures its speed and memory.</summary>
internal static class Benchmark
{
    private const int SettledTrip = 5;
    private const int LastTrip = 30;
    private const double Megabyte = 1024 * 1024;

    // Five trips long, so that memory is compared in the same place after the same journey.
    private static readonly string[] Route = ["Forest", "Island", "Home", "Forest", "Home"];

    public static readonly Save FullestHome = Saves.WithFamily.Decorated();

    public static Figures Run()
    {
        var startSeconds = ColdStart.Seconds(AppContext.BaseDirectory);

        // The program paints the loading screen while it starts, and so its first trip finds the picture ready.
        Desktop.Program.PaintLoadingPicture();
        using var window = GameWindow.Open(1280, 720);
        using var reference = new ReferenceFrame(window);
        // The program builds its own content and each landscape on every visit, and so does what measures it.
        using var game = Playthrough.From(FullestHome, new() { SharesContent = false });
        var sampler = new FrameSampler(window, reference, game);
        var places = new Dictionary<string, PlaceFigures>();
        var (loadSeconds, settledMb) = (0.0, 0.0);
        SampleIfNew();
        for (var trip = 1; trip <= LastTrip; trip++)
        {
            loadSeconds = Math.Max(loadSeconds, TimeTrip(window, game, Route[(trip - 1) % Route.Length]));
            SampleIfNew();
            if (trip == SettledTrip) settledMb = MemoryMb();
        }

        using var process = Process.GetCurrentProcess();
        return new Figures(
            Worst(place => place.FrameMs / place.ReferenceMs),
            Worst(place => place.UpdateMedianMs),
            Worst(place => place.UpdateP99Ms),
            Worst(place => place.AllocatedBytes),
            Math.Round(startSeconds, 2),
            Math.Round(loadSeconds, 2),
            Math.Round(process.PeakWorkingSet64 / Megabyte),
            Math.Round(MemoryMb() - settledMb, 1));

        // Standard output is kept for the figures.
        void SampleIfNew()
        {
            var place = game.SceneName;
            if (!places.ContainsKey(place)) Console.Error.WriteLine($"{place}: {places[place] = sampler.RunRound()}");
        }

        double Worst(Func<PlaceFigures, double> figure) => Math.Round(places.Values.Max(figure), 3);
    }

    /// <summary>Compares the renderer's trial with the plain way of drawing, frame by frame, in each place named.</summary>
    public static void RunTrial(TextWriter output, IReadOnlyList<string> places)
    {
        using var window = GameWindow.Open(1280, 720);
        using var reference = new ReferenceFrame(window);
        using var game = Playthrough.From(FullestHome, new() { SharesContent = false });
        var sampler = new FrameSampler(window, reference, game);
        foreach (var place in places.Count > 0 ? places : ["Home", "Forest", "Island"])
        {
            if (game.SceneName != place) TimeTrip(window, game, place);
            output.WriteLine($"{place}: {sampler.RunTrialRound()}");
        }
    }

    private static double TimeTrip(GameWindow window, Playthrough game, string place)
    {
        var started = game.Record<StartSceneLoadSignal>();
        var id = game.Get<LocationData>().Locations.Single(location => location.SceneName == place).Id;
        game.Get<SignalBus>().Fire(new ChangeLocationSignal { LocationId = id });
        game.WaitUntil(() => started.Count > 0);

        var watch = Stopwatch.StartNew();
        PlayUntilLoaded(window, game);
        var seconds = watch.Elapsed.TotalSeconds;
        game.PassLoadingScreen();
        window.Show(game.Engine);
        return seconds;
    }

    /// <summary>Up to and including the first drawing of the new place, which makes its shadows.</summary>
    private static void PlayUntilLoaded(GameWindow window, Playthrough game)
    {
        var loaded = game.Record<SceneLoadedSignal>();
        game.WaitUntil(() =>
        {
            window.Show(game.Engine);
            return loaded.Count > 0;
        });
        window.Renderer.Gl.Finish();
    }

    private static double MemoryMb()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return Environment.WorkingSet / Megabyte;
    }
}
