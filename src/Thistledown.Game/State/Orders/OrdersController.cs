using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Services.Ads;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Orders;

/// <summary>
/// The order board. Shipped slots are refilled once in each time window; a board shipped bare counts down to the next
/// window, and that wait can be skipped. The special order is replaced as soon as it is shipped.
/// </summary>
public sealed class OrdersController : AbstractSerializableController<MutableOrders>
{
    public const int TutorialSlot = 1;

    private const int FirstNormalSlot = 1;
    private const float CheckInterval = 0.35f;
    private const float FirstNoticeDelay = 1f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(OrdersController));

    private readonly HashSet<int> _readySlots = [];
    private readonly SignalBus _signalBus;
    private readonly OrderGenerator _generator;
    private readonly PlayerStateController _player;
    private readonly IAdsController _ads;
    private readonly TutorialController _tutorial;
    private readonly TimeProvider _time;
    private readonly int _intervalHours;

    public OrdersController(
        SignalBus signalBus,
        SaveFolder saves,
        IRandomService random,
        GameStateController gameState,
        PlayerStateController player,
        IAdsController ads,
        TutorialController tutorial,
        TimeProvider time,
        RoutineScheduler routines) : base(saves)
    {
        _signalBus = signalBus;
        _generator = new OrderGenerator(gameState.State, random);
        _player = player;
        _ads = ads;
        _tutorial = tutorial;
        _time = time;
        _intervalHours = gameState.State.OrdersSettings.OrdersIntervalHours;

        LoadData();
        UpdateCompletedOrders();
        routines.Start(OrderCheckRoutine());
        // The delay lets the heads-up display come up and hear it.
        routines.After(FirstNoticeDelay, NotifyAboutCompletedOrders);
    }

    /// <summary>Raised a few times a second, with the time left, while the bare board waits.</summary>
    public event Action<TimeSpan>? OnOrdersTimer;

    public override string Filename => "Orders";

    public ReadonlyOrders Orders => _data;

    public bool HasOrders => _data.DueTimeTicks <= 0;

    public bool CanSkipWithVideo => IsInPastWindow(_data.LastSkipByVideoTime);

    public DateTime Now => _time.LocalNow();

    /// <summary>The start of the window that holds a time. Windows are counted from midnight.</summary>
    public DateTime GetClampedTime(DateTime time) => time.Date.AddHours(time.Hour - time.Hour % _intervalHours);

    /// <summary>Whether the slot is marked as ready to ship.</summary>
    public bool IsOrderReady(int index) => _readySlots.Contains(index);

    /// <summary>Whether the inventory holds, right now, all that the slot's order asks for.</summary>
    public bool IsReadyToShip(int index) => _data.Orders[index] is { ResourcesCount: > 0 } order && CanFill(order);

    public void OnShipOrder(ShipOrderSignal signal) => ShipOrder(signal.Index);

    public void OnItemReceived()
    {
        var readyBefore = _readySlots.Count;
        _readySlots.UnionWith(ShippableSlots());
        if (_readySlots.Count == readyBefore)
            return;

        NotifyAboutCompletedOrders();
        _signalBus.Fire<NewCompletedOrderSignal>();
    }

    /// <summary>The player's state hears the same signal and takes the gems.</summary>
    public void OnSkipOrdersWithGems() => GenerateAndSaveOrders();

    public void SkipWithAds()
    {
        if (!CanSkipWithVideo)
            Log.Err("can't skip with ads");
        else if (!_ads.RewardedVideoAvailable)
            ShowError("VideoNotAvailable");
        else
            _ads.ShowRewardedVideo(OnVideoWatched, () => ShowError("WatchVideoFailed"));
    }

    protected override void SetInitialValues()
    {
        _data.Orders.AddRange(new MutableOrder?[ReadonlyOrders.SlotCount]);
        GenerateSpecialOrder();
        GenerateOrders();
    }

    // An order for something the catalogue no longer has, or for nothing, could never be shipped and would hold its slot for
    // good; one for none or fewer of a thing would pay for nothing, or hand the thing out; one for more of a thing than an
    // order ever asks came from elsewhere; and the special slot is never empty. A fresh order takes such a place; the file
    // keeps the old one until the board is next saved.
    protected override void ValidateValues()
    {
        var spoilt = Enumerable.Range(0, ReadonlyOrders.SlotCount)
            .Where(slot => _data.Orders[slot] is { } order ? !CanBeBrought(order) : slot == ReadonlyOrders.SpecialSlot)
            .ToList();
        if (spoilt.Count == 0)
            return;

        Log.WarnF("Orders in slots {0} ask for what cannot be brought; new orders take their places", string.Join(", ", spoilt));
        foreach (var slot in spoilt)
            _data.Orders[slot] = slot == ReadonlyOrders.SpecialSlot ? _generator.GenerateSpecialOrder() : NewOrder(slot);
    }

    private void ShipOrder(int index)
    {
        if (_data.Orders.ElementAtOrDefault(index) is not { } order || !CanFill(order))
        {
            Log.ErrF("Trying to ship not completed order with index {0}", index);
            return;
        }

        var completed = new OrderCompletedSignal { Index = index, Coins = order.Coins, Xp = order.Xp };
        foreach (var row in order.Resources)
            completed.Resources[row.ItemId] = row.Count;

        var isSpecial = index == ReadonlyOrders.SpecialSlot;
        if (isSpecial)
            GenerateSpecialOrder();
        else
            _data.Orders[index] = null;

        _signalBus.Fire(completed);
        SaveData();
        UpdateCompletedOrders();
        NotifyAboutCompletedOrders();
        CheckNoOrders();

        if (isSpecial)
        {
            _signalBus.Fire(new OpenChestSignal { Rarity = ItemRarity.Epic });
            _signalBus.Fire<SpecialOrderCompletedSignal>();
        }
    }

    private void CheckNoOrders()
    {
        if (_data.Orders.Skip(FirstNormalSlot).Any(order => order is not null))
            return;

        _data.SetDueTimeTicks(GetClampedTime(Now).AddHours(_intervalHours).Ticks);
        SaveData();
        _signalBus.Fire<NoOrdersSignal>();
    }

    private void GenerateSpecialOrder()
    {
        _data.Orders[ReadonlyOrders.SpecialSlot] = _generator.GenerateSpecialOrder();
        _signalBus.Fire<OrdersGeneratedSignal>();
    }

    private void GenerateOrders()
    {
        for (var slot = FirstNormalSlot; slot < ReadonlyOrders.SlotCount; slot++)
            _data.Orders[slot] ??= NewOrder(slot);

        _data.SetLastOrderGenTime(Now.Ticks);
        _data.SetDueTimeTicks(0);
        _signalBus.Fire<OrdersGeneratedSignal>();
    }

    private bool CanBeBrought(MutableOrder order) =>
        order.Resources.Count > 0 && order.Resources.TrueForAll(row => row.Count is > 0 and <= OrderGenerator.MaxCount && _generator.CanAskFor(row.ItemId));

    private MutableOrder NewOrder(int slot) => slot == TutorialSlot && !_tutorial.Data.OrderFulfiled
        ? _generator.GenerateTutorialOrder()
        : _generator.GenerateOrder();

    private void GenerateAndSaveOrders()
    {
        GenerateOrders();
        SaveData();
        UpdateCompletedOrders();
        NotifyAboutCompletedOrders();
        // Once more, now that the new orders that are ready at once have their marks.
        _signalBus.Fire<OrdersGeneratedSignal>();
    }

    private void OnVideoWatched()
    {
        _data.SetLastSkipByVideoTime(Now.Ticks);
        GenerateAndSaveOrders();
    }

    private IEnumerable<Wait> OrderCheckRoutine()
    {
        while (true)
        {
            CheckTimer();
            yield return Wait.Seconds(CheckInterval);
        }
    }

    private void CheckTimer()
    {
        ForgetTimesAheadOfTheClock();
        if (HasOrders)
        {
            if (IsInPastWindow(_data.LastOrderGenTime))
                GenerateAndSaveOrders();
            return;
        }

        var timeLeft = TimeSpan.FromTicks(_data.DueTimeTicks - Now.Ticks);
        if (timeLeft > TimeSpan.Zero)
        {
            OnOrdersTimer?.Invoke(timeLeft);
            return;
        }

        GenerateAndSaveOrders();
        Log.Info("Orders generated: Timer ended");
    }

    /// <summary>
    /// A clock that ran ahead and was set back leaves times in the board that have not yet come. They count as now, and a due
    /// time as no further off than one set now could be, so that the board waits one window at the most, not until the clock
    /// has caught up with them.
    /// </summary>
    private void ForgetTimesAheadOfTheClock()
    {
        var now = Now;
        var latestDue = GetClampedTime(now).AddHours(_intervalHours).Ticks;
        if (_data.LastOrderGenTime <= now.Ticks && _data.LastSkipByVideoTime <= now.Ticks && _data.DueTimeTicks <= latestDue)
            return;

        Log.WarnF("The clock is behind the order board's times, which now count from {0:yyyy-MM-dd HH:mm}", now);
        _data.SetLastOrderGenTime(Math.Min(_data.LastOrderGenTime, now.Ticks));
        _data.SetLastSkipByVideoTime(Math.Min(_data.LastSkipByVideoTime, now.Ticks));
        _data.SetDueTimeTicks(Math.Min(_data.DueTimeTicks, latestDue));
        SaveData();
    }

    private void UpdateCompletedOrders()
    {
        _readySlots.Clear();
        _readySlots.UnionWith(ShippableSlots());
    }

    private void NotifyAboutCompletedOrders() =>
        _signalBus.Fire(new HasCompletedOrdersSignal { HasCompletedOrders = _readySlots.Count > 0 });

    private IEnumerable<int> ShippableSlots() => Enumerable.Range(0, ReadonlyOrders.SlotCount).Where(IsReadyToShip);

    private bool CanFill(MutableOrder order) => order.Resources.All(row => _player.PlayerData.CountOf(row.ItemId) >= row.Count);

    private bool IsInPastWindow(long ticks) => ticks < GetClampedTime(Now).Ticks;

    private void ShowError(string key) => _signalBus.Fire(new OpenErrorDialogSignal { ErrorKey = key });
}
