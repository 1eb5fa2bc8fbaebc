using Thistledown.Engine.Injection;
using Thistledown.Game.State.RateUs;

namespace Thistledown.Game.Ui.Features.RateUs;

public sealed class RateUsDialogInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<RateUsDialogController>().AtOnce();
    }
}
