using Thistledown.Engine.Injection;
using Thistledown.Game.Ui.Features.PurchaseSheet;

namespace Thistledown.Game.Services.Purchases;

public sealed class IapInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<PurchaseSheetContext>();
        Single<IStore, LocalStore>();
        Single<IapManager>().AtOnce();
        Declare<IapInitedSignal>();
        Declare<ItemPurchasedSignal>();
    }
}
