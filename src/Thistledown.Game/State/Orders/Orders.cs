using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Orders;

/// <summary>The order board. Slot 0 holds the special order; the others are null once shipped. Times are local ticks.</summary>
public abstract class ReadonlyOrders : SavedDocument
{
    public const int SlotCount = 6;
    public const int SpecialSlot = 0;

    [Saved(AllowGaps = true)] protected readonly List<MutableOrder?> _orders = [];

    /// <summary>When an empty board is refilled; 0 while it is not empty.</summary>
    [Saved] public long DueTimeTicks { get; protected set; }

    [Saved] public long LastOrderGenTime { get; protected set; }
    [Saved] public long LastSkipByVideoTime { get; protected set; }

    public int OrdersCount => _orders.Count;
    public ReadonlyOrder? GetOrders(int index) => _orders[index];
    public ReadonlyOrder? FindOrder(Predicate<ReadonlyOrder?> match) => _orders.Find(match);

    public override string? FindDamage()
    {
        if (_orders.Count != SlotCount) return $"The board does not have {SlotCount} slots.";
        return _orders[SpecialSlot] is null ? "The special order is missing." : null;
    }
}

public sealed class MutableOrders : ReadonlyOrders
{
    public List<MutableOrder?> Orders => _orders;

    public void SetDueTimeTicks(long value) => DueTimeTicks = value;
    public void SetLastOrderGenTime(long value) => LastOrderGenTime = value;
    public void SetLastSkipByVideoTime(long value) => LastSkipByVideoTime = value;
}
