using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Gifts;

/// <summary>When the free things come back, in local ticks, and what the last coin gift paid.</summary>
public abstract class ReadonlyGiftData : SavedDocument
{
    [Saved] public long NextGiftTime { get; protected set; }
    [Saved(Least = 0)] public int LastGiftAmount { get; protected set; }
    [Saved] public long NextFreeChestTime { get; protected set; }
}

public sealed class MutableGiftData : ReadonlyGiftData
{
    public void SetNextGiftTime(long value) => NextGiftTime = value;
    public void SetLastGiftAmount(int value) => LastGiftAmount = value;
    public void SetNextFreeChestTime(long value) => NextFreeChestTime = value;
}
