namespace Thistledown.Game.State.Items;

/// <summary>One thing that the player has just been given, as the received-items window shows it.</summary>
public sealed record ReceivedItem(string ItemId, ItemType ItemType)
{
    /// <summary>The id of the item whose icon is shown.</summary>
    public string Icon { get; init; } = ItemId;

    /// <summary>Set when the entry is an amount of a currency.</summary>
    public CurrencyType? CurrencyType { get; init; }

    /// <summary>The amount of a currency or of a collectable.</summary>
    public int Count { get; init; }

    /// <summary>Set when the item was a duplicate and dust was paid in its place.</summary>
    public int? DustAmount { get; init; }
}
