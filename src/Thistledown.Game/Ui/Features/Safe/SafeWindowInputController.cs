/*
 * Hands the safe window's input category and name to WindowInputController.
 */
namespace Thistledown.Game.Ui.Features.Safe;

public sealed class SafeWindowInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.SafeWindowMap, "SafeWindow");
