/*
 * Builds the help dialog as a stack of two pages, the grid of questions and the answer, of which
 * AnswerWindowOpened lets one be seen at a time. The pages are bound to WikiContext's properties,
 * so stepping through an answer changes the widgets in place. Two widgets are handed back to the
 * context, which invalidates their layout after each block.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Wiki;

public sealed class WikiContextHolder : InjectableContextHolder<WikiContext>
{
    private const float PageWidth = 1440;
    /// <summary>
    /// Id of the question whose answer also shows the key legend; it has to match the id in the
    /// wiki data.
    /// </summary>
    private const string KeysQuestion = "keys";

    /// <summary>
    /// Each page's condition includes its own restart flag, so retriggering one flag affects that
    /// page alone.
    /// </summary>
    protected override Widget BuildView(WikiContext help) =>
        Dialog(help, "HelpTitle", close: InputActionId.CloseWiki,
            Stack(
                Well(Scroll(Grid(help.Questions, columns: 2, QuestionRow).Spaced(8))).High(768)
                    .FadingIn().VisibleWhen(help.AnswerWindowOpened.Not().And(help.QuestionWindowRestartAnim)),
                Answer(help).FadingIn().VisibleWhen(help.AnswerWindowOpened.And(help.AnswerWindowRestartAnim)))
            .Wide(PageWidth));

    private static Button QuestionRow(WikiQuestionContext entry) =>
        Tile(Row(Icon(IconOf(entry.Question), 68), Choice(entry.QuestionKey).AlignLeft().Grow()), entry.OnClickCommand)
            .Named(entry.QuestionKey).High(94);

    private static LinearLayout Answer(WikiContext help)
    {
        // CurrentQuestion is null until a first choice is made, so these bindings accept null: the
        // title gets an empty key, the legend stays hidden and IconOf returns the help icon.
        var question = help.CurrentQuestion.Select(current => current is null ? "" : WikiContext.KeyPrefix + current.QuestionKey);
        var isAboutKeys = help.CurrentQuestion.Select(current => current?.Id == KeysQuestion);
        // Long texts are set at size 40 and short ones at 44, in a sheet of the same height.
        var words = Body(Text.Key(help.TextKey)).AlignLeft()
            .Bind(help.IsLargeText, (label, isLong) => label.FontSize(isLong ? 40 : 44));
        // Stored on the context and then placed in the column below, so both assignments must come
        // before the return.
        help.LayoutRectTransform = Sheet(Column(KeyLegend().VisibleWhen(isAboutKeys), words).Spaced(16)).Padded(40, 16);
        help.ActionListRectTransform = Row().Listing(help.AnswerActions, ActionButton).VisibleWhen(help.HasActions);

        // Back returns to the list of questions, not to the block before. Next disappears on the
        // last block, and Enter does the same as clicking it.
        return Column(
            Title(Text.Key(question)).Lines(1),
            Row(
                Showcase(Icon(help.CurrentQuestion.Select(Sprite? (current) => IconOf(current)), 272)).Sized(400),
                help.LayoutRectTransform.Grow().High(400)).Spaced(24),
            Row(
                IconButton(UiColors.Blue, Icons.ChevronLeft, "HelpBack", help.CloseAnswerWindowCommand)
                    .Wide(400),
                Spacer(),
                help.ActionListRectTransform,
                PrimaryButton("HelpNext", help.NextAnswerBlockCommand).WithKey(Key.Enter).VisibleWhen(help.HasNext)))
            .Spaced(24);
    }

    /// <summary>
    /// The keys are written out here and not read from the input maps, so a changed binding has to
    /// be changed here too.
    /// </summary>
    private static GridLayout KeyLegend() =>
        Grid(columns: 2,
            KeyLine("HelpKeySteer", Key.W, Key.A, Key.S, Key.D), KeyLine("HelpKeyPlayer", Key.Tab),
            KeyLine("HelpKeyUse", Key.E, Key.Space), KeyLine("HelpKeyTabs", Key.Digit1, Key.Digit2, Key.Digit3),
            KeyLine("HelpKeyOrders", Key.O), KeyLine("HelpKeyConfirm", Key.Enter),
            KeyLine("HelpKeyMap", Key.M), KeyLine("HelpKeyClose", Key.Escape),
            KeyLine("HelpKeyDecorate", Key.B, Key.L), KeyLine("HelpKeyFullScreen", Keycap("F11")));

    /// <summary>
    /// Turns each key into a keycap and passes them to the overload for widgets. The full-screen
    /// line calls that overload directly, with a cap made from text.
    /// </summary>
    private static LinearLayout KeyLine(Text meaning, params Key[] keys) => KeyLine(meaning, [.. keys.Select(Keycap)]);

    /// <summary>
    /// The caps sit at the right end of a fixed width of 200, so the meanings start at the same
    /// place in each line.
    /// </summary>
    private static LinearLayout KeyLine(Text meaning, params Widget[] caps) =>
        Row(Row(caps).Spaced(4).Justified(Align.End).Wide(200), Body(meaning).AlignLeft().Lines(1).Grow())
            .High(48);

    private static Button ActionButton(WikiActionContext action) => PrimaryButton(action.ActionKey, action.OnClickCommand);

    /// <summary>
    /// Matches ids exactly. A null question or an id that is not listed gets the help icon, so a
    /// new question works before it has an icon of its own.
    /// </summary>
    private static Sprite IconOf(WikiQuestion? question) => question?.Id switch
    {
        "moving" => Icons.RunSpeed,
        KeysQuestion => Icons.PointingHand,
        "gathering" => Icons.Basket,
        "orders" => Icons.Clipboard,
        "curios" => Icons.Star,
        "chests" => Icons.Chest,
        "currencies" => Icons.CoinPile,
        "gifts" => Icons.Gift,
        "safe" => Icons.Safe,
        "dressing" => Icons.CollectionTab,
        "decorating" => Icons.DecorateRoom,
        "trash" => Icons.Broom,
        "levels" => Icons.ProgressTab,
        "family" => Icons.FamilyTab,
        _ => Icons.Help,
    };
}
