using Thistledown.Engine.Signals;

namespace Thistledown.Game.Ui.Screens.Shop;

public sealed class ShopContext(SignalBus bus, FreeShopTabContext free, ChestsShopTabContext chests, GemsShopTabContext gems)
    : PlayerWindowTabsContext("shop", free, chests, gems)
{
    public FreeShopTabContext FreeTab { get; } = free;

    public ChestsShopTabContext ChestsTab { get; } = chests;

    public GemsShopTabContext GemsTab { get; } = gems;

    public void OpenFreeCommand() => OpenInner(FreeTab);

    public void OpenChestsCommand() => OpenInner(ChestsTab);

    public void OpenGemsCommand() => OpenInner(GemsTab);

    private void OpenInner(ITab tab)
    {
        OpenWithPath(new TabPath(tab.Id));
        bus.Fire<InnerTabOpened>();
    }
}
