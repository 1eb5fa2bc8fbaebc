/*
 * Runs the shop tab that holds two timed rewards and the safe. Opening the tab loads the chest
 * icon and copies the safe's state, while PlayerContextOpenedSignal starts or stops two
 * countdowns. Both are routines over CountDown, which writes the bindable properties from the
 * times GiftsController reports. Clicks go straight to that controller or out as signals on the
 * bus. Closing the gift window restarts the countdowns, and closing either window reads the safe
 * again.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.State.Items;
using Thistledown.Game.State.Safe;

namespace Thistledown.Game.Ui.Screens.Shop;

/// <summary>What comes with time: the gift, the free chest and the safe.</summary>
public sealed class FreeShopTabContext : BaseTabContext
{
    private readonly SignalBus _bus;
    private readonly GiftsController _giftsController;
    private readonly SafeController _safeController;
    private readonly RoutineScheduler _routines;
    private Routine? _timerHandle;
    private Routine? _freeChestTimerHandle;

    public FreeShopTabContext(
        SignalBus bus, GiftsController gifts, SafeController safe, RoutineScheduler routines, AssetService assets)
    {
        (_bus, _giftsController, _safeController, _routines) = (bus, gifts, safe, routines);
        ChestIcon = new(assets);
        bus.Subscribe<PlayerContextOpenedSignal>(OnPlayerContextOpened);
        bus.Subscribe<CloseGiftWindowAction>(OnGiftWindowClosed);
        bus.Subscribe<CloseSafeWindowAction>(ShowSafe);
    }

    public override string Id => "free";

    public override string? DefaultTabId => null;

    public LoadedSprite ChestIcon { get; }

    public Property<TimeSpan> TimeLeft { get; } = new();

    public Property<bool> GiftButtonEnabled { get; } = new();

    public Property<TimeSpan> FreeChestTimeLeft { get; } = new();

    public Property<bool> FreeChestButtonEnabled { get; } = new();

    public Property<bool> SafeFull { get; } = new();

    public Property<float> SafeProgress { get; } = new();

    public void GetGift() => _giftsController.GetGift();

    public void GetFreeChest() => _giftsController.GetFreeChest();

    public void OpenSafe() => _bus.Fire<OpenSafeWindowAction>();

    public void OpenChestInfoCommand() => _bus.Fire<OpenChestInfoDialogAction>();

    public void StartTimer()
    {
        // More than one event leads here, so any running pair is stopped first; otherwise two
        // routines would write the same properties.
        StopTimer();
        _timerHandle = _routines.Start(CountDown(() => _giftsController.TimeLeft, TimeLeft, GiftButtonEnabled));
        _freeChestTimerHandle =
            _routines.Start(CountDown(() => _giftsController.FreeChestTimeLeft, FreeChestTimeLeft, FreeChestButtonEnabled));
    }

    public void StopTimer()
    {
        _timerHandle?.Stop();
        _freeChestTimerHandle?.Stop();
    }

    protected override void OnOpened()
    {
        ChestIcon.Load(IconAddresses.Chest(ItemRarity.Common));
        ShowSafe();
    }

    private static IEnumerable<Wait> CountDown(Func<TimeSpan> timeLeft, Property<TimeSpan> shown, Property<bool> isDue)
    {
        // The time left is asked for again on each pass, so a change in the controller shows
        // without a restart. Zero and negative times both end the loop.
        while (timeLeft() is { Ticks: > 0 } left)
        {
            isDue.Value = false;
            shown.Value = Countdown.WholeSeconds(left);
            yield return Wait.Frame;
        }

        // The routine ends here and the flag stays true. Counting towards the next reward needs a
        // new StartTimer, which is why closing the gift window calls it.
        isDue.Value = true;
    }

    private void OnPlayerContextOpened(PlayerContextOpenedSignal signal)
    {
        if (signal.State) StartTimer();
        else StopTimer();
    }

    private void OnGiftWindowClosed()
    {
        StartTimer();
        ShowSafe();
    }

    /// <summary>
    /// Takes a snapshot: the two properties do not follow the controller, so whatever changes the
    /// safe must lead to another call.
    /// </summary>
    private void ShowSafe() => (SafeFull.Value, SafeProgress.Value) = (_safeController.IsSafeFull, _safeController.Progress);
}
