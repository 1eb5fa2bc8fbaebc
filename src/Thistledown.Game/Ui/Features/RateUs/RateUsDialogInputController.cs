/*
 * Gives the rating dialog its input category and permits closing under another window.
 */
namespace Thistledown.Game.Ui.Features.RateUs;

public sealed class RateUsDialogInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.RateUsDialogMap, "RateUsDialog")
{
    protected override bool MayCloseUnderAnother => true;
}
