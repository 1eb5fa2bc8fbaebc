using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Game.Ui.Framework.Theme;

// A button is named after its caption's key. For an input action in place of a command, add Raises.
public static partial class Widgets
{
    /// <summary>Green: to go on.</summary>
    public static Button PrimaryButton(Text caption, Action? command = null) => TextButton(UiColors.Green, caption, command);

    /// <summary>Blue: for anything else.</summary>
    public static Button SecondaryButton(Text caption, Action? command = null) => TextButton(UiColors.Blue, caption, command);

    /// <summary>Amber: to spend. The price is an <c>Amount</c>.</summary>
    public static Button SpendButton(Text caption, Widget price, Action? command = null) =>
        ChunkyButton(UiColors.Amber, Row(Outlined(caption).Lines(1), price), command).Named(caption.CurrentKey);

    public static Button SpendButton(Widget price, Action? command = null) => ChunkyButton(UiColors.Amber, price, command);

    public static Button IconButton(Color color, Sprite icon, Text caption, Action? command = null) =>
        ChunkyButton(color, Amount(icon, Outlined(caption)), command).Named(caption.CurrentKey);

    public static Button ChunkyButton(Color color, Widget content, Action? command = null) =>
        new Button(content)
        {
            Style = Styles.Chunky(color), DisabledStyle = Styles.Chunky(UiColors.Disabled), Padding = new(32, 4, 32, 16),
        }.AtLeast(width: 240).High(96).At(Anchor.Center).Calls(command);

    public static Button RoundButton(Sprite icon, Action? command = null, float size = 128, Color? color = null) =>
        new Button(new Image(icon))
        {
            Style = color is { } tone ? Styles.Chunky(tone, Styles.Round) with { LipDepth = 8 } : Styles.Pill,
            DisabledStyle = Styles.Chunky(UiColors.Disabled, Styles.Round),
            Padding = new(size * 0.15f, size * 0.12f, size * 0.15f, size * 0.18f),
        }.Named(icon.Name).Sized(size).Calls(command);

    public static Button CloseButton() =>
        RoundButton(Icons.Cross, size: 96, color: UiColors.Red).Padded(new Insets(22, 18, 22, 26))
            .Named("Close").OnKey(Key.Escape);

    /// <summary>An invisible button over the whole of its parent, for "click to continue".</summary>
    public static Button ClickAnywhere(Action? command = null) =>
        new Button { Springy = false, Focusable = false }.Named("Continue").Floating().OnKey(Key.E, Key.Space, Key.Enter).Calls(command);

    /// <summary>An invisible button over a reveal that jumps to its end. Esc does so too, and never takes what is offered.</summary>
    public static Button SkipAnywhere(Action command) => ClickAnywhere(command).OnKey(Key.E, Key.Space, Key.Enter, Key.Escape);

    /// <summary>A light sheet to click.</summary>
    public static Button Tile(Widget content, Action? command = null) =>
        new Button(content) { Style = Styles.Tile }.Padded(new Insets(16, 8, 16, 16)).AtLeast(height: 88).Calls(command);

    /// <summary>A tile that is gilded while it is the chosen one.</summary>
    public static Button Tile(Widget content, IBindable<bool> isChosen, Action? command = null) =>
        Tile(content, command).Bind(isChosen, (tile, chosen) =>
            (tile.Style, tile.PrefersFocus) = (chosen ? Styles.ChosenTile : Styles.Tile, chosen));

    /// <summary>One of a row of tabs.</summary>
    public static Button Tab(Sprite icon, Text caption, IBindable<bool> isOpened, Action? command = null) =>
        Tile(Row(Icon(icon, 60), Heading(caption).FontSize(32).Lines(1)).Spaced(8), isOpened, command)
            .Named(caption.CurrentKey).Grow();

    /// <summary>One of a rail of tabs that have only icons.</summary>
    public static Button IconTab(Sprite icon, IBindable<bool> isOpened, Action? command = null) =>
        Tile(new Image(icon), isOpened, command).Named(icon.Name).Sized(136, 116);

    /// <summary>Gives a button its keys, and shows the first on a keycap at its corner.</summary>
    public static Button WithKey(this Button button, params Key[] keys) =>
        button.OnKey(keys).Overlaid(Keycap(keys[0]).At(Anchor.BottomRight, -12, -14));

    public static Panel Keycap(Key key) => Keycap(key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""));

    /// <summary>A keycap for a key that the window keeps for itself, such as F11.</summary>
    public static Panel Keycap(string legend)
    {
        var cap = Styles.Tile with { Radius = 12, Border = UiColors.Bark, Lip = UiColors.Straw, LipDepth = 6 };
        return new Panel(cap, Heading(Text.Plain(legend)).FontSize(26).Lines(1))
            .Padded(new Insets(10, 0, 10, 6)).AtLeast(44).High(44);
    }

    private static Button TextButton(Color color, Text caption, Action? command) =>
        ChunkyButton(color, Outlined(caption).Lines(1), command).Named(caption.CurrentKey);
}
