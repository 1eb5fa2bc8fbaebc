using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Screens.PlayerWindow;

public sealed class PlayerWindowTabsInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<CoinsFxContext>();
    }
}
