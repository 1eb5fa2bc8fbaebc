using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Framework;

/// <summary>A window with no animation to wait for. Its view is an <c>Overlay</c>.</summary>
public abstract class InstantWindowContext(SignalBus bus) : BaseWindowContext(bus)
{
    protected sealed override void OnOpeningStarted() => OpenAnimOver();

    protected sealed override void OnClosingStarted() => OpenAnimOver();
}
