using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Decoration;

public sealed class DecorationUiInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<CloseDecorationUiSignal>();
        Declare<OpenDecorationUiAction>();
        Declare<HideDecorationUiSignal>();
        Declare<ShowDecorationUiSignal>();
        Declare<ItemSelectedManuallySignal>();
        Declare<ObjectLimitReachedSignal>();
        Declare<CloseDecorUiSignal>();
    }
}
