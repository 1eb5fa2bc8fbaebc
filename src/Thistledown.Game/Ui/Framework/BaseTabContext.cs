using Thistledown.Engine.Binding;

namespace Thistledown.Game.Ui.Framework;

public interface ITab
{
    bool IsOpened { get; }
    string Id { get; }

    void Open(TabPath? path);

    void Close();
}

/// <summary>A tab that may hold tabs of its own, of which at most one is open.</summary>
public abstract class BaseTabContext : DataContext, ITab
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(BaseTabContext));

    private readonly Property<bool> _isOpened = new();
    private readonly List<ITab> _tabs = [];

    public IBindable<bool> IsOpened => _isOpened;

    public abstract string Id { get; }

    /// <summary>The child opened when a path names none; null for a tab without children.</summary>
    public abstract string? DefaultTabId { get; }

    bool ITab.IsOpened => _isOpened.Value;

    public void Open(TabPath? path)
    {
        if (!_isOpened.Value)
        {
            _isOpened.Value = true;
            OnOpened();
        }

        OpenWithPath(path);
    }

    /// <summary>Leaves the children as they are; the next opening closes them.</summary>
    public void Close()
    {
        if (!_isOpened.Value) return;
        _isOpened.Value = false;
        OnClosed();
    }

    public void AddTab(ITab tab) => _tabs.Add(tab);

    public void OpenWithPath(TabPath? path)
    {
        if (DefaultTabId is null) return;
        CloseAllTabs();
        if (path is { IsCompleted: false })
        {
            var child = FindTab(path.Part);
            path.Next();
            if (child is null) Log.ErrF("Error in path {0} in tab {1} ", path, Id);
            else child.Open(path);
        }
        else if (FindTab(DefaultTabId) is { } child)
        {
            child.Open(null);
        }
        else
        {
            Log.ErrF("Default tab [{1}] not found in tab with id [{0}]", Id, DefaultTabId);
        }
    }

    public void CloseAllTabs()
    {
        foreach (var tab in _tabs)
            tab.Close();
    }

    protected virtual void OnOpened() { }

    protected virtual void OnClosed() { }

    private ITab? FindTab(string id) => _tabs.Find(tab => tab.Id == id);
}
