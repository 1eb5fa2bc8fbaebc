/*
 * Drives keyboard focus through a real canvas: a test builds buttons, puts them on a Stage, sends
 * keys and then reads KeyFocus, ShowsFocus and the clicks that came out. Named makes buttons that
 * log their name in _clicked, which tells pressing a button from merely moving the ring to it.
 * Stage.Press runs frames until its input is used up, so an assert may follow directly; the
 * dropdown test runs further frames besides. The last test draws the canvas and reads pixels
 * instead.
 */
using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;

namespace Thistledown.Engine.Tests.Ui;

public sealed class FocusTests
{
    /// <summary>
    /// Names in the order of the clicks. xUnit makes a new instance for each test case, so the list
    /// starts empty.
    /// </summary>
    private readonly List<string> _clicked = [];

    // Six buttons in two rows over a window whose own button is covered.
    [Theory]
    [InlineData("Tab", "0")]
    [InlineData("Tab Tab", "1")]
    [InlineData("Tab Tab Tab Tab Tab Tab Tab", "0")]
    [InlineData("Tab Shift+Tab", "5")]
    [InlineData("Right Right Down", "4")]
    [InlineData("Down Down Down Left", "3")]
    [InlineData("Tab Tab Up Up", "1")]
    public void Tab_and_the_arrows_go_round_the_uncovered_window_only(string keys, string focused)
    {
        // The rows are 0 1 2 and 3 4 5. The first key, Tab or arrow, only shows the ring on 0, so
        // "Right Right Down" runs 0, 1, 4. Tab wraps round the ends while arrows stop there: "Down
        // Down Down Left" runs 0, 3, 3, 3.
        var grid = new GridLayout(3) { Gap = 40 }.Sized(420, 280);
        for (var i = 0; i < 6; i++)
            grid.Add(Named($"{i}"));
        // The pointer-blocking widget comes second and so lies over "under". Were "under" still in
        // the round, seven Tabs would not end on 0 again.
        var stage = new Stage(new Widget(Named("under")), new Widget(grid.At(Anchor.Center)) { BlocksPointer = true });

        foreach (var key in keys.Split(' '))
            stage.Press(key.StartsWith("Shift+") ? Key.Tab : Enum.Parse<Key>(key),
                key.StartsWith("Shift+") ? KeyModifiers.Shift : KeyModifiers.None);

        Assert.Equal((focused, true), (stage.Ui.KeyFocus?.Name, stage.Ui.ShowsFocus));
    }

    [Fact]
    public void An_arrow_goes_nowhere_rather_than_far_aside()
    {
        // "aside" lies 400 units to the right of "near" but only 40 below it, so Down must not
        // count it as a neighbour while Right must.
        var (near, aside) = (Named("near").At(Anchor.TopLeft).Margins(100, 100, 0, 0), Named("aside").At(Anchor.TopLeft));
        var stage = new Stage(new Widget(near, aside.Margins(500, 140, 0, 0)));

        stage.Press(Key.Tab);
        stage.Press(Key.Down);
        Assert.Equal("near", stage.Ui.KeyFocus?.Name);
        stage.Press(Key.Right);
        Assert.Equal("aside", stage.Ui.KeyFocus?.Name);
    }

    [Fact]
    public void Enter_and_Space_press_the_ring_once_it_shows_and_a_button_keeps_its_own_key_until_then()
    {
        // The expected clicks in order: Enter reaches "go" by its own key as no ring shows yet;
        // two Tabs bring the ring to "other", which Enter and Space then press; the mouse clicks
        // "other" and hides the ring; so the last Enter belongs to "go" again.
        var (go, other) = (Named("go").OnKey(Key.Enter), Named("other"));
        var stage = new Stage(new LinearLayout(Axis.Horizontal, go, other).At(Anchor.Center));

        stage.Press(Key.Enter);
        stage.Press(Key.Tab);
        stage.Press(Key.Tab);
        stage.Press(Key.Enter);
        stage.Press(Key.Space);
        stage.Click(other);
        stage.Press(Key.Enter);

        Assert.Equal(["go", "other", "other", "other", "go"], _clicked);
        Assert.False(stage.Ui.ShowsFocus);
    }

    [Fact]
    public void Enter_whose_own_button_is_disabled_presses_nothing_unseen_and_only_shows_the_ring()
    {
        // The first Enter finds its button disabled and only brings up the ring, on "note". The
        // second one presses what the ring now shows, hence a single click.
        var ship = Named("ship").OnKey(Key.Enter);
        ship.Enabled = false;
        var stage = new Stage(new LinearLayout(Axis.Horizontal, Named("note"), ship).At(Anchor.Center));

        stage.Press(Key.Enter);
        Assert.Equal(("note", true), (stage.Ui.KeyFocus?.Name, stage.Ui.ShowsFocus));
        stage.Press(Key.Enter);

        Assert.Equal(["note"], _clicked);
    }

    [Fact]
    public void A_heads_up_display_is_left_to_its_own_keys()
    {
        // Tab is the stick's own key. Under SkipsFocus it clicks the stick instead of starting a
        // ring, and Right and Space then have nothing to move or press.
        var stick = Named("stick").OnKey(Key.Tab).At(Anchor.TopLeft);
        var stage = new Stage(new Widget(stick, Named("tool").At(Anchor.BottomRight)) { SkipsFocus = true });

        stage.Press(Key.Tab);
        stage.Press(Key.Right);
        stage.Press(Key.Space);

        Assert.Equal(["stick"], _clicked);
        Assert.Null(stage.Ui.KeyFocus);
    }

    [Fact]
    public void A_dropdown_opens_moves_chooses_and_cancels_by_keys_and_the_focus_comes_back_to_it()
    {
        var chosen = new Property<int>(2);
        var head = new Dropdown(chosen).Named("head").Sized(200, 80).At(Anchor.TopLeft);
        var options = new LinearLayout(Axis.Vertical);
        for (var i = 0; i < 20; i++)
        {
            // The lambdas below need a copy for each option: a for loop has one i, which would be
            // 20 by the time an option is chosen.
            var index = i;
            options.Add(new Button().Named($"{i}").Sized(200, 60).Calls(() => head.Choose(index))
                .Bind(chosen, (option, value) => option.PrefersFocus = value == index));
        }
        // At 60 units an option, 300 units show five of the twenty. Option 10 has ten others above
        // it, so it is reachable only once the list has scrolled.
        var list = new ScrollView(Axis.Vertical, options).Sized(200, 300);
        head.Add(new Popup(head, list, head.IsOpen, () => head.IsOpen.Value = false));
        var stage = new Stage(new Widget(head, Named("confirm").OnKey(Key.Enter).At(Anchor.BottomRight)));

        // The second Tab has to leave the ring on "head", not on "confirm", for Enter to open the
        // list. The list then opens on option 2 because the binding marks the chosen one with
        // PrefersFocus.
        stage.Press(Key.Tab);
        stage.Press(Key.Tab);
        stage.Press(Key.Enter);
        stage.Run(20);
        Assert.Equal(("2", true), (stage.Ui.KeyFocus?.Name, head.IsOpen.Value));

        for (var i = 0; i < 8; i++)
            stage.Press(Key.Down);
        stage.Run(20);
        Assert.True(stage.Ui.KeyFocus is { Name: "10", IsReachable: true });

        stage.Press(Key.Enter);
        stage.Run(20);
        Assert.Equal((10, false, "head"), (chosen.Value, head.IsOpen.Value, stage.Ui.KeyFocus?.Name));

        // Moving the ring is not choosing: Up leaves option 10, yet Escape closes the list with
        // the value still 10.
        stage.Press(Key.Space);
        stage.Run(20);
        stage.Press(Key.Up);
        stage.Press(Key.Escape);
        stage.Run(20);
        Assert.Equal((10, false, "head"), (chosen.Value, head.IsOpen.Value, stage.Ui.KeyFocus?.Name));
        // Only "confirm" logs its clicks here, so an empty list proves that Enter never fell
        // through to that button's own key.
        Assert.Empty(_clicked);
    }

    [Fact]
    public void A_field_takes_the_keyboard_when_tabbed_to_and_gives_it_up_to_Tab_and_Down()
    {
        var text = new Property<string>("");
        var field = new TextField(text, new(FontFace.Body, 30, 30, default), maxLength: 8).Sized(400, 80);
        var stage = new Stage(new LinearLayout(Axis.Vertical, Named("above"), field, Named("below")).At(Anchor.Center));

        // The second Tab gives the field the keyboard, so "ab" lands in it. Down moves on to
        // "below", where Space presses the button instead of adding a blank to the text.
        stage.Press(Key.Tab);
        stage.Press(Key.Tab);
        stage.Type("ab");
        stage.Press(Key.Down);
        stage.Press(Key.Space);

        Assert.Equal("ab", text.Value);
        Assert.Equal(["below"], _clicked);
        Assert.False(field.HasFocus);
    }

    [Fact]
    public void A_focused_slider_takes_the_side_arrows()
    {
        var value = new Property<float>(0.5f);
        var stage = new Stage(new LinearLayout(Axis.Vertical,
            new Slider(value, default, default, default).Sized(400, 40), Named("below")).At(Anchor.Center));

        // Each Right adds 0.05, so two of them take 0.5 to 0.6 and the ring stays put; Down is
        // left to the focus and moves on.
        stage.Press(Key.Tab);
        stage.Press(Key.Right);
        stage.Press(Key.Right);
        stage.Press(Key.Down);

        Assert.Equal((0.6f, "below"), (value.Value, stage.Ui.KeyFocus?.Name));
    }

    [Fact]
    public void What_floats_on_the_focused_button_s_edge_is_drawn_over_the_ring()
    {
        // The negative margins push the 40-unit cap 20 units past the button's corner on both
        // sides, so it covers the point 8 units right of the corner. The second point, 100 units
        // higher, is clear of it and must show the ring's red.
        var cap = new Panel(new BoxStyle(Color.Hex(0x2060C0), 0)).Sized(40).At(Anchor.BottomRight, -20, -20);
        var button = new Button { Style = new BoxStyle(Color.Hex(0xE0E0E0), 0) }.Named("go").Sized(200);
        var stage = new Stage(button.Overlaid(cap).At(Anchor.Center));
        stage.Ui.FocusColor = Color.Hex(0xFF0000);
        stage.Press(Key.Tab);

        using var pixels = new SKBitmap((int)stage.Host.Screen.Size.X, (int)stage.Host.Screen.Size.Y);
        using (var canvas = new SKCanvas(pixels)) stage.Ui.Draw(canvas);

        // The ring runs round the button a little outside it, across the cap; it still shows beside the cap.
        var (corner, scale) = (stage.Ui.KeyFocus!.CanvasBounds, pixels.Width / stage.Ui.Size.X);
        // Takes canvas units and reads the pixel there; on the half-size screen the scale is 0.5.
        SKColor At(float x, float y) => pixels.GetPixel((int)(x * scale), (int)(y * scale));
        Assert.Equal((new SKColor(0x20, 0x60, 0xC0), SKColors.Red), (At(corner.Right + 8, corner.Bottom), At(corner.Right + 8, corner.MidY)));
    }

    private Button Named(string name) => new Button().Named(name).Sized(100).Calls(() => _clicked.Add(name));
}
