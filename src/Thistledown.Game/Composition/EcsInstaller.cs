using Thistledown.Engine.Injection;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation;

namespace Thistledown.Game.Composition;

public sealed class EcsInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<Contexts>();
        foreach (var entry in EcsGameController.Entries)
            Transient(entry.PropertyType);
    }
}
