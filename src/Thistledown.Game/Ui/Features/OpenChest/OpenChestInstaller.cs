using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.OpenChest;

public sealed class OpenChestInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<OpenOpenChestSignal>();
        Declare<CloseOpenChestSignal>();
    }
}
