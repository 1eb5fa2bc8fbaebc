/*
 * Runs the decoration window from opening to closing. Opening takes the camera, mode and
 * controllers from the action, rebuilds pages and tab buttons as two parallel lists, selects the
 * first tab and shows the window. Hiding and showing serve place mode and leave the pages as they
 * are, while closing also dismisses the waiting family. The way out starts with ApplyCommand,
 * whose signal leads to OnCloseSignal, which saves and asks for the mode to end.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Gestures;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>The screen of a decorating mode: a page for each kind of item, the counter, and the way out.</summary>
public sealed partial class DecorationUiContext(
    SignalBus bus, Contexts contexts, ItemUtils itemUtils, PlayerStateController playerState, ColorSettings colors,
    AssetService assets, RoutineScheduler routines, TouchController touch, PhysicsWorld physics) : InstantWindowContext(bus)
{
    private const float MessageSeconds = 3f;

    /// <summary>
    /// Gathered once on opening and dismissed on closing; hiding the window for place mode leaves
    /// it alone.
    /// </summary>
    private readonly WaitingFamily _family = new(contexts.game);

    public BoundCollection<DecorationTabContext> DecorTabs { get; } = [];
    public BoundCollection<DecorationTabButtonContext> TabButtons { get; } = [];
    public Property<DecorationUiType> UiType { get; } = new();
    public Property<bool> ApplyButtonEnabled { get; } = new();
    public Property<bool> HasCounter { get; } = new();
    public Property<string> CounterLabel { get; } = new("");

    /// <summary>True for an instant whenever the limit refuses an object.</summary>
    public Property<bool> LimitReached { get; } = new();

    public TimedFlag LimitReachedMsgAnim { get; } = new(routines, MessageSeconds);

    public void OnOpenWindow(OpenDecorationUiAction action)
    {
        _family.Gather();
        // A camera entity must exist under the action's id.
        _cam = contexts.game.GetEntityWithId(action.CameraId)!.camera.Value;
        UiType.Value = action.UiType;
        ApplyButtonEnabled.Value = true;

        // Closing does not clear the pages, so those of the previous opening are still subscribed
        // here and must let go before they are replaced.
        foreach (var page in DecorTabs)
            page.Clear();
        DecorTabs.Reset(action.Controllers.Select(controller =>
            new DecorationTabContext(contexts, Bus, controller, playerState, action.UiType, colors, assets)));
        // Built from DecorTabs after its reset, so button and page share an index; OnTabSelected
        // depends on that.
        TabButtons.Reset(DecorTabs.Select((page, index) =>
            new DecorationTabButtonContext(page.Kind, itemUtils.GetSpriteById($"{page.Kind}TabIcon"))
            {
                OnClickAction = () => OnTabSelected(index),
            }));

        // New pages start disabled and new buttons enabled, so without this no page would be
        // visible.
        OnTabSelected(0);
        // Last, because it subscribes taps, which need the camera, and fills the counter, which
        // needs UiType.
        OnShow();
    }

    public void OnCloseWindow()
    {
        OnHide();
        _family.Dismiss();
    }

    /// <summary>
    /// Also runs on return from place mode, where refreshing the counter picks up an object just
    /// placed or removed.
    /// </summary>
    public void OnShow()
    {
        OpenWindow();
        SubscribeTouch();
        UpdateCounter();
    }

    public void OnHide()
    {
        CloseWindow();
        UnsubscribeTouch();
        // Ends a pending offer, so its buttons do not come back with the window.
        IsSelectEnabled.Lower();
    }

    public void OnObjectLimitReached()
    {
        // The rise and immediate fall are the point: the view hides the message for that instant
        // and shows it afresh, even if it is still up from an earlier refusal.
        LimitReached.Value = true;
        LimitReached.Value = false;
        LimitReachedMsgAnim.Raise();
    }

    public void ApplyCommand() => Bus.Fire<CloseDecorUiSignal>();

    public void OnCloseSignal()
    {
        // The pages change only the player's data in memory; this call saves it, before the mode
        // is asked to close.
        playerState.SaveData();
        Bus.Fire<CloseDecorationUiAction>();
    }

    private void OnTabSelected(int index)
    {
        // Page and button get opposite values: the chosen page is shown while its own button reads
        // as not enabled.
        for (var i = 0; i < DecorTabs.Count; i++)
            (DecorTabs[i].Enabled.Value, TabButtons[i].Enabled.Value) = (i == index, i != index);
    }

    private void UpdateCounter()
    {
        var quota = DecorationQuota.Of(playerState.PlayerData, UiType.Value);
        HasCounter.Value = quota is not null;
        // A null quota does not match, so the label keeps its old text while HasCounter hides it.
        // Otherwise 5 placed of 20 reads "5/20".
        if (quota is var (placed, limit))
            CounterLabel.Value = $"{placed}/{limit}";
    }
}
