using Thistledown.Game.State.RateUs;

namespace Thistledown.Game.Ui.Features.RateUs;

public sealed class RateUsDialogInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<RateUsDialogContext>().AtOnce();
        Single<RateUsDialogController>().AtOnce();

        // The window takes its input state itself, when it has waited for the screen to be bare.
        Single<RateUsDialogInputController>();
        Route<CloseRateUsDialogAction, RateUsDialogInputController>(input => input.OnCloseWindow());
        Route<OpenRateUsDialogAction, RateUsDialogContext>(window => window.OnOpenWindow());
        Route<CloseRateUsDialogAction, RateUsDialogContext>(window => window.OnCloseWindow());
    }
}
