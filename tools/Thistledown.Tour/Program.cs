/*
 * Matches the command line to one job and turns its outcome into the exit code: 0 for success, 1
 * for a job that reports failure or a StartupException, 2 when no pattern fits. The patterns fix
 * the number of arguments, except where a slice takes the rest. Usage and start-up faults go to
 * standard error, apart from the results.
 */
using Thistledown.Engine.Platform;
using Thistledown.Harness.RandomPlay;
using Thistledown.Tour;
using Thistledown.Tour.Measuring;

const string Usage = """
    shots FOLDER [WIDTHxHEIGHT] [NAME...]   writes NAME.en.png and NAME.ru.png; every shot when none is named
    measure                                 prints the game's speed and memory as one JSON object
    measure trial [PLACE...]                compares the renderer's trial with its plain drawing, frame by frame
    start RUNS [FOLDER...]                  starts the program in each FOLDER in turn, RUNS times, and prints the medians
    random FRAMES [FIRST_SEED]              lets one random player after another loose, until so many frames are played
    save NAME FOLDER                        makes FOLDER the data folder that shot NAME starts from, for the game to play on
    """;

try
{
    switch (args)
    {
        // One failed picture makes the code 1, though the remaining shots are still taken.
        case ["shots", var folder, .. var choices]:
            return Photographer.Take(folder, choices) ? 0 : 1;
        case ["save", var name, var folder]:
            return Photographer.WriteSave(name, folder) ? 0 : 1;
        // Run sends its progress to standard error, which leaves the JSON object alone on standard
        // output.
        case ["measure"]:
            Console.WriteLine(Benchmark.Run().ToJson());
            return 0;
        case ["measure", "trial", .. var places]:
            Benchmark.RunTrial(Console.Out, places);
            return 0;
        // Without a folder, the program beside this tool is timed: "start 5" launches it ten
        // times, five first runs and five returns.
        case ["start", var runs, .. var folders]:
            ColdStart.Compare(int.Parse(runs), folders is [] ? [AppContext.BaseDirectory] : folders);
            return 0;
        case ["random", var frames]:
            return LongRun.Play(int.Parse(frames), firstSeed: 0, Console.Out) ? 0 : 1;
        case ["random", var frames, var seed]:
            return LongRun.Play(int.Parse(frames), int.Parse(seed), Console.Out) ? 0 : 1;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (StartupException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
