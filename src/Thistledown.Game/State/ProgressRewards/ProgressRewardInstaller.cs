using Thistledown.Engine.Injection;

namespace Thistledown.Game.State.ProgressRewards;

public sealed class ProgressRewardInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<CollectProgressRewardSignal>();
        Declare<ProgressRewardCurrencySignal>();
        Declare<RewardReceivedSignal>();
    }
}
