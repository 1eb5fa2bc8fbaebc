namespace Thistledown.Game.Services.Purchases;

/// <summary>Whether the store is ready.</summary>
public sealed class IapInitedSignal
{
    public bool State { get; set; }
}

/// <summary>A product was bought in the store.</summary>
public sealed class ItemPurchasedSignal
{
    public string Id { get; set; } = "";
    public float Price { get; set; }
    public string IosCode { get; set; } = "";
    public string TransactionId { get; set; } = "";
}
