/*
 * Runs the chest window as a timed sequence. Opening resets the flags and tweens; once open, the
 * player camera is switched off and a routine shakes the chest, bursts it and schedules the close.
 * A skip jumps straight to a shorter burst. _show holds whichever step is pending, so that a skip
 * or a close can stop it.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ui.Features.OpenChest;

/// <summary>Stages the opening of a chest: three shakes and a burst. What it held waits in the window underneath.</summary>
public sealed class OpenChestContext(SignalBus bus, Contexts contexts, RoutineScheduler routines) : BaseWindowContext(bus)
{
    private const int Shakes = 3;
    private const float FirstShakeDelay = 0.6f;
    private const float ShakePause = 1;
    private const float BurstSeconds = 1;
    private const float SkippedBurstSeconds = 0.5f;

    /// <summary>
    /// Set when the burst begins, so a further skip does nothing; the next shake routine clears it.
    /// </summary>
    private bool _isAnimOver;
    private Routine? _show;

    public Property<bool> ClosedChestEnabled { get; } = new();

    /// <summary>Light pours out of the chest.</summary>
    public Property<bool> OpenedChestEnabled { get; } = new();

    public Property<bool> CameraEnabled { get; } = new();

    /// <summary>Each change to true is one shake.</summary>
    public Property<bool> ShakeCamera { get; } = new();

    public Property<bool> IsCommon { get; } = new();

    public Property<bool> IsEpic { get; } = new();

    public Property<bool> IsLegendary { get; } = new();

    /// <summary>
    /// Assigned by the view when it is built, and left alone while null.
    /// </summary>
    public TweenAnimation? ScaleAnim { get; set; }

    public TweenAnimation? FadeAnim { get; set; }

    public void OnOpenWindow(OpenOpenChestSignal signal)
    {
        // The rarity flags are set before the window opens, so the view can pick its chest as soon
        // as ClosedChestEnabled rises.
        IsCommon.Value = signal.Rarity == ItemRarity.Common;
        IsEpic.Value = signal.Rarity == ItemRarity.Epic;
        IsLegendary.Value = signal.Rarity == ItemRarity.Legendary;
        OpenWindow();
    }

    public void OnCloseWindow() => CloseWindow();

    public void SkipAnimCommand()
    {
        if (_isAnimOver) return;

        // Without this the routine would go on shaking and burst a second time.
        _show?.Stop();
        Burst(SkippedBurstSeconds);
    }

    protected override void OnOpeningStarted()
    {
        ClosedChestEnabled.Value = true;
        OpenedChestEnabled.Value = false;
        ScaleAnim?.Rewind();
        FadeAnim?.Rewind();
        CameraEnabled.Value = true;
    }

    protected override void OnOpened()
    {
        DisablePlayerCamera();
        _show = routines.Start(ShakeRoutine());
    }

    protected override void OnClosingStarted()
    {
        _show?.Stop();
        EnablePlayerCamera();
    }

    protected override void OnClosed() => ClosedChestEnabled.Value = OpenedChestEnabled.Value = CameraEnabled.Value = false;

    /// <summary>
    /// Shakes come at 0.6, 1.6 and 2.6 seconds, the burst at 3.6, and the close is asked for at
    /// 4.6.
    /// </summary>
    private IEnumerable<Wait> ShakeRoutine()
    {
        _isAnimOver = false;
        yield return Wait.Seconds(FirstShakeDelay);
        for (var shake = 0; shake < Shakes; shake++)
        {
            ShakeCamera.Retrigger();
            yield return Wait.Seconds(ShakePause);
        }

        Burst(BurstSeconds);
    }

    private void Burst(float secondsToClose)
    {
        _isAnimOver = true;
        OpenedChestEnabled.Value = true;
        ScaleAnim?.Restart();
        FadeAnim?.Restart();
        // Kept in _show so that closing the window earlier cancels this pending close.
        _show = routines.After(secondsToClose, CloseWindow);
    }

    private void DisablePlayerCamera() => contexts.SwitchPlayerCamera(false);

    private void EnablePlayerCamera() => contexts.SwitchPlayerCamera(true);
}
