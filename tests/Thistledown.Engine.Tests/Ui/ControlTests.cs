/*
 * Tests the controls by feeding pointer, touch, wheel, key and text input to a stage that holds
 * them. Input placed in the stage's queue takes effect when a frame runs, so tests can make
 * several events fall into one frame. Counted buttons share one click counter, which shows whether
 * input reached a button or was kept by something in front of it. Layout expectations are worked
 * out by hand in canvas units.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;

namespace Thistledown.Engine.Tests.Ui;

public sealed class ControlTests
{
    private static readonly TextStyle Letters = new(FontFace.Heavy, 48, 48, Color.Black);

    private int _clicks;

    /// <summary>
    /// Each case makes one click and one key press, so 2 means that both worked and 0 that neither
    /// did. A 1 would mean that they disagree.
    /// </summary>
    [Theory]
    [InlineData("free", 2)]
    [InlineData("under a click-through panel", 2)]
    [InlineData("over a later window of a lower layer", 2)]
    [InlineData("covered", 0)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("inert", 0)]
    public void A_key_works_exactly_when_a_click_would(string situation, int expected)
    {
        var button = Counted().OnKey(Key.M);
        var window = new Widget(button) { Visible = situation != "hidden", Enabled = situation != "disabled" };
        window.Inert = situation == "inert";
        var stage = new Stage(window);
        if (situation == "covered") stage.Ui.Add(new Panel(default));
        if (situation.StartsWith("under")) stage.Ui.Add(new Panel(default).ClickThrough());
        // Added later but on a lower layer, so it lies beneath the window and blocks nothing.
        if (situation.StartsWith("over")) stage.Ui.Add(new Panel(default), layer: -1);

        stage.Click(button);
        stage.Press(Key.M);

        Assert.Equal(expected, _clicks);
    }

    [Fact]
    public void Only_one_button_is_clicked_in_a_frame()
    {
        var (clicked, keyed) = (Counted(), Counted().At(Anchor.TopLeft).OnKey(Key.M, Key.O));
        var stage = new Stage(clicked, keyed);
        stage.Point(clicked.CanvasCenter);
        stage.Queue.PressMouse();
        stage.Run();

        // The release and both keys fall into one frame and would each click a button, but only
        // one click may count.
        stage.Queue.ReleaseMouse();
        stage.Queue.PressKey(Key.O);
        stage.Press(Key.M);
        Assert.Equal(1, _clicks);

        stage.Press(Key.M);
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void Letting_go_beside_a_button_is_no_click()
    {
        var button = Counted();

        // The button reaches 50 from its centre, so a drag of 300 ends well outside it.
        new Stage(button).Drag(button.CanvasCenter, new(300, 0));

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_second_finger_clicks_while_the_first_drags()
    {
        var (area, button) = (new DragArea().Sized(200).At(Anchor.TopLeft), Counted());
        var stage = new Stage(area, button);

        stage.Queue.Touch(1, TouchPhase.Began, stage.Ui.ToScreen(area.CanvasCenter));
        stage.Queue.Touch(2, TouchPhase.Began, stage.Ui.ToScreen(button.CanvasCenter));
        // The second finger lands and lifts within a single frame, which must still count as a
        // click while the first finger holds the area.
        stage.Queue.Touch(2, TouchPhase.Ended, stage.Ui.ToScreen(button.CanvasCenter));
        stage.Run();

        Assert.Equal((1, true), (_clicks, area.IsPressed));
    }

    [Fact]
    public void A_scroll_view_takes_drags_and_the_wheel_from_its_buttons_and_clips_them()
    {
        var cards = Enumerable.Range(0, 20).Select(_ => Counted()).ToArray();
        var scroll = new ScrollView(Axis.Vertical, new LinearLayout(Axis.Vertical, cards)).Sized(200, 300);
        var stage = new Stage(scroll);

        // Card 4 lies at 400 to 500, below the view's 300, so clicking there must not reach it.
        stage.Click(cards[4]);
        stage.Drag(cards[1].CanvasCenter, new(0, -80));
        var letGoAt = scroll.Scrolled;
        stage.Run(120);
        Assert.Equal(0, _clicks);
        Assert.True(letGoAt >= 80 && scroll.Scrolled > letGoAt + 50, "it should coast on");

        stage.Queue.TurnWheel(-100);
        stage.Run(30);
        // Twenty cards of 100 make 2000, less the view's 300. The wheel turn asks for more and
        // stops at that end.
        Assert.Equal(1700, scroll.Scrolled);

        // Card 7 has its centre at 750, so it is centred at a scroll of 600, and after the glide
        // it takes clicks again.
        scroll.Center(cards[7]);
        stage.Run(40);
        stage.Click(cards[7]);
        Assert.Equal((scroll.CanvasCenter, 1), (cards[7].CanvasCenter, _clicks));
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_ends()
    {
        var value = new Property<float>();
        var slider = new Slider(value, default, default, default) { Min = 1, Max = 3 }.Sized(440, 40);
        var stage = new Stage(slider);

        stage.Drag(slider.CanvasCenter, new(100, 200));
        // Moving 100 from the middle value of 2 adds 0.5, a quarter of the range of 2, so the
        // travel is 400 of the 440 width. The pointer also ends far below the slider, which must
        // not matter.
        Assert.Equal(2.5f, value.Value, 0.01f);

        stage.Drag(slider.CanvasCenter, new(-900, 0));
        Assert.Equal(1, value.Value);
    }

    [Fact]
    public void Escape_closes_a_popup_before_its_window_and_hiding_the_window_closes_it_too()
    {
        var dropdown = new Dropdown(new()).Sized(100).At(Anchor.TopLeft);
        var popup = new Popup(dropdown, new Panel(default).Sized(100), dropdown.IsOpen, () => dropdown.IsOpen.Value = false);
        dropdown.Add(popup);
        // This button listens for Escape too. A count of 0 shows that the popup kept the key to
        // itself.
        var window = new Widget(dropdown, Counted().OnKey(Key.Escape));
        var stage = new Stage(window);

        stage.Click(dropdown);
        stage.Press(Key.Escape);
        stage.Run(20);
        Assert.Equal((false, 0), (popup.IsShown, _clicks));

        stage.Click(dropdown);
        // No frame runs between hiding and showing, so the popup has to close at the moment of
        // hiding and must not open again with the window.
        window.Visible = false;
        window.Visible = true;
        Assert.False(popup.IsShown || dropdown.IsOpen.Value);
    }

    /// <summary>
    /// Options are 60 high and the head 80. With the head at 900, five options need 300 but only
    /// 1056 - 980 = 76 is left below, so the list opens above. Thirty need 1800 and fit nowhere: at
    /// 300 there is more room below (676 against 276), at 700 more above.
    /// </summary>
    [Theory]
    [InlineData(100, 5, true, false)]
    [InlineData(900, 5, false, false)]
    [InlineData(300, 30, true, true)]
    [InlineData(700, 30, false, true)]
    public void A_popup_opens_where_it_fits_or_else_on_the_roomier_side_cut_down_to_scroll(
        float headTop, int options, bool opensBelow, bool scrolls)
    {
        var dropdown = new Dropdown(new()).Sized(300, 80).At(Anchor.TopLeft).Margins(top: headTop);
        var list = new ScrollView(Axis.Vertical, new LinearLayout(Axis.Vertical,
            [.. Enumerable.Range(0, options).Select(_ => new Button().Sized(300, 60))]));
        dropdown.Add(new Popup(dropdown, list, dropdown.IsOpen, () => dropdown.IsOpen.Value = false));
        var stage = new Stage(new Widget(dropdown));

        stage.Click(dropdown);
        stage.Run(20);

        var (shown, head) = (list.CanvasBounds, dropdown.CanvasBounds);
        Assert.Equal((opensBelow, scrolls), (shown.Top > head.Bottom, list.Range > 0));
        // The list must keep 24 from the top and bottom of the 1080 high canvas.
        Assert.True(shown.Top >= 24 - 0.01f && shown.Bottom <= 1080 - 24 + 0.01f, $"{shown} leaves the screen's edge");
        Assert.False(shown.IntersectsWith(head));
    }

    [Fact]
    public void A_field_edits_selects_and_pastes_within_its_limit_and_keeps_letters_from_buttons()
    {
        var text = new Property<string>("");
        var field = new TextField(text, new(FontFace.Body, 30, 30, default), maxLength: 8).Sized(400, 80).At(Anchor.TopLeft);
        var stage = new Stage(field, Counted().OnKey(Key.M, Key.Enter));
        stage.Click(field);

        stage.Type("Ёжик🦔");
        // One Backspace has to remove the whole hedgehog, though it takes two UTF-16 units.
        stage.Press(Key.Backspace);
        stage.Press(Key.Left, KeyModifiers.Shift);
        stage.Press(Key.Left, KeyModifiers.Shift);
        // Cuts the two selected letters "ик", which Home and paste then put in front of "Ёж".
        stage.Press(Key.X, KeyModifiers.Control);
        stage.Press(Key.Home);
        stage.Press(Key.V, KeyModifiers.Control);
        Assert.Equal("икЁж", text.Value);

        // The line break is dropped, and the digits bring the text to 7 units. The hedgehog needs
        // 2 and the limit is 8, so it is left out whole.
        stage.Type("1\n23🦔");
        stage.Press(Key.M);
        Assert.Equal(("ик123Ёж", 0), (text.Value, _clicks));

        // Enter still reaches the button while the field has the focus; the letter M did not.
        stage.Press(Key.Enter);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_field_turns_down_signs_that_it_cannot_draw_and_says_so_until_the_next_keystroke()
    {
        var text = new Property<string>("");
        var field = new TextField(text, Letters, maxLength: 20).Sized(600, 80).At(Anchor.TopLeft);
        var stage = Stage.WithLetters(field);
        stage.Click(field);

        // The family is several signs joined into one and must be refused as a whole, with no
        // joiner left behind.
        stage.Type("Ёж🦔ик👨‍👩‍👧");
        Assert.Equal(("Ёжик", true), (text.Value, field.Refuses.Value));
        // The snowman carries an invisible variation selector, which has to go with it.
        stage.Host.Input.Clipboard.Text = "ок\u2603\uFE0F";
        stage.Press(Key.V, KeyModifiers.Control);
        Assert.Equal(("Ёжикок", true), (text.Value, field.Refuses.Value));

        stage.Type("é!");
        Assert.Equal(("Ёжикокé!", false), (text.Value, field.Refuses.Value));
    }

    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("ЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩЩ")]
    public void A_field_too_narrow_scrolls_so_that_the_letters_beside_the_caret_are_whole(string name)
    {
        var field = new TextField(new Property<string>(""), Letters, maxLength: 20) { Padding = new(24, 8, 24, 8) }
            .Sized(400, 80).At(Anchor.TopLeft);
        var stage = Stage.WithLetters(field);
        stage.Click(field);
        stage.Type(name);
        // The name repeats one letter, so a single measured width holds for each step of the
        // caret.
        var letter = stage.Ui.Fonts.Get(Letters.Face, Letters.Size).MeasureText(name[..1]);
        Assert.False(field.ShowsAll);

        // From the end to the start and back, a letter at a time.
        for (var step = 1; step <= 40; step++)
        {
            stage.Press(step <= 20 ? Key.Left : Key.Right);
            // Counts the letters left of the caret: 19 down to 0 in the first twenty steps, then 1
            // up to 20.
            var caret = Math.Abs(20 - step);
            // At either end of the text there is no letter on that side, so only the caret itself
            // has to be in view.
            var (from, to) = (field.CaretPlace.X - (caret > 0 ? letter : 0), field.CaretPlace.X + (caret < 20 ? letter : 0));
            // The padding bounds the visible part, with half a unit allowed for rounding.
            Assert.InRange(from, field.Padding.Left - 0.5f, to);
            Assert.InRange(to, from, field.Size.X - field.Padding.Right + 0.5f);
        }
    }

    private Button Counted() => new Button().Sized(100).Calls(() => _clicks++);
}
