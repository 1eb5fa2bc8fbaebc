/*
 * Drives the gift window through flags that the view watches and one timed routine. The start of a
 * load clears the last gift's state and opens the window on the waiting sign; then either a
 * failure shows the error, or an arriving gift starts the unwrapping. The routine plays the
 * animations, reveals the coins and at last the buttons, and a skip jumps straight to that end.
 * The view supplies the animations, while closing and doubling leave here as messages on the bus.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Features.Gifts;

/// <summary>Waits for the time server, then unwraps the coin gift. For the free chest it only waits.</summary>
public sealed class GiftWindowContext(SignalBus bus, RoutineScheduler routines) : BaseWindowContext(bus)
{
    /// <summary>
    /// Longer than the half second that the view gives one shake, so a shake ends before the next
    /// begins.
    /// </summary>
    public const float ShakePause = 0.85f;

    private const int Shakes = 3;
    private const float FallSeconds = 1;
    private const float RevealPause = 0.5f;

    private int _coins;
    /// <summary>
    /// Stays set after the routine has run out, so it cannot tell whether unwrapping is over;
    /// CloseButtonEnabled does that.
    /// </summary>
    private Routine? _unwrapping;

    public TweenAnimation? FallAnim { get; set; }
    public TweenAnimation? ShakeAnim { get; set; }
    public TweenAnimation? MoveTopAnim { get; set; }
    public TweenAnimation? RotateTopAnim { get; set; }
    public TweenAnimation? ScaleAnim { get; set; }
    public TweenAnimation? FadeAnim { get; set; }

    /// <summary>
    /// Stays on when a gift arrives; the view hides the waiting sign once AnimLayerEnabled is on.
    /// </summary>
    public Property<bool> IndicatorEnabled { get; } = new();

    public Property<bool> HasError { get; } = new();

    public Property<bool> AnimLayerEnabled { get; } = new();

    public Property<bool> ItemUiEnabled { get; } = new();

    public Property<bool> CloseButtonEnabled { get; } = new();

    public Property<string> Amount { get; } = new("");

    /// <summary>The translation key of what the gift holds.</summary>
    public string ItemType { get; } = nameof(CurrencyType.Coins);

    public Property<bool> DoubleButtonEnabled { get; } = new();

    public Property<bool> AdLoadingError { get; } = new();

    /// <summary>The note about the video has not been dismissed.</summary>
    public Property<bool> AdLoadingBgEnabled { get; } = new();

    /// <summary>Does nothing: only a claim has something to show here.</summary>
    public static void OnOpenWindow() { }

    public void OnCloseWindow() => CloseWindow();

    /// <summary>
    /// An end of loading without failure changes nothing here, since the gift itself comes by its
    /// own signal.
    /// </summary>
    public void OnDataLoadStarted(GiftDataLoadStarted signal)
    {
        if (signal.State)
        {
            // An unwrapping still under way would otherwise reveal its coins and buttons over the
            // new wait.
            _unwrapping?.Stop();
            IndicatorEnabled.Value = true;
            AnimLayerEnabled.Value = ItemUiEnabled.Value = CloseButtonEnabled.Value = false;
            HasError.Value = AdLoadingError.Value = false;
            OpenWindow();
        }
        else if (signal.Failed)
        {
            (HasError.Value, IndicatorEnabled.Value) = (true, false);
        }
    }

    public void OnGiftAvailable(GiftAvailableSignal signal)
    {
        _coins = signal.CoinAmount;
        Amount.Value = $"{_coins}";
        // The double button is turned on again for each gift, because a successful doubling turns
        // it off.
        AnimLayerEnabled.Value = DoubleButtonEnabled.Value = true;
        _unwrapping = routines.Start(Unwrap());
    }

    public void CloseCommand() => Bus.Fire<CloseGiftWindowAction>();

    /// <summary>Shows the coins at once, as if the box had been unwrapped already.</summary>
    public void SkipCommand()
    {
        if (_unwrapping is null || CloseButtonEnabled.Value) return;
        // Stopped before the animations are finished, or the routine would go on to restart them.
        _unwrapping.Stop();
        foreach (var animation in new[] { FallAnim, ShakeAnim, MoveTopAnim, RotateTopAnim, ScaleAnim, FadeAnim })
            animation?.Finish();
        ItemUiEnabled.Value = CloseButtonEnabled.Value = true;
    }

    public void OnErrorOkCommand() => CloseCommand();

    /// <summary>
    /// The window only asks for the doubling and alters its label when told of success: 50 coins
    /// then read 100, and the button goes. A failure raises both ad flags; dismissing the note
    /// lowers one of them, and a new attempt lowers the other.
    /// </summary>
    public void DoubleRewardCommand()
    {
        AdLoadingError.Value = false;
        Bus.Fire(new DoubleGiftRewardSignal
        {
            OnOk = () => (DoubleButtonEnabled.Value, Amount.Value) = (false, $"{2 * _coins}"),
            OnFailed = () => AdLoadingError.Value = AdLoadingBgEnabled.Value = true,
        });
    }

    public void OnOkAdsLoadFailedCommand() => AdLoadingBgEnabled.Value = false;

    /// <summary>
    /// Puts the box back to its closed, raised and opaque state. The shake needs no rewind, as its
    /// rotation is zero at both ends.
    /// </summary>
    protected override void OnOpeningStarted()
    {
        foreach (var animation in new[] { FallAnim, MoveTopAnim, RotateTopAnim, ScaleAnim, FadeAnim })
            animation?.Rewind();
    }

    /// <summary>
    /// With the present constants the lid opens after 1 + 3 × 0.85 = 3.55 seconds, the coins show
    /// at 4.05 and the buttons at 4.55.
    /// </summary>
    private IEnumerable<Wait> Unwrap()
    {
        FallAnim?.Play();
        yield return Wait.Seconds(FallSeconds);
        for (var shake = 0; shake < Shakes; shake++)
        {
            ShakeAnim?.Restart();
            yield return Wait.Seconds(ShakePause);
        }

        foreach (var animation in new[] { MoveTopAnim, RotateTopAnim, ScaleAnim, FadeAnim })
            animation?.Restart();
        yield return Wait.Seconds(RevealPause);
        ItemUiEnabled.Value = true;
        yield return Wait.Seconds(RevealPause);
        CloseButtonEnabled.Value = true;
    }
}
