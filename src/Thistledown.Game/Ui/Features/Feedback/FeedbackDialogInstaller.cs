/*
 * Registers the feedback dialog's context and routes its open and close actions both to the input
 * controller and to the context, so that input and window change together.
 */
namespace Thistledown.Game.Ui.Features.Feedback;

public sealed class FeedbackDialogInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<FeedbackDialogContext>().AtOnce();

        RouteInput<FeedbackDialogInputController, OpenFeedbackDialogAction, CloseFeedbackDialogAction>();
        Route<OpenFeedbackDialogAction, FeedbackDialogContext>(window => window.OnOpenWindow());
        Route<CloseFeedbackDialogAction, FeedbackDialogContext>(window => window.OnCloseWindow());
    }
}
