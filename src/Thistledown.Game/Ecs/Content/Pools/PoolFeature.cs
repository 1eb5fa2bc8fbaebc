/*
 * Keeps spare scene objects ready and lends them to game entities as views. A create request
 * becomes one pool entity holding lists of inactive copies by item id, and a destroy request
 * removes that entity. When an entity gains a view id, a copy leaves its list and the entity
 * records the pool's id; when the entity is marked destroyed, that id leads the copy back. The
 * lists are changed in place, so taking and returning must stay paired.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.Pools;

public sealed class MetaFeature(Contexts contexts, ViewConfigService views, SceneManager scenes)
    : Feature(new PoolFeature(contexts, views, scenes));

public sealed class PoolFeature(Contexts contexts, ViewConfigService views, SceneManager scenes) : Feature(
    new CreatePoolSystem(contexts),
    new DestroyPoolSystem(contexts),
    new AddPoolViewSystem(contexts, views, scenes),
    new DestroyPoolViewSystem(contexts));

/// <summary>Makes all of a pool's copies at once, so that none is made during play.</summary>
public sealed class CreatePoolSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta, MetaMatcher.CreatePoolRequest.Added())
{
    protected override bool Filter(MetaEntity entity) => entity.hasCreatePoolRequest;

    protected override void Execute(MetaEntity entity)
    {
        var request = entity.createPoolRequest;
        var objects = new Dictionary<string, List<SceneObject>>();
        foreach (var (count, sources) in request.PrefabSources)
        {
            // An id may occur only once among all the sources of a pool, because Add throws on a
            // duplicate key.
            foreach (var (id, template) in sources.SelectMany(source => source.Items))
            {
                // A count of 3 with two ids gives two lists of three inactive copies. A count of 0
                // still enters the id, with an empty list, so the pool knows the item but has none
                // to lend.
                objects.Add(id, [.. Enumerable.Range(0, count).Select(_ => template.Build().SetActive(false))]);
                request.PoolRoot.With(objects[id]);
            }
        }

        // The request's fields are read here, so its entity is destroyed only afterwards.
        contexts.meta.CreateEntity().AddPool(request.PoolId, request.PoolRoot, objects, request.PrefabSources);
        entity.Destroy();
    }
}

/// <summary>Forgets a pool. Its copies have gone with their scene.</summary>
public sealed class DestroyPoolSystem(Contexts contexts)
    : ReactiveSystem<MetaEntity>(contexts.meta, MetaMatcher.DestroyPoolRequest.Added())
{
    protected override bool Filter(MetaEntity entity) => entity.hasDestroyPoolRequest;

    protected override void Execute(MetaEntity entity)
    {
        // A request for an unknown pool id finds null, and then only the request itself goes.
        contexts.meta.GetEntityWithPool(entity.destroyPoolRequest.PoolId)?.Destroy();
        entity.Destroy();
    }
}

public sealed class AddPoolViewSystem(Contexts contexts, ViewConfigService views, SceneManager scenes)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.ViewId.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(AddPoolViewSystem));

    private readonly Group<MetaEntity> _pools = contexts.meta.GetGroup(MetaMatcher.Pool);

    protected override bool Filter(GameEntity entity) => entity.hasViewId && !entity.hasView;

    protected override void Execute(GameEntity entity)
    {
        var id = entity.viewId.PrefabId;
        foreach (var holder in _pools)
        {
            // An id that no pool knows ends the loop without a message, and the entity stays
            // without a view.
            if (!holder.pool.Objects.TryGetValue(id, out var spares))
                continue;
            // The pattern fails on an empty list and otherwise picks the last spare. An exhausted
            // pool is logged, but a later pool with the same id may still serve the entity.
            if (spares is not [.., var view])
            {
                Log.Err($"No object of type {id} found in LocationPool");
                continue;
            }

            spares.RemoveAt(spares.Count - 1);
            views.ConfigViewObject(contexts, entity, scenes.Active!.Add(view).SetActive(true));
            // DestroyPoolViewSystem skips entities without this id, so a view lent without it
            // would not come back.
            entity.AddPoolId(holder.pool.PoolId);
            return;
        }
    }
}

public sealed class DestroyPoolViewSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroyed.Added())
{
    protected override bool Filter(GameEntity entity) => entity is { hasViewId: true, hasView: true, hasPoolId: true };

    protected override void Execute(GameEntity entity)
    {
        // Once the pool has been forgotten there is no list to return to, and the view is left
        // alone.
        if (contexts.meta.GetEntityWithPool(entity.poolId.PoolId)?.pool is not { } pool)
            return;

        var view = entity.view.Value;
        view.Unlink();
        view.SetActive(false).Transform.SetParent(pool.PoolRoot.Transform);
        // The entity's view id must still be the one it was served under: another known id would
        // file the copy in the wrong list, and an unknown one throws.
        pool.Objects[entity.viewId.PrefabId].Add(view);
    }
}
