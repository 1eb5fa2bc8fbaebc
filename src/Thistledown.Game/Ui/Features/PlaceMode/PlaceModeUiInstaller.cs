using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.PlaceMode;

public sealed class PlaceModeUiInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<ObjectPlacedSignal>();
        Declare<ObjectDestroyedSignal>();
        Declare<PlaceObjectSignal>();
        Declare<OpenPlaceModeUiSignal>();
        Declare<ItemRemovedManuallySignal>();
    }
}
