/*
 * Registers the place mode context, declares the signals of placing and removing items, and routes
 * opening, closing and the request to place to the context, while the same opening signal and
 * closing action serve the input controller.
 */
namespace Thistledown.Game.Ui.Features.PlaceMode;

public sealed class PlaceModeUiInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<PlaceModeUiContext>();

        Declare<ObjectPlacedSignal>();
        Declare<ObjectDestroyedSignal>();
        Declare<PlaceObjectSignal>();
        Declare<OpenPlaceModeUiSignal>();
        Declare<ItemRemovedManuallySignal>();

        RouteInput<PlaceModeUiInputController, OpenPlaceModeUiSignal, ClosePlaceModeUiAction>();
        Route<OpenPlaceModeUiSignal, PlaceModeUiContext>((window, signal) => window.OnOpenWindow(signal));
        Route<ClosePlaceModeUiAction, PlaceModeUiContext>(window => window.OnCloseWindow());
        Route<PlaceObjectSignal, PlaceModeUiContext>(window => window.OnPlaceObject());
    }
}
