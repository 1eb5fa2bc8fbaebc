/*
 * Ties the help window's input to the WikiMap category.
 */
namespace Thistledown.Game.Ui.Features.Wiki;

public sealed class WikiInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.WikiMap, "Wiki");
