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

    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;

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

        using var window = GameWindow.Open(WindowWidth, WindowHeight);
        window.SetIcon(Illustrations.WindowIcon);
        using var speaker = new Speaker(game.Engine.Audio);
        new FrameLoop(window, game.Engine).Run(stop.Token);
    }

    // A sprite keeps its pixels, so the first frame finds them ready.
    private static void PaintLoadingPicture()
    {
        var cover = Illustrations.Loading;
        cover.ImageFor(WindowHeight * cover.Size.X / cover.Size.Y);
    }
}
