/*
 * Binds the news context and controller at once, then routes the open and close actions to the
 * context, which opens or closes its window.
 */
using Thistledown.Game.State.News;

namespace Thistledown.Game.Ui.Features.News;

public sealed class NewsInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<NewsContext>().AtOnce();
        Single<NewsController>().AtOnce();

        RouteInput<NewsInputController, OpenNewsAction, CloseNewsAction>();
        Route<OpenNewsAction, NewsContext>(window => window.OnOpenWindow());
        Route<CloseNewsAction, NewsContext>(window => window.OnCloseWindow());
    }
}
