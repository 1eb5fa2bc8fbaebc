namespace Thistledown.Game.State.Configuration;

/// <param name="XpPerLevel">Entry n - 1 is the experience that ends level n. The last entry's level is the highest there is.</param>
public sealed record PlayerProgress(IReadOnlyList<int> XpPerLevel)
{
    /// <summary>The highest level: a player who reaches it stays there, however much experience follows.</summary>
    public int TopLevel => XpPerLevel.Count;
}

/// <summary>One step of the level rewards, which are claimed strictly in list order.</summary>
/// <param name="Id">The item of an <see cref="ProgressRewardType.Item"/> reward.</param>
public sealed record ProgressReward(int Level, ProgressRewardType RewardType, string Id = "", int Amount = 1);
