using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>How many of one collectable the player holds. The entry stays when the count reaches 0.</summary>
public abstract class ReadonlyInventoryItem : SavedRecord
{
    [Saved] public string Id { get; protected set; } = "";
    [Saved(Least = 0)] public int Count { get; protected set; }
}

public sealed class MutableInventoryItem : ReadonlyInventoryItem
{
    public void SetId(string value) => Id = value;
    public void SetCount(int value) => Count = value;
}
