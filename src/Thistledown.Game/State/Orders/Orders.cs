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

    /// <summary>The board has its six slots: missing ones are empty, and orders beyond them are left out.</summary>
    public override void Mend(List<string> repairs)
    {
        if (_orders.Count == SlotCount)
            return;

        repairs.Add($"the board had {_orders.Count} slots instead of {SlotCount}");
        if (_orders.Count > SlotCount)
            _orders.RemoveRange(SlotCount, _orders.Count - SlotCount);
        while (_orders.Count < SlotCount)
            _orders.Add(null);
    }
}

public sealed class MutableOrders : ReadonlyOrders
{
    public List<MutableOrder?> Orders => _orders;

    public void SetDueTimeTicks(long value) => DueTimeTicks = value;
    public void SetLastOrderGenTime(long value) => LastOrderGenTime = value;
    public void SetLastSkipByVideoTime(long value) => LastSkipByVideoTime = value;
}
