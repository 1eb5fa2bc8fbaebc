/*
 * Assigns actions to categories in the engine's ActionMap; MappedInputService calls it once, from
 * its constructor, before any button is read. An action may belong to several categories and then
 * answers while any of them is on. Adding a control to a screen means naming it here under a
 * category that the screen's InputState switches on.
 */
using Thistledown.Engine.Input;
using static Thistledown.Game.Core.Input.InputActionId;
using static Thistledown.Game.Core.Input.InputCategoryId;

namespace Thistledown.Game.Core.Input;

/// <summary>Which controls answer in which category. Actions that only the game itself fires are in none.</summary>
public static class InputMaps
{
    public static void Fill(ActionMap actions)
    {
        actions.Map(LoadingMap, ContinueToGame);
        actions.Map(CreateCharMap, ConfimPlayerName);

        // GameMap is filled by two calls, so the second has to add to the first. OpenNews is
        // listed here and under CommunityMap, and can be pressed from either.
        actions.Map(GameMap, VerticalAxis, HorizontalAxis, OpenMap, OpenOrders, OpenPlayerWindow, CurrencyClick, OpenNews);
        actions.Map(GameMap, OpenLandscapeDecorWindow, OpenOutsideDecorWindow, OpenInsideDecorWindow, OpenDebugWindow);
        // Picking up and putting down have a category each, apart from GameMap, so each can be
        // switched as a sub-state while walking stays on.
        actions.Map(PickUpItemActionMap, PickUpItem);
        actions.Map(PutDownItemActionMap, PutDownItem);

        actions.Map(MapMap, CloseMap);
        actions.Map(LocationDialogMap, CloseLocationDialog);
        // Kept apart from LocationDialogMap so that travel can be off while the dialog can still
        // be closed.
        actions.Map(LocationDialogTravelMap, GoToLocation);

        actions.Map(PlayerWindowMap, ClosePlayerwindow, OpenTab1, OpenTab2, OpenTab3, OpenTab4, OpenTab5, OpenTab6, OpenTab7);
        actions.Map(ShopMap, OpenChestInfoDialog, OpenSafeWindow);
        actions.Map(CommunityMap, OpenNews, OpenFeedbackDialog, OpenRateUsDialog);
        actions.Map(SettingsMap, OpenFeedbackDialog, OpenRateUsDialog);

        actions.Map(OrdersWindowMap, CloseOrders);
        actions.Map(NoFundsDialogMap, CloseNoFundsDialog, OpenShopFromNoFundsDialog);
        actions.Map(ErrorDialogMap, CloseErrorDialog);
        actions.Map(ReceiveItemWindowMap, NextReceivedItem);
        actions.Map(DebugWindowMap, CloseDebugWindow);
        actions.Map(GiftWindowMap, CloseGiftWindow);
        actions.Map(SafeWindowMap, CloseSafeWindow);
        actions.Map(DecorationUiMap, CloseDecorationUi);
        actions.Map(ChestInfoDialogMap, CloseChestInfoDialog);
        actions.Map(RateUsDialogMap, CloseRateUsDialog);
        actions.Map(FeedbackDialogMap, CloseFeedbackDialog);
        actions.Map(NewsMap, CloseNews);
        actions.Map(WikiMap, CloseWiki);
        actions.Map(YardTrashWindowMap, CloseYardTrashWindow);
        actions.Map(CreateFamilyMemberMap, CloseCreateFamilyMember);
    }
}
