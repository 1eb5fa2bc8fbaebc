using Thistledown.Engine.Platform;

namespace Thistledown.Engine.Frames;

/// <summary>Things called once a frame, in the order they joined, that may join and leave while being called.</summary>
internal sealed class Roster<T> where T : class
{
    private readonly List<T?> _members = [];
    private bool _hasGaps;

    public void Add(T member) => _members.Add(member);

    public void Remove(T member)
    {
        var index = _members.LastIndexOf(member);
        if (index < 0) return;
        _members[index] = null;
        _hasGaps = true;
    }

    /// <summary>Calls the members present now; one that joins meanwhile waits for the next round.</summary>
    public void Each(Action<T> call)
    {
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { } member) LogConsole.Guard(member, call);
        }

        if (_hasGaps) _members.RemoveAll(static member => member is null);
        _hasGaps = false;
    }
}
