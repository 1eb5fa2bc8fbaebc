using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.RateUs;

public sealed class RateUsDialogInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
