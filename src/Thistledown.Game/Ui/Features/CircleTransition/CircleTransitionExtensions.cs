using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Features.CircleTransition;

public static class CircleTransitionExtensions
{
    /// <summary>Plays the circle transition, and does something while the screen is covered.</summary>
    public static void BehindTransition(this SignalBus bus, Action action) =>
        bus.Fire(new OpenCircleTransitionUISignal { Action = action });
}
