using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.News;

public sealed class NewsInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
