/*
 * Ties the news window to the NewsMap input category and permits closing under another.
 */
namespace Thistledown.Game.Ui.Features.News;

public sealed class NewsInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.NewsMap, "News")
{
    protected override bool MayCloseUnderAnother => true;
}
