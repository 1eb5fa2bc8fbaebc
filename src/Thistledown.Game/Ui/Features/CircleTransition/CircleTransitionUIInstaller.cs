using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.CircleTransition;

public sealed class CircleTransitionUIInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<OpenCircleTransitionUISignal>();
    }
}
