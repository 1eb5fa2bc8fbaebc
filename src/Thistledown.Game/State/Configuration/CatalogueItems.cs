namespace Thistledown.Game.State.Configuration;

public sealed record Price(CurrencyType CurrencyId, int Amount);

/// <summary>Something to wear. An id that contains "no_" stands for an empty slot.</summary>
public sealed record GameItem(string Id, Price Price, ItemRarity Rarity);

/// <summary>Something to gather in the world.</summary>
/// <param name="PrefabId">The view of its world object.</param>
/// <param name="Price">The coins that an order pays for each one.</param>
/// <param name="RestoresHp">Counts for food only.</param>
public sealed record Item(string Id, string PrefabId, int Price, CollectibleType ItemType, int RestoresHp = 0);

/// <summary>A curio that only chests give and only the special order asks for.</summary>
public sealed record SpecialItem(string Id);

public sealed record DecorationItem(string Id, HomeDecorationType Type, Price Price, ItemRarity Rarity);
