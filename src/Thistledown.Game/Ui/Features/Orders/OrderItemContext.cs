using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Features.Orders;

/// <summary>One slot of the order board.</summary>
public sealed class OrderItemContext(SignalBus bus, int index, IReadOnlyList<OrderResourceItemContext> resources) : DataContext
{
    public int Index => index;

    /// <summary>What the order asks for, to be seen at a glance on its note.</summary>
    public IReadOnlyList<OrderResourceItemContext> Resources => resources;

    public Property<int> Coins { get; } = new();
    public Property<int> Xp { get; } = new();
    public Property<Sprite?> BigIcon { get; } = new();
    public Property<bool> IsSpecial { get; } = new(index == ReadonlyOrders.SpecialSlot);

    /// <summary>The slot is empty.</summary>
    public Property<bool> Disabled { get; } = new();

    public Property<bool> IsSelected { get; } = new();
    public Property<bool> IsReadyToShip { get; } = new();
    public Property<bool> IsShipped { get; } = new();

    /// <summary>The order has just been shipped, and its note is leaving the board.</summary>
    public Property<bool> IsCompleted { get; } = new();

    public void SelectOrderCommand()
    {
        if (!IsSelected.Value && !Disabled.Value && !IsCompleted.Value) bus.Fire(new SelectOrderSignal { Index = index });
    }

    public void HideAnimOverCommand() => Disabled.Value = true;
}
