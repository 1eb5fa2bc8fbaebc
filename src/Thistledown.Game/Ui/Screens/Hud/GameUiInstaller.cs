/*
 * Declares the signals that open and close the heads-up display and binds its context once.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Screens.Hud;

public sealed class GameUiInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<OpenGameUiSignal>();
        Declare<CloseGameUiSignal>();
        Single<GameGuiContext>();
    }
}
