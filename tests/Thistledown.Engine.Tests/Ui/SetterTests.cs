/*
 * Checks the ready-made setters that tie widgets, animations and effects to properties, along with
 * the way a text field writes back to its own. A test binds a property, mostly the shared _flag,
 * changes it and looks at the outcome. Where no frame is run between the change and the assert,
 * the setter is expected to act at once; layout and animations get their frames through Stage.Run.
 */
using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using static Thistledown.Engine.Ui.Setters;

namespace Thistledown.Engine.Tests.Ui;

public sealed class SetterTests
{
    private static readonly Color Red = Color.Hex(0xFF0000), Blue = Color.Hex(0x0000FF);
    private static readonly TextStyle Letters = new(FontFace.Body, 32, 26, Color.White);

    private readonly Property<bool> _flag = new();

    // The animation is half way when the flag is set, and is looked at a tenth of its time later.
    [Theory]
    [InlineData(nameof(TweenPlayBinding), 0.1, 0.6)]
    [InlineData(nameof(TweenPlayBackBinding), 0.4, 0.6)]
    [InlineData(nameof(TweenPlayStopBinding), 0.1, 0)]
    [InlineData(nameof(TweenOpenCloseBinding), 0.1, 0.4)]
    public void A_flag_steers_an_animation(string name, double afterTrue, double afterFalse)
    {
        var stage = new Stage();
        var tween = new TweenAnimation(stage.Host.Tweens, 1, _ => { });
        // Finds the setter by the name in the test data. GetMethod would throw if that name had
        // several public overloads.
        var setter = (Action<Widget, bool>)typeof(Setters).GetMethod(name)!.Invoke(null, [tween])!;
        stage.Ui.Add(new Widget().Bind(_flag, setter));

        foreach (var (value, expected) in new[] { (true, afterTrue), (false, afterFalse) })
        {
            // Starts both rounds from zero. Thirty frames bring the one-second animation to 0.5,
            // and six more add or take 0.1 if it runs on or back, or reach 0.1 if it began again.
            // The tolerance of 0.02 allows for one frame, about 0.017.
            tween.Restart();
            stage.Run(30);
            _flag.Value = value;
            stage.Run(6);
            Assert.Equal(expected, tween.Progress, tolerance: 0.02);
        }
    }

    [Fact]
    public void Colours_switch_with_a_flag_until_the_widget_is_destroyed()
    {
        var (rarity, caption) = (new Property<Color>(Color.White), new Label("a", Letters));
        var number = new Label("b", Letters).ColoredWhen(_flag, Red, Blue, caption);
        var frame = new Image().ColoredWhen(_flag, rarity, new Property<Color>(Blue));
        Assert.Equal((Blue, Blue, Blue), (number.Color, caption.Color, frame.Color));

        // Has no visible effect yet, as the flag still selects blue; the frame takes up the new
        // rarity colour when the flag turns.
        rarity.Value = Red;
        _flag.Value = true;
        Assert.Equal((Red, Red, Red), (number.Color, caption.Color, frame.Color));

        frame.Destroy();
        _flag.Value = false;
        Assert.Equal((Blue, Red), (number.Color, frame.Color));
    }

    [Theory]
    [InlineData(false, "Pip")]
    [InlineData(true, "")]
    public void A_field_reports_each_keystroke_or_only_the_finished_text(bool onlyOnEnd, string whileTyping)
    {
        var text = new Property<string>("");
        var field = new TextField(text, Letters, maxLength: 8) { OnlyUpdateValueOnEndEdit = onlyOnEnd }.Sized(400, 80);
        var stage = new Stage(field);

        stage.Click(field);
        stage.Type("Pip");
        // The field's own text follows the typing in both cases; only the bound property waits for
        // Blur when OnlyUpdateValueOnEndEdit is set.
        Assert.Equal(("Pip", whileTyping), (field.Text, text.Value));

        field.Blur();
        Assert.Equal("Pip", text.Value);
    }

    [Fact]
    public void Places_and_cells_follow_their_values()
    {
        var (cell, up) = (new Property<Vector2>(new(100)), new Property<float>());
        Widget[] cards = [new Widget().Bind(_flag, IgnoreLayoutEnabler), new(), new()];
        var grid = new GridLayout(3, cards).At(Anchor.TopLeft).Bind(cell, GridViewSizeBinding)
            .ShiftedRight(new Property<float>(7)).ShiftedUp(up);
        var stage = new Stage(grid);
        // The third cell of 100 is centred at 250, and the shift of 7 makes 257. Later the first
        // card leaves the layout, so the third moves to the second cell of 200 by 80: 300 + 7
        // across, and 40 - 10 = 30 down, since up lessens Y.
        Assert.Equal(new Vector2(257, 50), cards[2].CanvasCenter);

        (cell.Value, up.Value, _flag.Value) = (new(200, 80), 10, true);
        stage.Run();

        Assert.Equal(new Vector2(307, 30), cards[2].CanvasCenter);
    }

    [Fact]
    public void A_group_stops_the_pointer_only_while_told_to()
    {
        var cover = new Panel(default);
        var stage = new Stage(new Widget(cover).Bind(_flag, CanvasGroupBlockRaycastBinding));
        Assert.Null(stage.Ui.HitTest(cover.CanvasCenter));

        _flag.Value = true;

        Assert.Same(cover, stage.Ui.HitTest(cover.CanvasCenter));
    }

    [Fact]
    public void A_dissolve_eats_its_content_but_not_what_lies_behind_and_is_undone_at_once()
    {
        var effect = new DissolveEffect(1, new Panel(new BoxStyle(Red, 0))).Bind(_flag, DissolveEffectBinding);
        var stage = new Stage(new Panel(new BoxStyle(Blue, 0)), effect);

        _flag.Value = true;
        // Twenty frames are a third of a second, so both colours must show. The 45 that follow
        // bring the total just past one second, when the red is gone.
        stage.Run(20);
        Assert.InRange(ShareOf(SKColors.Red, stage), 0.2, 0.9);
        Assert.InRange(ShareOf(SKColors.Blue, stage), 0.1, 0.8);
        stage.Run(45);
        Assert.InRange(ShareOf(SKColors.Blue, stage), 0.99, 1);

        _flag.Value = false;
        // No frame is run after the flag is cleared, so the content has to be back in the very
        // next drawing.
        Assert.InRange(ShareOf(SKColors.Red, stage), 0.99, 1);
    }

    /// <summary>
    /// The share of pixels that match exactly; blended ones count for no colour. Drawing does not
    /// advance time, so it may be called repeatedly between runs. The bitmap has the size of
    /// Stage's screen.
    /// </summary>
    private static double ShareOf(SKColor color, Stage stage)
    {
        using var picture = new SKBitmap(960, 540);
        using var canvas = new SKCanvas(picture);
        stage.Ui.Draw(canvas);
        return picture.Pixels.Average(pixel => pixel == color ? 1 : 0);
    }
}
