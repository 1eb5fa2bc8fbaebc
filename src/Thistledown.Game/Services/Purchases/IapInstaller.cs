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
        // The store is ready before the shop is first opened, and the shop asks it then.
        Declare<IapInitedSignal>(optional: true);
        Declare<ItemPurchasedSignal>();
    }
}
