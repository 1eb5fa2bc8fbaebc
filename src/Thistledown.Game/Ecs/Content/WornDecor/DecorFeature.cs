/*
 * Gathers the systems that dress characters, a setter and a cleaner for each of the four slots,
 * and offers Dress as the way to ask for a whole outfit. Dress only leaves requests on the entity;
 * the setters load and apply them later.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ecs.Content.WornDecor;

public sealed class DecorFeature(Contexts contexts, IRuntimeMaterialLoader materials, IRuntimePrefabLoader templates) : Feature(
    new SetSkinSystem(contexts, materials),
    new ClearupSkinSystem(contexts, materials),
    new SetClothesSystem(contexts, materials),
    new CleanupClothesSystem(contexts, materials),
    new SetHatSystem(contexts, templates),
    new DestroyHatsSystem(contexts, templates),
    new SetNoseSystem(contexts, templates),
    new DestroyNoseSystem(contexts, templates));

public static class DecorExtensions
{
    /// <summary>Asks for all four slots at once. An id that the catalogue lacks shows as the slot's default.</summary>
    public static void Dress(this GameEntity entity, ReadonlyDecor decor, ItemUtils items)
    {
        // Replacing lets Dress be called again before the last requests are served: the newer id
        // simply takes over. A slot that already wears its id loads nothing.
        entity.ReplaceChangeSkinRequest(items.KnownOrDefault(PlayerDecorType.Skins, decor.Skin));
        entity.ReplaceChangeClothesRequest(items.KnownOrDefault(PlayerDecorType.Clothes, decor.Clothing));
        entity.ReplaceChangeHatRequest(items.KnownOrDefault(PlayerDecorType.Hats, decor.Hat));
        entity.ReplaceChangeNoseRequest(items.KnownOrDefault(PlayerDecorType.Face, decor.Face));
    }
}
