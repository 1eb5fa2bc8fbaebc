/*
 * Registers the chest odds window's context and connects its open and close actions to it. Whoever
 * fires these actions needs no reference to the window.
 */
namespace Thistledown.Game.Ui.Features.ChestInfo;

public sealed class ChestInfoDialogInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Single<ChestInfoDialogContext>().AtOnce();
        RouteInput<ChestInfoDialogInputController, OpenChestInfoDialogAction, CloseChestInfoDialogAction>();
        Route<OpenChestInfoDialogAction, ChestInfoDialogContext>(window => window.OnOpenWindow());
        Route<CloseChestInfoDialogAction, ChestInfoDialogContext>(window => window.OnCloseWindow());
    }
}
