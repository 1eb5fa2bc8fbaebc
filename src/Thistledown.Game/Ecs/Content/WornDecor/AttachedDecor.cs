/*
 * Dresses characters in hats and face items, which are objects hung from an anchor. A request and
 * an anchor may arrive in either order. Once both are there, the request is consumed, the object
 * is loaded, and PutOn swaps it for the old one when the load ends. The worn id kept on the entity
 * is the only record of what to release, so it must match what hangs from the anchor. The destroy
 * systems release what is still worn when a character goes.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ecs.Content.WornDecor;

/// <summary>Loads an object and hangs it from one of a character's anchors, in place of the one worn.</summary>
public abstract class SetAttachedDecorSystem(
    Contexts contexts,
    IRuntimePrefabLoader loader,
    Func<string, string> addressOf,
    Matcher<GameEntity> anchor,
    Matcher<GameEntity> request) : ReactiveSystem<GameEntity>(contexts.game, anchor.Added(), request.Added())
{
    /// <summary>
    /// PutOn reads the scale, so it is required here. Its arrival triggers nothing, so it must be
    /// present by the time the later of anchor and request is added.
    /// </summary>
    protected sealed override bool Filter(GameEntity entity) =>
        entity.hasUniformScale && anchor.Matches(entity) && request.Matches(entity);

    protected sealed override void Execute(GameEntity entity)
    {
        // The request is used up even if the id is already worn or the load fails, so nothing is
        // retried by itself.
        var id = TakeRequest(entity);
        if (WornId(entity) == id)
            return;

        // The character may be destroyed while the object loads, so the callbacks go through a
        // reference and check for null.
        EntityRef<GameEntity> wearer = entity;
        entity.isResourceLoading = true;
        loader.GetPrefab(
            addressOf(id),
            instance => PutOn(wearer.Value, id, instance),
            onFailed: () => wearer.Value?.isResourceLoading = false);
    }

    /// <summary>
    /// Returns the id asked for and removes the request, so that a later anchor change does not
    /// serve it again.
    /// </summary>
    protected abstract string TakeRequest(GameEntity entity);

    /// <summary>
    /// Null when nothing is worn, which equals no requested id and leaves nothing to take off.
    /// </summary>
    protected abstract string? WornId(GameEntity entity);

    protected abstract Transform AnchorOf(GameEntity entity);

    protected abstract void Remember(GameEntity entity, string id);

    private void PutOn(GameEntity? wearer, string id, SceneObject instance)
    {
        if (wearer is null)
        {
            // No one is left to wear the object, and no entity records it, so it has to be
            // released here.
            loader.ReleasePrefab(addressOf(id), instance);
            return;
        }

        // The old object goes first: TakeOff removes the anchor's first child, and the old id is
        // needed for its address, which Remember is about to overwrite.
        if (WornId(wearer) is { } old)
            loader.TakeOff(AnchorOf(wearer), addressOf(old));
        Remember(wearer, id);

        // A preview's camera sees only the stage's layer, and the world's camera everything else.
        instance.MoveToLayer(AnchorOf(wearer).Owner.Layer);
        var worn = instance.Transform;
        worn.LocalScale = new Vector3(wearer.uniformScale.Value);
        // Position and rotation are reset after this, so that they are relative to the anchor and
        // the object sits exactly on it.
        worn.SetParent(AnchorOf(wearer));
        (worn.LocalPosition, worn.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        wearer.isResourceLoading = false;
    }
}

public sealed class SetHatSystem(Contexts contexts, IRuntimePrefabLoader loader)
    : SetAttachedDecorSystem(contexts, loader, WearableAddresses.Hat, GameMatcher.HatAnchor, GameMatcher.ChangeHatRequest)
{
    protected override string TakeRequest(GameEntity entity)
    {
        // Read before the removal, which takes the component off the entity.
        var id = entity.changeHatRequest.ItemId;
        entity.RemoveChangeHatRequest();
        return id;
    }

    protected override string? WornId(GameEntity entity) => entity.hasHat ? entity.hat.ItemId : null;

    protected override Transform AnchorOf(GameEntity entity) => entity.hatAnchor.Transform;

    protected override void Remember(GameEntity entity, string id) => entity.ReplaceHat(id);
}

public sealed class SetNoseSystem(Contexts contexts, IRuntimePrefabLoader loader)
    : SetAttachedDecorSystem(contexts, loader, WearableAddresses.Face, GameMatcher.NoseAnchor, GameMatcher.ChangeNoseRequest)
{
    protected override string TakeRequest(GameEntity entity)
    {
        var id = entity.changeNoseRequest.ItemId;
        entity.RemoveChangeNoseRequest();
        return id;
    }

    protected override string? WornId(GameEntity entity) => entity.hasNose ? entity.nose.Id : null;

    protected override Transform AnchorOf(GameEntity entity) => entity.noseAnchor.Transform;

    protected override void Remember(GameEntity entity, string id) => entity.ReplaceNose(id);
}

public sealed class DestroyHatsSystem(Contexts contexts, IRuntimePrefabLoader loader)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroyed.Added())
{
    /// <summary>
    /// The id gives the address and the anchor leads to the object, so both are needed to release
    /// it.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasHat && entity.hasHatAnchor;

    protected override void Execute(GameEntity entity) =>
        loader.TakeOff(entity.hatAnchor.Transform, WearableAddresses.Hat(entity.hat.ItemId));
}

public sealed class DestroyNoseSystem(Contexts contexts, IRuntimePrefabLoader loader)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroyed.Added())
{
    protected override bool Filter(GameEntity entity) => entity.hasNose && entity.hasNoseAnchor;

    protected override void Execute(GameEntity entity) =>
        loader.TakeOff(entity.noseAnchor.Transform, WearableAddresses.Face(entity.nose.Id));
}

file static class Anchors
{
    // Detached at once, since a released object lasts until the end of the frame.
    public static void TakeOff(this IRuntimePrefabLoader loader, Transform anchor, string address)
    {
        // An empty anchor is left alone. Otherwise the first child is taken to be the worn object,
        // so nothing else may be parented there ahead of it.
        if (anchor.Children is not [var worn, ..])
            return;

        worn.SetParent(null);
        loader.ReleasePrefab(address, worn.Owner);
    }
}
