using Thistledown.Engine.Scenes;

namespace Thistledown.Engine.Entities;

/// <summary>Ties a scene object to the entity it shows, so that a collider's object leads back to its entity.</summary>
public static class EntityLink
{
    /// <exception cref="EntityException">The object is linked to an entity that still lives.</exception>
    public static void Link(this SceneObject sceneObject, Entity entity)
    {
        var link = sceneObject.Get<Holder>() ?? sceneObject.Add(new Holder());
        if (link.Entity.IsAlive)
            throw new EntityException($"{sceneObject} is already linked to {link.Entity}.", "Unlink it first.");
        link.Entity = entity;
    }

    public static void Unlink(this SceneObject sceneObject) => sceneObject.Get<Holder>()?.Entity = default;

    /// <summary>The entity linked to this very object; null when there is none or it has been destroyed.</summary>
    public static T? GetLinkedEntity<T>(this SceneObject sceneObject) where T : Entity =>
        sceneObject.Get<Holder>()?.Entity.Value as T;

    private sealed class Holder : Component
    {
        public EntityRef<Entity> Entity { get; set; }
    }
}
