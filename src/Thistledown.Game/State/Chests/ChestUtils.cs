/*
 * Sorts the configured decor and wearables into lists by rarity and category, once in the
 * constructor; PoolOf only reads them afterwards. Decor types without a chest category and starter
 * wearables enter no pool, so a random draw cannot yield them.
 */
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.State.Chests;

/// <summary>The pools that chests draw from, by rarity and category.</summary>
public sealed class ChestUtils
{
    /// <summary>
    /// A key appears with its first item, so no stored list is empty.
    /// </summary>
    private readonly Dictionary<(ItemRarity, GameItemType), List<string>> _pools = [];

    public ChestUtils(GameStateController gameState)
    {
        var game = gameState.State;
        foreach (var item in game.DecorItems)
        {
            if (CategoryOf(item.Type) is { } category)
                AddItem(item.Rarity, category, item.Id);
        }

        AddWearables(GameItemType.Skin, game.Skins);
        AddWearables(GameItemType.Hat, game.Hats);
        AddWearables(GameItemType.Face, game.Noses);
    }

    /// <summary>Whether a wearable is an empty slot or the default skin, which every player has from the start.</summary>
    public static bool IsStarterItem(string id) => id.Contains("no_") || id.Contains("default");

    /// <summary>
    /// A pair without items gives an empty list, not null, so callers can test Count.
    /// </summary>
    public IReadOnlyList<string> PoolOf(ItemRarity rarity, GameItemType category) =>
        _pools.GetValueOrDefault((rarity, category), []);

    private static GameItemType? CategoryOf(HomeDecorationType type) => type switch
    {
        HomeDecorationType.Furniture => GameItemType.Furniture,
        HomeDecorationType.OutsideGeneral => GameItemType.OutsideObjects,
        HomeDecorationType.Rugs => GameItemType.Rugs,
        _ => null,
    };

    private void AddWearables(GameItemType category, IEnumerable<GameItem> items)
    {
        foreach (var item in items.Where(item => !IsStarterItem(item.Id)))
            AddItem(item.Rarity, category, item.Id);
    }

    private void AddItem(ItemRarity rarity, GameItemType category, string id)
    {
        // TryAdd succeeds only for the first item of a pair, whose new list already holds it;
        // later items are appended to that list.
        if (!_pools.TryAdd((rarity, category), [id]))
            _pools[(rarity, category)].Add(id);
    }
}
