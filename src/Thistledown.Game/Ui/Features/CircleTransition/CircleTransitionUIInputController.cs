/*
 * Ties the transition to its input map and permits closing beneath another window.
 */
namespace Thistledown.Game.Ui.Features.CircleTransition;

public sealed class CircleTransitionUIInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.CircleTransitionUIMap, "CircleTransitionUI")
{
    protected override bool MayCloseUnderAnother => true;
}
