/*
 * Builds the tutorial's message: a portrait beside a board with the step's text, and an OK button
 * on steps that have one. Build binds these to the TutorialUiContext and stores the text and the
 * whole message in its layout properties. The height follows MessageY plus the lift, while
 * sideways the message starts from MessageX and StepAside slides it clear of the spotlight's
 * reach, frame by frame.
 */
using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Tutorial;

/// <summary>The hedgehog, saying what to do next.</summary>
internal static class SpeechBubble
{
    private const float Width = 720;
    private const float PortraitSize = 216;
    private const float AsidePerSecond = 12;

    /// <summary>OK is deaf for this long, so that a key or click meant for the game does not sweep the message away.</summary>
    private const float ReadingSeconds = 0.4f;

    private static readonly SKPath Tail = SKPath.ParseSvgPathData("M42 0Q28 22 2 30Q24 46 42 44");
    private static readonly SKRect TailJoint = new(38, 3, 48, 42);

    public static Widget Build(TutorialUiContext tutorial, Spotlight spotlight, IBindable<float> lift)
    {
        tutorial.TextLayoutRect = Body(Text.Key(tutorial.StepMessageKey)).FontSize(34).AlignLeft();
        var ok = PrimaryButton(TutorialControls.Ok, tutorial.OkCommand).WithKey(Key.Enter, Key.Space, Key.E)
            .Animated((button, seconds) => button.Inert = seconds < ReadingSeconds);
        // With OK shown, the bottom padding grows from 40 to 72, so that the button at the lower
        // right corner does not cover the text.
        var bubble = Board(tutorial.TextLayoutRect).Wide(Width).At(Anchor.Center)
            .Bind(tutorial.OkEnabled, (board, hasOk) => board.Padding = new(40, 28, 40, hasOk ? 72 : 40))
            .Overlaid(new Drawing(PaintTail).Sized(48).At(Anchor.Left, -40, 0))
            .Overlaid(ok.At(Anchor.BottomRight, 40, -48).VisibleWhen(tutorial.OkEnabled));

        var speaker = Row(Icon(Illustrations.Portrait, PortraitSize).Bobbing(5), bubble).Spaced(36);
        var message = speaker.Named(TutorialControls.Message).At(Anchor.Center).BouncingIn()
            .ShiftedUp(tutorial.MessageY.With(lift, (y, more) => y + more));
        // Puts the message back where the step wants it sideways, undoing what StepAside added; Y
        // is left alone.
        message.ShownChanged += _ => message.Offset = message.Offset with { X = tutorial.MessageX.Value };
        message.Updated += deltaTime => StepAside(message, spotlight.Reach, deltaTime);
        return tutorial.MessageLayoutRect = message;
    }

    // Where the controls lie depends on the shape of the window, so no fixed place is clear of them all.
    private static void StepAside(Widget message, SKRect taken, float deltaTime)
    {
        var corner = message.Position + message.Offset;
        var place = SKRect.Create(corner.X, corner.Y, message.Size.X, message.Size.Y);
        if (taken.IsEmpty || !place.IntersectsWith(taken)) return;
        // Moves away from the side where the taken area's middle lies. With the message from 600
        // to 1500 and the taken area from 1300 to 1600, 1450 is right of 1050, so way is 1300 -
        // 1500 = -200, to the left. A frame of 1/60 s covers a fifth of that, 40; the cap of 1
        // keeps a long frame from overshooting.
        var way = taken.MidX < place.MidX ? taken.Right - place.Left : taken.Left - place.Right;
        message.Offset += Vector2.UnitX * way * Math.Min(1, deltaTime * AsidePerSecond);
    }

    private static void PaintTail(Painter painter, SKRect bounds)
    {
        painter.Canvas.DrawPath(Tail, painter.Fill(UiColors.Cream));
        painter.Canvas.DrawPath(Tail, painter.Stroke(UiColors.Bark, Styles.Panel.BorderWidth));
        // Painted last, to cover the outline at the tail's right end, which lies on the board;
        // otherwise a line would part the two.
        painter.RoundRect(TailJoint, 0, UiColors.Cream);
    }
}
