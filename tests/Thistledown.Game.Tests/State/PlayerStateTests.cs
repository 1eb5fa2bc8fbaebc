/*
 * Checks the rules of the player's document: levels, inventory, currencies, purchases and the
 * signals they cause. Tests fire a signal and compare the saved player, often without waiting a
 * frame, since the save is expected at once while level and inventory signals come on the next
 * frame. The constructor sets small round prices and level needs, and the expected numbers follow
 * from them. AssertRefused covers requests that must leave the player as it was.
 */
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Safe;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.Tests.State;

public sealed class PlayerStateTests : RulesTest
{
    public PlayerStateTests() => Rules.Config = Rules.Config with
    {
        PlayerProgress = new PlayerProgress([100, 200, 300]),
        Hats = [new("cap", new Price(CurrencyType.Coins, 50), ItemRarity.Common)],
        DecorItems = [new("sofa", HomeDecorationType.Furniture, new Price(CurrencyType.Dust, 70), ItemRarity.Rare)],
        ChestPrices = new ChestPrices(200, 20, 60, 150),
        OrdersSettings = new OrdersSettings(1, SkipTimerGemsPrice: 10),
        SafeSettings = Rules.Config.SafeSettings with { CoinMultiplierPercents = 20 },
        ShopSettings = new ShopSettings([new GemPack(50, "$1", "few"), new GemPack(600, "$10", "many")]),
    };

    /// <summary>
    /// A gain of 340 uses up 100 and 200 and leaves 40 at level 3. Beyond the list the last need
    /// repeats: 1201 less 100, 200 and three times 300 leaves 1 at level 6.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 100)]
    [InlineData(101, 2, 1)]
    [InlineData(340, 3, 40)]
    [InlineData(1201, 6, 1)]
    public void A_level_ends_when_its_need_is_exceeded_and_one_gain_is_announced_once(int gain, int level, int xp)
    {
        Rules.Fire(new OrderCompletedSignal { Xp = gain });

        Assert.Equal((level, xp), (Rules.SavedPlayer.Stats.Level, Rules.SavedPlayer.Stats.Xp));
        Assert.Empty(Rules.Fired<LevelUpSignal>());
        Rules.NextFrame();
        // Several levels in one gain still make one signal.
        Assert.Equal(level > 1 ? 1 : 0, Rules.Fired<LevelUpSignal>().Count());
    }

    [Fact]
    public void Items_add_up_in_one_entry_and_a_shipped_order_trades_them_for_coins()
    {
        Rules.Fire(new ItemReceivedSignal { ItemId = "apple", ItemCount = 1 });
        Rules.Fire(new ItemReceivedSignal { ItemId = "apple", ItemCount = 2 });
        Assert.Equal(3, Rules.SavedPlayer.CountOf("apple"));
        Assert.Empty(Rules.Fired<InventoryChangedSignal>());

        Rules.Fire(new OrderCompletedSignal { Coins = 100, Resources = { ["apple"] = 3 } });
        Rules.NextFrame();

        // The entry stays with a count of zero when the last apple is gone.
        Assert.Contains("""Inventory":[{"Id":"apple","Count":0}]""", Rules.SavedJson("PlayerState"));
        Assert.Equal(100, Rules.SavedPlayer.AmountOf(CurrencyType.Coins));
        // Three changes before the frame ended, yet two signals are expected.
        Assert.Equal(2, Rules.Fired<InventoryChangedSignal>().Count());
    }

    [Fact]
    public void A_reward_grants_everything_it_lists_and_only_coins_feed_the_safe()
    {
        Rules.Fire(new RewardSignal
        {
            Decor = { "cap", "no_hat", "cap" },
            Resources = { ["Anchor"] = 2 },
            Currency = { [CurrencyType.Gems] = 30, [CurrencyType.Coins] = 100 },
        });

        // Four starting decorations and the cap make five; the second cap and the no_hat already
        // owned add nothing.
        Assert.Equal((5, 2), (Rules.SavedPlayer.DecorInventoryCount, Rules.SavedPlayer.CountOf("Anchor")));
        Assert.Equal(
            [(CurrencyType.Gems, 30), (CurrencyType.Coins, 100)],
            Rules.Fired<PlayerEarnCurrencySignal>().Select(earned => (earned.Type, earned.Amount)));
        // The safe takes 20 percent of the 100 coins and nothing of the gems.
        Assert.Equal(20, Rules.Get<SafeController>().CurrentAmount);
    }

    [Fact]
    public void Each_chest_costs_its_price_and_not_a_coin_less()
    {
        var player = Rules.PlayerState;
        (Func<bool> Buy, CurrencyType Currency, int Price)[] chests =
        [
            (player.BuyCommonChestWithCoins, CurrencyType.Coins, 200),
            (player.BuyCommonChestWithGems, CurrencyType.Gems, 20),
            (player.BuyEpicChestWithGems, CurrencyType.Gems, 60),
            (player.BuyLegendaryChestWithGems, CurrencyType.Gems, 150),
        ];

        foreach (var (buy, currency, price) in chests)
        {
            // The refused purchase must leave the money untouched, or the one unit added next
            // would not be enough.
            Rules.Earn(currency, price - 1);
            Assert.False(buy());
            Rules.Earn(currency, 1);
            Assert.True(buy());
            Assert.Equal(0, Rules.Player.AmountOf(currency));
        }

        // One signal for each chest bought, in order, and none for the refusals.
        Assert.Equal(
            chests.Select(chest => (chest.Currency, chest.Price)),
            Rules.Fired<PlayerSpendCurrencySignal>().Select(spent => (spent.Type, spent.Amount)));
    }

    [Theory]
    [InlineData("cap", CurrencyType.Coins, 50)]
    [InlineData("sofa", CurrencyType.Dust, 70)]
    public void A_decoration_is_bought_at_its_price(string id, CurrencyType currency, int price)
    {
        // Clothes and home decorations are bought through different signals, so the variable has
        // to be an object.
        object buy = id == "cap" ? new BuyDecorItemSignal { ItemId = id } : new BuyHomeDecorItemSignal { Id = id };
        Rules.Earn(currency, price - 1);
        AssertRefused(buy, ">>>>> No funds");

        Rules.Earn(currency, 1);
        Rules.Fire(buy);

        Assert.Equal((true, 0), (Rules.SavedPlayer.Owns(id), Rules.SavedPlayer.AmountOf(currency)));
        var spent = Assert.Single(Rules.Fired<PlayerSpendCurrencySignal>());
        Assert.Equal((currency, price, id), (spent.Type, spent.Amount, spent.PurchasedProductName));
    }

    [Fact]
    public void Gems_from_the_store_and_the_trash_and_gems_spent_on_a_skip_reach_the_file_at_once()
    {
        Rules.Fire(new ItemPurchasedSignal { Id = "many" });
        // Read from the save with no frame or explicit save in between; that is the point of the
        // test.
        Assert.Equal(600, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));

        Rules.Fire(new TrashRewardSignal { CurrencyType = CurrencyType.Gems, Amount = 3 });
        Assert.Equal(603, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));

        Rules.Fire(new SkipOrderTimerWithGemsSignal());
        // The price of 10 gems is taken from 603.
        Assert.Equal(593, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));
        Assert.Empty(Rules.Fired<PlayerSpendCurrencySignal>());
    }

    [Fact]
    public void A_wrong_call_is_logged_and_changes_nothing()
    {
        // Leaves the player just short: 9 gems against a price of 10, and 2 apples against an
        // order for 3.
        Rules.Fire(new RewardSignal { Resources = { ["apple"] = 2 }, Currency = { [CurrencyType.Gems] = 9 } });

        AssertRefused(new SkipOrderTimerWithGemsSignal(), "No gems, this shouldn't be possible");
        AssertRefused(new ItemPurchasedSignal { Id = "heaps" }, "Item with id [heaps] not found in IAP definitions");
        // The sofa is sold as a home decoration, so the signal for clothes must not find it.
        AssertRefused(new BuyDecorItemSignal { ItemId = "sofa" }, "[sofa] is not for sale");
        // The apple is in stock but the acorn is not, and the apple must not be taken before that
        // is noticed.
        AssertRefused(new OrderCompletedSignal { Coins = 9, Resources = { ["apple"] = 1, ["acorn"] = 1 } }, "asks for more");
        AssertRefused(new OrderCompletedSignal { Coins = 9, Resources = { ["apple"] = 3 } }, "asks for more");
    }

    [Fact]
    public void The_profile_is_saved_and_its_readers_hear_of_every_change()
    {
        List<string> heard = [];
        Rules.Player.Profile.OnNameChanged += name => heard.Add($"name {name}");
        Rules.Player.Stats.OnLevelChanged += level => heard.Add($"level {level}");
        Rules.Player.Stats.OnXpChanged += xp => heard.Add($"xp {xp}");
        Rules.Player.GetBank(0).OnAmountChanged += coins => heard.Add($"coins {coins}");

        Rules.Fire(new PlayerCreatedSignal { Name = "Burr", Age = 25 });
        Assert.Equal(("Burr", 25), (Rules.SavedPlayer.Profile.Name, Rules.SavedPlayer.Profile.Age));
        Rules.Fire(new OrderCompletedSignal { Xp = 30 });

        // Level and coins are announced although the order left them at 1 and 0, so a listener
        // cannot take a call as proof of a new value.
        Assert.Equal(["name Burr", "level 1", "xp 30", "coins 0"], heard);
    }

    /// <summary>
    /// Fires the signal and expects one error and no change. The whole player is compared as JSON,
    /// so a change to any saved value is caught, and taking the errors clears the way for the next
    /// call in the same test.
    /// </summary>
    private void AssertRefused(object signal, string error)
    {
        var before = SaveJson.Write((MutablePlayerData)Rules.Player);
        Rules.Fire(signal);

        Assert.Contains(error, Assert.Single(Rules.TakeErrors()));
        Assert.Equal(before, SaveJson.Write((MutablePlayerData)Rules.Player));
    }
}
