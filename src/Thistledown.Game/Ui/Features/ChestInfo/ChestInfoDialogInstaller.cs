using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.ChestInfo;

public sealed class ChestInfoDialogInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
