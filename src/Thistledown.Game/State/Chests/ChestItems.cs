namespace Thistledown.Game.State.Chests;

/// <summary>One draw from a chest.</summary>
/// <param name="Rarity">The rarity that was rolled, even where a plainer item had to stand in.</param>
public sealed record ChestItemResult(string Id, ItemRarity Rarity, GameItemType ItemType);

/// <summary>One item of a chest whose contents are fixed.</summary>
public sealed record CustomChestItem(string Id, GameItemType ItemType);
