using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.CreatePlayer;

public sealed class CreatePlayerFeatureInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<PlayerCreatedSignal>();
        Declare<CreatePlayerSignal>();
    }
}
