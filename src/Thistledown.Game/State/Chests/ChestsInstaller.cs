/*
 * Binds the chest services and routes both kinds of open request to ChestsController.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.State.Chests;

public sealed class ChestsInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<ChestsStateController>();
        Single<ChestUtils>();
        Single<ChestSeller>();
        Single<ChestsController>().AtOnce();

        Declare<OpenChestSignal>();
        // The reward gets no route here, since ChestsController fires this signal and does not
        // handle it.
        Declare<RewardSignal>();
        Declare<OpenCustomChestSignal>();

        Route<OpenChestSignal, ChestsController>((chests, signal) => chests.OnOpenChest(signal));
        Route<OpenCustomChestSignal, ChestsController>((chests, signal) => chests.OnOpenCustomChest(signal));
    }
}
