/*
 * Builds the two pages of the rating dialog, a request under a row of stars and a message form.
 * They share one stack, and InitialWindowEnabled shows exactly one of them. The text field is made
 * here and handed to the context, which focuses it on a decline and reads it on a send, so the
 * view must be built before either command runs.
 */
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Features.Feedback;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.RateUs;

public sealed class RateUsDialogContextHolder : InjectableContextHolder<RateUsDialogContext>
{
    private const int StarCount = 5;

    protected override Widget BuildView(RateUsDialogContext dialog)
    {
        dialog.FeedbackTextArea = MessageForm.NewField(dialog.TextChangedCommand);
        var message = MessageForm.Build(
            "RateUsMessagePrompt", dialog.FeedbackTextArea, Complaint("RateUsEmpty", dialog.IsError), dialog.SendFeedbackCommand);

        return Dialog(dialog, "RateUsTitle", close: InputActionId.CloseRateUsDialog,
            Stack(Request(dialog).VisibleWhen(dialog.InitialWindowEnabled), message.HiddenWhen(dialog.InitialWindowEnabled))
            .Wide(MessageForm.Width));
    }

    // No key rates: the dialog can pop up under a player who is pressing Enter to ship orders.
    private static LinearLayout Request(RateUsDialogContext dialog) =>
        Column(
            Showcase(Icon(Illustrations.Portrait, 288).Margins(bottom: 104)).High(448)
                .Overlaid(Row([.. Enumerable.Range(0, StarCount).Select(Star)]).Spaced(8).At(Anchor.Bottom, 0, 16)),
            Body("RateUsRequest").FontSize(36),
            Row(
                SecondaryButton("RateUsDecline", dialog.DontRateCommand).Wide(400),
                PrimaryButton("RateUsRate", dialog.RateCommand).Wide(400)).Spaced(32))
        .Spaced(24);

    // The stars hang in a smile under the portrait, and spring up one after another.
    private static Widget Star(int index)
    {
        // Indexes 0 to 4 become -2 to 2. The outer stars get a vertical offset of -64 and a turn
        // of 24 or -24 degrees, the middle one neither, and the delays run from 0.15 to 0.47 s.
        var fromMiddle = index - StarCount / 2;
        return Icon(Icons.Star, 112).BouncingIn(delay: 0.15f + index * 0.08f)
            .With(star => (star.Offset, star.Rotation) = (new(0, -16 * fromMiddle * fromMiddle), -12 * fromMiddle));
    }
}
