using System.Diagnostics;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Logging;

namespace Thistledown.Tour.Measuring;

/// <summary>Starts the real program in a process of its own, and watches its log for the first place.</summary>
internal static class ColdStart
{
    private const int PollMilliseconds = 5;
    private const int PatienceSeconds = 60;

    public static double SecondsFrom(Save save)
    {
        using var prepared = Playthrough.Launch(save);
        prepared.Quit();

        var log = Path.Combine(prepared.Folder.Path, GameLog.FileName);
        var launch = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Thistledown.Desktop"))
        {
            Environment = { [AppSettings.EnvironmentPrefix + nameof(AppSettings.DataFolder)] = prepared.Folder.Path },
            RedirectStandardError = true,
        };
        var watch = Stopwatch.StartNew();
        using var program = Process.Start(launch)!;
        try
        {
            while (!TellsOfArrival(log))
            {
                if (program.WaitForExit(PollMilliseconds) || watch.Elapsed.TotalSeconds > PatienceSeconds)
                    throw new PlaythroughException("The program loaded no place");
            }

            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    private static bool TellsOfArrival(string log)
    {
        using var reader = new StreamReader(new FileStream(log, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(Desktop.Program.ArrivalNote);
    }
}
