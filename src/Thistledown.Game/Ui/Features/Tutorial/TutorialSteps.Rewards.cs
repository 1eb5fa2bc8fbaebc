/*
 * Makes the steps set in the player window: claiming a level reward and a gift, buying a chest and
 * putting on a hat. Tabs are opened by firing an action or, through OpenTab, by path. The gift and
 * the chest each bring up another window, so their steps save the next block, close the tutorial's
 * own window and await the signal that the other one has closed.
 */
namespace Thistledown.Game.Ui.Features.Tutorial;

// The player window: a level reward, a gift, a chest and a hat.
internal sealed partial class TutorialSteps
{
    private const float ScrollToHatDelay = 0.1f;

    /// <summary>
    /// Logs under the name of TutorialUiContext, so these messages appear together with that
    /// class's.
    /// </summary>
    private static readonly ILog Log = LogManager.GetLogger(nameof(TutorialUiContext));

    // The window opens a frame after it is asked to.
    private TutorialBlock OpenPlayerWindow()
    {
        // Held as delegates so that + can chain them in order. The click opens the window and asks
        // for the next step a frame later; the replay reveals the icon and opens the window, but
        // does not move on.
        Action reveal = bus.Fire<ShowPlayerWindowIconSignal>, open = bus.Fire<OpenPlayerWindowAction>;
        return Step("openPlayerWindow", "TutorialOpenPlayerWindow", window.OpenPlayerWindow,
            click: open + (() => dispatcher.DispatchOnNextFrame(window.NextBlock)), setup: reveal)
            with { ReplayAction = reveal + open };
    }

    private TutorialBlock ClaimReward() =>
        Deed("claimReward", "TutorialGetLevelReward", window.GetReward,
            () => bus.Fire(new CollectProgressRewardSignal { Index = 0 }))
            with { MessagePositionY = TutorialMessagePosition.Top, MessagePositionX = TutorialMessagePositionX.Right };

    private TutorialBlock OpenShop() =>
        Move("openShop", "TutorialOpenShop", window.OpenShop, bus.Fire<OpenTab1Action>)
            with { MessagePositionY = TutorialMessagePosition.Bottom };

    private TutorialBlock OpenGift() => Step("openGift", "TutorialGetFreeGift", window.OpenGift, () =>
    {
        // The gift is given before the next block is saved, so that the saved progress does not
        // run ahead of it.
        gifts.GetGift();
        window.SaveNextBlockAndClose();
        window.Await<CloseGiftWindowAction>(window.OnGiftWindowClosed);
    }) with { MessagePositionX = TutorialMessagePositionX.Right };

    private TutorialBlock OpenChestsTab() =>
        Move("openChestsTab", "TutorialOpenChestsTab", window.SelectChestsTab, () => OpenTab("shop/chests"))
            with { MessagePositionX = TutorialMessagePositionX.Left };

    private TutorialBlock BuyChest() => Step("buyChest", "TutorialBuyChest", window.BuyChest, () =>
    {
        // A failed purchase is logged and the step goes on: the chest still opens, with the fixed
        // ChestItems, and the player is not left stuck. The spread gives the signal a collection
        // of its own.
        if (!player.BuyCommonChestWithCoins()) Log.Err("Failed to by tutorial chest with coins");
        bus.Fire(new OpenCustomChestSignal { Items = [.. ChestItems] });
        window.SaveNextBlockAndClose();
        window.Await<ShowItemWindowClosedSignal>(window.OnItemWindowClosed);
    }) with { MessagePositionY = TutorialMessagePosition.Bottom };

    private TutorialBlock OpenPlayerDecor() =>
        Move("openPlayerDecor", "TutorialOpenCollection", window.OpenPlayerDecor, bus.Fire<OpenTab2Action>);

    private TutorialBlock OpenHatsTab() => Move("openHatsTab", "TutorialSelectHatTab", window.SelectHatsTab, () =>
    {
        OpenTab("collection/hats");
        // Scrolling waits 0.1 s after the tab is asked for, to give the list time to appear; both
        // this and selectHat use the same Hat id.
        routines.After(ScrollToHatDelay, () => bus.Fire(new ScrollToDecorItemWithId { Id = Hat }));
    });

    private TutorialBlock SelectHat() =>
        Deed("selectHat", "TutorialPutOnClothing", window.SelectHat, () => bus.Fire(new DecorItemSelectedSignal { ItemId = Hat }))
            with { MessagePositionY = TutorialMessagePosition.Bottom };

    private TutorialBlock ClosePlayerWindow() =>
        Move("closePlayerWindow", null, window.ClosePlayerWindow, bus.Fire<ClosePlayerwindowAction>);

    /// <summary>
    /// A path names the main tab, then the one inside it, as in "shop/chests" or "collection/hats".
    /// </summary>
    private void OpenTab(string path) => bus.Fire(new OpenPlayerWindowSignal { Path = path });
}
