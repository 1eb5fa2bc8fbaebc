/*
 * Feeds the safe window from SafeController and passes its buttons on to the purchase or the
 * explanation. Opening starts a routine that copies the safe's figures into the properties and
 * repeats this while the safe is full, so that the time left keeps moving. BuyButtonEnabled is
 * both what the view shows and the condition of that loop: once the safe is no longer full, the
 * routine ends.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Safe;

namespace Thistledown.Game.Ui.Features.Safe;

/// <summary>Shows how full the safe is and, while it is full, offers it for sale.</summary>
public sealed class SafeWindowContext(
    SignalBus bus, SafeController safe, GameStateController gameState, IapManager iapManager, RoutineScheduler routines)
    : BaseWindowContext(bus)
{
    private const float CheckSeconds = 0.2f;

    private Routine? _countdown;

    public Property<float> Progress { get; } = new();

    public Property<int> MaxCoins { get; } = new();

    public Property<int> CurrentAmount { get; } = new();

    public Property<TimeSpan> TimeLeft { get; } = new();

    public Property<bool> BuyButtonEnabled { get; } = new();

    public string PriceLabel { get; } = "$3.99";

    /// <summary>False while the explanation is shown instead.</summary>
    public Property<bool> MainWindowEnabled { get; } = new(true);

    public void OnOpenWindow() => OpenWindow();

    public void OnCloseWindow() => CloseWindow();

    public void OpenInfoCommand() => MainWindowEnabled.Value = false;

    public void CloseInfoCommand() => MainWindowEnabled.Value = true;

    public void BuyCommand() => iapManager.PurchaseOrExplain(gameState.State.SafeSettings.IapSku);

    protected override void OnOpeningStarted()
    {
        MainWindowEnabled.Value = true;
        // Stops a routine left from an earlier opening, so that two never write the same
        // properties side by side.
        _countdown?.Stop();
        _countdown = routines.Start(CountDown());
    }

    protected override void OnClosed() => _countdown?.Stop();

    private IEnumerable<Wait> CountDown()
    {
        // ShowContents runs before each test, so a safe that is not full still has its figures
        // shown once.
        for (ShowContents(); BuyButtonEnabled.Value; ShowContents())
        {
            TimeLeft.Value = safe.Remaining;
            yield return Wait.Seconds(CheckSeconds);
        }
    }

    private void ShowContents()
    {
        (Progress.Value, MaxCoins.Value, CurrentAmount.Value) = (safe.Progress, safe.Capacity, safe.CurrentAmount);
        BuyButtonEnabled.Value = safe.IsSafeFull;
    }
}
