using Thistledown.Engine.Frames;
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Core;

public sealed class MainThreadDispatcher(RoutineScheduler routines) : ITickable
{
    private readonly Queue<Action> _queue = new();

    /// <summary>Queues the action for the next tick, or for this one if it is running. Safe from any thread.</summary>
    public void Dispatch(Action action)
    {
        lock (_queue)
            _queue.Enqueue(action);
    }

    /// <summary>Runs the action in the next frame, never in this one. Main thread only.</summary>
    public void DispatchOnNextFrame(Action? action) => routines.NextFrame(() => action?.Invoke());

    public void Tick()
    {
        lock (_queue)
        {
            while (_queue.TryDequeue(out var action))
                action();
        }
    }
}
