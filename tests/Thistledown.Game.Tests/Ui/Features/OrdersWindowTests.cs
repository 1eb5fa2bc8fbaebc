/*
 * Tests the orders board from choosing a note to being paid, and the ways to refill the board once
 * it is bare: waiting, gems or a video. Each test starts a Playthrough from a save, reads the
 * order it needs from OrdersController, acts through keys, clicks or signals, and compares stock,
 * currency and controls afterwards. The refill tests share WithBareBoard, which hands over a game
 * whose board is already open and shipped empty.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ui.Features.HouseAd;
using Thistledown.Game.Ui.Features.Orders;
using Thistledown.Game.Ui.Screens.Shop;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Features;

public sealed class OrdersWindowTests
{
    /// <summary>
    /// Goods enough to ship orders straight away. Tests that need a set amount, or too little,
    /// start from AfterTutorial instead.
    /// </summary>
    private static readonly Save Stocked = Saves.AfterTutorial.WithPlentyOfEverything();

    [Fact]
    public void An_order_is_chosen_shipped_and_put_away_by_keys_alone()
    {
        using var game = Playthrough.From(Stocked, new() { ByKeys = true });
        var shipped = game.Record<ShipOrderSignal>();

        game.Press(Key.O);
        game.Wait(1);
        // Keys count from one and slots from zero, so Digit4 chooses the slot with index 3.
        game.Press(Key.Digit4);
        game.Press(Key.Enter);
        game.Wait(1.5f);
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal([3], shipped.Select(order => order.Index));
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Shipping_an_order_takes_its_goods_pays_for_them_and_clears_its_note(string language)
    {
        using var game = Playthrough.From(Stocked, new() { Language = language });
        // Fetched before shipping, because the slot is cleared by it and the order's goods and
        // price are still needed for the checks.
        var order = game.Get<OrdersController>().Orders.GetOrders(3)!;
        var asked = order.GetResources(0);
        var (coins, held) = (game.Player.AmountOf(CurrencyType.Coins), game.Inventory(asked.ItemId));

        game.Click(HudControls.Orders);
        game.Click(OrdersControls.Tip);
        // A click on the tip must not choose an order, and with none chosen there is nothing to
        // ship.
        Assert.False(game.CanClick(OrdersControls.Ship));
        // Another note is chosen first, so the digit key has to move the choice and not merely
        // make one.
        game.Click(OrdersControls.Note(ReadonlyOrders.SpecialSlot));
        game.Press(Key.Digit4);
        Assert.True(game.Sees($"{held}/{asked.Count}"));
        game.Click(OrdersControls.Ship);
        // An impatient second try, in the very next frame, must find nothing to ship.
        game.Press(Key.Enter);
        game.Wait(1.5f);

        // An exact difference also rules out the second try: shipping twice would have taken the
        // goods twice.
        Assert.Equal(held - asked.Count, game.Inventory(asked.ItemId));
        Assert.True(game.Sees($"{coins + order.Coins}"));
        Assert.False(game.CanClick(OrdersControls.Note(3)));
        Assert.False(game.CanClick(OrdersControls.Ship));
        game.Press(Key.Escape);
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    /// <summary>
    /// The limit lies above 999, which is still written out, while int.MaxValue is shortened to
    /// 999+.
    /// </summary>
    [Theory]
    [InlineData("en", 999, "999")]
    [InlineData("ru", 999, "999")]
    [InlineData("ru", int.MaxValue, "999+")]
    public void A_hoard_is_counted_up_to_a_thousand_and_leaves_each_row_its_words(string language, int each, string shown)
    {
        using var game = Playthrough.From(Saves.AfterTutorial.WithPlentyOfEverything(each), new() { Language = language });
        var asked = game.Get<OrdersController>().Orders.GetOrders(3)!.GetResources(0);

        game.Click(HudControls.Orders);
        game.Click(OrdersControls.Note(3));

        Assert.True(game.Sees($"{shown}/{asked.Count}"));
        game.CheckTexts();
    }

    [Fact]
    public void An_order_can_be_shipped_only_once_all_is_held_and_stays_chosen_meanwhile()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        var (bus, window) = (game.Get<SignalBus>(), game.Get<OrdersContext>());
        var order = game.Get<OrdersController>().Orders.GetOrders(2)!;
        var shipped = game.Record<ShipOrderSignal>();
        // Nothing is chosen and the board is closed, so the command must do nothing. The recorder
        // is already running and would show a stray shipment at the first Assert.Empty.
        window.ShipOrderCommand();
        game.Click(HudControls.Orders);
        game.Click(OrdersControls.Note(2));
        // Choosing the slot that is already chosen must keep it chosen and not switch it off.
        bus.Fire(new SelectOrderSignal { Index = 2 });
        Assert.True(window.Orders[2].IsSelected.Value);

        // Every pass tries to ship too early and then delivers one more row. With three rows,
        // Enter is tried with none, one and two of them delivered, and the order is ready only
        // after the third pass.
        for (var row = 0; row < order.ResourcesCount; row++)
        {
            game.Press(Key.Enter);
            Assert.Empty(shipped);
            game.Click(InputActionId.CloseOrders);
            var asked = order.GetResources(row);
            bus.Fire(new ItemReceivedSignal { ItemId = asked.ItemId, ItemCount = asked.Count });
            // The board is reopened without clicking the note again, so the shipment at the end
            // also proves that the choice outlived the closing.
            game.Click(HudControls.Orders);
            game.Wait(0.5f);
        }

        Assert.True(game.Sees("Order ready!"));
        game.Press(Key.Enter);
        Assert.Equal(2, Assert.Single(shipped).Index);
    }

    [Fact]
    public void A_bare_board_counts_down_across_a_restart_and_ten_gems_refill_it()
    {
        using var game = WithBareBoard(gems: 10, "en");
        game.Restart(after: TimeSpan.FromMinutes(30));
        game.Click(HudControls.Orders);
        game.Wait(1);
        // After thirty minutes away a little over nine are left, so the whole wait is about forty.
        // The seconds depend on how long the play took and are not compared.
        Assert.Contains(game.Texts, text => text.StartsWith("00:09:", StringComparison.Ordinal));

        game.Click(OrdersControls.SkipWithGems);
        game.Wait(1);

        Assert.Equal(0, game.Player.AmountOf(CurrencyType.Gems));
        // Each slot must hold an order again, the tutorial's included, although WithBareBoard
        // found that one empty.
        Assert.All(Enumerable.Range(0, OrdersContext.MaxOrders), slot => Assert.True(game.CanClick(OrdersControls.Note(slot))));
        Assert.False(game.CanClick(OrdersControls.SkipWithGems));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Skipping_without_the_gems_leads_to_the_shop_and_back_to_the_board(string language)
    {
        using var game = WithBareBoard(gems: 9, language);
        var board = game.Get<OrdersController>();

        game.Click(OrdersControls.SkipWithGems);
        game.Click(InputActionId.CloseNoFundsDialog);
        // One gem short, and turning the offer down must neither take the nine gems nor refill the
        // board.
        Assert.Equal((9, false), (game.Player.AmountOf(CurrencyType.Gems), board.HasOrders));

        game.Click(OrdersControls.SkipWithGems);
        game.Click("NoFundsOk");
        game.Click(ShopControls.GemPack(1));
        game.Click("PurchaseBuy");
        // Closing the window that holds the shop must lead back to the board, since the next click
        // expects its skip button without opening the board again.
        game.Click(InputActionId.ClosePlayerwindow);
        game.Click(OrdersControls.SkipWithGems);

        Assert.True(board.HasOrders);
        game.Click(InputActionId.CloseOrders);
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    [Fact]
    public void A_video_watched_to_its_end_refills_the_board_and_is_not_offered_again_so_soon()
    {
        using var game = WithBareBoard(gems: 0, "ru");

        game.Click(OrdersControls.SkipWithVideo);
        game.Click(HouseAdContextHolder.CloseEarly);
        game.Click(InputActionId.CloseErrorDialog);
        // The message is read from the context, which still holds it after the dialog has been
        // closed.
        Assert.Equal("WatchVideoFailed", game.Get<ErrorDialogContext>().ErrorMessage.Value);
        Assert.False(game.Get<OrdersController>().HasOrders);

        game.Click(OrdersControls.SkipWithVideo);
        game.Wait(HouseAdContext.Seconds + 1);
        // Slot 1 is shipped too this time, because the refill has given it an order.
        game.Ship(1, 2, 3, 4, 5);
        // The gems button shows that the bare board is on screen again. Without this wait the
        // missing video button could simply mean that the board was not ready.
        game.WaitUntil(() => game.CanClick(OrdersControls.SkipWithGems));

        Assert.False(game.CanClick(OrdersControls.SkipWithVideo));
        game.Click(InputActionId.CloseOrders);
        Assert.True(game.Get<GameInputController>().IsGameState);
    }

    /// <summary>
    /// The game is returned running and with the board open, and the caller has to dispose it.
    /// </summary>
    private static Playthrough WithBareBoard(int gems, string language)
    {
        var game = Playthrough.From(Stocked.WithCurrency(CurrencyType.Gems, gems), new() { Language = language });
        game.Click(HudControls.Orders);
        // The tutorial's slot is left empty until the board is refilled.
        game.Ship(2, 3, 4, 5);
        return game;
    }
}
