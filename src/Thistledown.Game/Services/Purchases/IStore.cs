namespace Thistledown.Game.Services.Purchases;

/// <summary>A shop that takes real money. It answers its listener on the main thread.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<ProductDefinition> consumables, IStoreListener listener);
}

public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason);

    /// <summary>The purchase is consumed when this returns.</summary>
    void ProcessPurchase(Product product, string transactionId);

    void OnPurchaseFailed(string productId, PurchaseFailure reason);
}

public enum PurchaseFailure { ProductUnavailable, UserCancelled, Unknown }

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    Product? FindProduct(string id);

    void InitiatePurchase(string productId);
}

/// <param name="StoreIds">What each store, by its name, calls the product.</param>
public sealed record ProductDefinition(string Id, IReadOnlyDictionary<string, string> StoreIds);

public sealed record Product(string Id, decimal LocalizedPrice, string IsoCurrencyCode, bool AvailableToPurchase = true)
{
    public string PriceLabel => $"{IsoCurrencyCode} {LocalizedPrice}";
}
