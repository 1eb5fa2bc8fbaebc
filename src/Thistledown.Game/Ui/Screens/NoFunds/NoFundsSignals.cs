namespace Thistledown.Game.Ui.Screens.NoFunds;

/// <summary>A purchase failed for lack of this currency.</summary>
public sealed class NotEnouggCurrencySignal
{
    public CurrencyType CurrencyType { get; set; }
}

/// <summary>The no-funds dialog closed.</summary>
public sealed class CloseNoFundsDialogSignal;
