/*
 * Compares drawn pixels, mostly between a widget that has been drawn unchanged for some frames and
 * a new one in the same state, so that anything kept from earlier frames shows up as a difference.
 * Draw paints a stage's canvas a number of times without running engine frames and returns the
 * last picture as bytes. InkedBox reduces such a picture to the bounds of its dark pixels, for
 * tests that care where something is rather than how it looks.
 */
using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;

namespace Thistledown.Engine.Tests.Ui;

public sealed class PictureTests
{
    private const int FramesToStandStill = 6;
    /// <summary>
    /// The largest difference allowed in any one byte of a pixel, out of 255.
    /// </summary>
    private const int RoundingError = 8;

    private static readonly TextStyle Outlined =
        new(FontFace.Heavy, 48, 48, Color.White) { Outline = Color.Hex(0x4A2C1A), OutlineWidth = 3 };

    private static readonly BoxStyle Chunky = new(Color.Hex(0x6DBE45), 24)
    {
        Border = Color.Hex(0x5A3D24), BorderWidth = 4, Sheen = 0.3f, Shadow = Color.Hex(0x202020), ShadowBlur = 14,
    };

    /// <summary>
    /// Applied alike to the old and the fresh panel. The screen has half a pixel to a canvas unit,
    /// so the offset of (0.9, 0.5) moves the box by 0.45 and 0.25 pixels.
    /// </summary>
    private static readonly Dictionary<string, Action<Panel>> Changes = new()
    {
        ["none"] = _ => { },
        ["colour"] = panel => panel.Color = Color.Hex(0xF6B23C),
        ["size"] = panel => panel.Width = 301,
        ["less than a pixel"] = panel => panel.Offset = new(0.9f, 0.5f),
        ["scale"] = panel => panel.Scale = 1.3f,
        ["turn"] = panel => panel.Rotation = 20,
        ["fade"] = panel => panel.Opacity = 0.5f,
    };

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    [Theory, MemberData(nameof(ChangeNames))]
    public void A_box_that_has_stood_still_looks_freshly_painted_after_a_change(string change)
    {
        var (old, fresh) = (NewPanel(), NewPanel());
        var stage = new Stage(old);
        Draw(stage, FramesToStandStill);
        Changes[change](old);
        Changes[change](fresh);

        var expected = Draw(new Stage(fresh), frames: 1);
        // Looks at the first frame after the change and again after six more, when the box has
        // stood still anew.
        foreach (var frames in (int[])[1, FramesToStandStill])
            Assert.InRange(Draw(stage, frames).Zip(expected, (a, b) => Math.Abs(a - b)).Max(), 0, RoundingError);
    }

    [Fact]
    public void Still_painting_is_painted_again_when_what_it_shows_changes()
    {
        var ink = new Property<Color>(Color.Hex(0x5A3D24));
        // The colour is handed to Still as a value because the static lambda cannot capture it;
        // ink is read anew whenever the outer lambda runs. A stroke 9 wide reaches 4.5 past its
        // line, which a reach of 5 covers.
        Widget NewLines() => new Drawing((painter, bounds) => painter.Still(bounds, reach: 5, ink.Value, static (painter, area, color) =>
            painter.Canvas.DrawLine(area.Left, area.Top, area.Right, area.Bottom, painter.Stroke(color, 9))))
        {
            Width = 300, Height = 121, Anchor = Anchor.Center,
        };

        var stage = new Stage(NewLines());
        Draw(stage, FramesToStandStill);
        ink.Value = Color.Hex(0xF6B23C);

        var expected = Draw(new Stage(NewLines()), frames: 1);
        foreach (var frames in (int[])[1, FramesToStandStill])
            Assert.InRange(Draw(stage, frames).Zip(expected, (a, b) => Math.Abs(a - b)).Max(), 0, RoundingError);
    }

    [Fact]
    public void Outlined_text_that_pulses_is_drawn_where_fresh_text_of_its_present_size_would_be()
    {
        Label NewLabel() => new(Text.Plain("Pulse!"), Outlined) { Anchor = Anchor.Center };
        var (pulsing, fresh) = (NewLabel(), NewLabel());
        var stage = Stage.WithLetters(pulsing);
        Draw(stage, FramesToStandStill);
        var drawn = Array.Empty<byte>();
        for (var frame = 1; frame <= FramesToStandStill * 2; frame++)
        {
            // Grows by a hundredth before each drawing, from 1.01 to 1.12, so the text never
            // stands still here.
            pulsing.Scale = 1 + 0.01f * frame;
            drawn = Draw(stage, frames: 1);
        }

        fresh.Scale = pulsing.Scale;
        var expected = Draw(Stage.WithLetters(fresh), frames: 1);
        var (inked, wanted) = (InkedBox(drawn), InkedBox(expected));
        // Guards the edge comparison below: two empty boxes would match as well.
        Assert.True(wanted.Width > 50, $"The text covers only {wanted}");
        float[] edges = [inked.Left - wanted.Left, inked.Top - wanted.Top, inked.Right - wanted.Right, inked.Bottom - wanted.Bottom];
        Assert.All(edges, shift => Assert.InRange(shift, -1, 1));
    }

    [Fact]
    public void A_fading_widget_keeps_a_child_that_was_moved_far_out_of_it()
    {
        var lid = new Panel(new BoxStyle(Color.Black, 0)) { Width = 60, Height = 60, Offset = new(400, -100), Rotation = 30 };
        // Black at 0.8 over white comes out near 51, still dark enough for InkedBox. The box alone
        // would end at pixel 505, so the range below can only be met if the lid is drawn.
        var box = new Panel(new BoxStyle(Color.Black, 0)) { Width = 100, Height = 100, Anchor = Anchor.Center, Opacity = 0.8f };
        box.Add(lid.Floating());

        var inked = InkedBox(Draw(new Stage(box), frames: 1));

        // The screen is half the canvas: the lid's far edge is some 690 pixels across.
        Assert.InRange(inked.Right, 680, 700);
    }

    [Theory]
    [InlineData("🦔")]
    [InlineData("👨‍👩‍👧")]
    [InlineData("\u2603\uFE0F")]
    public void A_sign_that_the_typeface_lacks_shows_as_a_mark_and_not_as_a_gap(string sign)
    {
        var label = new Label(Text.Plain(sign), new(FontFace.Heavy, 48, 48, Color.Black)) { Anchor = Anchor.Center };

        var inked = InkedBox(Draw(Stage.WithLetters(label), frames: 1));

        // A gap would have no width. The upper bound limits how far a sign made of several joined
        // code points may spread.
        Assert.InRange(inked.Width, 10, 60);
    }

    /// <summary>Where the pixels are darker than mid-grey.</summary>
    private static SKRect InkedBox(byte[] pixels)
    {
        // Has to equal the screen width that Stage sets, since it turns a byte index into a column
        // and a row. Four bytes make a pixel and only the first is looked at, so ink must be dark
        // in that channel; a result of Empty means no ink.
        const int Width = 960;
        var box = SKRect.Empty;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i] >= 128) continue;
            var (x, y) = (i / 4 % Width, i / 4 / Width);
            // The first dark pixel starts the box by itself, as a union with Empty would stretch
            // it to the top left corner.
            box = box.IsEmpty ? SKRect.Create(x, y, 1, 1) : SKRect.Union(box, SKRect.Create(x, y, 1, 1));
        }

        return box;
    }

    private static Panel NewPanel() => new(Chunky) { Width = 300, Height = 121, Anchor = Anchor.Center };

    private static byte[] Draw(Stage stage, int frames)
    {
        using var pixels = new SKBitmap((int)stage.Host.Screen.Size.X, (int)stage.Host.Screen.Size.Y);
        using var canvas = new SKCanvas(pixels);
        for (var frame = 0; frame < frames; frame++)
        {
            // Wipes the previous frame, so the bytes returned hold the last one only.
            canvas.Clear(SKColors.White);
            stage.Ui.Draw(canvas);
        }

        return pixels.Bytes;
    }
}
