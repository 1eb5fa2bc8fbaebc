using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Feedback;

public sealed class FeedbackDialogInstaller : Installer
{
    public override void InstallBindings()
    {
    }
}
