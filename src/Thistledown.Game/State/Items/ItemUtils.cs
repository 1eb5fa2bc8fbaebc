using Thistledown.Engine.Graphics;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.State.Items;

/// <summary>Answers what an item id stands for. Clothes are left out: no window offers them.</summary>
public sealed class ItemUtils
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(ItemUtils));

    private readonly Dictionary<string, (ItemType Type, string IconPath)> _items = [];
    private readonly Dictionary<string, (PlayerDecorType Slot, GameItem Item)> _wearables = [];
    private readonly Dictionary<PlayerDecorType, IReadOnlyList<GameItem>> _wearablesBySlot = [];
    private readonly Dictionary<string, DecorationItem> _decorations = [];
    private readonly Dictionary<string, Sprite> _sprites = [];

    public ItemUtils(GameStateController gameState, GeneralIcons generalIcons)
    {
        var game = gameState.State;
        foreach (var item in game.SpecialItems)
            _items[item.Id] = (ItemType.Collectable, IconAddresses.InAtlas(item.Id));
        foreach (var item in game.Items)
            _items[item.Id] = (ItemType.Collectable, IconAddresses.Resource(item.Id));

        AddWearables(PlayerDecorType.Skins, game.Skins);
        AddWearables(PlayerDecorType.Hats, game.Hats);
        AddWearables(PlayerDecorType.Face, game.Noses);

        foreach (var item in game.DecorItems)
        {
            _items[item.Id] = (ItemType.HomeDecor, IconAddresses.Decoration(item.Type, item.Id));
            _decorations.TryAdd(item.Id, item);
        }

        foreach (var sprite in generalIcons.Sprites)
            _sprites[sprite.Name] = sprite;
    }

    /// <summary>An id that the catalogue lacks counts as a collectable, the kind that needs no record.</summary>
    public ItemType GetItemTypeById(string id) => _items.TryGetValue(id, out var item) ? item.Type : ItemType.Collectable;

    /// <summary>The slot of a wearable, or null for any other id.</summary>
    public PlayerDecorType? GetItemDecorType(string id) => _wearables.TryGetValue(id, out var worn) ? worn.Slot : null;

    public GameItem? GetGameItem(string id) => _wearables.TryGetValue(id, out var worn) ? worn.Item : null;

    /// <summary>The id itself if the catalogue has it in that slot; otherwise what a new player wears there.</summary>
    public string KnownOrDefault(PlayerDecorType slot, string id) => GetItemDecorType(id) == slot ? id : slot switch
    {
        PlayerDecorType.Clothes => EmptySlots.Clothes,
        PlayerDecorType.Hats => EmptySlots.Hat,
        PlayerDecorType.Face => EmptySlots.Face,
        _ => GetItemsOfType(slot).First(skin => skin.Id.Contains("default")).Id,
    };

    public DecorationItem? GetHomeDecorItem(string id) => _decorations.GetValueOrDefault(id);

    public IReadOnlyList<GameItem> GetItemsOfType(PlayerDecorType slot) => _wearablesBySlot.GetValueOrDefault(slot, []);

    /// <summary>The translation key of an item's name.</summary>
    public static string NameKey(string id) => id + "Key";

    /// <summary>The text that tells where a collectable is to be found.</summary>
    public static string SourceKey(string id) => "Source/" + id;

    /// <summary>The address of an item's icon, or an empty text.</summary>
    public string ResolveIconPath(string id)
    {
        if (_items.TryGetValue(id, out var item))
            return item.IconPath;

        Log.Err("Sprite not fount: " + id);
        return "";
    }

    /// <summary>One of the general icons, by its name.</summary>
    public Sprite? GetSpriteById(string name)
    {
        if (!_sprites.TryGetValue(name, out var sprite))
            Log.ErrF("Sprite with id {0} not found", name);
        return sprite;
    }

    private void AddWearables(PlayerDecorType slot, IReadOnlyList<GameItem> items)
    {
        _wearablesBySlot[slot] = items;
        foreach (var item in items)
        {
            _items[item.Id] = (ItemType.PlayerDecor, IconAddresses.Wearable(slot, item.Id));
            _wearables.TryAdd(item.Id, (slot, item));
        }
    }
}
