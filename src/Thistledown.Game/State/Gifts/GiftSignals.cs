namespace Thistledown.Game.State.Gifts;

/// <summary>The time server answered.</summary>
public sealed class ServerTimeUpdatedSignal
{
    public DateTime Time { get; set; }
}

/// <summary>The time check before a gift started or ended, and whether it failed.</summary>
public sealed class GiftDataLoadStarted
{
    public bool State { get; set; }
    public bool Failed { get; set; }
}

/// <summary>The coin gift was granted.</summary>
public sealed class GiftAvailableSignal
{
    public int CoinAmount { get; set; }
}

/// <summary>Asks to double the gift for watching a video; one of the callbacks tells the outcome.</summary>
public sealed class DoubleGiftRewardSignal
{
    public Action? OnOk { get; set; }
    public Action? OnFailed { get; set; }
}
