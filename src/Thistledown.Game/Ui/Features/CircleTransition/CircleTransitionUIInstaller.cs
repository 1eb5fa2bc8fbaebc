/*
 * Registers the transition's context, declares its opening signal and routes opening and closing
 * to it. The opening route passes the signal along because it carries the action to run.
 */
namespace Thistledown.Game.Ui.Features.CircleTransition;

public sealed class CircleTransitionUIInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<CircleTransitionUIContext>().AtOnce();
        Declare<OpenCircleTransitionUISignal>();

        RouteInput<CircleTransitionUIInputController, OpenCircleTransitionUISignal, CloseCircleTransitionUIAction>();
        Route<OpenCircleTransitionUISignal, CircleTransitionUIContext>((window, signal) => window.OnOpenWindow(signal));
        Route<CloseCircleTransitionUIAction, CircleTransitionUIContext>(window => window.OnCloseWindow());
    }
}
