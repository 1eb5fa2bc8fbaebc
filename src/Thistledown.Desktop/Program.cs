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

        var computer = new ThisComputer();
        using var game = RunningGame.Start(settings, computer.Services);
        game.Engine.Input.Clipboard = computer;
        game.Engine.Container.Resolve<SignalBus>().Subscribe<SceneLoadedSignal>(
            scene => LogConsole.Write(LogSeverity.Information, $"{ArrivalNote} {scene.Name}"));

        var placementFile = game.Engine.Container.Resolve<DataFolder>().PathOf(PlacementFileName);
        using var window = GameWindow.Open(WindowPlacement.Read(placementFile, TimeProvider.System));
        window.SetIcon(Illustrations.WindowIcon);
        using var speaker = new Speaker(game.Engine.Audio);
        new FrameLoop(window, game.Engine).Run(stop.Token);
        window.Placement.Write(placementFile);
    }

    // A sprite keeps its pixels, so the first frame finds them ready.
    private static void PaintLoadingPicture()
    {
        var cover = Illustrations.Loading;
        cover.ImageFor(WindowPlacement.DefaultHeight * cover.Size.X / cover.Size.Y);
    }
}
