using Thistledown.Engine.Injection;
using Thistledown.Game.State.News;

namespace Thistledown.Game.Ui.Features.News;

public sealed class NewsInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<NewsController>().AtOnce();
    }
}
