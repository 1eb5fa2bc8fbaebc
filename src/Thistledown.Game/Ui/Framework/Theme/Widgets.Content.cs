using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Game.Ui.Framework.Theme;

public static partial class Widgets
{
    private const float AmountIconSize = 56;

    public static Label Title(Text text) => new(text, Styles.Title);

    public static Label Heading(Text text) => new(text, Styles.Heading);

    public static Label Body(Text text) => new(text, Styles.Body);

    /// <summary>Small, quiet text.</summary>
    public static Label Note(Text text) => new(text, Styles.Note);

    /// <summary>White with a dark outline: for buttons, and for text over the world.</summary>
    public static Label Outlined(Text text) => new(text, Styles.Outlined);

    public static Label OutlinedTitle(Text text) => new(text, Styles.OutlinedTitle);

    public static Image Icon(Sprite? sprite, float size) => new Image(sprite).Sized(size);

    public static Image Icon(IBindable<Sprite?> sprite, float size) => Picture(sprite).Sized(size);

    /// <summary>A picture as large as the room it is given.</summary>
    public static Image Picture(IBindable<Sprite?> sprite) => new Image().Bind(sprite, (image, value) => image.Sprite = value);

    public static Sprite CurrencyIcon(CurrencyType currency) => currency switch
    {
        CurrencyType.Coins => Icons.Coin,
        CurrencyType.Dust => Icons.Dust,
        _ => Icons.Gem,
    };

    public static Sprite CurrencyPile(CurrencyType currency) => currency switch
    {
        CurrencyType.Coins => Icons.CoinPile,
        CurrencyType.Dust => Icons.DustPile,
        _ => Icons.GemPile,
    };

    /// <summary>A number with its icon. Pass <see cref="Outlined"/> text on a button, <see cref="Heading"/> on a board.</summary>
    public static LinearLayout Amount(Sprite icon, Label number) => Row(Icon(icon, AmountIconSize), number.Lines(1)).Spaced(8);

    public static LinearLayout Amount(IBindable<Sprite?> icon, Label number) =>
        Row(Icon(icon, AmountIconSize), number.Lines(1)).Spaced(8);

    /// <summary>
    /// A purse's counter, with the icon hanging over its end; a long balance is put short. Make it do something with Raises
    /// or Calls.
    /// </summary>
    public static Button CurrencyPill(CurrencyType currency, IBindable<int> amount) =>
        new Button(Heading(ShortNumber.Of(amount)).Lines(1)) { Style = Styles.Pill, Padding = new(64, 0, 24, 6) }
            .Named(currency.ToString()).Sized(232, 72).Margins(left: 24)
            .Overlaid(Icon(CurrencyIcon(currency), 88).At(Anchor.Left, -24, 0));

    /// <summary>A small coloured pill with a word on it: a rarity, "New", a count.</summary>
    public static Panel Tag(Text text, Color color, Color? ink = null) => Tag(text, new Property<Color>(color), ink);

    public static Panel Tag(Text text, IBindable<Color> color, Color? ink = null) =>
        new Panel(default, Outlined(text).FontSize(26).Lines(1).Colored(ink ?? Color.White))
            .Padded(new Insets(16, 4, 16, 10)).At(Anchor.Center).AtLeast(48)
            .Bind(color, (tag, value) => tag.Style = Styles.Bead(value));

    /// <summary>A line of advice over the world.</summary>
    public static Panel Hint(Text text) =>
        Pill(Body(text).Lines(1)).Padded(new Insets(40, 8, 40, 16)).At(Anchor.Center).ClickThrough();

    /// <summary>A line of news over the world.</summary>
    public static Panel Notice(Color color, Text text) =>
        new Panel(Styles.Chunky(color, Styles.Round) with { LipDepth = 8 }, Outlined(text).Lines(1))
            .Padded(new Insets(40, 8, 40, 18)).At(Anchor.Center).ClickThrough();

    /// <summary>A red notice that shakes its head as it appears.</summary>
    public static Panel Refusal(Text text) => Notice(UiColors.Red, text).Shaking();

    /// <summary>A red dot for the corner of a button that wants attention; add it with Overlaid.</summary>
    public static Panel AlertBadge() => Tag(Text.Plain("!"), UiColors.Red).At(Anchor.TopRight, -8, -8).Pulsing();

    /// <summary>A green dot with a tick: done, or ready.</summary>
    public static Panel TickBadge(float size) =>
        new Panel(Styles.Bead(UiColors.Green), new Image(Icons.TickLight))
            .Padded(size / 6).Sized(size);

    public static ProgressBar Bar(IBindable<float> progress, Color? color = null) =>
        new ProgressBar(Styles.Track, Styles.BarFill(color ?? UiColors.Green)).High(40)
            .Bind(progress, (bar, value) => bar.Value = value);
}
