using Thistledown.Engine.Frames;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Services.Servers;

namespace Thistledown.Game.State.Gifts;

/// <summary>Fetches the server's clock once in each run, trying for as long as it takes.</summary>
public sealed class ServerTimeController
{
    private const float PauseSeconds = 3;

    public ServerTimeController(SignalBus signalBus, TimeServer server, RoutineScheduler routines) =>
        routines.Start(GetServerTimeRoutine(signalBus, server));

    public DateTime? ServerTime { get; private set; }

    private IEnumerable<Wait> GetServerTimeRoutine(SignalBus signalBus, TimeServer server)
    {
        WebRequest request;
        do
        {
            yield return Wait.Seconds(PauseSeconds);
            request = server.Ask();
            while (!request.IsDone)
                yield return Wait.Frame;
        }
        while (request.Reply.Failed);

        ServerTime = server.Read(request.Reply);
        if (ServerTime is { } time)
            signalBus.Fire(new ServerTimeUpdatedSignal { Time = time });
    }
}
