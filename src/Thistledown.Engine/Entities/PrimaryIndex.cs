/*
 * Maps keys to entities and retains each entity for as long as its component is indexed.
 */
namespace Thistledown.Engine.Entities;

/// <summary>The entities that carry one component, by that component's key; one entity to a key.</summary>
internal sealed class PrimaryIndex<T>(string name, Func<IComponent, string> keyOf) where T : Entity
{
    private readonly Dictionary<string, T> _entities = [];

    public T? Find(string key) => _entities.GetValueOrDefault(key);

    public void Update(T entity, IComponent? previous, IComponent? next)
    {
        // Checked before anything changes, so a duplicate key throws with dictionary and retains
        // untouched.
        if (next is not null && Find(keyOf(next)) is { } holder && holder != entity)
            throw new EntityException($"{holder} already has the {name} \"{keyOf(next)}\".", "A key belongs to one entity.");

        // A replacement neither retains nor releases; removing the old key first lets Add accept
        // an unchanged one.
        if (previous is null)
            entity.Retain(this);
        else
            _entities.Remove(keyOf(previous));

        if (next is null)
            entity.Release(this);
        else
            _entities.Add(keyOf(next), entity);
    }

    public override string ToString() => $"the index {name}";
}
