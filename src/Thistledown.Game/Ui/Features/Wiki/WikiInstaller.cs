/*
 * Wires the help window: OpenWikiSignal reaches the context whole, because OnOpenWindow needs its
 * path, while CloseWikiAction only triggers the close.
 */
namespace Thistledown.Game.Ui.Features.Wiki;

public sealed class WikiInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<WikiContext>().AtOnce();
        Declare<OpenWikiSignal>();

        RouteInput<WikiInputController, OpenWikiSignal, CloseWikiAction>();
        Route<OpenWikiSignal, WikiContext>((window, signal) => window.OnOpenWindow(signal));
        Route<CloseWikiAction, WikiContext>(window => window.OnCloseWindow());
    }
}
