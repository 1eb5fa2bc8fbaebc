/*
 * Builds the feedback dialog as four pages stacked in one place: the form, the wait, the failure
 * and the success. The context turns on one page's property at a time, and the view only follows.
 * Building the view also gives the context its text field, which the context clears, focuses and
 * reads.
 */
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Feedback;

public sealed class FeedbackDialogContextHolder : InjectableContextHolder<FeedbackDialogContext>
{
    private const float PictureSize = 280;

    protected override Widget BuildView(FeedbackDialogContext dialog)
    {
        // Has to be set before the form below uses it, and before the window opens, because
        // opening clears the field's text.
        dialog.TextField = MessageForm.NewField(dialog.TextChangedCommand);
        // The limit shown comes from the constant that the check uses, so the two cannot disagree.
        var tooShort = Complaint(Text.Key("FeedbackTooShort", Text.Plain(FeedbackDialogContext.ShortestMessage)), dialog.IsError);
        var delivered = Icon(Icons.Letter, PictureSize).Overlaid(TickBadge(104).At(Anchor.BottomRight, -24, 8).BouncingIn());

        return Dialog(dialog, "FeedbackTitle", close: InputActionId.CloseFeedbackDialog,
            Stack(
                MessageForm.Build("FeedbackPrompt", dialog.TextField, tooShort, dialog.SendCommand)
                    .VisibleWhen(dialog.InitialWindow),
                Outcome(Showcase(Icon(Icons.Letter, PictureSize).Pulsing()), "FeedbackSending").VisibleWhen(dialog.IsSending),
                Outcome(Well(Icon(Illustrations.PuzzledPortrait, PictureSize)), "FeedbackFailed", dialog.FailedOkCommand)
                    .VisibleWhen(dialog.FailedToSend),
                Outcome(Showcase(delivered), dialog.KeepsMessagesLocally ? "FeedbackSaved" : "FeedbackSent",
                    dialog.CloseWindowCommand).VisibleWhen(dialog.SentOk))
            .Sized(MessageForm.Width, 632));
    }

    private static LinearLayout Outcome(Panel picture, Text words, Action? acknowledge = null)
    {
        var page = Column(picture.High(384), Body(words).FontSize(36).Grow());
        // The sending page passes no action and so gets no button; its end comes with the answer
        // from the post.
        if (acknowledge is not null) page.Add(PrimaryButton("Ok", acknowledge).WithKey(Key.Enter).Wide(360));
        return page;
    }
}
