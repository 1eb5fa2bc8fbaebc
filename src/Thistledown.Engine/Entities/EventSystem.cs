namespace Thistledown.Engine.Entities;

/// <summary>The listeners registered on an entity for one event, in the order they registered.</summary>
public abstract class ListenerList<TListener> : IComponent
{
    public List<TListener> value = null!;
}

/// <summary>Where an event comes from and where its listeners are kept.</summary>
/// <param name="Source">The slot of the component that is watched.</param>
/// <param name="Listeners">The slot of the listener lists.</param>
/// <param name="Removed">The event tells of removals, not of additions and replacements.</param>
/// <param name="Any">The lists of all entities are told, not only the changed entity's own.</param>
public readonly record struct EventRoute(int Source, int Listeners, bool Removed, bool Any);

/// <summary>Tells listeners, once a frame, of the entities that gained or lost a component and are still that way.</summary>
public abstract class EventSystem<T, TListener>(EntityContext<T> context, EventRoute route)
    : ReactiveSystem<T>(context, new Trigger<T>(Matcher<T>.AllOf(route.Source), !route.Removed, route.Removed))
    where T : Entity, new()
{
    private readonly Group<T>? _audience = route.Any ? context.GetGroup(Matcher<T>.AllOf(route.Listeners)) : null;

    // A copy, so a listener may register or unregister during its call.
    private readonly List<TListener> _listeners = [];

    protected sealed override bool Filter(T entity) =>
        entity.HasComponent(route.Source) != route.Removed && (route.Any || entity.HasComponent(route.Listeners));

    protected sealed override void Execute(T entity)
    {
        _listeners.Clear();
        if (_audience is null)
        {
            CopyListenersOf(entity);
        }
        else
        {
            foreach (var holder in _audience)
                CopyListenersOf(holder);
        }

        Notify(entity, _listeners);
    }

    protected abstract void Notify(T entity, List<TListener> listeners);

    private void CopyListenersOf(T holder) =>
        _listeners.AddRange(((ListenerList<TListener>)holder.GetComponent(route.Listeners)).value);
}
