/*
 * Buys chests with a known amount of money, opens them and compares what the window shows with the
 * signals fired and with what the player then owns. A test records signals before it acts, enters
 * the shop at the chests tab, clicks a chest and unpacks it. The item window then offers the next
 * item or one more chest, and has to be left before the shop can be used again. Other tests fire
 * item signals directly or read the configured odds.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;
using Thistledown.Game.Tests.Ui.Screens.PlayerWindow;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Screens.Shop;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.Shop;

public sealed class ChestShopTests
{
    [Theory]
    [InlineData(ShopControls.CommonForCoins, ItemRarity.Common, CurrencyType.Coins, 200)]
    [InlineData(ShopControls.CommonForGems, ItemRarity.Common, CurrencyType.Gems, 20)]
    [InlineData(ShopControls.Epic, ItemRarity.Epic, CurrencyType.Gems, 60)]
    [InlineData(ShopControls.Legendary, ItemRarity.Legendary, CurrencyType.Gems, 150)]
    public void A_chest_and_one_more_are_bought_until_the_money_runs_out(
        string button, ItemRarity rarity, CurrencyType currency, int price)
    {
        // Enough for two chests and one short of a third: at a price of 200, 599 coins fall to 399
        // and then to 199.
        using var game = Playthrough.From(Saves.AfterTutorial.WithCurrency(currency, 3 * price - 1), new() { Language = "ru" });
        var (shows, staged) = (game.Record<ShowItemSignal>(), game.Record<OpenOpenChestSignal>());
        game.GoShopping(ShopControls.ChestsTab);

        game.Click(button);
        game.UnpackChest();
        game.Click(ChestControls.BuyOneMore);
        game.UnpackChest();

        Assert.False(game.CanClick(ChestControls.BuyOneMore));
        // Two chests were shown, yet the opening was staged once, because buying one more carries
        // on in the same window.
        Assert.Equal(rarity, Assert.Single(staged).Rarity);
        Assert.Equal([rarity, rarity], shows.Select(show => show.ChestRarity));
        Assert.All(shows.SelectMany(show => show.Items).Where(item => item.ItemType != ItemType.Collectable),
            item => Assert.True(game.Player.Owns(item.ItemId)));

        // Leaves the item window, so that the third purchase is tried from the shop and refused
        // there without taking any money.
        game.Click(ChestControls.NextItem);
        game.Click(button);

        Assert.Equal(currency, game.Get<NoFundsDialogContext>().Currency.Value);
        Assert.Equal(price - 1, game.Player.AmountOf(currency));
        game.Click(InputActionId.CloseNoFundsDialog);
        game.LeavePlayerWindow();
    }

    [Fact]
    public void One_more_that_can_no_longer_be_paid_for_closes_the_window()
    {
        // Pays for two epic chests at 60. The first leaves 60, and the gem spent behind the
        // window's back leaves 59, so the button is still there but the purchase must be refused.
        using var game = Playthrough.From(Saves.AfterTutorial.WithCurrency(CurrencyType.Gems, 120));
        game.GoShopping(ShopControls.ChestsTab);
        game.Click(ShopControls.Epic);
        game.UnpackChest();
        game.Get<PlayerStateController>().BuyWithCurrency(CurrencyType.Gems, 1);

        game.Click(ChestControls.BuyOneMore);
        game.Click(InputActionId.CloseNoFundsDialog);

        Assert.Equal(59, game.Player.AmountOf(CurrencyType.Gems));
        game.LeavePlayerWindow();
    }

    /// <summary>
    /// Left alone, the chest bursts after 4.6 seconds and three shakes. A click at 2 seconds ends
    /// it at 2.5, before the third shake; one at 3.8 comes too late to shorten anything.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 4.6f)]
    [InlineData(2f, 2, 2.5f)]
    [InlineData(3.8f, 3, 4.6f)]
    public void The_chest_shakes_until_it_bursts_or_is_clicked(float? clickAt, int expectedShakes, float expectedSeconds)
    {
        using var game = Playthrough.From(Saves.WellOff);
        var (chest, items) = (game.Get<OpenChestContext>(), game.Get<ReceiveItemsWindowContext>());
        var shows = game.Record<ShowItemSignal>();
        var shakes = 0;
        // The value changes when a shake starts and again when it ends, so only changes to true
        // are counted.
        chest.ShakeCamera.Changed += () => shakes += chest.ShakeCamera.Value ? 1 : 0;
        game.GoShopping(ShopControls.ChestsTab);
        game.Click(ShopControls.Epic);
        // Time is measured from the moment the chest can be clicked, not from the purchase.
        game.WaitUntil(() => game.CanClick(ChestControls.Skip));
        var start = game.Time.GetUtcNow();

        if (clickAt is { } seconds)
        {
            game.Wait(seconds);
            game.Click(ChestControls.Skip);
            // A second click straight after the first must not skip an item as well: the window
            // still has to name the first one below.
            game.Click(ChestControls.Skip);
        }

        game.WaitUntil(() => !chest.IsOpened.Value);

        Assert.Equal(expectedSeconds, (game.Time.GetUtcNow() - start).TotalSeconds, tolerance: 0.12);
        Assert.Equal(expectedShakes, shakes);
        Assert.Equal(shows[0].Items[0].ItemId + "Key", items.ItemName.Value);
    }

    [Fact]
    public void Duplicates_pay_the_dust_they_show()
    {
        using var game = Playthrough.From(Saves.AfterTutorial.WithCurrency(CurrencyType.Gems, 150));
        var catalogue = game.Get<GameData>();
        // Grants every skin, hat, nose and decoration not owned yet, so whatever the chest draws
        // from these is a duplicate.
        game.Get<SignalBus>().Fire(new RewardSignal
        {
            Decor =
            [
                .. catalogue.Skins.Concat(catalogue.Hats).Concat(catalogue.Noses).Select(item => item.Id)
                    .Concat(catalogue.DecorItems.Select(item => item.Id)).Where(id => !game.Player.Owns(id)),
            ],
        });
        var window = game.Get<ReceiveItemsWindowContext>();
        // Read after the reward and before the purchase, so that the difference at the end comes
        // from the chest alone.
        var dust = game.Player.AmountOf(CurrencyType.Dust);
        game.GoShopping(ShopControls.ChestsTab);
        game.Click(ShopControls.Legendary);
        game.Click(ChestControls.Skip);
        game.WaitUntil(() => game.CanClick(ChestControls.NextItem));

        for (var item = 0; item < 3; item++)
        {
            // The worth has to be read before the click, which moves the window on to another item
            // and its rarity.
            var worth = game.Get<ChestsStateController>().DustFor((ItemRarity)window.RarityType.Value)!.Value;
            Assert.True(game.Sees("Turned into dust") && game.Sees($"x{worth}"));
            dust += worth;
            game.Click(ChestControls.NextItem);
        }

        // After the three items comes their summary, which takes one more click to leave.
        game.Click(ChestControls.NextItem);
        Assert.Equal(dust, game.Player.AmountOf(CurrencyType.Dust));
        game.LeavePlayerWindow();
    }

    [Fact]
    public void Items_that_arrive_meanwhile_replace_those_on_show_and_a_single_one_has_no_summary()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var bus = game.Get<SignalBus>();
        bus.Fire(new ShowItemSignal { Items = [.. Enumerable.Repeat(new ReceivedItem("mushroom", ItemType.Collectable), 7)] });
        game.UnpackChest();

        // Fired while the seven mushrooms are still on show, so the window has to drop them for
        // the coins.
        bus.Fire(new ShowItemSignal { Items = [new("", ItemType.Collectable) { CurrencyType = CurrencyType.Coins, Count = 3 }] });
        game.Wait(0.5f);

        Assert.True(game.Sees("Coins") && game.Sees("x3") && !game.Sees("-1"));
        Assert.Same(Icons.Coin, game.Get<ReceiveItemsWindowContext>().Icon.Value);
        // One click has to lead straight back to the game; a summary would have needed another.
        game.Click(ChestControls.NextItem);
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    [Fact]
    public void The_odds_are_listed_chest_by_chest()
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new() { Language = "ru" });
        game.GoShopping(ShopControls.ChestsTab);

        game.Click(ShopControls.ChestInfo);

        // Flattened in the order of the configuration, so the comparison also checks the order of
        // the chests. Lengths are compared too, so the configured chances must number twelve in
        // all.
        var odds = game.Get<ChestsData>().Chests.SelectMany(chest => chest.Probabilities.Select(entry => $"{entry.Chance}%"));
        Assert.Equal(odds, game.Texts.Where(text => text.EndsWith('%')).Take(12));
        game.Click(InputActionId.CloseChestInfoDialog);
        game.LeavePlayerWindow();
    }
}
