using Thistledown.Engine.Injection;

namespace Thistledown.Game.Composition;

public sealed class EcsInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
