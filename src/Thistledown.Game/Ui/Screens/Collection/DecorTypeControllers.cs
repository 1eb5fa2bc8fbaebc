/*
 * Gives the different kinds of wearable one shape, so that calling code can list, read and put on
 * an item without knowing its kind. A controller turns its part of the game state into
 * DecorItemDto entries once, when it is constructed. Trying on and saving are separate paths:
 * ApplyToEntity puts a change request on an entity, while ApplyToPlayer fires a signal that names
 * the character and the item. Neither path checks price, ownership or whether the id is in the
 * catalogue, so the caller has to.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Screens.Collection;

/// <param name="IconId">The address of its icon; empty for a kind that has none.</param>
public sealed record DecorItemDto(string Id, Price Price, ItemRarity Rarity, string IconId);

/// <summary>One kind of wearable: its catalogue, and how it is put on.</summary>
public interface IDecorTypeController
{
    IReadOnlyList<DecorItemDto> Items { get; }

    /// <summary>
    /// Reads the outfit it is handed, so the caller decides whose it is.
    /// </summary>
    string GetCurrentItemId(ReadonlyDecor decor);

    /// <summary>Dresses a character in the world or on the stage, without saving.</summary>
    void ApplyToEntity(GameEntity entity, string itemId);

    /// <summary>Makes the item part of a character's saved outfit.</summary>
    void ApplyToPlayer(string charId, string itemId);

    /// <summary>
    /// Throws if the id is not in this kind's catalogue.
    /// </summary>
    Price GetItemPrice(string itemId) => Items.First(item => item.Id == itemId).Price;
}

public sealed class SkinsDecorController(SignalBus bus, GameStateController game) : IDecorTypeController
{
    /// <summary>
    /// Filled once at construction, so the game state must hold its skins by then, and a list
    /// replaced later is not picked up.
    /// </summary>
    public IReadOnlyList<DecorItemDto> Items { get; } = game.State.Skins.WithIcons(PlayerDecorType.Skins);

    public string GetCurrentItemId(ReadonlyDecor decor) => decor.Skin;

    public void ApplyToEntity(GameEntity entity, string itemId) => entity.ReplaceChangeSkinRequest(itemId);

    /// <summary>
    /// Saving is left to whoever handles the signal. The entity is not touched here, so a visible
    /// change needs ApplyToEntity as well.
    /// </summary>
    public void ApplyToPlayer(string charId, string itemId) =>
        bus.Fire(new PlayerSkinChangedSignal { CharId = charId, SkinId = itemId });
}

public sealed class HatsDecorController(SignalBus bus, GameStateController game) : IDecorTypeController
{
    public IReadOnlyList<DecorItemDto> Items { get; } = game.State.Hats.WithIcons(PlayerDecorType.Hats);

    public string GetCurrentItemId(ReadonlyDecor decor) => decor.Hat;

    public void ApplyToEntity(GameEntity entity, string itemId) => entity.ReplaceChangeHatRequest(itemId);

    public void ApplyToPlayer(string charId, string itemId) =>
        bus.Fire(new PlayerHatChangedSignal { CharId = charId, ItemId = itemId });
}

public sealed class FaceDecorController(SignalBus bus, GameStateController game) : IDecorTypeController
{
    /// <summary>
    /// The catalogue and the entity request speak of noses, while the saved outfit and the icon
    /// addresses speak of the face. Both names mean this one kind.
    /// </summary>
    public IReadOnlyList<DecorItemDto> Items { get; } = game.State.Noses.WithIcons(PlayerDecorType.Face);

    public string GetCurrentItemId(ReadonlyDecor decor) => decor.Face;

    public void ApplyToEntity(GameEntity entity, string itemId) => entity.ReplaceChangeNoseRequest(itemId);

    public void ApplyToPlayer(string charId, string itemId) =>
        bus.Fire(new PlayerFaceChangedSignal { CharId = charId, ItemId = itemId });
}

/// <summary>Ready for when there are clothes to sell; the collection does not offer them.</summary>
public sealed class ClothesDecorController(SignalBus bus, GameStateController game) : IDecorTypeController
{
    /// <summary>
    /// Built without WithIcons, so the entries carry an empty icon id instead of an address for a
    /// picture.
    /// </summary>
    public IReadOnlyList<DecorItemDto> Items { get; } =
        [.. game.State.Clothes.Select(item => new DecorItemDto(item.Id, item.Price, item.Rarity, IconId: ""))];

    public string GetCurrentItemId(ReadonlyDecor decor) => decor.Clothing;

    public void ApplyToEntity(GameEntity entity, string itemId) => entity.ReplaceChangeClothesRequest(itemId);

    public void ApplyToPlayer(string charId, string itemId) =>
        bus.Fire(new PlayerClothingChangedSignal { CharId = charId, ItemId = itemId });
}

file static class Catalogue
{
    /// <summary>
    /// The icon address is made from the slot and the item id, so the slot must match the list. The
    /// spread builds the whole array at once.
    /// </summary>
    public static DecorItemDto[] WithIcons(this IReadOnlyList<GameItem> items, PlayerDecorType slot) =>
        [.. items.Select(item => new DecorItemDto(item.Id, item.Price, item.Rarity, IconAddresses.Wearable(slot, item.Id)))];
}
