using Thistledown.Engine.Entities;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Views;

/// <summary>Gives an object of a scene an entity of its own, for as long as the object lasts.</summary>
public sealed class SceneEntityView : Component
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly ViewConfigService _configService = null!;
    private EntityRef<GameEntity> _entity;

    protected override void OnCreate()
    {
        var entity = _contexts.game.CreateEntity();
        _entity = entity;
        _configService.ConfigViewObject(_contexts, entity, Owner);
    }

    protected override void OnDestroy()
    {
        Owner.Unlink();
        if (!_entity.TryGet(out var entity))
            return;

        // The entity lasts until the world runs again, and by then the next scene may want the same id.
        if (entity.hasId)
            entity.RemoveId();
        entity.isDestroyed = true;
    }
}
