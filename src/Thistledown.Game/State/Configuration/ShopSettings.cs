namespace Thistledown.Game.State.Configuration;

public sealed record ShopSettings(IReadOnlyList<GemPack> GemPacks);

/// <param name="DefaultPrice">Shown until the store reports its own price.</param>
/// <param name="IapSku">The pack's product in the <see cref="IapCatalogDto"/>.</param>
public sealed record GemPack(int Amount, string DefaultPrice, string IapSku);

public sealed record ChestPrices(
    int CommonChestCoinPrice,
    int CommonChestGemsPrice,
    int EpicChestGemsPrice,
    int LegendaryChestGemsPrice);
