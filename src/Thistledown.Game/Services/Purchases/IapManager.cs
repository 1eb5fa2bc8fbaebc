using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Services.Purchases;

/// <summary>Keeps knocking until the store is ready, starts purchases, and announces those that go through.</summary>
public sealed class IapManager : IStoreListener
{
    private const float RetrySeconds = 5;

    private readonly SignalBus _bus;
    private readonly IapCatalogDto _catalog;
    private readonly IStore _store;
    private readonly RoutineScheduler _routines;
    private IStoreController? _controller;

    public IapManager(SignalBus bus, IapCatalogDto catalog, IStore store, RoutineScheduler routines)
    {
        (_bus, _catalog, _store, _routines) = (bus, catalog, store, routines);
        Init();
    }

    public bool Inited => _controller is not null;

    public void Init() => _store.Initialize([.. _catalog.Items.Select(DefinitionOf)], this);

    public Product? GetProductWithId(string id) =>
        _controller?.FindProduct(id) is { AvailableToPurchase: true } found ? found : null;

    /// <summary>Does nothing before the store is ready. Success is announced by <see cref="ItemPurchasedSignal"/>.</summary>
    public void PurchaseItemWithId(string id) => _controller?.InitiatePurchase(id);

    /// <summary>For a buy button: starts the purchase, or tells the player that the store is not ready.</summary>
    public void PurchaseOrExplain(string id)
    {
        if (Inited) PurchaseItemWithId(id);
        else _bus.Fire(new OpenErrorDialogSignal { ErrorKey = "ShopInitedError" });
    }

    public void OnInitialized(IStoreController controller)
    {
        _controller = controller;
        _bus.Fire(new IapInitedSignal { State = true });
    }

    public void OnInitializeFailed(string reason)
    {
        _bus.Fire(new IapInitedSignal { State = false });
        _routines.After(RetrySeconds, Init);
    }

    public void ProcessPurchase(Product product, string transactionId) => _bus.Fire(new ItemPurchasedSignal
    {
        Id = product.Id, Price = (float)product.LocalizedPrice, IosCode = product.IsoCurrencyCode, TransactionId = transactionId,
    });

    /// <summary>A player who changed their mind knows it already; anything else is explained.</summary>
    public void OnPurchaseFailed(string productId, PurchaseFailure reason)
    {
        if (reason != PurchaseFailure.UserCancelled) _bus.Fire(new OpenErrorDialogSignal { ErrorKey = "PurchaseFailed" });
    }

    private static ProductDefinition DefinitionOf(IapItem item) =>
        new(item.Id, new Dictionary<string, string> { ["GooglePlay"] = item.AndroidId, ["AppleAppStore"] = item.IosId });
}
