namespace Thistledown.Game.State.Orders;

/// <summary>A slot of the order board was selected.</summary>
public sealed class SelectOrderSignal
{
    public int Index { get; set; }
}

/// <summary>Asks to ship the order in a slot.</summary>
public sealed class ShipOrderSignal
{
    public int Index { get; set; }
}

/// <summary>An order was shipped: its coins and experience are paid, its resources taken.</summary>
public sealed class OrderCompletedSignal
{
    public int Index { get; set; }
    public int Coins { get; set; }
    public int Xp { get; set; }
    public Dictionary<string, int> Resources { get; set; } = [];
}

/// <summary>Whether any order can be shipped now.</summary>
public sealed class HasCompletedOrdersSignal
{
    public bool HasCompletedOrders { get; set; }
}

/// <summary>An order has just become ready to ship.</summary>
public sealed class NewCompletedOrderSignal;

/// <summary>Every regular slot is empty.</summary>
public sealed class NoOrdersSignal;

/// <summary>New orders are on the board.</summary>
public sealed class OrdersGeneratedSignal;

/// <summary>Asks to pay gems rather than wait for new orders.</summary>
public sealed class SkipOrderTimerWithGemsSignal;

/// <summary>The special order was shipped.</summary>
public sealed class SpecialOrderCompletedSignal;
