/*
 * Binds the contexts of the debug window and the console, and routes the open and close actions to
 * the window's context. The console needs no route here, as its view calls its context directly.
 */
using Thistledown.Game.Debugging.ConsoleWindow;

namespace Thistledown.Game.Debugging.Window;

public sealed class DebugWindowInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<DebugWindowContext>();
        Single<DebugConsoleContext>();

        RouteInput<DebugWindowInputController, OpenDebugWindowAction, CloseDebugWindowAction>();
        Route<OpenDebugWindowAction, DebugWindowContext>(window => window.OnOpenWindow());
        Route<CloseDebugWindowAction, DebugWindowContext>(window => window.OnCloseWindow());
    }
}
