/*
 * Hands out lists from a stack that is filled up front and grows by GrowthStep when it runs empty.
 */
namespace Thistledown.Game.Core.Utilities;

/// <summary>Empty lists, ready-made, for work that repeats. Main thread only.</summary>
public sealed class ListPool<T>
{
    private const int GrowthStep = 5;

    private readonly Stack<List<T>> _lists = new();
    private readonly int _itemCapacity;

    public ListPool(int size, int itemCapacity)
    {
        _itemCapacity = itemCapacity;
        Grow(size);
    }

    public List<T> GetItem()
    {
        if (_lists.Count == 0)
            Grow(GrowthStep);

        return _lists.Pop();
    }

    public void ReturnItem(List<T> list)
    {
        // Clear keeps the capacity, so a reused list need not grow again. The caller must drop its
        // reference now: the next GetItem may hand this list to someone else.
        list.Clear();
        _lists.Push(list);
    }

    private void Grow(int count)
    {
        for (var i = 0; i < count; i++)
            _lists.Push(new List<T>(_itemCapacity));
    }
}
