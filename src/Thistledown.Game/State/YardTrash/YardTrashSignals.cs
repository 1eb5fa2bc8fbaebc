namespace Thistledown.Game.State.YardTrash;

/// <summary>Clearing trash starts (enabled), or ends with the trash of this index gone.</summary>
public sealed class CollectTrashSignal
{
    public bool Enabled { get; set; }
    public int Index { get; set; }
}

/// <summary>Cleared trash pays a reward.</summary>
public sealed class TrashRewardSignal
{
    public CurrencyType CurrencyType { get; set; }
    public int Amount { get; set; }

    /// <summary>Where the cleared pile lay; null if no pile had the index.</summary>
    public Vector3? Pile { get; set; }
}
