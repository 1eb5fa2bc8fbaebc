namespace Thistledown.Game.State.Configuration;

/// <summary>What there is to gather in one location.</summary>
public sealed record LocationItems(int LocationId, IReadOnlyList<LocationItemData> Items);

/// <param name="SpawnIntervalMilis">How long a gathered item takes to grow back.</param>
/// <param name="Count">How many there are in all, counting those still growing back.</param>
public sealed record LocationItemData(string ItemId, string SpawnerId, int SpawnIntervalMilis, int Count);
