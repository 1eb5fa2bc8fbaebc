namespace Thistledown.Game.State.Items;

/// <summary>Where the icons of items are found.</summary>
public static class IconAddresses
{
    /// <summary>Everything that an order can ask for has an icon here.</summary>
    public static string InAtlas(string id) => $"IconAtlas.png[{id}]";

    public static string Resource(string id) => InFolder("Resources", id);

    public static string Wearable(PlayerDecorType slot, string id) => InFolder(slot.ToString(), id);

    public static string Decoration(HomeDecorationType type, string id) => InFolder($"Home/{type}", id);

    public static string Chest(ItemRarity rarity) => InFolder("Chests", rarity.ToString());

    public static string Currency(CurrencyType currency) => InFolder("Currencies", currency.ToString());

    private static string InFolder(string folder, string id) => $"Assets/Content/{folder}/Icons/{id}.png";
}
