using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.Services.Servers;

namespace Thistledown.Game.State.Gifts;

/// <summary>
/// Fetches the server's clock once in each run. While it gives no time it is asked again after a pause that doubles each time,
/// from a few seconds up to a few minutes, so that a server that is down is not pressed for ever.
/// </summary>
public sealed class ServerTimeController
{
    private const float FirstPauseSeconds = 3;
    private const float LongestPauseSeconds = 5 * 60;

    public ServerTimeController(SignalBus signalBus, TimeServer server, RoutineScheduler routines) =>
        routines.Start(GetServerTimeRoutine(signalBus, server));

    public DateTime? ServerTime { get; private set; }

    /// <summary>Whether a request is under way, rather than a pause before the next.</summary>
    public bool IsAsking { get; private set; }

    private IEnumerable<Wait> GetServerTimeRoutine(SignalBus signalBus, TimeServer server)
    {
        yield return Wait.Seconds(FirstPauseSeconds);
        for (var pause = FirstPauseSeconds; ; pause = Math.Min(2 * pause, LongestPauseSeconds))
        {
            var request = server.Ask();
            IsAsking = true;
            while (!request.IsDone)
                yield return Wait.Frame;
            IsAsking = false;

            if (server.Read(request.Reply) is { } time)
            {
                ServerTime = time;
                signalBus.Fire(new ServerTimeUpdatedSignal { Time = time });
                yield break;
            }

            yield return Wait.Seconds(pause);
        }
    }
}
