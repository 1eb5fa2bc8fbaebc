using System.Diagnostics;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Logging;

namespace Thistledown.Tour.Measuring;

/// <summary>Starts the real program in a process of its own, and watches its log for the first place.</summary>
internal static class ColdStart
{
    private const int PollMilliseconds = 5;
    private const int PatienceSeconds = 60;

    /// <summary>The slower of a first run and a return to the fullest home.</summary>
    public static double Seconds(string programFolder) => StartsOf(programFolder).Max();

    /// <summary>
    /// Starts the programs in the folders in turn, so many times, and prints the median start of each, of a first run and
    /// of a return apart. Builds compared so, each start next to the other's, share whatever else the computer is doing.
    /// </summary>
    public static void Compare(int runs, IReadOnlyList<string> programFolders)
    {
        var seconds = programFolders.Select(_ => new List<double[]>()).ToArray();
        for (var run = 0; run < runs; run++)
        {
            for (var i = 0; i < programFolders.Count; i++) seconds[i].Add(StartsOf(programFolders[i]));
        }

        for (var i = 0; i < programFolders.Count; i++)
        {
            var slower = seconds[i].Select(starts => starts.Max()).ToArray();
            Console.WriteLine(
                $"{programFolders[i]}: median {Median(slower):0.000} s of {string.Join(' ', slower.Select(s => s.ToString("0.000")))}; " +
                $"a first run {Median(seconds[i].Select(starts => starts[0])):0.000} s, a return {Median(seconds[i].Select(starts => starts[1])):0.000} s");
        }
    }

    private static double[] StartsOf(string programFolder) =>
        [SecondsFrom(Saves.FirstRun, programFolder), SecondsFrom(Benchmark.FullestHome, programFolder)];

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static double SecondsFrom(Save save, string programFolder)
    {
        // Only writes the save. A shared catalogue would stay for the rest of the process, as the program never has it, and
        // would count in the memory that is measured after.
        using var prepared = Playthrough.Launch(save, new() { SharesContent = false });
        prepared.Quit();

        var log = Path.Combine(prepared.Folder.Path, GameLog.FileName);
        var launch = new ProcessStartInfo(Path.Combine(programFolder, "Thistledown.Desktop"))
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
