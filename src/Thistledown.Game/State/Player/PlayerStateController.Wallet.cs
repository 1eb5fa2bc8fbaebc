/*
 * Moves currency into and out of the player's wallet for rewards, in-game purchases and in-app
 * purchases. Spending goes through TryTake, which checks the balance, subtracts the price and
 * marks the document as changed; income goes through AddCurrency, which also tells the safe about
 * coins and announces the gain. Neither calls SaveData, so that is left to their callers. Both
 * find the balance with Balance, which throws if the currency has no entry, so the wallet must
 * have been opened or mended first.
 */
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.State.Player;

// Incomes and purchases.
public sealed partial class PlayerStateController
{
    public bool HasEnoughCurrency(CurrencyType type, int amount) => Balance(type).Amount >= amount;

    // A chest purchase does not save: the price reaches the file at the next check, or with what the chest holds if that
    // comes first.
    public bool BuyCommonChestWithCoins() => BuyWithCurrency(CurrencyType.Coins, _config.ChestPrices.CommonChestCoinPrice);

    public bool BuyCommonChestWithGems() => BuyWithCurrency(CurrencyType.Gems, _config.ChestPrices.CommonChestGemsPrice);

    public bool BuyEpicChestWithGems() => BuyWithCurrency(CurrencyType.Gems, _config.ChestPrices.EpicChestGemsPrice);

    public bool BuyLegendaryChestWithGems() => BuyWithCurrency(CurrencyType.Gems, _config.ChestPrices.LegendaryChestGemsPrice);

    public bool BuyWithCurrency(CurrencyType type, int price)
    {
        if (!TryTake(type, price))
            return false;

        // Fired once the price has been taken, so a listener that reads the balance sees what is
        // left.
        _signalBus.Fire(new PlayerSpendCurrencySignal { Type = type, Amount = price });
        return true;
    }

    public void OnBuyDecorItem(BuyDecorItemSignal signal) =>
        BuyDecor(signal.ItemId, _itemUtils.GetGameItem(signal.ItemId)?.Price);

    public void OnBuyHomeDecorItem(BuyHomeDecorItemSignal signal) =>
        BuyDecor(signal.Id, _itemUtils.GetHomeDecorItem(signal.Id)?.Price);

    public void OnSkipOrderTimerWithGems()
    {
        if (TryTake(CurrencyType.Gems, _config.OrdersSettings.SkipTimerGemsPrice))
            SaveData();
        else
            Log.Err("No gems, this shouldn't be possible");
    }

    // Saved by the claim that follows, so the income and the claim reach the file together.
    public void OnProgressRewardCurrency(ProgressRewardCurrencySignal signal) => AddCurrency(signal.CurrencyType, signal.Amount);

    public void OnTrashCollected(TrashRewardSignal signal)
    {
        // Income and pile are both set before the one save. A save between them could leave a file
        // with the reward but without the pile, which could then pay again after a restart.
        AddCurrency(signal.CurrencyType, signal.Amount);
        _data.SetPaidTrash(signal.Pile);
        SaveData();
    }

    public void OnItemPurchased(ItemPurchasedSignal signal)
    {
        // The safe is sold under a product id of its own and handled by its controller; the return
        // keeps that id out of the gem pack search below.
        if (signal.Id == _config.SafeSettings.IapSku)
        {
            _safeController.OnSafePurchased();
            return;
        }

        if (_config.ShopSettings.GemPacks.FirstOrDefault(pack => pack.IapSku == signal.Id) is not { } bought)
        {
            Log.Err($"Item with id [{signal.Id}] not found in IAP definitions in GameStateController");
            return;
        }

        Log.InfoF("You purchased [{0}] Gems", bought.Amount);
        AddCurrency(CurrencyType.Gems, bought.Amount);
        SaveData();
    }

    private void OpenWallet()
    {
        // Adds a balance for each currency without looking for existing ones, so it needs an empty
        // bank; on a filled one it would leave duplicates.
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            var balance = new MutableCurrency();
            balance.SetId(type);
            _data.Bank.Add(balance);
        }
    }

    private void BuyDecor(string itemId, Price? price)
    {
        // A null price stops the purchase, and the handlers also pass null when their item lookup
        // finds nothing. Otherwise the pattern splits the price into currency and amount.
        if (price is not var (currency, amount))
        {
            Log.ErrF("Item with id [{0}] is not for sale", itemId);
            return;
        }

        if (!TryTake(currency, amount))
        {
            Log.Err(">>>>> No funds");
            return;
        }

        // The item is added only after the payment has succeeded, and the save comes last so that
        // it covers both the lower balance and the new item.
        AddItemToDecorInventory(itemId);
        _signalBus.Fire(new PlayerSpendCurrencySignal { Type = currency, Amount = amount, PurchasedProductName = itemId });
        SaveData();
    }

    private void AddCurrency(CurrencyType type, int amount)
    {
        var balance = Balance(type);
        balance.SetAmount(Sum(balance.Amount, amount));
        // The safe is told the same amount that the balance gained and takes nothing from it: for
        // 30 coins earned, both calls receive 30. Other currencies skip the safe.
        if (type == CurrencyType.Coins)
            _safeController.AddCoins(amount);

        _signalBus.Fire(new PlayerEarnCurrencySignal { Type = type, Amount = amount });
    }

    /// <summary>
    /// Takes the whole price or nothing. With 40 gems, a price of 50 returns false and leaves the
    /// balance alone, while a price of 40 succeeds and leaves 0, so the subtraction cannot end
    /// below 0.
    /// </summary>
    private bool TryTake(CurrencyType type, int price)
    {
        if (!HasEnoughCurrency(type, price))
            return false;

        var balance = Balance(type);
        balance.SetAmount(balance.Amount - price);
        MarkChanged();
        return true;
    }

    // Loading gives the wallet each currency once.
    private MutableCurrency Balance(CurrencyType type) => _data.Bank.First(balance => balance.Id == type);
}
