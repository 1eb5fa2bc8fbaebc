/*
 * Checks the order board: six slots, with the special order in slot 0, the tutorial order in slot
 * 1 and normal ones in the rest. Items are gathered and orders shipped by signals, and the clock
 * is moved with SetClock, which also gives the board time to react. Shipped slots are refilled
 * when a new four-hour window begins, or sooner for gems or a video. Unscripted dice roll their
 * lowest, so normal orders ask for the same one apple and one strawberry, and several tests rely
 * on that.
 */
using static Thistledown.Game.Tests.State.ScriptedDice;

namespace Thistledown.Game.Tests.State;

public sealed class OrdersTests : RulesTest
{
    /// <summary>
    /// Seconds of game time to wait after a clock change, enough for the board to notice it.
    /// </summary>
    private const double OneCheck = 0.4;

    // The windows start at noon, when every test begins, at 16:00, at 20:00 and so on.
    public OrdersTests() => Rules.Config = Rules.Config with { OrdersSettings = new(OrdersIntervalHours: 4, 10) };

    private OrdersController Board => Rules.Get<OrdersController>();

    /// <summary>
    /// A shipped slot is null and keeps its index, so the numbers here are slots and not positions
    /// in a shorter list.
    /// </summary>
    private int[] FilledSlots => [.. Enumerable.Range(0, 6).Where(slot => Board.Orders.GetOrders(slot) is not null)];

    private MutableOrders SavedBoard => Rules.Saved<MutableOrders>("Orders");

    [Fact]
    public void A_normal_order_asks_for_two_to_six_kinds_and_pays_their_prices()
    {
        var generator = new OrderGenerator(Rules.Config, Rules.Dice);
        var smallest = generator.GenerateOrder();
        // Enough highest rolls to take the whole order to its limits: six kinds, five of each, and
        // 159 xp.
        Rules.Dice.Script([.. Enumerable.Repeat(Highest, 14)]);
        var largest = generator.GenerateOrder();

        Assert.Equal([("apple", 1), ("strawberry", 1)], RowsOf(smallest));
        Assert.Equal((80, 159), (smallest.Xp, largest.Xp));
        // Rows that repeat a kind with the same count would collapse in Distinct, so six are left
        // only if the kinds differ.
        Assert.Equal(6, RowsOf(largest).Distinct().Count(row => row.Count == 5));
        Assert.Equal("coconut", largest.GetResources(0).ItemId);
        var prices = Rules.Config.Items.ToDictionary(item => item.Id, item => item.Price);
        Assert.Equal(RowsOf(largest).Sum(row => 5 * prices[row.Id]), largest.Coins);
    }

    [Fact]
    public void A_first_run_saves_a_full_board_with_the_special_and_the_tutorial_order()
    {
        Assert.Equal([0, 1, 2, 3, 4, 5], FilledSlots);

        var (special, tutorial) = (SavedBoard.GetOrders(0)!, SavedBoard.GetOrders(1)!);
        Assert.Equal(Rules.Config.SpecialItems.Take(4).Select(item => (item.Id, 1)), RowsOf(special));
        // The special order pays no coins or xp because its reward is a chest.
        Assert.Equal((0, 0), (special.Coins, special.Xp));
        Assert.Equal([("mushroom", 1)], RowsOf(tutorial));
        // Ten xp more than the first level needs, since a level ends only when its need is
        // exceeded.
        Assert.Equal((200, Rules.Config.PlayerProgress.XpPerLevel[0] + 10), (tutorial.Coins, tutorial.Xp));
    }

    [Fact]
    public void An_order_is_announced_once_when_it_becomes_ready_and_again_after_a_restart()
    {
        // One apple is half of a normal order, so nothing becomes ready.
        Gather("apple", 1);
        Assert.Empty(Rules.Fired<NewCompletedOrderSignal>());

        Gather("mushroom", 1);
        // A spare mushroom leaves the order ready, and must not announce it again.
        Gather("mushroom", 1);
        Assert.Single(Rules.Fired<NewCompletedOrderSignal>());
        Assert.Equal([1], Enumerable.Range(0, 6).Where(Board.IsOrderReady));

        Rules.Quit();
        // Clears the first run's announcements, so the one found below was made by the new run.
        Rules.Signals.Clear();
        Rules.Wait(1.1);
        Assert.True(Assert.Single(Rules.Fired<HasCompletedOrdersSignal>()).HasCompletedOrders);
    }

    [Fact]
    public void Shipping_pays_empties_the_slot_and_unmarks_orders_that_counted_on_the_same_items()
    {
        // Kept before shipping, which empties the slot.
        var order = Board.Orders.GetOrders(2)!;
        GatherFor(2);
        // Slot 3 asks for the same items as slot 2, so it is ready too, until shipping slot 2 uses
        // them up.
        Assert.True(Board.IsOrderReady(3));

        Ship(2);

        Assert.Equal((order.Coins, order.Xp), (Rules.Player.AmountOf(CurrencyType.Coins), Rules.Player.Stats.Xp));
        Assert.Equal(0, Rules.Player.CountOf("apple"));
        Assert.Null(SavedBoard.GetOrders(2));
        Assert.False(Board.IsOrderReady(3));
        Assert.False(Rules.Fired<HasCompletedOrdersSignal>().Last().HasCompletedOrders);
        Assert.True(Board.HasOrders);
    }

    /// <summary>
    /// Slot 1 has been shipped and is empty, slot 2 has its apple but no strawberry, and 6 and -1
    /// lie outside the board.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(-1)]
    public void A_half_gathered_empty_or_unknown_slot_ships_nothing(int slot)
    {
        GatherAndShip(1);
        Gather("apple", 1);
        Rules.Signals.Clear();

        Assert.False(Rules.Writes("Orders", () => Ship(slot)));

        // The request itself is the only signal, so no order was completed and nothing was paid.
        Assert.IsType<ShipOrderSignal>(Assert.Single(Rules.Signals));
        Assert.EndsWith($"not completed order with index {slot}", Assert.Single(Rules.TakeErrors()));
    }

    [Fact]
    public void The_special_order_is_replaced_at_once_and_pays_an_epic_chest()
    {
        var shipped = Board.Orders.GetOrders(0);
        GatherAndShip(0);

        Assert.Equal([0, 1, 2, 3, 4, 5], FilledSlots);
        // The slot is full before and after, so only a different object proves the replacement.
        Assert.NotSame(shipped, Board.Orders.GetOrders(0));
        Assert.Equal(ItemRarity.Epic, Assert.Single(Rules.Fired<OpenChestSignal>()).Rarity);
        Assert.Equal(0, Rules.Player.AmountOf(CurrencyType.Coins));
    }

    [Fact]
    public void Shipped_slots_are_refilled_once_when_another_window_has_begun()
    {
        var kept = Board.Orders.GetOrders(3);
        GatherAndShip(2);
        SetClock(hours: 3.99);
        Assert.Equal([0, 1, 3, 4, 5], FilledSlots);

        SetClock(hours: 4);
        Assert.Equal([0, 1, 2, 3, 4, 5], FilledSlots);
        // Unshipped orders are left alone by a refill, not dealt again.
        Assert.Same(kept, Board.Orders.GetOrders(3));

        GatherAndShip(2);
        Rules.Quit();
        // Hour 51 lies in the window from 48 to 52. Many windows have passed, yet they bring one
        // refill, and the slot shipped afterwards stays empty.
        SetClock(hours: 51);
        Assert.NotNull(SavedBoard.GetOrders(2));
        GatherAndShip(2);
        Rules.Wait(1);
        Assert.Null(Board.Orders.GetOrders(2));
    }

    /// <summary>
    /// An unfulfilled tutorial makes slot 1 ask for a mushroom again; once fulfilled, the slot gets
    /// a normal order, which starts with an apple.
    /// </summary>
    [Theory]
    [InlineData(false, "mushroom")]
    [InlineData(true, "apple")]
    public void The_tutorial_order_comes_back_until_the_tutorial_has_seen_it_shipped(bool fulfilled, string askedFor)
    {
        GatherAndShip(1);
        if (fulfilled)
            Rules.Get<TutorialController>().SetOrderFulfilled();

        SetClock(hours: 4);

        Assert.Equal(askedFor, Board.Orders.GetOrders(1)!.GetResources(0).ItemId);
    }

    [Fact]
    public void A_bare_board_counts_down_to_the_next_window_even_across_a_restart()
    {
        SetClock(hours: 1.5);
        ShipAllNormalOrders();
        Assert.Single(Rules.Fired<NoOrdersSignal>());
        // The wait ends with the window, at 16:00, and not four hours after the last order was
        // shipped at 13:30.
        Assert.Equal(Rules.Noon.AddHours(4).Ticks, SavedBoard.DueTimeTicks);

        Rules.Quit();
        var timeLeft = TimeSpan.Zero;
        // Subscribed after Quit so that the new run's board is the one listened to.
        Board.OnOrdersTimer += left => timeLeft = left;
        SetClock(hours: 3);
        // One hour is left at 15:00, less the moment SetClock waits.
        Assert.InRange(timeLeft.TotalSeconds, 3599, 3600);
        Assert.False(Board.HasOrders);

        SetClock(hours: 4);
        Assert.Equal([0, 1, 2, 3, 4, 5], FilledSlots);
        Assert.Equal(0, SavedBoard.DueTimeTicks);
    }

    [Fact]
    public void Gems_skip_the_wait_and_orders_that_are_ready_at_once_are_marked()
    {
        ShipAllNormalOrders();
        // No order wants the mushroom yet. The skip deals the tutorial order again, which finds it
        // in the inventory and must be marked at once.
        Gather("mushroom", 1);
        Rules.Earn(CurrencyType.Gems, 15);

        Rules.Fire(new SkipOrderTimerWithGemsSignal());

        // The skip costs the 10 gems set in the constructor.
        Assert.Equal(5, Rules.SavedPlayer.AmountOf(CurrencyType.Gems));
        Assert.DoesNotContain(null, SavedBoard.Orders);
        Assert.True(Board.HasOrders && Board.IsOrderReady(1));
    }

    [Fact]
    public void A_video_skips_the_wait_once_in_each_window()
    {
        SetClock(hours: 2);
        ShipAllNormalOrders();
        Board.SkipWithAds();
        Assert.True(Board.HasOrders);

        ShipAllNormalOrders();
        // The used video has to be remembered in the save, or a restart would give another.
        Rules.Quit();
        SetClock(hours: 3.99);
        Board.SkipWithAds();
        Assert.False(Board.HasOrders);
        Assert.EndsWith("can't skip with ads", Assert.Single(Rules.TakeErrors()));

        SetClock(hours: 4);
        Assert.True(Board.CanSkipWithVideo);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_clock_ran_a_day_ahead_and_came_back_the_board_refills_in_the_next_window(bool bare)
    {
        SetClock(hours: 24);
        if (bare)
        {
            // Shipping, skipping and shipping again uses up both the refill and the video while
            // the clock is a day ahead.
            ShipAllNormalOrders();
            Board.SkipWithAds();
            ShipAllNormalOrders();
        }
        else
        {
            GatherAndShip(2);
        }

        SetClock(hours: 1);
        var timeLeft = TimeSpan.Zero;
        Board.OnOrdersTimer += left => timeLeft = left;
        SetClock(hours: 2);
        Assert.Equal(bare ? [0] : [0, 1, 3, 4, 5], FilledSlots);
        // The next window is two hours away. With orders still on the board the countdown may
        // never run, and zero passes too.
        Assert.InRange(timeLeft, TimeSpan.Zero, TimeSpan.FromHours(2));

        SetClock(hours: 4);
        Assert.Equal([0, 1, 2, 3, 4, 5], FilledSlots);
        Assert.True(Board.CanSkipWithVideo);
    }

    [Theory]
    [InlineData(false, "VideoNotAvailable")]
    [InlineData(true, "WatchVideoFailed")]
    public void A_video_that_was_not_watched_skips_nothing_and_is_not_used_up(bool available, string error)
    {
        ShipAllNormalOrders();
        (Rules.Ads.RewardedVideoAvailable, Rules.Ads.IsWatchedToTheEnd) = (available, false);

        Board.SkipWithAds();

        Assert.Equal(error, Assert.Single(Rules.Fired<OpenErrorDialogSignal>()).ErrorKey);
        // Slot 0 still holds the special order; a board counts as bare when the normal slots are
        // empty.
        Assert.Equal([0], FilledSlots);
        Assert.True(Board.CanSkipWithVideo);
    }

    private static List<(string Id, int Count)> RowsOf(ReadonlyOrder order) =>
        [.. Enumerable.Range(0, order.ResourcesCount).Select(order.GetResources).Select(row => (row.ItemId, row.Count))];

    /// <summary>Moves the clock to so many hours after noon, forward or, as a player may, back.</summary>
    private void SetClock(double hours)
    {
        // Hours are always counted from noon and not from the last call, so the small waits do not
        // add up.
        var jump = Rules.Noon.AddHours(hours) - Rules.Time.GetLocalNow().DateTime;
        // Advance only goes forward, so a step back needs AdjustTime.
        if (jump < TimeSpan.Zero)
            Rules.Time.AdjustTime(Rules.Time.GetUtcNow() + jump);
        else
            Rules.Time.Advance(jump);
        Rules.Wait(OneCheck);
    }

    private void Gather(string id, int count)
    {
        Rules.Fire(new ItemReceivedSignal { ItemId = id, ItemCount = count });
        // The board learns of new items on the next frame, and shipping before that would be
        // refused.
        Rules.NextFrame();
    }

    private void GatherFor(int slot) => RowsOf(Board.Orders.GetOrders(slot)!).ForEach(row => Gather(row.Id, row.Count));

    private void Ship(int slot) => Rules.Fire(new ShipOrderSignal { Index = slot });

    private void GatherAndShip(int slot)
    {
        GatherFor(slot);
        Ship(slot);
    }

    /// <summary>
    /// Slot 0 is left out because it is refilled as soon as it ships.
    /// </summary>
    private void ShipAllNormalOrders() => Array.ForEach([1, 2, 3, 4, 5], GatherAndShip);
}
