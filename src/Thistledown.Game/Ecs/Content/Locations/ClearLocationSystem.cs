using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Locations;

/// <summary>Does away with every entity of one kind when the location is left.</summary>
public abstract class ClearLocationSystem(Contexts contexts, Matcher<GameEntity> kind)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.ClearLocation.Added())
{
    private readonly Group<GameEntity> _entities = contexts.game.GetGroup(kind);

    protected sealed override void Execute(GameEntity announcement)
    {
        foreach (var entity in _entities)
            Remove(entity);
    }

    protected virtual void Remove(GameEntity entity)
    {
        // One that has a view, or waits for one, is only marked, so that the view is released first.
        if (entity.hasView || entity.hasViewId || entity.hasResourceView)
            entity.isDestroyed = true;
        else
            entity.Destroy();
    }
}
