using Thistledown.Assets;
using Thistledown.Desktop.Platform;
using Thistledown.Desktop.Windowing;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Core.SceneFlow;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Desktop;

internal static class Program
{
    /// <summary>What the log says of each place as it is loaded.</summary>
    public const string ArrivalNote = "Arrived in";

    private const string PlacementFileName = "window.json";

    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (StartupException fault)
        {
            Display.ReportFault(fault.Message);
            return 1;
        }
    }

    private static void Play()
    {
        Task.Run(PaintLoadingPicture);
        using var stop = new StopSignals();
        var settings = AppSettings.Load(AppContext.BaseDirectory);
        Display.Connect();

        // The game is put together on a worker while the window opens, which takes the main thread a good part of the start.
        var computer = new ThisComputer();
        var services = computer.Services;
        var folder = RunningGame.TakeDataFolder(settings, services);
        var starting = Task.Run(() => RunningGame.Start(folder, settings, services));
        var placementFile = folder.PathOf(PlacementFileName);
        var window = OpenWindow(placementFile, starting);

        // The main thread would only wait for the game now; it readies the first frame's buffers and its largest picture. A game
        // that is ready, or has failed, is not kept waiting for that, nor is the message that says why.
        if (!starting.IsCompleted) window.Prepare(Illustrations.Loading);
        using var game = GameFor(window, starting);
        game.Engine.Input.Clipboard = computer;
        game.Engine.Container.Resolve<SignalBus>().Subscribe<SceneLoadedSignal>(
            scene => LogConsole.Write(LogSeverity.Information, $"{ArrivalNote} {scene.Name}"));

        // The window goes first at the end, and the game writes what is left unsaved once it is out of sight.
        using (window)
        {
            window.SetIcon(Illustrations.WindowIcon);
            using var speaker = new Speaker(game.Engine.Audio);
            new FrameLoop(window, game.Engine).Run(stop.Token);
            window.Placement.Write(placementFile);
        }
    }

    // A window that cannot be opened ends the run, and the game is closed in order once it is put together.
    private static GameWindow OpenWindow(string placementFile, Task<RunningGame> starting)
    {
        try
        {
            return GameWindow.Open(WindowPlacement.Read(placementFile, TimeProvider.System));
        }
        catch
        {
            starting.ContinueWith(static game =>
            {
                if (game.IsCompletedSuccessfully) game.Result.Dispose();
            }).Wait();
            throw;
        }
    }

    // A game that cannot start ends the run, and takes its window with it.
    private static RunningGame GameFor(GameWindow window, Task<RunningGame> starting)
    {
        try
        {
            return starting.GetAwaiter().GetResult();
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Paints the loading screen's picture for a window of the first size. A sprite keeps its pixels, so the first frame, and
    /// the first trip, find them ready.
    /// </summary>
    internal static void PaintLoadingPicture()
    {
        var cover = Illustrations.Loading;
        cover.ImageFor(WindowPlacement.DefaultHeight * cover.Size.X / cover.Size.Y);
    }
}
