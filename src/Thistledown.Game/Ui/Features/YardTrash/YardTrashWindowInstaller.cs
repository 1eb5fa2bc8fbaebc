/*
 * Wires the trash window so that a reward signal opens it and the close action shuts it, both
 * through the one context.
 */
namespace Thistledown.Game.Ui.Features.YardTrash;

public sealed class YardTrashWindowInstaller : WindowInstaller
{
    public override void InstallBindings()
    {
        Declare<TrashRewardSignal>();

        Single<YardTrashWindowContext>();
        Single<YardTrashController>().WithHooks();

        RouteInput<YardTrashWindowInputController, TrashRewardSignal, CloseYardTrashWindowAction>();
        Route<TrashRewardSignal, YardTrashWindowContext>((window, reward) => window.OnOpenWindow(reward));
        // A close action that arrives while the window is shut only logs an error.
        Route<CloseYardTrashWindowAction, YardTrashWindowContext>(window => window.OnCloseWindow());
    }
}
