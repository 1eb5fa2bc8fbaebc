using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.YardTrash;

/// <summary>The piles of trash that lie in the yard.</summary>
public abstract class ReadonlyYardSpawnableTrashData : SavedDocument
{
    [Saved] protected readonly List<MutableYardTrashItem> _positions = [];

    /// <summary>When a pile was last cleared, in local ticks; 0 before the first.</summary>
    [Saved] public long LastClearTime { get; protected set; }

    public int PositionsCount => _positions.Count;
    public ReadonlyYardTrashItem GetPositions(int index) => _positions[index];
    public ReadonlyYardTrashItem? FindPosition(Predicate<ReadonlyYardTrashItem> match) => _positions.Find(match);
}

public sealed class MutableYardSpawnableTrashData : ReadonlyYardSpawnableTrashData
{
    public List<MutableYardTrashItem> Positions => _positions;

    public void SetLastClearTime(long value) => LastClearTime = value;
}

/// <summary>One pile and its place in the world.</summary>
public abstract class ReadonlyYardTrashItem : SavedRecord
{
    [Saved] public int Index { get; protected set; }
    [Saved] public Vector3 Position { get; protected set; }
}

public sealed class MutableYardTrashItem : ReadonlyYardTrashItem
{
    public void SetIndex(int value) => Index = value;
    public void SetPosition(Vector3 value) => Position = value;
}
