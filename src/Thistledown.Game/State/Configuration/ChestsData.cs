namespace Thistledown.Game.State.Configuration;

/// <summary>The odds of the chests. All chances are percentages.</summary>
/// <param name="Chests">For each kind of chest, the chances of an item's rarity.</param>
/// <param name="Items">The chances of an item's category, the same in every chest.</param>
/// <param name="DuplicatesData">The dust paid in place of an item that the player has already.</param>
public sealed record ChestsData(
    IReadOnlyList<ChestProbability> Chests,
    IReadOnlyList<ItemProbability> Items,
    IReadOnlyList<DuplicateItemData> DuplicatesData);

public sealed record ChestProbability(ItemRarity Rarity, IReadOnlyList<Probability> Probabilities);

public sealed record Probability(ItemRarity Rarity, int Chance);

public sealed record ItemProbability(GameItemType Type, int Probability);

public sealed record DuplicateItemData(ItemRarity Rarity, int DustAmount);
