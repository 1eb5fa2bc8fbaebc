using Thistledown.Engine.Entities;
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ecs.Simulation;

/// <summary>Runs the systems of the fixed step. There are none: the whole world, its rays included, runs by frames.</summary>
public sealed class EcsFixedGameController : IInitializable, IFixedTickable, IDisposable
{
    private readonly Feature _systems = new();
    private bool _activated = true;

    public void Initialize() => _systems.Initialize();

    public void FixedTick()
    {
        if (!_activated)
            return;

        _systems.Execute();
        _systems.Cleanup();
    }

    public void OnSceneLoadStarted() => _activated = false;

    public void OnSceneLoadCompleted() => _activated = true;

    public void Dispose()
    {
        _systems.TearDown();
        _systems.Deactivate();
    }
}
