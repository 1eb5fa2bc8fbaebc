using Thistledown.Engine.Injection;

namespace Thistledown.Game.Services.Purchases;

public sealed class IapInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<IapInitedSignal>();
        Declare<ItemPurchasedSignal>();
    }
}
