namespace Thistledown.Engine.Entities;

/// <summary>Creates and pools the entities of one class, and keeps their groups and indices up to date.</summary>
public class EntityContext<T>(string name, IReadOnlyList<string> componentNames) : EntityContext(name, componentNames)
    where T : Entity, new()
{
    private readonly OrderedSet<T> _living = new();
    private readonly HashSet<Entity> _destroyedButRetained = [];
    private readonly Stack<T> _pool = [];
    private readonly Dictionary<Matcher<T>, Group<T>> _groups = [];
    private readonly List<Group<T>>[] _groupsBySlot = [.. componentNames.Select(_ => new List<Group<T>>())];
    private readonly PrimaryIndex<T>?[] _indicesBySlot = new PrimaryIndex<T>?[componentNames.Count];

    // Used as a stack, because a group's handler may change entities in turn.
    private readonly List<(Group<T> Group, bool Entered)> _unreported = [];
    private int _created;

    public override int Count => _living.Count;

    public T CreateEntity()
    {
        var entity = _pool.TryPop(out var pooled) ? pooled : new T();
        entity.Awaken(this, _created++);
        _living.Add(entity);
        return entity;
    }

    /// <summary>A copy of the living entities, oldest first.</summary>
    public T[] GetEntities() => [.. _living];

    /// <summary>The live group of the entities that match. Equal matchers share one group.</summary>
    public Group<T> GetGroup(Matcher<T> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group))
            return group;

        group = _groups[matcher] = new Group<T>(matcher);
        foreach (var index in matcher.Indices)
            _groupsBySlot[index].Add(group);
        foreach (var entity in _living)
            group.Update(entity);
        return group;
    }

    /// <summary>The live group of the entities that have all these components.</summary>
    public Group<T> GetGroup(params ReadOnlySpan<Matcher<T>> allOf) => GetGroup(Matcher<T>.AllOf(allOf));

    /// <summary>Keys the entities by a text of one component. Call it before any entity has that component.</summary>
    public void AddPrimaryIndex<TComponent>(int index, Func<TComponent, string> keyOf) where TComponent : IComponent =>
        _indicesBySlot[index] = new PrimaryIndex<T>(ComponentNames[index], component => keyOf((TComponent)component));

    /// <summary>The entity whose component in that slot has the key, or null.</summary>
    public T? FindByKey(int index, string key) => _indicesBySlot[index] is { } keyed
        ? keyed.Find(key)
        : throw new EntityException($"{this} has no index {ComponentNames[index]}.", "Mark the component's key field.");

    public override void Reset()
    {
        foreach (var entity in _living)
            entity.Destroy();
        if (_destroyedButRetained.Count > 0)
        {
            var owners = _destroyedButRetained.SelectMany(entity => entity.Owners).Distinct();
            throw new EntityException(
                $"Entities of {this} are still retained by {string.Join(", ", owners)}.",
                "Deactivate the reactive systems and release every entity before a reset.");
        }

        _created = 0;
    }

    internal override void UpdateKey(Entity entity, int index, IComponent? previous, IComponent? next) =>
        _indicesBySlot[index]?.Update((T)entity, previous, next);

    internal override void UpdateGroups(Entity entity, int index)
    {
        // Every group is brought up to date before any handler runs, so handlers never see two groups disagree.
        var first = _unreported.Count;
        foreach (var group in _groupsBySlot[index])
        {
            if (group.Update((T)entity))
                _unreported.Add((group, group.Contains((T)entity)));
        }

        Report((T)entity, first);
    }

    internal override void ReportReplacement(Entity entity, int index)
    {
        var first = _unreported.Count;
        foreach (var group in _groupsBySlot[index])
        {
            if (group.Contains((T)entity))
                _unreported.AddRange((group, false), (group, true));
        }

        Report((T)entity, first);
    }

    internal override void Retire(Entity entity)
    {
        _living.Remove((T)entity);
        _destroyedButRetained.Add(entity);
    }

    internal override void Recycle(Entity entity)
    {
        if (_destroyedButRetained.Remove(entity))
            _pool.Push((T)entity);
    }

    private void Report(T entity, int first)
    {
        try
        {
            for (var i = first; i < _unreported.Count; i++)
                _unreported[i].Group.Report(entity, _unreported[i].Entered);
        }
        finally
        {
            _unreported.RemoveRange(first, _unreported.Count - first);
        }
    }
}
