using Thistledown.Engine.Injection;

namespace Thistledown.Game.Composition;

public sealed class ServicesInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
