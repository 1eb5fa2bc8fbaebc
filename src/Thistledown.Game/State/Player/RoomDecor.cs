/*
 * Holds what is saved about one room, split into a base class that others read and a sealed
 * subclass through which the room is changed.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>One room of the house, named after its home region, with the objects placed in it.</summary>
public abstract class ReadonlyRoomDecor : SavedRecord
{
    [Saved] public string RoomId { get; protected set; } = "";
    [Saved] public string Walls { get; protected set; } = "";
    [Saved] public string Floor { get; protected set; } = "";
    [Saved] public string Doors { get; protected set; } = "";
    [Saved] public int MaxObjects { get; protected set; }
    /// <summary>
    /// Saved under the key Objects, since SaveJson drops the leading underscore and raises the
    /// first letter.
    /// </summary>
    [Saved] protected readonly List<MutableDecorationObject> _objects = [];

    public int ObjectsCount => _objects.Count;
    /// <summary>
    /// An index outside 0 to ObjectsCount - 1 throws, whereas FindObject returns null when nothing
    /// matches.
    /// </summary>
    public ReadonlyDecorationObject GetObjects(int index) => _objects[index];
    public ReadonlyDecorationObject? FindObject(Predicate<ReadonlyDecorationObject> match) => _objects.Find(match);
}

public sealed class MutableRoomDecor : ReadonlyRoomDecor
{
    /// <summary>
    /// Hands out the list itself, so adding or removing here changes the saved room.
    /// </summary>
    public List<MutableDecorationObject> Objects => _objects;

    public void SetRoomId(string value) => RoomId = value;
    public void SetWalls(string value) => Walls = value;
    public void SetFloor(string value) => Floor = value;
    public void SetDoors(string value) => Doors = value;
    public void SetMaxObjects(int value) => MaxObjects = value;
}
