using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.ReceiveItems;

public sealed class ReceiveItemsInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<ShowItemSignal>();
        Declare<ShowItemWindowClosedSignal>();

        Route<ShowItemSignal, GameInputController>(input => input.OnReceiveItem());
        Route<ShowItemWindowClosedSignal, GameInputController>(input => input.OnReceivedItemWindowClosed());
    }
}
