/*
 * Passes the trash window's input map and name to the base controller.
 */
namespace Thistledown.Game.Ui.Features.YardTrash;

public sealed class YardTrashWindowInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.YardTrashWindowMap, "YardTrashWindow");
