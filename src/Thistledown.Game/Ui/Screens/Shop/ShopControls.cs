/*
 * Holds the names that ShopView gives its widgets, so that they are written in one place only.
 */
namespace Thistledown.Game.Ui.Screens.Shop;

/// <summary>The names of the shop's controls.</summary>
public static class ShopControls
{
    public const string FreeTab = "ShopFree";
    public const string ChestsTab = "ShopChests";
    public const string GemsTab = "ShopGems";
    public const string Gift = "TakeGift";
    public const string FreeChest = "TakeFreeChest";
    public const string Safe = "OpenSafe";
    /// <summary>
    /// Shared by the info buttons of the free chest and the three chests on sale, so it does not
    /// single out one widget.
    /// </summary>
    public const string ChestInfo = "ChestInfo";
    public const string CommonForCoins = "CommonChestForCoins";
    public const string CommonForGems = "CommonChestForGems";
    public const string Epic = "BuyEpicChest";
    public const string Legendary = "BuyLegendaryChest";

    /// <summary>Counted from 1.</summary>
    public static string GemPack(int number) => $"GemPack{number}";
}
