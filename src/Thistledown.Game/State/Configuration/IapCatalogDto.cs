/*
 * Maps the store catalogue's JSON to records; each product carries its own id beside one for
 * Android and one for iOS.
 */
using System.Text.Json.Serialization;

namespace Thistledown.Game.State.Configuration;

/// <summary>The products on sale in the store.</summary>
public sealed record IapCatalogDto([property: JsonPropertyName("items")] IReadOnlyList<IapItem> Items);

public sealed record IapItem(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("android")] string AndroidId,
    [property: JsonPropertyName("ios")] string IosId);
