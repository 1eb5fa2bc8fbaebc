using Thistledown.Game.State;
using Thistledown.Game.State.Chests;
using Thistledown.Game.State.Orders;
using Thistledown.Game.State.Player;
using Thistledown.Game.State.Tutorial;
using Thistledown.Game.Ui.Features.ErrorDialog;
using static Thistledown.Game.Tests.State.ScriptedDice;

namespace Thistledown.Game.Tests.State;

public sealed class OrdersTests : IDisposable
{
    private const double OneCheck = 0.4;

    private readonly Rules _rules = new();

    // The windows start at noon, when every test begins, at 16:00, at 20:00 and so on.
    public OrdersTests() => _rules.Config = _rules.Config with { OrdersSettings = new(OrdersIntervalHours: 4, 10) };

    private OrdersController Board => _rules.Get<OrdersController>();

    private int[] FilledSlots => [.. Enumerable.Range(0, 6).Where(slot => Board.Orders.GetOrders(slot) is not null)];

    private MutableOrders SavedBoard => _rules.Saved<MutableOrders>("Orders");

    public void Dispose() => _rules.Dispose();

    [Fact]
    public void ANormalOrderAsksForTwoToSixKindsAndPaysTheirPrices()
    {
        var generator = new OrderGenerator(_rules.Config, _rules.Dice);
        var smallest = generator.GenerateOrder();
        _rules.Dice.Script([.. Enumerable.Repeat(Highest, 14)]);
        var largest = generator.GenerateOrder();

        Assert.Equal([("apple", 1), ("strawberry", 1)], RowsOf(smallest));
        Assert.Equal((80, 159), (smallest.Xp, largest.Xp));
        Assert.Equal(6, RowsOf(largest).Distinct().Count(row => row.Count == 5));
        Assert.Equal("coconut", largest.GetResources(0).ItemId);
        var prices = _rules.Config.Items.ToDictionary(item => item.Id, item => item.Price);
        Assert.Equal(RowsOf(largest).Sum(row => 5 * prices[row.Id]), largest.Coins);
    }

    [Fact]
    public void AFirstRunSavesAFullBoardWithTheSpecialAndTheTutorialOrder()
    {
        Assert.Equal([0, 1, 2, 3, 4, 5], FilledSlots);

        var (special, tutorial) = (SavedBoard.GetOrders(0)!, SavedBoard.GetOrders(1)!);
        Assert.Equal(_rules.Config.SpecialItems.Take(4).Select(item => (item.Id, 1)), RowsOf(special));
        Assert.Equal((0, 0), (special.Coins, special.Xp));
        Assert.Equal([("mushroom", 1)], RowsOf(tutorial));
        Assert.Equal((200, _rules.Config.PlayerProgress.XpPerLevel[0] + 10), (tutorial.Coins, tutorial.Xp));
    }

    [Fact]
    public void AnOrderIsAnnouncedOnceWhenItBecomesReadyAndAgainAfterARestart()
    {
        Gather("apple", 1);
        Assert.Empty(_rules.Fired<NewCompletedOrderSignal>());

        Gather("mushroom", 1);
        Gather("mushroom", 1);
        Assert.Single(_rules.Fired<NewCompletedOrderSignal>());
        Assert.Equal([1], Enumerable.Range(0, 6).Where(Board.IsOrderReady));

        _rules.Quit();
        _rules.Signals.Clear();
        _rules.Wait(1.1);
        Assert.True(Assert.Single(_rules.Fired<HasCompletedOrdersSignal>()).HasCompletedOrders);
    }

    [Fact]
    public void ShippingPaysEmptiesTheSlotAndUnmarksOrdersThatCountedOnTheSameItems()
    {
        var order = Board.Orders.GetOrders(2)!;
        GatherFor(2);
        Assert.True(Board.IsOrderReady(3));

        Ship(2);

        Assert.Equal((order.Coins, order.Xp), (_rules.Player.AmountOf(CurrencyType.Coins), _rules.Player.Stats.Xp));
        Assert.Equal(0, _rules.Player.CountOf("apple"));
        Assert.Null(SavedBoard.GetOrders(2));
        Assert.False(Board.IsOrderReady(3));
        Assert.False(_rules.Fired<HasCompletedOrdersSignal>().Last().HasCompletedOrders);
        Assert.True(Board.HasOrders);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(-1)]
    public void AHalfGatheredEmptyOrUnknownSlotShipsNothing(int slot)
    {
        GatherAndShip(1);
        Gather("apple", 1);
        _rules.Signals.Clear();

        Assert.False(_rules.Writes("Orders", () => Ship(slot)));

        Assert.IsType<ShipOrderSignal>(Assert.Single(_rules.Signals));
        Assert.EndsWith($"not completed order with index {slot}", Assert.Single(_rules.TakeErrors()));
    }

    [Fact]
    public void TheSpecialOrderIsReplacedAtOnceAndPaysAnEpicChest()
    {
        var shipped = Board.Orders.GetOrders(0);
        GatherAndShip(0);

        Assert.Equal([0, 1, 2, 3, 4, 5], FilledSlots);
        Assert.NotSame(shipped, Board.Orders.GetOrders(0));
        Assert.Equal(ItemRarity.Epic, Assert.Single(_rules.Fired<OpenChestSignal>()).Rarity);
        Assert.Equal(0, _rules.Player.AmountOf(CurrencyType.Coins));
    }

    [Fact]
    public void ShippedSlotsAreRefilledOnceWhenAnotherWindowHasBegun()
    {
        var kept = Board.Orders.GetOrders(3);
        GatherAndShip(2);
        SetClock(hours: 3.99);
        Assert.Equal([0, 1, 3, 4, 5], FilledSlots);

        SetClock(hours: 4);
        Assert.Equal([0, 1, 2, 3, 4, 5], FilledSlots);
        Assert.Same(kept, Board.Orders.GetOrders(3));

        GatherAndShip(2);
        _rules.Quit();
        SetClock(hours: 51);
        Assert.NotNull(SavedBoard.GetOrders(2));
        GatherAndShip(2);
        _rules.Wait(1);
        Assert.Null(Board.Orders.GetOrders(2));
    }

    [Theory]
    [InlineData(false, "mushroom")]
    [InlineData(true, "apple")]
    public void TheTutorialOrderComesBackUntilTheTutorialHasSeenItShipped(bool fulfilled, string askedFor)
    {
        GatherAndShip(1);
        if (fulfilled)
            _rules.Get<TutorialController>().SetOrderFulfilled();

        SetClock(hours: 4);

        Assert.Equal(askedFor, Board.Orders.GetOrders(1)!.GetResources(0).ItemId);
    }

    [Fact]
    public void ABareBoardCountsDownToTheNextWindowEvenAcrossARestart()
    {
        SetClock(hours: 1.5);
        ShipAllNormalOrders();
        Assert.Single(_rules.Fired<NoOrdersSignal>());
        Assert.Equal(Rules.Noon.AddHours(4).Ticks, SavedBoard.DueTimeTicks);

        _rules.Quit();
        var timeLeft = TimeSpan.Zero;
        Board.OnOrdersTimer += left => timeLeft = left;
        SetClock(hours: 3);
        Assert.InRange(timeLeft.TotalSeconds, 3599, 3600);
        Assert.False(Board.HasOrders);

        SetClock(hours: 4);
        Assert.Equal([0, 1, 2, 3, 4, 5], FilledSlots);
        Assert.Equal(0, SavedBoard.DueTimeTicks);
    }

    [Fact]
    public void GemsSkipTheWaitAndOrdersThatAreReadyAtOnceAreMarked()
    {
        ShipAllNormalOrders();
        Gather("mushroom", 1);
        _rules.Earn(CurrencyType.Gems, 15);

        _rules.Fire(new SkipOrderTimerWithGemsSignal());

        Assert.Equal(5, _rules.SavedPlayer.AmountOf(CurrencyType.Gems));
        Assert.DoesNotContain(null, SavedBoard.Orders);
        Assert.True(Board.HasOrders && Board.IsOrderReady(1));
    }

    [Fact]
    public void AVideoSkipsTheWaitOnceInEachWindow()
    {
        SetClock(hours: 2);
        ShipAllNormalOrders();
        Board.SkipWithAds();
        Assert.True(Board.HasOrders);

        ShipAllNormalOrders();
        _rules.Quit();
        SetClock(hours: 3.99);
        Board.SkipWithAds();
        Assert.False(Board.HasOrders);
        Assert.EndsWith("can't skip with ads", Assert.Single(_rules.TakeErrors()));

        SetClock(hours: 4);
        Assert.True(Board.CanSkipWithVideo);
    }

    [Theory]
    [InlineData(false, "VideoNotAvailable")]
    [InlineData(true, "WatchVideoFailed")]
    public void AVideoThatWasNotWatchedSkipsNothingAndIsNotUsedUp(bool available, string error)
    {
        ShipAllNormalOrders();
        (_rules.Ads.RewardedVideoAvailable, _rules.Ads.IsWatchedToTheEnd) = (available, false);

        Board.SkipWithAds();

        Assert.Equal(error, Assert.Single(_rules.Fired<OpenErrorDialogSignal>()).ErrorKey);
        Assert.Equal([0], FilledSlots);
        Assert.True(Board.CanSkipWithVideo);
    }

    private static List<(string Id, int Count)> RowsOf(ReadonlyOrder order) =>
        [.. Enumerable.Range(0, order.ResourcesCount).Select(order.GetResources).Select(row => (row.ItemId, row.Count))];

    private void SetClock(double hours)
    {
        _rules.Time.Advance(Rules.Noon.AddHours(hours) - _rules.Time.GetLocalNow().DateTime);
        _rules.Wait(OneCheck);
    }

    private void Gather(string id, int count)
    {
        _rules.Fire(new ItemReceivedSignal { ItemId = id, ItemCount = count });
        _rules.NextFrame();
    }

    private void GatherFor(int slot) => RowsOf(Board.Orders.GetOrders(slot)!).ForEach(row => Gather(row.Id, row.Count));

    private void Ship(int slot) => _rules.Fire(new ShipOrderSignal { Index = slot });

    private void GatherAndShip(int slot)
    {
        GatherFor(slot);
        Ship(slot);
    }

    private void ShipAllNormalOrders() => Array.ForEach([1, 2, 3, 4, 5], GatherAndShip);
}
