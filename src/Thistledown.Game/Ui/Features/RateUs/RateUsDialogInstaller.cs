/*
 * Wires up the rating dialog: the due signal makes the context wait for a bare game screen and
 * then fire the opening action, which, like the closing one, reaches both window and input
 * controller.
 */
using Thistledown.Game.State.RateUs;

namespace Thistledown.Game.Ui.Features.RateUs;

public sealed class RateUsDialogInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<RateUsDialogContext>().AtOnce();
        Single<RateUsDialogController>().AtOnce();

        Declare<RateUsDueSignal>();
        RouteInput<RateUsDialogInputController, OpenRateUsDialogAction, CloseRateUsDialogAction>();
        Route<RateUsDueSignal, RateUsDialogContext>(window => window.OnRateUsDue());
        Route<OpenRateUsDialogAction, RateUsDialogContext>(window => window.OnOpenWindow());
        Route<CloseRateUsDialogAction, RateUsDialogContext>(window => window.OnCloseWindow());
    }
}
