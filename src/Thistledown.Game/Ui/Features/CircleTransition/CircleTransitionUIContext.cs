/*
 * Runs one transition at a time: OnOpenWindow keeps the action and opens, OnOpened starts the
 * closing and schedules the action, and OnClosed fires the next waiting request. That request
 * comes back through OnOpenWindow like a new one.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;

namespace Thistledown.Game.Ui.Features.CircleTransition;

/// <summary>Covers the screen, runs what was asked for behind the cover, and uncovers it. Requests wait their turn.</summary>
public sealed class CircleTransitionUIContext(SignalBus bus, MainThreadDispatcher dispatcher) : BaseWindowContext(bus)
{
    private readonly Queue<Action?> _waiting = [];
    private Action? _action;

    public void OnOpenWindow(OpenCircleTransitionUISignal signal)
    {
        if (IsEnabled.Value)
        {
            _waiting.Enqueue(signal.Action);
            return;
        }

        _action = signal.Action;
        OpenWindow();
    }

    public void OnCloseWindow() => CloseWindow();

    protected override void OnOpened()
    {
        // Closing is requested first, so the action runs a frame into it.
        Bus.Fire<CloseCircleTransitionUIAction>();
        dispatcher.DispatchOnNextFrame(_action);
    }

    protected override void OnClosed()
    {
        if (_waiting.TryDequeue(out var action)) Bus.Fire(new OpenCircleTransitionUISignal { Action = action });
    }
}
