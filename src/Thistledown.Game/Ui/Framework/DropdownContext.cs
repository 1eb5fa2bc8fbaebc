/*
 * Keeps a list of items, the chosen one and two flags for showing the list. A picked item calls
 * back into its dropdown, which stores the choice, tells the listeners and folds the list. Folding
 * takes two steps: IsOpened falls first, and IsEnabled follows at OnAnimOverCommand.
 */
using Thistledown.Engine.Binding;

namespace Thistledown.Game.Ui.Framework;

/// <summary>A choice among items that have contexts of their own.</summary>
public abstract class DropdownContext<T> : DataContext where T : DropdownItemContext
{
    private Action<T>? _itemSelectedAction;

    public BoundCollection<T> Items { get; } = [];
    public Property<bool> IsOpened { get; } = new();

    /// <summary>The list is on screen. It stays true while the list folds away.</summary>
    public Property<bool> IsEnabled { get; } = new();

    public Property<T?> SelectedItem { get; } = new();

    public void AddItem(T item)
    {
        item.SetOnSelectedCallback(() => ItemSelected(item));
        Items.Add(item);
    }

    public void AddItemSelectedListener(Action<T> listener) => _itemSelectedAction += listener;

    /// <summary>
    /// Listeners hear of the default too, so one added after this call misses it.
    /// </summary>
    public void SetDefaultItem(T item) => ItemSelected(item);

    public void DropdownSelectedCommand()
    {
        // Judged by IsEnabled, so a click while the list is still folding does not reopen it.
        var opening = !IsEnabled.Value;
        IsEnabled.Value = true;
        IsOpened.Value = opening;
    }

    /// <summary>
    /// Call it only when the folding has ended, since it hides the list whatever IsOpened says.
    /// </summary>
    public void OnAnimOverCommand() => IsEnabled.Value = false;

    private void ItemSelected(T item)
    {
        // Stored before the listeners run, so they can already read the new choice here.
        SelectedItem.Value = item;
        _itemSelectedAction?.Invoke(item);
        IsOpened.Value = false;
    }
}

public abstract class DropdownItemContext : DataContext
{
    private Action? _onSelected;

    public void SetOnSelectedCallback(Action onSelected) => _onSelected = onSelected;

    public void SelectedCommand() => _onSelected?.Invoke();
}
