/*
 * Registers the safe window's context, controller and input, and routes the open and close actions
 * to the context's OnOpenWindow and OnCloseWindow.
 */
using Thistledown.Game.State.Safe;

namespace Thistledown.Game.Ui.Features.Safe;

public sealed class SafeWindowInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<SafeWindowContext>().AtOnce();
        Single<SafeController>().WithHooks();
        RouteInput<SafeWindowInputController, OpenSafeWindowAction, CloseSafeWindowAction>();
        Route<OpenSafeWindowAction, SafeWindowContext>(window => window.OnOpenWindow());
        Route<CloseSafeWindowAction, SafeWindowContext>(window => window.OnCloseWindow());
    }
}
