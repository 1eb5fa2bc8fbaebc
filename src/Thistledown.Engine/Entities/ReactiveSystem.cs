using System.Runtime.InteropServices;

namespace Thistledown.Engine.Entities;

/// <summary>
/// Runs once in a frame if a trigger fired since its last run, with the entities that pass its filter by then. It collects from
/// the moment it is constructed.
/// </summary>
public abstract class BatchReactiveSystem<T>(EntityContext<T> context, params IEnumerable<Trigger<T>> triggers) : IReactiveSystem
    where T : Entity, new()
{
    private readonly Collector<T> _collector = new(context, triggers);
    private readonly List<T> _held = [];
    private readonly List<T> _passed = [];

    public void Execute()
    {
        if (_collector.Count == 0)
            return;

        foreach (var entity in _collector)
        {
            entity.Retain(this);
            _held.Add(entity);
        }

        // Emptied first: what the system itself triggers waits for its next run, and a failing run is not repeated.
        _collector.Clear();
        try
        {
            ExecuteHeld();
        }
        finally
        {
            foreach (var entity in _held)
                entity.Release(this);
            _held.Clear();
            _passed.Clear();
        }
    }

    public void Clear() => _collector.Clear();

    public void Deactivate() => _collector.Deactivate();

    /// <summary>Passes everything unless overridden, even an entity destroyed since its trigger fired.</summary>
    protected virtual bool Filter(T entity) => true;

    protected abstract void Execute(ReadOnlySpan<T> entities);

    private void ExecuteHeld()
    {
        foreach (var entity in _held)
        {
            if (Filter(entity))
                _passed.Add(entity);
        }

        if (_passed.Count > 0)
            Execute(CollectionsMarshal.AsSpan(_passed));
    }
}

/// <summary>Runs for each entity on which a trigger fired since its last run, in the order they fired.</summary>
public abstract class ReactiveSystem<T>(EntityContext<T> context, params IEnumerable<Trigger<T>> triggers)
    : BatchReactiveSystem<T>(context, triggers) where T : Entity, new()
{
    protected sealed override void Execute(ReadOnlySpan<T> entities)
    {
        foreach (var entity in entities)
        {
            // Asked again, because serving one entity may have changed or destroyed the next.
            if (Filter(entity))
                Execute(entity);
        }
    }

    protected abstract void Execute(T entity);
}
