/*
 * Holds the yard's placed objects and their limit. The base hands out read-only views of the very
 * objects that the subclass's list edits, a search without a match returns null, and the limit is
 * 0 until it is set.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>The objects placed in the yard, and how many it may hold.</summary>
public abstract class ReadonlyOutsideDecor : SavedRecord
{
    [Saved] protected readonly List<MutableDecorationObject> _objects = [];
    [Saved] public int MaxObjects { get; protected set; }

    public int ObjectsCount => _objects.Count;
    public ReadonlyDecorationObject GetObjects(int index) => _objects[index];
    public ReadonlyDecorationObject? FindObject(Predicate<ReadonlyDecorationObject> match) => _objects.Find(match);
}

public sealed class MutableOutsideDecor : ReadonlyOutsideDecor
{
    public List<MutableDecorationObject> Objects => _objects;

    public void SetMaxObjects(int value) => MaxObjects = value;
}
