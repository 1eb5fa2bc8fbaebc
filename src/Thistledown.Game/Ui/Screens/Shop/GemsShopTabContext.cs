/*
 * Offers the configured gem packs for real money. The constructor makes one GemsPackContext per
 * pack, priced from the configuration, and InitStore later overwrites the prices with the store's
 * own labels. That happens at once if the store is already initialised, or else on the frame after
 * IapInitedSignal reports success. A click on a pack goes to IapManager with the pack's SKU.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Screens.Shop;

/// <summary>The six gem packs. Each shows its configured price until the store names its own.</summary>
public sealed class GemsShopTabContext : BaseTabContext
{
    private const int PackCount = 6;

    private readonly GemsPackContext[] _contexts;
    private readonly IapManager _iapManager;
    private readonly MainThreadDispatcher _mainThreadDispatcher;

    public GemsShopTabContext(SignalBus bus, GameStateController gameState, IapManager iap, MainThreadDispatcher dispatcher)
    {
        (_iapManager, _mainThreadDispatcher) = (iap, dispatcher);
        // Packs beyond the sixth are ignored. Pack1 to Pack6 index this array directly, so the
        // configuration must list at least six.
        _contexts = [.. gameState.State.ShopSettings.GemPacks.Take(PackCount).Select(ConfigureItem)];
        bus.Subscribe<IapInitedSignal>(OnStoreInited);
        // The store may have been ready before this subscription, so its state is checked as well.
        // The packs must exist by now, because InitStore walks them.
        if (iap.Inited) InitStore();
    }

    public override string Id => "gems";

    public override string? DefaultTabId => null;

    public GemsPackContext Pack1 => _contexts[0];

    public GemsPackContext Pack2 => _contexts[1];

    public GemsPackContext Pack3 => _contexts[2];

    public GemsPackContext Pack4 => _contexts[3];

    public GemsPackContext Pack5 => _contexts[4];

    public GemsPackContext Pack6 => _contexts[5];

    private GemsPackContext ConfigureItem(GemPack pack) => new(pack, _iapManager);

    private void OnStoreInited(IapInitedSignal signal)
    {
        // The prices are bound to widgets, so the update is handed to the main thread instead of
        // running inside the signal.
        if (signal.State) _mainThreadDispatcher.DispatchOnNextFrame(InitStore);
    }

    private void InitStore()
    {
        foreach (var pack in _contexts)
        {
            // A SKU the store does not know keeps its configured price.
            if (_iapManager.GetProductWithId(pack.IapSku) is { } product) pack.Price.Value = product.PriceLabel;
        }
    }
}

public sealed class GemsPackContext(GemPack pack, IapManager iapManager) : DataContext
{
    public int Amount => pack.Amount;

    public string IapSku => pack.IapSku;

    public Property<string> Price { get; } = new(pack.DefaultPrice);

    public void OnClickCommand() => iapManager.PurchaseOrExplain(IapSku);
}
