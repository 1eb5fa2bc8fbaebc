namespace Thistledown.Engine.Entities;

/// <summary>
/// The entities that match a matcher now, in the order they entered. <c>foreach</c> allocates nothing, and its body may add,
/// change and destroy entities freely.
/// </summary>
public sealed class Group<T> : OrderedSet<T> where T : Entity
{
    private readonly Matcher<T> _matcher;

    internal Group(Matcher<T> matcher) => _matcher = matcher;

    /// <summary>An entity entered, or one of its matched components was replaced.</summary>
    public event Action<T>? EntityAdded;

    /// <summary>An entity left, or one of its matched components was replaced.</summary>
    public event Action<T>? EntityRemoved;

    /// <summary>A copy of the entities.</summary>
    public T[] GetEntities() => [.. this];

    /// <summary>Empties the list, fills it with the entities and returns it.</summary>
    public List<T> GetEntities(List<T> buffer)
    {
        buffer.Clear();
        foreach (var entity in this)
            buffer.Add(entity);
        return buffer;
    }

    /// <summary>The entity that entered first, or null when the group is empty.</summary>
    public T? GetFirstEntity()
    {
        using var walk = GetEnumerator();
        return walk.MoveNext() ? walk.Current : null;
    }

    /// <summary>The only entity, or null when the group is empty.</summary>
    /// <exception cref="EntityException">There are several.</exception>
    public T? GetSingleEntity() => Count <= 1
        ? GetFirstEntity()
        : throw new EntityException($"{Count} entities match {_matcher}.", "Only one was expected.");

    /// <summary>Admits or drops the entity, and tells whether that was a change.</summary>
    internal bool Update(T entity) => entity.IsAlive && _matcher.Matches(entity) ? Add(entity) : Remove(entity);

    internal void Report(T entity, bool entered) => (entered ? EntityAdded : EntityRemoved)?.Invoke(entity);
}
