/*
 * Checks that log lines stay with the flow that caused them when several flows log at the same
 * time. Each flow opens its own test world, logs directly, from a task, from an asset load and
 * from a worker, and returns what its world recorded.
 */
using Thistledown.Engine.Frames;
using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Tests.Platform;

public sealed class LogConsoleTests
{
    private const int Flows = 4;

    [Fact]
    public async Task Each_flow_hears_itself_and_the_work_it_starts_but_no_other_flow()
    {
        using var together = new Barrier(Flows);

        var heard = await Task.WhenAll(Enumerable.Range(0, Flows).Select(flow => Task.Run(() => Listen(flow, together))));

        for (var flow = 0; flow < Flows; flow++)
            Assert.Equal([$"{flow} itself", $"{flow} task", $"{flow} load", $"{flow} worker"], heard[flow]);
    }

    private static List<string> Listen(int flow, Barrier together)
    {
        using var world = new TestWorld();
        world.Host.Assets.Catalog.Add("loud", () =>
        {
            LogConsole.Write(LogSeverity.Information, $"{flow} load");
            return new object();
        });
        // No flow writes until all the worlds are listening, and the second wait keeps them
        // listening until all have written. A line that strayed would therefore show up in another
        // flow's list.
        together.SignalAndWait();

        LogConsole.Write(LogSeverity.Information, $"{flow} itself");
        // Waiting here, and running frames after the load and the worker, fixes the order that the
        // test compares.
        Task.Run(() => LogConsole.Write(LogSeverity.Information, $"{flow} task")).Wait();
        world.Host.Assets.Load<object>("loud", _ => { });
        world.Run(2);
        world.Host.Container.Resolve<Workers>().Run(() => LogConsole.Write(LogSeverity.Information, $"{flow} worker"), () => { });
        world.Run(2);
        together.SignalAndWait();
        return [.. world.Log.Select(entry => entry.Text)];
    }
}
