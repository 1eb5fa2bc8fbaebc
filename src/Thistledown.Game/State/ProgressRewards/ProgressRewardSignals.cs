namespace Thistledown.Game.State.ProgressRewards;

/// <summary>Asks to claim a level reward.</summary>
public sealed class CollectProgressRewardSignal
{
    public int Index { get; set; }
}

/// <summary>A level reward pays currency.</summary>
public sealed class ProgressRewardCurrencySignal
{
    public CurrencyType CurrencyType { get; set; }
    public int Amount { get; set; }
}

/// <summary>A level reward was claimed.</summary>
public sealed class RewardReceivedSignal;
