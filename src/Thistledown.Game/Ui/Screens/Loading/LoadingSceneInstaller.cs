using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Screens.Loading;

public sealed class LoadingSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<ShowTouchToContinueSignal>();
    }
}
