/*
 * Declares the signals of a level reward claim and routes them: the claim goes to
 * ProgressRewardsController, and the currency it grants goes on to PlayerStateController.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.State.ProgressRewards;

public sealed class ProgressRewardInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<CollectProgressRewardSignal>();
        Declare<ProgressRewardCurrencySignal>();
        // Its route to the player stands in PlayerStateRoutesInstaller.
        Declare<RewardReceivedSignal>();

        Single<ProgressRewardsController>().AtOnce();
        Route<CollectProgressRewardSignal, ProgressRewardsController>((rewards, signal) => rewards.OnRewardCollected(signal));
        Route<ProgressRewardCurrencySignal, PlayerStateController>((player, signal) => player.OnProgressRewardCurrency(signal));
    }
}
