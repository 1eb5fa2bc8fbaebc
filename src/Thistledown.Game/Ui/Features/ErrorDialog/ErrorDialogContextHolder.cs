using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.ErrorDialog;

public sealed class ErrorDialogContextHolder : InjectableContextHolder<ErrorDialogContext>
{
    protected override Widget BuildView(ErrorDialogContext error) =>
        Dialog(error, "ErrorTitle", close: InputActionId.CloseErrorDialog,
            Column(
                Well(Row(
                    Icon(Illustrations.PuzzledPortrait, 240),
                    Body(Text.Key(error.ErrorMessage)).FontSize(36).AlignLeft().Grow()).Spaced(32)),
                PrimaryButton("Ok").Raises(InputActionId.CloseErrorDialog).WithKey(Key.Enter).Wide(320))
            .Spaced(32).Wide(840));
}
