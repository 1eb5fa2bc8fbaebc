/*
 * Builds the one scene object that carries the interface's context holders, the map controller and
 * the debug tools, together with the stage on which chests are opened. GameScenes lists the recipe
 * among its permanent scenes, so what is built here stays loaded while locations come and go. A
 * component reaches the game's interface scene by being listed in Holders.
 */
using Thistledown.Assets.Chests;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Debugging;
using Thistledown.Game.Ui.Features.ChestInfo;
using Thistledown.Game.Ui.Features.CircleTransition;
using Thistledown.Game.Ui.Features.CreateFamilyMember;
using Thistledown.Game.Ui.Features.CreatePlayer;
using Thistledown.Game.Ui.Features.Decoration;
using Thistledown.Game.Ui.Features.ErrorDialog;
using Thistledown.Game.Ui.Features.Feedback;
using Thistledown.Game.Ui.Features.Gifts;
using Thistledown.Game.Ui.Features.HouseAd;
using Thistledown.Game.Ui.Features.InputBlocker;
using Thistledown.Game.Ui.Features.News;
using Thistledown.Game.Ui.Features.OpenChest;
using Thistledown.Game.Ui.Features.Orders;
using Thistledown.Game.Ui.Features.PlaceMode;
using Thistledown.Game.Ui.Features.PurchaseSheet;
using Thistledown.Game.Ui.Features.RateUs;
using Thistledown.Game.Ui.Features.ReceiveItems;
using Thistledown.Game.Ui.Features.Safe;
using Thistledown.Game.Ui.Features.Tutorial;
using Thistledown.Game.Ui.Features.Wiki;
using Thistledown.Game.Ui.Features.YardTrash;
using Thistledown.Game.Ui.Screens.Hud;
using Thistledown.Game.Ui.Screens.Map;
using Thistledown.Game.Ui.Screens.Markers;
using Thistledown.Game.Ui.Screens.NoFunds;
using Thistledown.Game.Ui.Screens.PlayerWindow;

namespace Thistledown.Assets.Scenes;

/// <summary>The holder of every window. Their layers, and the order in which they open, decide which is on top.</summary>
internal static class InterfaceScene
{
    /// <summary>
    /// Holders is passed as a method, not called, so reading this property builds no windows.
    /// GameScenes reads it several times, for names as well as for the catalog.
    /// </summary>
    public static SceneRecipe Recipe => new("Interface", Holders);

    private static SceneObject Holders()
    {
        // Built once per call and used twice below: the chest window is given the stage, and the
        // stage's root is hung under the same object. Both must come from this one instance, or
        // the window would drive a stage that is not in the scene.
        var chestStage = ChestTheatre.Build();
        Component[] holders =
        [
            new ChestInfoDialogContextHolder(),
            new CircleTransitionUIContextHolder(),
            new CoinsFxContextHolder(),
            new CreateFamilyMemberContextHolder(),
            new CreatePlayerFormContextHolder(),
            new DebugTools(),
            new DecorationUiContextHolder(),
            new ErrorDialogContextHolder(),
            new FeedbackDialogContextHolder(),
            new GameGuiContextHolder(),
            new GiftWindowContextHolder(),
            new HouseAdContextHolder(),
            new MapContextHolder(),
            new MapController(),
            new NewsContextHolder(),
            new NoFundsDialogContextHolder(),
            new OpenChestContextHolder(chestStage),
            new OrdersContextHolder(),
            new PlaceModeUiContextHolder(),
            new PlayerContextHolder(),
            new PurchaseSheetContextHolder(),
            new RateUsDialogContextHolder(),
            new ReceiveItemsWindowContextHolder(),
            new SafeWindowContextHolder(),
            new TutorialUiContextHolder(),
            new UiBlockContextHolder(),
            new WikiContextHolder(),
            new YardTrashWindowContextHolder(),
        ];
        // The root goes in as a child beside the components, so it shares the lifetime of the
        // windows.
        return new SceneObject("Windows").With(holders).With(chestStage.Root);
    }
}
