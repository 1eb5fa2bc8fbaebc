using System.Collections;

namespace Thistledown.Engine.Entities;

/// <summary>
/// A set that keeps the order of entry and may change while it is walked: a walk skips what left before its turn and does not
/// reach what entered after it began.
/// </summary>
public class OrderedSet<T> : IReadOnlyCollection<T> where T : class
{
    // A removal leaves a hole, so the positions of running walks stay true. Holes are closed when nobody walks.
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _positions = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _positions.Count;

    public bool Contains(T item) => _positions.ContainsKey(item);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(T item)
    {
        if (!_positions.TryAdd(item, _items.Count))
            return false;
        _items.Add(item);
        return true;
    }

    internal bool Remove(T item)
    {
        if (!_positions.Remove(item, out var position))
            return false;
        _items[position] = null;
        CloseHoles();
        return true;
    }

    private void CloseHoles()
    {
        // Waiting until the holes outnumber the items keeps a removal's average cost constant.
        if (_walks > 0 || _items.Count <= 2 * Count)
            return;
        _items.RemoveAll(static item => item is null);
        for (var position = 0; position < _items.Count; position++)
            _positions[_items[position]!] = position;
    }

    /// <summary>One walk over the set; it allocates nothing.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly int _end;
        private OrderedSet<T>? _set;
        private int _next;

        internal Enumerator(OrderedSet<T> set)
        {
            _set = set;
            _end = set._items.Count;
            set._walks++;
        }

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (_set is not null && _next < _end)
            {
                if (_set._items[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _next = 0;

        public void Dispose()
        {
            if (_set is null)
                return;
            _set._walks--;
            _set.CloseHoles();
            _set = null;
        }
    }
}
