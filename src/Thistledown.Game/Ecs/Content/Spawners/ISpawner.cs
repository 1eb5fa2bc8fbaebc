using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Spawners;

/// <summary>Decides where in a location the items that name it appear.</summary>
public interface ISpawner
{
    void SpawnEntity(GameEntity entity);

    /// <summary>An entity it placed is gone, so its place is free again.</summary>
    void EntityDestroyed(GameEntity entity);
}
