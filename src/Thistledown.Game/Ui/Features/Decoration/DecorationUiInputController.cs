/*
 * Ties the decoration window to its input map; the base class does the work.
 */
namespace Thistledown.Game.Ui.Features.Decoration;

public sealed class DecorationUiInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.DecorationUiMap, "DecorationUi");
