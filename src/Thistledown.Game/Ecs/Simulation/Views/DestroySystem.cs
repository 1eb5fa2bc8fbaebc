using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Views;

/// <summary>Destroys the marked entities once every system has had its chance to release their views.</summary>
public sealed class DestroySystem(Contexts contexts) : ICleanupSystem
{
    private readonly Group<GameEntity> _marked = contexts.game.GetGroup(GameMatcher.Destroyed);

    public void Cleanup()
    {
        foreach (var entity in _marked)
            entity.Destroy();
    }
}
