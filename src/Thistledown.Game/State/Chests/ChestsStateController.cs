using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.State.Chests;

/// <summary>Hands the chests' odds to the rules and the views.</summary>
public sealed class ChestsStateController(ChestsData state)
{
    public ChestsData State { get; } = state;

    /// <summary>The dust paid in place of an item that the player has already; null if the rarity has no entry.</summary>
    public int? DustFor(ItemRarity rarity) => State.DuplicatesData.FirstOrDefault(entry => entry.Rarity == rarity)?.DustAmount;
}
