/*
 * Holds one resource row: its icon, texts, and the held and required counts. Fill walks a fixed
 * set of rows, calling Show for those the order covers and disabling the rest. Counts are copied
 * at that moment, so Fill must run again to reflect a change in what the player holds.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Features.Orders;

/// <summary>One thing that an order asks for, against what the player holds.</summary>
public sealed class OrderResourceItemContext(AssetService assets) : DataContext
{
    public Property<bool> Enabled { get; } = new();
    public LoadedSprite Icon { get; } = new(assets);
    public Property<string> NameKey { get; } = new("");
    public Property<string> SourceKey { get; } = new("");
    public Property<int> Amount { get; } = new();
    public Property<int> RequiredAmount { get; } = new();
    public Property<bool> IsCompleted { get; } = new();

    /// <summary>Shows an order's resources in these rows, and hides the rows left over.</summary>
    public static void Fill(IReadOnlyList<OrderResourceItemContext> rows, ReadonlyOrder? order, ReadonlyPlayerData player)
    {
        for (var index = 0; index < rows.Count; index++)
        {
            // With a null order the comparison is false, so each row is hidden. Two resources in
            // six rows fill rows 0 and 1.
            if (index < order?.ResourcesCount) rows[index].Show(order.GetResources(index), player);
            else rows[index].Enabled.Value = false;
        }
    }

    private void Show(ReadonlyOrderResource asked, ReadonlyPlayerData player)
    {
        Icon.Load(IconAddresses.InAtlas(asked.ItemId));
        NameKey.Value = asked.ItemId;
        SourceKey.Value = ItemUtils.SourceKey(asked.ItemId);
        Amount.Value = player.CountOf(asked.ItemId);
        RequiredAmount.Value = asked.Count;
        IsCompleted.Value = Amount.Value >= asked.Count;
        // Comes last, so a hidden row does not reappear with the previous order's values.
        Enabled.Value = true;
    }
}
