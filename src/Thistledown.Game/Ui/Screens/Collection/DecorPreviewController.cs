/*
 * Stands between the wardrobe's tabs and the game for trying on, checking and buying decor. Work
 * that depends on the type goes to one of three type controllers, while this class supplies the
 * character, taken from PreviewCharController, and the player's data. SetPreviewItem dresses the
 * preview entity first and goes on to the real character if the item is owned.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Screens.Collection;

/// <summary>Tries wearables on the stage's hedgehog, and puts owned ones on the chosen character.</summary>
public sealed class DecorPreviewController(
    SignalBus bus,
    Contexts contexts,
    PlayerStateController playerState,
    GameStateController gameState,
    PreviewCharController chars)
{
    private readonly Group<GameEntity> _previewPlayer = contexts.game.GetGroup(GameMatcher.PlayerPreview);

    /// <summary>
    /// A type without an entry here makes the methods that look it up throw.
    /// </summary>
    private readonly Dictionary<PlayerDecorType, IDecorTypeController> _decorControllers = new()
    {
        [PlayerDecorType.Skins] = new SkinsDecorController(bus, gameState),
        [PlayerDecorType.Hats] = new HatsDecorController(bus, gameState),
        [PlayerDecorType.Face] = new FaceDecorController(bus, gameState),
    };

    private ReadonlyPlayerData Player => playerState.PlayerData;

    public IReadOnlyList<DecorItemDto> GetItems(PlayerDecorType type) => _decorControllers[type].Items;

    /// <summary>
    /// Falls back to the player's own decor when no family member has the current id, as when the
    /// player is the one chosen.
    /// </summary>
    public string GetCurrentItemId(PlayerDecorType type) =>
        _decorControllers[type].GetCurrentItemId(
            Player.FindFamily(member => member.Id == chars.CurrentCharId)?.Decor ?? Player.Decor);

    /// <summary>The whole family shares one wardrobe.</summary>
    public bool ItemOwned(string itemId) => Player.Owns(itemId);

    /// <summary>
    /// Compares the price with the player's currency and does not look at whether the item is
    /// already owned.
    /// </summary>
    public bool CanBuyItem(PlayerDecorType type, string itemId)
    {
        var price = _decorControllers[type].GetItemPrice(itemId);
        return playerState.HasEnoughCurrency(price.CurrencyId, price.Amount);
    }

    public void BuyItem(string itemId) => bus.Fire(new BuyDecorItemSignal { ItemId = itemId });

    public void SetPreviewItem(PlayerDecorType type, string itemId)
    {
        // Without a preview entity nothing happens at all, even for an owned item.
        if (_previewPlayer.GetSingleEntity() is not { } preview) return;
        var kind = _decorControllers[type];
        kind.ApplyToEntity(preview, itemId);
        // An item not owned stops here, so trying it on changes neither the character nor the
        // player's data.
        if (!ItemOwned(itemId)) return;

        // The character may have no entity at the moment; the choice is still recorded for it
        // below.
        if (contexts.game.GetEntityWithId(chars.CurrentCharId) is { } character)
            kind.ApplyToEntity(character, itemId);
        kind.ApplyToPlayer(chars.CurrentCharId, itemId);
    }
}
