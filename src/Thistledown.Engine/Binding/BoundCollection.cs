/*
 * Raises Changed after each edit by overriding the hooks through which Collection routes its
 * public mutators. Unlike Property it compares nothing, so setting an equal item still notifies.
 */
using System.Collections.ObjectModel;

namespace Thistledown.Engine.Binding;

/// <summary>A list that a view can follow.</summary>
public sealed class BoundCollection<T> : Collection<T>, IBindable<IReadOnlyList<T>>
{
    public event Action? Changed;

    /// <summary>
    /// Listeners get the live list, not a snapshot.
    /// </summary>
    IReadOnlyList<T> IBindable<IReadOnlyList<T>>.Value => this;

    /// <summary>Replaces every item, announcing one change.</summary>
    public void Reset(IEnumerable<T> items)
    {
        // Copied before clearing, since items may be a query over this very collection.
        T[] replacement = [.. items];
        // Items is the inner list, which bypasses the overrides below and their notifications.
        Items.Clear();
        foreach (var item in replacement)
            Items.Add(item);
        Changed?.Invoke();
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        Changed?.Invoke();
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        Changed?.Invoke();
    }

    protected override void RemoveItem(int index)
    {
        base.RemoveItem(index);
        Changed?.Invoke();
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        Changed?.Invoke();
    }
}
