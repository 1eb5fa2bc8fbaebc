using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Gifts;

public sealed class GiftWindowInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<GiftAvailableSignal>();
        Declare<GiftDataLoadStarted>();
        Declare<DoubleGiftRewardSignal>();

        Single<GiftsController>().WithHooks();
        Route<DoubleGiftRewardSignal, GiftsController>((gifts, signal) => gifts.OnDoubleReward(signal));
    }
}
