using System.Diagnostics.CodeAnalysis;

namespace Thistledown.Engine.Entities;

/// <summary>
/// A reference that goes empty when its entity is destroyed, and stays empty when the object is used for another entity.
/// An entity converts to one by itself.
/// </summary>
public readonly record struct EntityRef<T> where T : Entity
{
    private readonly T? _entity;
    private readonly int _generation;

    public EntityRef(T? entity)
    {
        if (entity is { IsAlive: true })
            (_entity, _generation) = (entity, entity.Generation);
    }

    /// <summary>The entity, or null when there was none or it is gone.</summary>
    public T? Value => _entity?.Generation == _generation ? _entity : null;

    public bool IsAlive => Value is not null;

    public static implicit operator EntityRef<T>(T? entity) => new(entity);

    public bool TryGet([NotNullWhen(true)] out T? entity) => (entity = Value) is not null;

    public override string ToString() => Value?.ToString() ?? "no entity";
}
