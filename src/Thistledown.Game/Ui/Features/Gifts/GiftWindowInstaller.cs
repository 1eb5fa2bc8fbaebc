using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Gifts;

public sealed class GiftWindowInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<GiftAvailableSignal>();
        Declare<GiftDataLoadStarted>();
        Declare<DoubleGiftRewardSignal>();
    }
}
