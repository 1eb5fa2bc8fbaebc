/*
 * Ties the chest odds window to its own input map.
 */
namespace Thistledown.Game.Ui.Features.ChestInfo;

public sealed class ChestInfoDialogInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.ChestInfoDialogMap, "ChestInfoDialog");
