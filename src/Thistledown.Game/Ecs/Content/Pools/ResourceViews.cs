/*
 * Gives entities views that are loaded by asset name, and hands those views back when the entities
 * are destroyed. Loading answers through a callback, so the entity may be gone by the time the
 * instance arrives.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.Pools;

public sealed class AddViewsFeature(Contexts contexts, ViewConfigService views, IRuntimePrefabLoader loader)
    : Feature(new AddResourceViewSystem(contexts, views, loader));

public sealed class AddResourceViewSystem(Contexts contexts, ViewConfigService views, IRuntimePrefabLoader loader)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.ResourceView.Added())
{
    /// <summary>
    /// The name "Trees/Oak", for example, becomes "Assets/Content_dynamic/Trees/Oak.prefab".
    /// </summary>
    public static string AddressOf(string name) => $"Assets/Content_dynamic/{name}.prefab";

    protected override bool Filter(GameEntity entity) => entity.hasResourceView && !entity.hasView;

    protected override void Execute(GameEntity entity)
    {
        // The address is kept for the callback, which may need it for the release, and the entity
        // is held by reference rather than directly.
        var (address, waiting) = (AddressOf(entity.resourceView.Name), new EntityRef<GameEntity>(entity));
        loader.GetPrefab(address, instance =>
        {
            // An instance whose entity has gone or is marked destroyed has no owner, so it is
            // released at once.
            if (waiting.Value is { isDestroyed: false } owner)
                views.ConfigViewObject(contexts, owner, instance);
            else
                loader.ReleasePrefab(address, instance);
        });
    }
}

public sealed class DestroyResourceViewSystem(Contexts contexts, IRuntimePrefabLoader loader)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.ResourceView, GameMatcher.Destroyed))
{
    protected override void Execute(GameEntity entity)
    {
        // Taking the component off removes the entity from this system's group, so the same view
        // is not released again on the next run.
        entity.RemoveResourceView();
        if (!entity.hasView)
            return;

        entity.view.Value.Unlink();
        loader.ReleasePrefab("", entity.view.Value);
    }
}
