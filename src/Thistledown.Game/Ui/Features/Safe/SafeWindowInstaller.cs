using Thistledown.Engine.Injection;
using Thistledown.Game.State.Safe;

namespace Thistledown.Game.Ui.Features.Safe;

public sealed class SafeWindowInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<SafeController>().WithHooks();
    }
}
