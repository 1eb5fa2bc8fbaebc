/*
 * Joins the three shop tabs into one tabbed window called "shop". The base class receives the
 * tabs, the properties expose them to the view, and each command opens its tab by Id through the
 * bus.
 */
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Screens.Shop;

public sealed class ShopContext(SignalBus bus, FreeShopTabContext free, ChestsShopTabContext chests, GemsShopTabContext gems)
    : PlayerWindowTabsContext("shop", free, chests, gems)
{
    public FreeShopTabContext FreeTab { get; } = free;

    public ChestsShopTabContext ChestsTab { get; } = chests;

    public GemsShopTabContext GemsTab { get; } = gems;

    public void OpenFreeCommand() => this.OpenInnerTab(FreeTab.Id, bus);

    public void OpenChestsCommand() => this.OpenInnerTab(ChestsTab.Id, bus);

    public void OpenGemsCommand() => this.OpenInnerTab(GemsTab.Id, bus);
}
