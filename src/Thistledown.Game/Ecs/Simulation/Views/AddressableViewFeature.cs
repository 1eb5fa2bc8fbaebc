/*
 * Loads a view for an entity that is given an address, and releases it once the entity is marked
 * destroyed. Loading ends in a callback, which either configures the object as the entity's view
 * or gives it back. The release needs the marked entity with its components, so it must run before
 * DestroySystem's cleanup.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Views;

public sealed class AddressableViewFeature(Contexts contexts, ViewConfigService views, AssetService assets) : Feature(
    new CreateAddressableViewSystem(contexts, views, assets),
    new DestroyAddressableViewSystem(contexts, assets));

public sealed class CreateAddressableViewSystem(Contexts contexts, ViewConfigService views, AssetService assets)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.AddressableView.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(CreateAddressableViewSystem));

    protected override bool Filter(GameEntity entity) => entity.hasAddressableView;

    protected override void Execute(GameEntity entity)
    {
        // The entity may be gone when the callback runs, so it holds a reference it can check, and
        // its own copy of the path.
        var (path, waiting) = (entity.addressableView.Path, new EntityRef<GameEntity>(entity));
        assets.Instantiate(path, instance =>
        {
            // An entity that is gone or marked destroyed gets no view, so the late instance is
            // released here instead.
            if (instance is null)
                Log.Err($"View with view path [{path}] not found");
            else if (waiting.Value is { isDestroyed: false } owner)
                views.ConfigViewObject(contexts, owner, instance);
            else
                assets.ReleaseInstance(instance);
        });
    }
}

public sealed class DestroyAddressableViewSystem(Contexts contexts, AssetService assets)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroyed.Added())
{
    /// <summary>
    /// An entity still waiting for its load has no view to release; the callback deals with that
    /// instance.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { hasAddressableView: true, hasView: true, isDestroyed: true };

    protected override void Execute(GameEntity entity)
    {
        entity.view.Value.Unlink();
        assets.ReleaseInstance(entity.view.Value);
    }
}
