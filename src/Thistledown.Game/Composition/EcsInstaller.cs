/*
 * Registers Contexts as a single and AiFeature as a transient, along with the property type of
 * each entry in EcsGameController.Entries.
 */
using Thistledown.Engine.Injection;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation;
using Thistledown.Game.Ecs.Simulation.Animals;

namespace Thistledown.Game.Composition;

public sealed class EcsInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<Contexts>();
        Transient(typeof(AiFeature));
        // Driven by the list, so a new entry there needs no line here.
        foreach (var entry in EcsGameController.Entries)
            Transient(entry.PropertyType);
    }
}
