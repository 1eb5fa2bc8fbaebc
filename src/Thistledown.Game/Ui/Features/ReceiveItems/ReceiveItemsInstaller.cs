/*
 * Routes received items to both their window and the game input controller, clicks for the next
 * item to the window alone, and the closed signal to the input controller, which thereby learns
 * when the showing ends.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.ReceiveItems;

public sealed class ReceiveItemsInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<ReceiveItemsWindowContext>();
        Declare<ShowItemSignal>();
        Declare<ShowItemWindowClosedSignal>();

        Route<ShowItemSignal, ReceiveItemsWindowContext>((window, signal) => window.OnShowItem(signal));
        Route<NextReceivedItemAction, ReceiveItemsWindowContext>(window => window.OnShowNextItem());
        Route<ShowItemSignal, GameInputController>(input => input.OnReceiveItem());
        Route<ShowItemWindowClosedSignal, GameInputController>(input => input.OnReceivedItemWindowClosed());
    }
}
