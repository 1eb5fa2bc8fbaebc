/*
 * Registers the menu's tabs, the tabs nested in them and the services they share as single
 * instances, so that the window and the views work on the same state.
 */
using Thistledown.Engine.Injection;
using Thistledown.Game.Ui.Screens.Community;
using Thistledown.Game.Ui.Screens.Family;
using Thistledown.Game.Ui.Screens.HomeDecor;
using Thistledown.Game.Ui.Screens.Progress;
using Thistledown.Game.Ui.Screens.Settings;
using Thistledown.Game.Ui.Screens.Shop;

namespace Thistledown.Game.Ui.Screens.PlayerWindow;

public sealed class PlayerWindowTabsInstaller : Installer
{
    public override void InstallBindings()
    {
        Single<PlayerProgressTabContex>();
        // Outer tabs take their inner tabs through the constructor, so this one must be bound for
        // PlayerProgressTabContex, as GeneralSettingsTabContext must for SettingsContext.
        Single<MainPlayerProgressTabContext>();
        Single<ShopContext>();
        Single<CommunityTabContext>();
        Single<DefaultCommunityTabContext>();
        Single<SettingsContext>();
        Single<GeneralSettingsTabContext>();
        Single<CollectionContext>();
        Single<DecorTabServices>();
        Single<CoinsFxContext>();
        Single<HomeDecorTabContext>();
        Single<FamilyTabContext>();
        Single<FreeShopTabContext>();
        Single<ChestsShopTabContext>();
        Single<GemsShopTabContext>();
    }
}
