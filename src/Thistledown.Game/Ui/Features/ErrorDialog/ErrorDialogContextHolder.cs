/*
 * Builds the error dialog, whose message follows the context's translation key. The Ok button,
 * Enter and the dialog's own close control raise the same input action, so there is one way out.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.ErrorDialog;

public sealed class ErrorDialogContextHolder : InjectableContextHolder<ErrorDialogContext>
{
    protected override Widget BuildView(ErrorDialogContext error) =>
        Dialog(error, "ErrorTitle", close: InputActionId.CloseErrorDialog,
            Apology(Text.Key(error.ErrorMessage), PrimaryButton("Ok").Raises(InputActionId.CloseErrorDialog).WithKey(Key.Enter)));
}
