/*
 * Checks what the free tab hands out or sells: the timed gift, the free chest and the safe. The
 * tests move the game's own clock to end waits, and read the countdowns from the texts on screen.
 * Most gift tests go through TakeGift, which claims the gift and leaves its window open, so the
 * caller has to double or close it before using the shop again. Amounts are taken from the
 * recorded signals or from the controllers, not written into the tests.
 */
using Thistledown.Engine.Input;
using Thistledown.Game.State.Safe;
using Thistledown.Game.Tests.Ui.Screens.PlayerWindow;
using Thistledown.Game.Ui.Features.Gifts;
using Thistledown.Game.Ui.Features.HouseAd;
using Thistledown.Game.Ui.Screens.Shop;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.Shop;

public sealed class FreeShopTests
{
    /// <summary>As if the tutorial had been left before its gift, which is granted without asking the time server.</summary>
    private static readonly Save FirstGiftWaiting = Saves.AfterTutorial.With(draft =>
    {
        draft.Preferences.SetInt("ttrgfft", 0);
        // Tick 0 is long past, so the gift is due as soon as the game starts.
        draft.Edit<MutableGiftData>("GiftData", gift => gift.SetNextGiftTime(0));
    });

    [Fact]
    public void Each_gift_can_be_doubled_once_by_a_video_watched_to_its_end()
    {
        // Starting without coins makes the balance equal to what the gift has paid.
        using var game = Playthrough.From(FirstGiftWaiting.WithCurrency(CurrencyType.Coins, 0), new() { Language = "ru" });
        game.GoShopping(ShopControls.FreeTab);
        var coins = TakeGift(game);

        game.Click(GiftControls.Double);
        // Closed half a second before its end, the video pays nothing and brings up an error
        // dialog, but the doubling stays on offer.
        game.Wait(HouseAdContext.Seconds - 0.5f);
        game.Click(HouseAdContextHolder.CloseEarly);
        game.Click(InputActionId.CloseErrorDialog);
        Assert.Equal(coins, game.Player.AmountOf(CurrencyType.Coins));

        game.Click(GiftControls.Double);
        game.Wait(HouseAdContext.Seconds + 1);
        // The video adds the gift's amount a second time, so a gift of 50 would leave 100, and the
        // offer is then used up.
        Assert.Equal(2 * coins, game.Player.AmountOf(CurrencyType.Coins));
        Assert.True(game.Sees($"+{2 * coins}"));
        Assert.False(game.CanClick(GiftControls.Double));

        game.Click(GiftControls.Close);
        game.Wait(0.5f);
        Assert.False(game.CanClick(ShopControls.Gift));
        // A new wait of half an hour has begun. The seconds are left out of the comparison because
        // they keep running.
        Assert.Contains(game.Texts, text => text.StartsWith("00:29:", StringComparison.Ordinal));

        game.Time.Advance(TimeSpan.FromMinutes(30));
        TakeGift(game);
        // The limit of one doubling holds for each gift, so the next one can be doubled again.
        Assert.True(game.CanClick(GiftControls.Double));
        game.Click(GiftControls.Close);
        game.LeavePlayerWindow();
    }

    [Fact]
    public void Escape_skips_the_unwrapping_to_the_coins_and_then_leaves_the_claim_to_the_player()
    {
        using var game = Playthrough.From(FirstGiftWaiting);
        var gifts = game.Record<GiftAvailableSignal>();
        game.GoShopping(ShopControls.FreeTab);
        game.Click(ShopControls.Gift);
        // The signal tells that the gift is granted while its unwrapping still plays, which is
        // when Escape has to be pressed.
        game.WaitUntil(() => gifts.Count == 1);
        game.Wait(0.3f);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.True(game.Sees($"+{gifts[0].CoinAmount}"));
        // With the coins already shown, another Escape must not close the window; only Enter does
        // so below.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.CanClick(GiftControls.Close));

        game.Press(Key.Enter);
        game.Wait(0.5f);
        Assert.False(game.CanClick(GiftControls.Close));
    }

    [Fact]
    public void The_free_chest_costs_nothing_and_then_has_to_be_waited_for()
    {
        using var game = Playthrough.From(Saves.WellOff);
        var (shows, spent) = (game.Record<ShowItemSignal>(), game.Record<PlayerSpendCurrencySignal>());
        game.GoShopping(ShopControls.FreeTab);

        game.Click(ShopControls.FreeChest);
        game.UnpackChest();
        // A free chest has no price to pay again, so one more is not offered.
        Assert.False(game.CanClick(ChestControls.BuyOneMore));
        game.Click(ChestControls.NextItem);
        game.Wait(0.5f);

        Assert.True(game.Player.Owns(Assert.Single(shows).Items[0].ItemId));
        Assert.Empty(spent);
        Assert.False(game.CanClick(ShopControls.FreeChest));
        // The wait for the next free chest is two hours, less the seconds already gone.
        Assert.Contains(game.Texts, text => text.StartsWith("01:59:", StringComparison.Ordinal));
        game.LeavePlayerWindow();
    }

    /// <summary>
    /// An error status, valid JSON without any content and a web page in place of JSON each have to
    /// lead to the same result.
    /// </summary>
    [Theory]
    [InlineData(503, "")]
    [InlineData(200, "{}")]
    [InlineData(200, "<html>Sign in to this network</html>")]
    public void With_the_time_server_down_or_talking_nonsense_each_claim_is_granted_once_in_its_interval(int status, string body)
    {
        // Started before the game, whose settings need its address, and disposed after it, since
        // using declarations are undone in reverse order.
        using var server = new LoopbackServer();
        server.Answer(status, body);
        var save = Saves.WellOff.With(draft => draft.Edit<MutableGiftData>("GiftData", gift => gift.SetNextGiftTime(0)));
        using var game = Playthrough.From(save, new() { Language = "ru", Settings = new() { TimeServer = server.Address } });
        var chests = game.Record<OpenChestSignal>();
        game.GoShopping(ShopControls.FreeTab);

        TakeGift(game);
        game.Click(GiftControls.Close);
        game.Click(ShopControls.FreeChest);
        game.UnpackChest();
        game.Click(ChestControls.NextItem);
        game.Wait(0.5f);
        Assert.False(game.CanClick(ShopControls.Gift) || game.CanClick(ShopControls.FreeChest));

        // Half an hour ends the wait for the gift but not the two hours for the chest, so just one
        // chest is opened in all.
        game.Time.Advance(TimeSpan.FromMinutes(30));
        TakeGift(game);
        game.Click(GiftControls.Close);
        Assert.Single(chests);
        game.LeavePlayerWindow();
    }

    [Theory]
    [InlineData("en", "7d 00:24:", "1d 00:29:")]
    [InlineData("ru", "7\u00a0дн. 00:24:", "1\u00a0дн. 00:29:")]
    public void A_wait_of_days_is_shown_whole(string language, string week, string day)
    {
        // The game is started without a start time of its own, so its clock begins at this default
        // and the waits can be counted from it.
        var start = new PlaythroughOptions().StartTime.DateTime;
        using var game = Playthrough.From(Saves.AfterTutorial.With(draft => draft.Edit<MutableGiftData>("GiftData", gift =>
        {
            // The 33.5 seconds above the full minute are slack: the countdown still reads 24
            // minutes after the time it takes to reach the tab.
            gift.SetNextGiftTime(start.Add(new TimeSpan(7, 0, 24, 33, 500)).Ticks);
            gift.SetNextFreeChestTime(start.Add(new TimeSpan(1, 0, 29, 26, 500)).Ticks);
        })), new() { Language = language });
        game.GoShopping(ShopControls.FreeTab);

        Assert.Contains(game.Texts, text => text.StartsWith(week, StringComparison.Ordinal));
        Assert.Contains(game.Texts, text => text.StartsWith(day, StringComparison.Ordinal));
        game.LeavePlayerWindow();
    }

    [Fact]
    public void The_safe_is_for_sale_only_while_it_is_full()
    {
        using var game = Playthrough.From(Saves.AfterTutorial.WithCurrency(CurrencyType.Coins, 0), new() { Language = "ru" });
        var capacity = game.Get<SafeController>().Capacity;
        game.FillSafe();
        game.GoShopping(ShopControls.FreeTab);
        game.Click(ShopControls.Safe);
        game.Click("SafeInfo");
        // Closes the information dialog, so that the safe's window beneath can be used again.
        game.Click("Ok");

        game.Click("SafeBuy");
        game.Click("PurchaseBuy");
        game.Wait(0.5f);

        // The player began with no coins, so the balance is exactly what the full safe held.
        Assert.Equal(capacity, game.Player.AmountOf(CurrencyType.Coins));
        Assert.True(game.Sees($"0 / {capacity}"));
        Assert.False(game.CanClick("SafeBuy"));
        game.Click(InputActionId.CloseSafeWindow);
        Assert.False(game.Get<FreeShopTabContext>().SafeFull.Value);

        game.FillSafe();
        game.Click(ShopControls.Safe);
        game.WaitUntil(() => game.CanClick("SafeBuy"));
        // The offer runs out while its window is open, and the button has to go within 1.5 seconds
        // without the window being opened again.
        game.Time.Advance(TimeSpan.FromDays(1));
        game.WaitUntil(() => !game.CanClick("SafeBuy"), seconds: 1.5f);
        game.Click(InputActionId.CloseSafeWindow);
        game.LeavePlayerWindow();
    }

    /// <summary>
    /// Claims the waiting gift and returns its coins, with the gift window still open. Recording
    /// starts anew on each call, so exactly one signal is expected even for a second gift in the
    /// same game.
    /// </summary>
    private static int TakeGift(Playthrough game)
    {
        var gifts = game.Record<GiftAvailableSignal>();
        game.Click(ShopControls.Gift);
        game.WaitUntil(() => game.CanClick(GiftControls.Close));
        game.Wait(0.5f);
        var coins = Assert.Single(gifts).CoinAmount;
        Assert.True(game.Sees($"+{coins}"));
        return coins;
    }
}
