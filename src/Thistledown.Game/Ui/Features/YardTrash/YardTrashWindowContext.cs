/*
 * Copies a reward signal into the bound values that the trash window's view shows, and leaves
 * opening and closing to the base window.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Features.YardTrash;

/// <summary>Shows what was found under a pile of trash.</summary>
public sealed class YardTrashWindowContext(SignalBus bus) : BaseWindowContext(bus)
{
    public Property<bool> CoinsEnabled { get; } = new();
    public Property<bool> GemsEnabled { get; } = new();
    public Property<int> Amount { get; } = new();
    /// <summary>
    /// Set while the view is built; until then it is null and the layout call is skipped.
    /// </summary>
    public Widget? CurrencyPanelTransform { get; set; }

    public void OnOpenWindow(TrashRewardSignal reward)
    {
        // Does nothing when the window is already open, yet the values below are still replaced by
        // the newer reward.
        OpenWindow();
        GemsEnabled.Value = reward.CurrencyType == CurrencyType.Gems;
        CoinsEnabled.Value = reward.CurrencyType == CurrencyType.Coins;
        Amount.Value = reward.Amount;
        CurrencyPanelTransform?.InvalidateLayout();
    }

    public void OnCloseWindow() => CloseWindow();
}
