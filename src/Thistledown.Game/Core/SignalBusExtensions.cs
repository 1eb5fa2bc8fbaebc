using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Core;

public static class SignalBusExtensions
{
    /// <summary>Fires the signal one frame from now, when every handler of the signal being handled has run.</summary>
    public static void FireOnNextFrame(this SignalBus signalBus, object signal, RoutineScheduler routines) =>
        routines.NextFrame(() => signalBus.Fire(signal));
}
