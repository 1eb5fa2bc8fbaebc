/*
 * Ties the feedback dialog to its own input category through the shared window controller.
 */
namespace Thistledown.Game.Ui.Features.Feedback;

public sealed class FeedbackDialogInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.FeedbackDialogMap, "FeedbackDialog");
