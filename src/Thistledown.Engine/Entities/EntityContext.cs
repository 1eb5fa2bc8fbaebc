namespace Thistledown.Engine.Entities;

/// <summary>What every context has whatever its entity class: a name, the names of its slots and the spare components.</summary>
public abstract class EntityContext(string name, IReadOnlyList<string> componentNames)
{
    private readonly Stack<IComponent>?[] _spares = new Stack<IComponent>?[componentNames.Count];

    public IReadOnlyList<string> ComponentNames => componentNames;

    /// <summary>The number of living entities.</summary>
    public abstract int Count { get; }

    /// <summary>Destroys every entity and counts creations from 0 again. Groups and indices stay in use.</summary>
    /// <exception cref="EntityException">An entity is still retained, usually by an uncleared reactive system.</exception>
    public abstract void Reset();

    public override string ToString() => name;

    internal IComponent? TakeSpare(int index) => _spares[index] is { Count: > 0 } spares ? spares.Pop() : null;

    internal void KeepSpare(int index, IComponent component) => (_spares[index] ??= []).Push(component);

    internal abstract void UpdateKey(Entity entity, int index, IComponent? previous, IComponent? next);

    internal abstract void UpdateGroups(Entity entity, int index);

    internal abstract void ReportReplacement(Entity entity, int index);

    internal abstract void Retire(Entity entity);

    internal abstract void Recycle(Entity entity);
}
