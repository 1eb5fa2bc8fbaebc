namespace Thistledown.Game.Ui.Screens.PlayerWindow;

/// <summary>A tab that only holds other tabs, and opens on the first of them.</summary>
public abstract class PlayerWindowTabsContext : BaseTabContext
{
    protected PlayerWindowTabsContext(string id, params ITab[] children)
    {
        (Id, DefaultTabId) = (id, children[0].Id);
        foreach (var child in children)
            AddTab(child);
    }

    public sealed override string Id { get; }
    public sealed override string DefaultTabId { get; }
}
