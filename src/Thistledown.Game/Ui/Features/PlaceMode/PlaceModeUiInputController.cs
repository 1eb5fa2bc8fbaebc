/*
 * Ties the shared window input handling to place mode's input category.
 */
namespace Thistledown.Game.Ui.Features.PlaceMode;

public sealed class PlaceModeUiInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.PlaceModeUiMap, "PlaceModeUi");
