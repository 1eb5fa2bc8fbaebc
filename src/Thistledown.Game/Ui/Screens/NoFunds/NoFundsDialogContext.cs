/*
 * Answers a NotEnouggCurrencySignal by choosing the tip and the button's label for the missing
 * currency and opening the dialog. The properties are set before OpenWindow, so the window does
 * not open with the texts of an earlier shortage. The button and CloseNoFundsDialogAction both
 * lead to OnCloseDialog, which closes the window and then announces it.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Screens.NoFunds;

/// <summary>Tells the player which currency a purchase lacked and where to get it. For gems it leads to the shop.</summary>
public sealed class NoFundsDialogContext : BaseWindowContext
{
    private const string CoinsTipKey = "NoCoinsTip";
    private const string GemsTipKey = "NoGemsTip";
    private const string DustTipKey = "NoDustTip";
    private const string TakeToShopKey = "OpenStore";
    private const string OkKey = "OkKey";

    public NoFundsDialogContext(SignalBus bus) : base(bus)
    {
        bus.Subscribe<NotEnouggCurrencySignal>(OnNotEnoughFunds);
        bus.Subscribe<CloseNoFundsDialogAction>(OnCloseDialog);
    }

    public Property<CurrencyType> Currency { get; } = new();
    public Property<string> TextLocalizeTerm { get; } = new("");
    public Property<string> ButtonLocalizeTerm { get; } = new("");

    public void OnOkButton()
    {
        // Closing comes first, so the close signal is out before the shop is asked for. Currency
        // keeps its value, so the test below still holds.
        OnCloseDialog();
        if (Currency.Value == CurrencyType.Gems) Bus.Fire(new OpenPlayerWindowSignal { Path = PlayerContext.GemShopPath });
    }

    /// <summary>
    /// Any currency other than gems and dust gets the coins tip.
    /// </summary>
    private void OnNotEnoughFunds(NotEnouggCurrencySignal signal)
    {
        Currency.Value = signal.CurrencyType;
        (TextLocalizeTerm.Value, ButtonLocalizeTerm.Value) = signal.CurrencyType switch
        {
            CurrencyType.Gems => (GemsTipKey, TakeToShopKey),
            CurrencyType.Dust => (DustTipKey, OkKey),
            _ => (CoinsTipKey, OkKey),
        };
        OpenWindow();
    }

    private void OnCloseDialog()
    {
        CloseWindow();
        Bus.Fire<CloseNoFundsDialogSignal>();
    }
}
