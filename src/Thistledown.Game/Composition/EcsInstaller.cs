using Thistledown.Engine.Injection;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation;
using Thistledown.Game.Ecs.Simulation.Animals;
using Thistledown.Game.Ecs.Simulation.Combat;

namespace Thistledown.Game.Composition;

public sealed class EcsInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<Contexts>();
        Single<CombatService>();
        Transient(typeof(AiFeature));
        foreach (var entry in EcsGameController.Entries)
            Transient(entry.PropertyType);
    }
}
