using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Wiki;

public sealed class WikiInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<OpenWikiSignal>();
    }
}
