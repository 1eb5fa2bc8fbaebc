using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Safe;

public sealed class SafeWindowInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
