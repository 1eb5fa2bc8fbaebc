using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Safe;

/// <summary>The coins in the safe, fractions too.</summary>
public abstract class ReadonlySafeData : SavedDocument
{
    [Saved(Least = 0)] public float Amount { get; protected set; }

    /// <summary>When a full safe empties, in local ticks; 0 while it is filling.</summary>
    [Saved] public long DueTime { get; protected set; }
}

public sealed class MutableSafeData : ReadonlySafeData
{
    public void SetAmount(float value) => Amount = value;
    public void SetDueTime(long value) => DueTime = value;
}
