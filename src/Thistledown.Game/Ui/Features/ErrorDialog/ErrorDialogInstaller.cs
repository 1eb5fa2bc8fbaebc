/*
 * Registers the error dialog's context and signals, and routes both opening and closing to two
 * receivers: the context, which shows or hides the window, and the game's input controller, which
 * has to hear the same pair to stay in step with it.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.ErrorDialog;

public sealed class ErrorDialogInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<ErrorDialogContext>();
        Declare<OpenErrorDialogSignal>();
        Declare<ErrorDialogClosedSignal>();

        Route<OpenErrorDialogSignal, ErrorDialogContext>((window, signal) => window.OnOpenErrorDialog(signal));
        Route<CloseErrorDialogAction, ErrorDialogContext>(window => window.OnCloseErrorDialog());
        Route<OpenErrorDialogSignal, GameInputController>(input => input.OnOpenErrorDialog());
        Route<CloseErrorDialogAction, GameInputController>(input => input.OnCloseErrorDialog());
    }
}
