/*
 * Sells the gem packs and the safe through a sheet in the game. Initialize narrows the listings to
 * the products asked for and hands the listener a Till, which finds products and starts purchases.
 * The sheet's answer comes back through a callback, and the Till reports it to the listener as a
 * purchase or a cancellation.
 */
using System.Globalization;
using Thistledown.Engine.Frames;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.Ui.Art;

namespace Thistledown.Game.Ui.Features.PurchaseSheet;

/// <summary>Stands in for a real store: it sells at the game's own list prices, asks on a sheet, and charges nothing.</summary>
public sealed class LocalStore(PurchaseSheetContext sheet, GameStateController gameState, RoutineScheduler routines) : IStore
{
    private const string Currency = "USD";
    private const decimal SafePrice = 3.99m;

    public void Initialize(IReadOnlyList<ProductDefinition> consumables, IStoreListener listener)
    {
        var stock = Listings().Where(listing => consumables.Any(wanted => wanted.Id == listing.Product.Id));
        // Each product id may occur only once, for ToDictionary throws on a repeated key.
        var till = new Till(stock.ToDictionary(listing => listing.Product.Id), sheet, listener);
        // Waits a frame, so the listener is not called back while it is still inside Initialize.
        routines.NextFrame(() => listener.OnInitialized(till));
    }

    private IEnumerable<Listing> Listings()
    {
        var safe = gameState.State.SafeSettings;
        // Packs and pictures are paired by position, and Zip stops at the shorter list, so a pack
        // without a picture is not offered.
        return gameState.State.ShopSettings.GemPacks
            .Zip(Icons.GemPacks, (pack, icon) =>
                new Listing(new(pack.IapSku, DollarsIn(pack.DefaultPrice), Currency), icon, CurrencyType.Gems, pack.Amount))
            .Append(new(new(safe.IapSku, SafePrice, Currency), Illustrations.Safe, CurrencyType.Coins, safe.Capacity));
    }

    /// <summary>
    /// "$4.99" gives 4.99 whatever the system's language; text that is not a number throws.
    /// </summary>
    private static decimal DollarsIn(string price) => decimal.Parse(price.TrimStart('$'), CultureInfo.InvariantCulture);

    private sealed class Till(Dictionary<string, Listing> stock, PurchaseSheetContext sheet, IStoreListener listener)
        : IStoreController
    {
        public Product? FindProduct(string id) => stock.GetValueOrDefault(id)?.Product;

        public void InitiatePurchase(string productId)
        {
            if (!stock.TryGetValue(productId, out var listing))
            {
                listener.OnPurchaseFailed(productId, PurchaseFailure.ProductUnavailable);
                return;
            }

            sheet.Ask(listing, bought =>
            {
                if (bought) listener.ProcessPurchase(listing.Product, $"local-{Guid.NewGuid():N}");
                else listener.OnPurchaseFailed(productId, PurchaseFailure.UserCancelled);
            });
        }
    }
}
