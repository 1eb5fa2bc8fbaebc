using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Features.ReceiveItems;

/// <summary>Asks to show what the player received.</summary>
public sealed class ShowItemSignal
{
    public List<ReceivedItem> Items { get; set; } = [];
    public bool ShowBuyChest { get; set; }
    public ItemRarity ChestRarity { get; set; }

    /// <summary>Another chest would be paid for with coins, not gems.</summary>
    public bool CurrencyCoins { get; set; }
}

/// <summary>The received-items window closed.</summary>
public sealed class ShowItemWindowClosedSignal;
