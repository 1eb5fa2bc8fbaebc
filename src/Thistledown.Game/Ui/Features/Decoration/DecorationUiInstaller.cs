/*
 * Wires the decorating feature together: it binds the controller and the window context as
 * singles, declares their signals and routes each to a handler. Requests to open or end a mode go
 * to the controller, which answers with the signals that open and close the window.
 */
namespace Thistledown.Game.Ui.Features.Decoration;

public sealed class DecorationUiInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<DecorationController>();
        Single<DecorationUiContext>();

        Declare<CloseDecorationUiSignal>();
        Declare<OpenDecorationUiAction>();
        Declare<HideDecorationUiSignal>();
        Declare<ShowDecorationUiSignal>();
        Declare<ItemSelectedManuallySignal>();
        Declare<ObjectLimitReachedSignal>();
        Declare<CloseDecorUiSignal>();

        // Input follows the same pair of signals that opens and closes the window, so hiding it
        // for place mode does not pass through here.
        RouteInput<DecorationUiInputController, OpenDecorationUiAction, CloseDecorationUiSignal>();
        Route<OpenDecorationUiAction, DecorationUiContext>((window, action) => window.OnOpenWindow(action));
        Route<CloseDecorationUiSignal, DecorationUiContext>(window => window.OnCloseWindow());
        Route<ShowDecorationUiSignal, DecorationUiContext>(window => window.OnShow());
        Route<HideDecorationUiSignal, DecorationUiContext>(window => window.OnHide());
        Route<ObjectLimitReachedSignal, DecorationUiContext>(window => window.OnObjectLimitReached());
        // Done only saves and asks to leave; the window itself closes on CloseDecorationUiSignal,
        // which the controller fires behind the transition.
        Route<CloseDecorUiSignal, DecorationUiContext>(window => window.OnCloseSignal());

        Route<OpenLandscapeDecorWindowAction, DecorationController>(modes => modes.OnOpenLandscapeDecor());
        Route<OpenOutsideDecorWindowAction, DecorationController>(modes => modes.OnOpenOutsideDecor());
        Route<OpenInsideDecorWindowAction, DecorationController>(modes => modes.OnOpenInsideDecor());
        Route<CloseDecorationUiAction, DecorationController>(modes => modes.OnCloseDecorUi());
    }
}
