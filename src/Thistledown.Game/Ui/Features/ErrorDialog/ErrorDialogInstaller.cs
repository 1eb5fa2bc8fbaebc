using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.ErrorDialog;

public sealed class ErrorDialogInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<OpenErrorDialogSignal>();
        Declare<ErrorDialogClosedSignal>();

        Route<OpenErrorDialogSignal, GameInputController>(input => input.OnOpenErrorDialog());
        Route<CloseErrorDialogAction, GameInputController>(input => input.OnCloseErrorDialog());
    }
}
