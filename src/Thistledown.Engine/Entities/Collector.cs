namespace Thistledown.Engine.Entities;

/// <summary>
/// Gathers the entities on which a trigger fired, each once, in the order they first did. It retains them, so one destroyed
/// meanwhile is seen empty and never as another entity.
/// </summary>
public sealed class Collector<T> : OrderedSet<T> where T : Entity, new()
{
    private readonly (Group<T> Group, Trigger<T> Trigger)[] _sources;

    public Collector(EntityContext<T> context, params IEnumerable<Trigger<T>> triggers)
    {
        _sources = [.. triggers.Select(trigger => (context.GetGroup(trigger.Matcher), trigger))];
        foreach (var (group, trigger) in _sources)
        {
            if (trigger.OnAdded)
                group.EntityAdded += Collect;
            if (trigger.OnRemoved)
                group.EntityRemoved += Collect;
        }
    }

    /// <summary>Stops collecting for good and drops what was collected.</summary>
    public void Deactivate()
    {
        foreach (var (group, _) in _sources)
        {
            group.EntityAdded -= Collect;
            group.EntityRemoved -= Collect;
        }

        Clear();
    }

    public void Clear()
    {
        foreach (var entity in this)
        {
            Remove(entity);
            entity.Release(this);
        }
    }

    public override string ToString() =>
        $"the collector of {string.Join(", ", _sources.Select(source => source.Trigger.Matcher))}";

    private void Collect(T entity)
    {
        if (Add(entity))
            entity.Retain(this);
    }
}
