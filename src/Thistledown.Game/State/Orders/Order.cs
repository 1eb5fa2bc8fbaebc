/*
 * Holds an order and its rows as saved records, each split into a readable base and a sealed type
 * with setters. OrderGenerator fills the mutable types, and readers can be handed the same objects
 * as their bases.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Orders;

/// <summary>What one order asks for and what shipping it pays.</summary>
public abstract class ReadonlyOrder : SavedRecord
{
    [Saved(Least = 0)] public int Coins { get; protected set; }
    [Saved(Least = 0)] public int Xp { get; protected set; }
    /// <summary>
    /// MutableOrder.Resources returns this same list, so rows added there show up in ResourcesCount
    /// and FindResource.
    /// </summary>
    [Saved] protected readonly List<MutableOrderResource> _resources = [];

    public int ResourcesCount => _resources.Count;
    public ReadonlyOrderResource GetResources(int index) => _resources[index];
    public ReadonlyOrderResource? FindResource(Predicate<ReadonlyOrderResource> match) => _resources.Find(match);
}

public sealed class MutableOrder : ReadonlyOrder
{
    public List<MutableOrderResource> Resources => _resources;

    public void SetCoins(int value) => Coins = value;
    public void SetXp(int value) => Xp = value;
}

/// <summary>One row of an order.</summary>
public abstract class ReadonlyOrderResource : SavedRecord
{
    [Saved] public string ItemId { get; protected set; } = "";
    /// <summary>
    /// OrdersController replaces a loaded order if any row's count is outside 1 to
    /// OrderGenerator.MaxCount.
    /// </summary>
    [Saved] public int Count { get; protected set; }
}

public sealed class MutableOrderResource : ReadonlyOrderResource
{
    public void SetItemId(string value) => ItemId = value;
    public void SetCount(int value) => Count = value;
}
