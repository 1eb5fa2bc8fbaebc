/*
 * Drives a tree of systems: every step goes through Run, which calls the children that implement
 * that step's interface and skips the others. A nested feature implements them all, so it forwards
 * each step to its own children.
 */
namespace Thistledown.Engine.Entities;

/// <summary>An ordered list of systems that is itself a system: each step passes to its children in order.</summary>
public class Feature : IInitializeSystem, IReactiveSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<ISystem> _systems = [];

    public Feature(params ReadOnlySpan<ISystem> systems) => _systems.AddRange(systems);

    public IReadOnlyList<ISystem> Systems => _systems;

    public void Add(ISystem system) => _systems.Add(system);

    public void Initialize() => Run<IInitializeSystem>(static system => system.Initialize());

    public void Execute() => Run<IExecuteSystem>(static system => system.Execute());

    public void Cleanup() => Run<ICleanupSystem>(static system => system.Cleanup());

    public void TearDown() => Run<ITearDownSystem>(static system => system.TearDown());

    public void Clear() => Run<IReactiveSystem>(static system => system.Clear());

    public void Deactivate() => Run<IReactiveSystem>(static system => system.Deactivate());

    private void Run<TSystem>(Action<TSystem> step) where TSystem : class
    {
        // A child that calls Add on this feature during a step makes the enumeration throw, and an
        // exception from one child keeps the later ones from running.
        foreach (var system in _systems)
        {
            if (system is TSystem taking)
                step(taking);
        }
    }
}
