/*
 * Registers the no-funds dialog's context as a single instance and declares the signals that open
 * it and report its closing.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Screens.NoFunds;

public sealed class NoFundsDialogInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<NoFundsDialogContext>();
        Declare<NotEnouggCurrencySignal>();
        Declare<CloseNoFundsDialogSignal>();
    }
}
