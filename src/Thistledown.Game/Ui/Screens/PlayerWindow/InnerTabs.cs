using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Screens.PlayerWindow;

internal static class InnerTabs
{
    /// <summary>Opens one of a tab's own tabs at the player's wish, and announces it.</summary>
    public static void OpenInnerTab(this BaseTabContext tab, string id, SignalBus bus)
    {
        tab.Open(new TabPath(id));
        bus.Fire<InnerTabOpened>();
    }
}
