/*
 * Gives the chest page its prices, colours and icons and passes purchases on to ChestSeller.
 * Prices come from the game state and colours from ColorSettings. Opening the tab chooses the
 * common chest's description and loads the three icons.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Screens.Shop;

public sealed class ChestsShopTabContext(
    SignalBus bus,
    ChestSeller seller,
    ColorSettings colors,
    GameStateController gameState,
    AssetService assets,
    TutorialController tutorial) : BaseTabContext
{
    /// <summary>
    /// Taken once, at construction; the price properties read from this object on each call.
    /// </summary>
    private readonly ChestPrices _prices = gameState.State.ChestPrices;

    public override string Id => "chests";

    public override string? DefaultTabId => null;

    public Color CommonColor => colors.CommonColor;

    public Color EpicColor => colors.EpicColor;

    public Color LegendaryColor => colors.LegendaryColor;

    public LoadedSprite CommonIcon { get; } = new(assets);

    /// <summary>What the common chest's card says it holds: the tutorial's chest has no curio, so it says what it has.</summary>
    public Property<string?> CommonAbout { get; } = new();

    public LoadedSprite EpicIcon { get; } = new(assets);

    public LoadedSprite LegendaryIcon { get; } = new(assets);

    public int CommonChestPriceCoins => _prices.CommonChestCoinPrice;

    public int CommonChestPriceGems => _prices.CommonChestGemsPrice;

    public int EpicChestPriceGems => _prices.EpicChestGemsPrice;

    public int LegendaryChestPriceGems => _prices.LegendaryChestGemsPrice;

    /// <summary>
    /// The common chest is the one sold for coins as well. The other commands leave the coins
    /// argument at its default and differ in rarity alone.
    /// </summary>
    public void BuyCommonChestWithCoinsCommand() => seller.Sell(ItemRarity.Common, coins: true);

    public void BuyCommonChestWithGemsCommand() => seller.Sell(ItemRarity.Common);

    public void BuyEpicChestCommand() => seller.Sell(ItemRarity.Epic);

    public void BuyLegendaryChestCommand() => seller.Sell(ItemRarity.Legendary);

    public void OpenChestInfoCommand() => bus.Fire<OpenChestInfoDialogAction>();

    protected override void OnOpened()
    {
        // Decided at each opening, so a tutorial chest that has been dealt with since is noticed
        // the next time the tab opens, not while it stays open. The values are text keys.
        CommonAbout.Value = tutorial.IsTutorialChestAhead ? "ShopAboutTutorialChest" : "ShopAboutCommonChest";
        // The icons are requested here rather than in the constructor, so nothing is loaded for a
        // tab that is not opened.
        CommonIcon.Load(IconAddresses.Chest(ItemRarity.Common));
        EpicIcon.Load(IconAddresses.Chest(ItemRarity.Epic));
        LegendaryIcon.Load(IconAddresses.Chest(ItemRarity.Legendary));
    }
}
