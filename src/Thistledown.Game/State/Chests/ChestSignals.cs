namespace Thistledown.Game.State.Chests;

/// <summary>Asks to open a chest that is already paid for.</summary>
public sealed class OpenChestSignal
{
    public ItemRarity Rarity { get; set; }
    public bool SkipAnimation { get; set; }
    public bool ShowBuyMore { get; set; }

    /// <summary>The chest was bought with coins.</summary>
    public bool Coins { get; set; }

    public bool IsReward { get; set; }
}

/// <summary>Asks to open a chest with exactly these items.</summary>
public sealed class OpenCustomChestSignal
{
    public List<CustomChestItem> Items { get; set; } = [];
}

/// <summary>What was drawn from a chest.</summary>
public sealed class ChestItemsReceivedSignal
{
    public List<ChestItemResult> Items { get; set; } = [];
}

/// <summary>Grants resources, decor and currency.</summary>
public sealed class RewardSignal
{
    public Dictionary<string, int> Resources { get; set; } = [];
    public List<string> Decor { get; set; } = [];
    public Dictionary<CurrencyType, int> Currency { get; set; } = [];
}
