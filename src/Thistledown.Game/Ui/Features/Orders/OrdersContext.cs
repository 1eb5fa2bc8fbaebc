/*
 * Turns the orders held by OrdersController into bindable state for the board and its details. The
 * constructor creates a fixed set of slots and rows, which later events only refill. RefreshTimer,
 * RefreshSlots and RefreshReadiness copy from the board, and Select updates the chosen slot, its
 * rows and the ship button. Commands go the other way, as signals or calls to the board, and
 * handlers such as OnOrderCompleted bring the outcome back into the state.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Orders;

/// <summary>The order board: choosing an order, shipping it, and skipping the wait for new ones.</summary>
public sealed class OrdersContext : BaseWindowContext
{
    public const int MaxOrders = ReadonlyOrders.SlotCount;
    public const int MaxResources = 6;

    /// <summary>
    /// Stands for no selection; OrderIn turns it into null before it can reach the board as a slot
    /// number.
    /// </summary>
    private const int NoOrder = -1;
    private const float TipSeconds = 2;

    private readonly OrdersController _board;
    private readonly PlayerStateController _player;
    private readonly RoutineScheduler _routines;

    public OrdersContext(
        SignalBus bus,
        OrdersController board,
        PlayerStateController player,
        GameStateController gameState,
        AssetService assets,
        RoutineScheduler routines) : base(bus)
    {
        (_board, _player, _routines) = (board, player, routines);
        TipOpened = new(routines, TipSeconds);

        // Each call makes new rows, so the details and the notes never share any, and filling one
        // leaves the others alone.
        OrderResourceItemContext[] NewRows() =>
            [.. Enumerable.Range(0, MaxResources).Select(_ => new OrderResourceItemContext(assets))];

        OrdersResources.Reset(NewRows());
        Orders.Reset(Enumerable.Range(0, MaxOrders).Select(index => new OrderItemContext(bus, index, NewRows())));
        // Read once here, so a later change to the setting would not reach the button.
        SkipPrice.Value = gameState.State.OrdersSettings.SkipTimerGemsPrice;
        RefreshTimer();

        // Listening starts after the slots are built and the timer read, so the handlers find them
        // ready.
        board.OnOrdersTimer += OnOrdersTimer;
        bus.Subscribe<OrdersGeneratedSignal>(OnOrdersGenerated);
        bus.Subscribe<NoOrdersSignal>(OnNoOrders);
    }

    public BoundCollection<OrderItemContext> Orders { get; } = [];

    /// <summary>The rows of the selected order.</summary>
    public BoundCollection<OrderResourceItemContext> OrdersResources { get; } = [];

    public Property<OrderItemContext?> SelectedOrder { get; } = new();
    public Property<bool> ShipButtonEnabled { get; } = new();
    public Property<bool> SelectedOrderCompleted { get; } = new();
    public Property<bool> TimerEnabled { get; } = new();
    public Property<TimeSpan> TimeCount { get; } = new();
    public Property<int> SkipPrice { get; } = new();
    public Property<bool> CanSkipWithVideo { get; } = new();
    public TimedFlag TipOpened { get; }
    public Property<bool> ShowNotification { get; } = new();

    /// <summary>The selected slot, or -1. It survives closing the window.</summary>
    public int CurrentSelectedOrderIndex => SelectedOrder.Value?.Index ?? NoOrder;

    public void OnOpenOrders() => OpenWindow();

    public void OnCloseOrders() => CloseWindow();

    public void OnOrderSelected(SelectOrderSignal signal)
    {
        // A signal for an empty slot, or for -1, is ignored and the current selection stays.
        if (OrderIn(signal.Index) is not null) Select(Orders[signal.Index]);
    }

    // A frame later, when the order has been paid for and the board knows which of the others are still ready.
    public void OnOrderCompleted(OrderCompletedSignal signal)
    {
        var slot = Orders[signal.Index];
        // Switched off at once, so the button cannot ship the same order again during the frame of
        // waiting.
        ShipButtonEnabled.Value = false;
        _routines.NextFrame(() =>
        {
            // The note leaves only if the board has really emptied the slot.
            slot.IsCompleted.Value = OrderIn(slot.Index) is null;
            // RefreshSlots would not do here: it disables an empty slot at once, hiding the note
            // before it could spin away.
            RefreshReadiness();
            Select(null);
        });
    }

    public void OnOrdersGenerated()
    {
        RefreshTimer();
        RefreshSlots();
        // A selection in the special slot is kept and refreshed; one in another slot is dropped,
        // since new orders have come.
        Select(CurrentSelectedOrderIndex == ReadonlyOrders.SpecialSlot ? SelectedOrder.Value : null);
    }

    public void OnNoOrders() => RefreshTimer();

    public void OnOrdersTimer(TimeSpan left) => TimeCount.Value = Countdown.WholeSeconds(left);

    public void ShipOrderCommand()
    {
        if (CurrentSelectedOrderIndex != NoOrder) Bus.Fire(new ShipOrderSignal { Index = CurrentSelectedOrderIndex });
    }

    public void SkipWithGemsCommand()
    {
        // The check only decides which signal to fire; no gems are taken here.
        if (_player.HasEnoughCurrency(CurrencyType.Gems, SkipPrice.Value)) Bus.Fire<SkipOrderTimerWithGemsSignal>();
        else Bus.Fire(new NotEnouggCurrencySignal { CurrencyType = CurrencyType.Gems });
    }

    public void SkipWithVideoCommand() => _board.SkipWithAds();

    public void ShowTipCommand() => TipOpened.Raise();

    protected override void OnOpeningStarted()
    {
        RefreshSlots();
        // Selecting the same slot again brings its counts and ship button up to date after the
        // window was closed.
        Select(SelectedOrder.Value);
    }

    private ReadonlyOrder? OrderIn(int slot) => slot == NoOrder ? null : _board.Orders.GetOrders(slot);

    private void RefreshTimer()
    {
        TimerEnabled.Value = !_board.HasOrders;
        CanSkipWithVideo.Value = _board.CanSkipWithVideo;
    }

    private void RefreshSlots()
    {
        foreach (var slot in Orders)
        {
            var order = OrderIn(slot.Index);
            slot.Disabled.Value = order is null;
            // An empty slot keeps its old pay and IsCompleted; these are overwritten when an order
            // next fills it.
            if (order is null) continue;

            // Also resets the clock of the note's leaving animation.
            slot.IsCompleted.Value = false;
            (slot.Coins.Value, slot.Xp.Value) = (order.Coins, order.Xp);
        }

        RefreshReadiness();
    }

    // A shipped note keeps its picture while it leaves.
    private void RefreshReadiness()
    {
        foreach (var slot in Orders)
        {
            slot.IsReadyToShip.Value = _board.IsOrderReady(slot.Index);
            if (OrderIn(slot.Index) is { } order) OrderResourceItemContext.Fill(slot.Resources, order, _player.PlayerData);
        }
    }

    private void Select(OrderItemContext? chosen)
    {
        // Must come before Fill, which finds the order through CurrentSelectedOrderIndex and so
        // through this property.
        SelectedOrder.Value = chosen;
        foreach (var slot in Orders)
            slot.IsSelected.Value = slot == chosen;

        OrderResourceItemContext.Fill(OrdersResources, OrderIn(CurrentSelectedOrderIndex), _player.PlayerData);
        // Both flags agree here, and are false without a selection; OnOrderCompleted later lowers
        // ShipButtonEnabled on its own.
        SelectedOrderCompleted.Value = ShipButtonEnabled.Value = chosen is not null && _board.IsReadyToShip(chosen.Index);
    }
}
