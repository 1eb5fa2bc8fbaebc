/*
 * Dresses characters in skins and clothes, which are materials in the slots of the body's
 * renderer. A request waits until the entity has a renderer, is then consumed, and starts a load.
 * PutOn sets the material, releases the one before it and stores the new handle on the entity.
 * That handle is what keeps the material loaded, so each one must be released once, either on a
 * change, on the wearer's destruction, or at once if the wearer went during the load.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ecs.Content.WornDecor;

/// <summary>What a material dresses, numbered as the body's material slots.</summary>
public enum SkinType
{
    /// <summary>
    /// The value is used as an index into the renderer's Materials, so the order matters: Skins
    /// writes Materials[0] and Clothes writes Materials[1].
    /// </summary>
    Skins,
    Clothes,
}

/// <summary>Loads a material and puts it into one slot of a character's body, in place of the one worn.</summary>
public abstract class SetMaterialDecorSystem(
    Contexts contexts, IRuntimeMaterialLoader loader, SkinType slot, Matcher<GameEntity> request)
    : ReactiveSystem<GameEntity>(contexts.game, request.Added(), GameMatcher.Renderer.Added())
{
    /// <summary>
    /// Either the request or the renderer may come last, and each triggers this check, so a
    /// character can be dressed before its body exists.
    /// </summary>
    protected sealed override bool Filter(GameEntity entity) => entity.hasRenderer && request.Matches(entity);

    protected sealed override void Execute(GameEntity entity)
    {
        var id = TakeRequest(entity);
        // With nothing worn the left side is null and the load goes ahead. Asking for the id
        // already worn ends here, with the request used up.
        if (Worn(entity)?.Id == id)
            return;

        // Loading outlasts this call, so the entity is held by a reference that gives null once
        // the character has gone.
        EntityRef<GameEntity> wearer = entity;
        entity.isResourceLoading = true;
        loader.GetMaterial(
            slot == SkinType.Skins ? WearableAddresses.Skin(id) : WearableAddresses.Clothes(id),
            (material, handle) => PutOn(wearer.Value, id, material, handle),
            onFailed: () => wearer.Value?.isResourceLoading = false);
    }

    /// <summary>
    /// Must remove the request as well as read it, or a new renderer would cause the same request
    /// to be served again.
    /// </summary>
    protected abstract string TakeRequest(GameEntity entity);

    /// <summary>
    /// Id and handle come as a pair, or null when the slot has not been dressed yet.
    /// </summary>
    protected abstract (string Id, AssetHandle Handle)? Worn(GameEntity entity);

    protected abstract void Remember(GameEntity entity, string id, AssetHandle handle);

    private void PutOn(GameEntity? wearer, string id, Material material, AssetHandle handle)
    {
        if (wearer is null)
        {
            // The handle has not been stored on an entity, so this is the last chance to release
            // it.
            loader.ReleaseMaterial(handle.Address, handle);
            return;
        }

        // The new material goes in before the old one is released, so the body does not show a
        // material that has been let go.
        wearer.renderer.Value.Materials[(int)slot] = material;
        if (Worn(wearer)?.Handle is { } old)
            loader.ReleaseMaterial(old.Address, old);
        // Comes after the release, because it overwrites the component from which Worn reads the
        // old handle.
        Remember(wearer, id, handle);
        wearer.isResourceLoading = false;
    }
}

public sealed class SetSkinSystem(Contexts contexts, IRuntimeMaterialLoader loader)
    : SetMaterialDecorSystem(contexts, loader, SkinType.Skins, GameMatcher.ChangeSkinRequest)
{
    protected override string TakeRequest(GameEntity entity)
    {
        var id = entity.changeSkinRequest.SkinId;
        entity.RemoveChangeSkinRequest();
        return id;
    }

    protected override (string, AssetHandle)? Worn(GameEntity entity) =>
        entity.hasSkin ? (entity.skin.SkinId, entity.skin.Handle) : null;

    protected override void Remember(GameEntity entity, string id, AssetHandle handle) => entity.ReplaceSkin(id, handle);
}

public sealed class SetClothesSystem(Contexts contexts, IRuntimeMaterialLoader loader)
    : SetMaterialDecorSystem(contexts, loader, SkinType.Clothes, GameMatcher.ChangeClothesRequest)
{
    protected override string TakeRequest(GameEntity entity)
    {
        var id = entity.changeClothesRequest.ItemId;
        entity.RemoveChangeClothesRequest();
        return id;
    }

    protected override (string, AssetHandle)? Worn(GameEntity entity) =>
        entity.hasClothes ? (entity.clothes.ItemId, entity.clothes.Handle) : null;

    protected override void Remember(GameEntity entity, string id, AssetHandle handle) => entity.ReplaceClothes(id, handle);
}

public sealed class ClearupSkinSystem(Contexts contexts, IRuntimeMaterialLoader loader)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroyed.Added())
{
    /// <summary>
    /// A character without a skin component holds no handle to release. A skin still loading is
    /// left to PutOn, which releases it if the wearer has gone.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasSkin && entity.isDestroyed;

    protected override void Execute(GameEntity entity) => loader.ReleaseMaterial("", entity.skin.Handle);
}

public sealed class CleanupClothesSystem(Contexts contexts, IRuntimeMaterialLoader loader)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroyed.Added())
{
    protected override bool Filter(GameEntity entity) => entity.hasClothes && entity.isDestroyed;

    protected override void Execute(GameEntity entity) => loader.ReleaseMaterial("", entity.clothes.Handle);
}
