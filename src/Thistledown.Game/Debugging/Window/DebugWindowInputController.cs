/*
 * Ties the common window input handling to the debug window's input map.
 */
namespace Thistledown.Game.Debugging.Window;

public sealed class DebugWindowInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.DebugWindowMap, "Debug window");
