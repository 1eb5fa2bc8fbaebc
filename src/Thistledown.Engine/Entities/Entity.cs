namespace Thistledown.Engine.Entities;

/// <summary>
/// A set of components, one to a slot. Destroyed entities are used again, so whoever keeps one beyond the current call holds
/// an <see cref="EntityRef{T}"/>, or retains it.
/// </summary>
public abstract class Entity
{
    private readonly HashSet<object> _owners = new(ReferenceEqualityComparer.Instance);
    private IComponent?[] _components = [];
    private EntityContext _context = null!;

    /// <summary>False from the moment the entity is destroyed until its object is used again.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>How many entities the context created before this one since it was last reset.</summary>
    public int CreationIndex { get; private set; }

    /// <summary>Those that keep the object from being used again: its context while it lives, collectors, indices.</summary>
    public IReadOnlyCollection<object> Owners => _owners;

    internal int Generation { get; private set; }

    public bool HasComponent(int index) => _components[index] is not null;

    public IComponent GetComponent(int index) =>
        _components[index] ?? throw new EntityException($"{this} has no {NameOf(index)}.", "Check that it has one first.");

    public void AddComponent(int index, IComponent component)
    {
        if (HasComponent(index))
            throw new EntityException($"{this} already has {NameOf(index)}.", "Replace the component instead of adding it.");
        ReplaceComponent(index, component);
    }

    /// <summary>Adds the component, or swaps it for the present one, which groups report as a removal and an addition.</summary>
    public void ReplaceComponent(int index, IComponent component)
    {
        RequireAlive();
        Change(index, component);
    }

    public void RemoveComponent(int index)
    {
        RequireAlive();
        if (!HasComponent(index))
            throw new EntityException($"{this} has no {NameOf(index)} to remove.", "Check that it has one first.");
        Change(index, null);
    }

    /// <summary>Removes every component. The object returns to its context's pool once the last owner has released it.</summary>
    public void Destroy()
    {
        RequireAlive();
        IsAlive = false;
        Generation++;
        for (var index = 0; index < _components.Length; index++)
        {
            if (HasComponent(index))
                Change(index, null);
        }

        _context.Retire(this);
        Release(_context);
    }

    public void Retain(object owner)
    {
        if (!_owners.Add(owner))
            throw new EntityException($"{owner} already retains {this}.", "An owner retains an entity once.");
    }

    public void Release(object owner)
    {
        if (!_owners.Remove(owner))
            throw new EntityException($"{owner} does not retain {this}.", "Only an owner can release an entity.");
        if (_owners.Count == 0)
            _context.Recycle(this);
    }

    public override string ToString()
    {
        var names = Enumerable.Range(0, _components.Length).Where(HasComponent).Select(NameOf);
        return $"{_context} entity {CreationIndex} ({(IsAlive ? string.Join(", ", names) : "destroyed")})";
    }

    internal void Awaken(EntityContext context, int creationIndex)
    {
        if (_components.Length == 0)
            _components = new IComponent?[context.ComponentNames.Count];
        _context = context;
        CreationIndex = creationIndex;
        IsAlive = true;
        Retain(context);
    }

    /// <summary>A spare instance for the slot, still holding its last values, or a new one.</summary>
    protected T CreateComponent<T>(int index) where T : class, IComponent, new() => (T?)_context.TakeSpare(index) ?? new T();

    protected void SetFlag<T>(int index, bool value) where T : class, IComponent, new()
    {
        if (value == HasComponent(index))
            return;
        if (value)
            AddComponent(index, _context.TakeSpare(index) ?? SharedFlag<T>.Instance);
        else
            RemoveComponent(index);
    }

    private void Change(int index, IComponent? next)
    {
        var previous = _components[index];
        // Keys first: a refused duplicate must leave the entity as it was.
        _context.UpdateKey(this, index, previous, next);
        _components[index] = next;
        if (previous is not null && next is not null)
            _context.ReportReplacement(this, index);
        else
            _context.UpdateGroups(this, index);
        if (previous is not null && previous != next)
            _context.KeepSpare(index, previous);
    }

    private void RequireAlive()
    {
        if (!IsAlive)
            throw new EntityException($"{this} cannot be changed.", "Hold an EntityRef to tell when an entity is gone.");
    }

    private string NameOf(int index) => _context.ComponentNames[index];

    private static class SharedFlag<T> where T : IComponent, new()
    {
        public static readonly IComponent Instance = new T();
    }
}
