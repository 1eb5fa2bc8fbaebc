/*
 * Builds the controls a player types into, switches, slides or picks from, on top of the engine's
 * own widgets. State stays with the caller: a control is handed a bound property or a context and
 * follows it. The two choosers are put together alike, from Option tiles in a scrolling list, a
 * head dressed by DressAsDropdown, and a Popup that holds the list in a ListBoard. They differ in
 * who keeps the open state: the Dropdown itself for texts, the DropdownContext for contexts.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Game.Ui.Framework.Theme;

public static partial class Widgets
{
    private const float InputHeight = 88;
    private const float LongestList = 376;

    private static readonly BoxStyle Knob = Styles.Pill with { Border = UiColors.Outline };
    private static readonly BoxStyle ArrowBox = Styles.Chunky(UiColors.Blue, 16) with { LipDepth = 7, BorderWidth = 3 };

    /// <summary>
    /// The hint's key doubles as the field's name. A multiline field is 3 * 88 = 264 high and has
    /// its hint in the top left corner instead of halfway down the left side.
    /// </summary>
    public static TextField Field(Property<string> text, Text hint, int maxLength, bool multiline = false)
    {
        var field = new TextField(text, Styles.Body with { Size = multiline ? 32 : 36 }, maxLength, multiline)
        {
            Style = Styles.Field,
            FocusedStyle = Styles.Field with { Border = UiColors.Blue, BorderWidth = 5 },
            Padding = new(24, multiline ? 24 : 12, 24, multiline ? 16 : 8),
            Height = multiline ? 3 * InputHeight : InputHeight,
            Name = hint.CurrentKey,
        };
        field.Add(Body(hint).Colored(UiColors.FadedInk.WithAlpha(0.7f))
            .AlignLeft().At(multiline ? Anchor.TopLeft : Anchor.Left, 4, 0));
        // While the letter just turned down is fresh: in the corner of a large field, or hanging below a line, over its remark.
        var refusal = Refusal("FieldRefusesSign").VisibleWhen(field.Refuses);
        return field.Overlaid(multiline ? refusal.At(Anchor.BottomRight, 16, 16) : refusal.At(Anchor.BottomRight, 16, -72));
    }

    /// <summary>Says what is wrong with an input, shaking each time it appears.</summary>
    public static Widget Complaint(Text text, IBindable<bool> applies) =>
        Row(Icon(Icons.Warning, 40), Note(text).Colored(UiColors.BadInk).AlignLeft().Grow()).Spaced(8)
            .Shaking().VisibleWhen(applies);

    public static Toggle Switch(Property<bool> isOn) =>
        new Toggle(isOn, Styles.Track, Styles.Track with { Fill = UiColors.Green, Lip = UiColors.GoodInk }, Knob).Sized(128, 72);

    public static Slider Lever(Property<float> value, float min = 0, float max = 1) =>
        new Slider(value, Styles.Track, Styles.BarFill(UiColors.Green), Knob) { Min = min, Max = max }
            .AtLeast(width: 320).High(64);

    /// <summary>A choice among texts, which are put in its Options. <paramref name="caption"/> says how one reads.</summary>
    public static Dropdown Chooser(Property<int> selected, int columns = 1, Func<string, Text>? caption = null)
    {
        caption ??= Text.Plain;
        var head = new Dropdown(selected);
        // Pairs each text with its position, because the property holds a position while the tile
        // shows a text. Options "a" and "b" become (0, "a") and (1, "b"), so a tap on the second
        // calls Choose(1).
        var options = Bindable.Select(head.Options, texts => texts.Index().ToList());
        // Depends on the options as well as the index, so that the head also follows when the
        // texts are replaced under an unchanged index. Both arguments are ignored, since the head
        // works out SelectedText itself.
        var current = selected.With(head.Options, (_, _) => head.SelectedText);
        Widget Option((int Index, string Text) option) =>
            Tile(Choice(caption(option.Text)), selected.Is(option.Index), () => head.Choose(option.Index)).Named(option.Text);
        var list = Scroll(Grid(options, columns, Option).Spaced(8));
        DressAsDropdown(head, Stack().Showing(current, text => Choice(caption(text)).AlignLeft()));
        head.Add(new Popup(head, ListBoard(list), head.IsOpen, () => head.IsOpen.Value = false));
        return head.Bind(head.IsOpen, (_, open) =>
        {
            // Brings the chosen tile into view at once on opening. An index without a tile, as in
            // an empty list, gives null here and leaves the scroll where it was.
            if (open && list.Content.Children.ElementAtOrDefault(selected.Value) is { } chosen) list.Center(chosen, seconds: 0);
        });
    }

    /// <summary>A choice among contexts; <paramref name="view"/> shows one, in the head and in the list.</summary>
    public static Button Chooser<T>(DropdownContext<T> dropdown, Func<T, Widget> view) where T : DropdownItemContext
    {
        var head = new Button().Calls(dropdown.DropdownSelectedCommand);
        Widget Option(T item) => Tile(view(item), dropdown.SelectedItem.Is(item), item.SelectedCommand);
        var list = Scroll(List(dropdown.Items, Option).Spaced(8));
        DressAsDropdown(head, Stack().Showing(dropdown.SelectedItem, view));
        // Dismissing the popup runs the same command as pressing the head, so the context has one
        // command for both and must tell opening from closing by its own state.
        head.Add(new Popup(head, ListBoard(list), dropdown.IsOpened, dropdown.DropdownSelectedCommand)
            .With(popup => popup.Folded += dropdown.OnAnimOverCommand));
        return head;
    }

    /// <summary>The text of an option.</summary>
    public static Label Choice(Text text) => Heading(text).FontSize(32).Lines(1);

    private static void DressAsDropdown(Button head, Widget current)
    {
        var arrow = new Panel(ArrowBox, Icon(Icons.ChevronDown, 36));
        head.Style = Styles.Tile with { Border = UiColors.Wood };
        head.High(InputHeight).Padded(new Insets(24, 0, 12, 6)).Add(Row(current.Grow(), arrow.Sized(60)));
    }

    /// <summary>
    /// The height is a ceiling: a short list takes what it needs, and a longer one stops at
    /// LongestList and scrolls.
    /// </summary>
    private static Panel ListBoard(ScrollView list) =>
        new Panel(Styles.Panel with { Radius = 24, LipDepth = 0 }, list).Padded(4).AtMost(height: LongestList);
}
