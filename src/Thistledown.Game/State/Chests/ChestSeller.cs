using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.State.Chests;

/// <summary>Charges for a chest and has it opened. Only the common chest can be paid for with coins.</summary>
public sealed class ChestSeller(SignalBus bus, PlayerStateController player, GameStateController gameState)
{
    /// <summary>Null for a rarity that has no chest.</summary>
    public Price? PriceOf(ItemRarity rarity, bool coins) => OfferOf(rarity, coins)?.Price;

    public bool CanAfford(ItemRarity rarity, bool coins) =>
        PriceOf(rarity, coins) is var (currency, amount) && player.HasEnoughCurrency(currency, amount);

    /// <summary>Tells whether it was sold. If the money is short, the player is told so.</summary>
    public bool Sell(ItemRarity rarity, bool coins = false, bool skipAnimation = false)
    {
        if (OfferOf(rarity, coins) is not ((var currency, _), var pay)) return false;
        if (!pay())
        {
            bus.Fire(new NotEnouggCurrencySignal { CurrencyType = currency });
            return false;
        }

        bus.Fire(new OpenChestSignal
        {
            Rarity = rarity, ShowBuyMore = true, SkipAnimation = skipAnimation, Coins = currency == CurrencyType.Coins,
        });
        return true;
    }

    private (Price Price, Func<bool> Pay)? OfferOf(ItemRarity rarity, bool coins)
    {
        var prices = gameState.State.ChestPrices;
        return rarity switch
        {
            ItemRarity.Common when coins =>
                (new(CurrencyType.Coins, prices.CommonChestCoinPrice), player.BuyCommonChestWithCoins),
            ItemRarity.Common => (new(CurrencyType.Gems, prices.CommonChestGemsPrice), player.BuyCommonChestWithGems),
            ItemRarity.Epic => (new(CurrencyType.Gems, prices.EpicChestGemsPrice), player.BuyEpicChestWithGems),
            ItemRarity.Legendary => (new(CurrencyType.Gems, prices.LegendaryChestGemsPrice), player.BuyLegendaryChestWithGems),
            _ => null,
        };
    }
}
