namespace Thistledown.Game.State.Configuration;

/// <param name="XpPerLevel">Entry n - 1 is the experience that ends level n; later levels use the last entry.</param>
public sealed record PlayerProgress(IReadOnlyList<int> XpPerLevel);

/// <summary>One step of the level rewards, which are claimed strictly in list order.</summary>
/// <param name="Id">The item of an <see cref="ProgressRewardType.Item"/> reward.</param>
public sealed record ProgressReward(int Level, ProgressRewardType RewardType, string Id = "", int Amount = 1);
