/*
 * Polls the button properties of IInputService on every tick and fires the matching signal on the
 * SignalBus for each one that reads true, so the rest of the game can react to presses without
 * reading input itself. One table pairs each button with its signal, and Tick walks it from top to
 * bottom. What a button answers depends on the categories that InputManager has switched on, so no
 * check of the current screen is needed here. Each signal type in the table is also declared in
 * InputSignalsInstaller, and a new row needs its declaration there too.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Signals;

namespace Thistledown.Game.Core.Input;

/// <summary>Turns the buttons pressed in a frame into signals.</summary>
public sealed class InputController(IInputService input, SignalBus signalBus) : ITickable
{
    /// <summary>
    /// The first part of a row is a delegate because the property must be read anew each frame; a
    /// plain bool would keep the value it had at construction. The signal objects are made once and
    /// fired again on every press, so they must not carry data about a single press. Row order is
    /// the order in which presses of the same frame are handled.
    /// </summary>
    private readonly (Func<bool> IsPressed, object Signal)[] _buttons =
    [
        (() => input.ConfimPlayerName, new ConfimPlayerNameAction()),
        (() => input.ContinueToGame, new ContinueToGameAction()),
        (() => input.OpenCreateFamilyMember, new OpenCreateFamilyMemberAction()),
        (() => input.OpenYardTrashWindow, new OpenYardTrashWindowAction()),
        (() => input.OpenWiki, new OpenWikiAction()),
        (() => input.OpenNews, new OpenNewsAction()),
        (() => input.OpenTutorialUi, new OpenTutorialUiAction()),
        (() => input.OpenFeedbackDialog, new OpenFeedbackDialogAction()),
        (() => input.OpenRateUsDialog, new OpenRateUsDialogAction()),
        (() => input.OpenSafeWindow, new OpenSafeWindowAction()),
        (() => input.OpenGiftWindow, new OpenGiftWindowAction()),
        (() => input.OpenMap, new OpenMapAction()),
        (() => input.OpenPlayerWindow, new OpenPlayerWindowAction()),
        (() => input.CurrencyClick, new CurrencyClickAction()),
        (() => input.OpenOrders, new OpenOrdersAction()),
        (() => input.OpenDebugWindow, new OpenDebugWindowAction()),
        (() => input.OpenLandscapeDecorWindow, new OpenLandscapeDecorWindowAction()),
        (() => input.OpenOutsideDecorWindow, new OpenOutsideDecorWindowAction()),
        (() => input.OpenInsideDecorWindow, new OpenInsideDecorWindowAction()),
        (() => input.CloseMap, new CloseMapAction()),
        (() => input.GoToLocation, new GoToLocationAction()),
        (() => input.CloseLocationDialog, new CloseLocationDialogAction()),
        (() => input.OpenChestInfoDialog, new OpenChestInfoDialogAction()),
        (() => input.ClosePlayerwindow, new ClosePlayerwindowAction()),
        (() => input.OpenTab1, new OpenTab1Action()),
        (() => input.OpenTab2, new OpenTab2Action()),
        (() => input.OpenTab3, new OpenTab3Action()),
        (() => input.OpenTab4, new OpenTab4Action()),
        (() => input.OpenTab5, new OpenTab5Action()),
        (() => input.OpenTab6, new OpenTab6Action()),
        (() => input.OpenTab7, new OpenTab7Action()),
        (() => input.CloseOrders, new CloseOrdersAction()),
        (() => input.CloseNoFundsDialog, new CloseNoFundsDialogAction()),
        (() => input.OpenShopFromNoFundsDialog, new OpenShopFromNoFundsDialogAction()),
        (() => input.CloseErrorDialog, new CloseErrorDialogAction()),
        (() => input.NextReceivedItem, new NextReceivedItemAction()),
        (() => input.CloseDebugWindow, new CloseDebugWindowAction()),
        (() => input.CloseGiftWindow, new CloseGiftWindowAction()),
        (() => input.CloseSafeWindow, new CloseSafeWindowAction()),
        (() => input.CloseDecorationUi, new CloseDecorationUiAction()),
        (() => input.ClosePlaceModeUi, new ClosePlaceModeUiAction()),
        (() => input.CloseCircleTransitionUI, new CloseCircleTransitionUIAction()),
        (() => input.CloseChestInfoDialog, new CloseChestInfoDialogAction()),
        (() => input.CloseRateUsDialog, new CloseRateUsDialogAction()),
        (() => input.CloseFeedbackDialog, new CloseFeedbackDialogAction()),
        (() => input.CloseTutorialUi, new CloseTutorialUiAction()),
        (() => input.CloseNews, new CloseNewsAction()),
        (() => input.CloseWiki, new CloseWikiAction()),
        (() => input.CloseYardTrashWindow, new CloseYardTrashWindowAction()),
        (() => input.CloseCreateFamilyMember, new CloseCreateFamilyMemberAction()),
    ];

    // Each button is read only after the handlers of the one before have run: they may have switched it off.
    public void Tick()
    {
        // Suppose OpenMap and OpenPlayerWindow go down in the same frame, and a handler of
        // OpenMapAction pushes an input state. PushState disables the old categories, so the later
        // OpenPlayerWindow row reads false and only the map signal is fired.
        foreach (var (isPressed, signal) in _buttons)
        {
            // The signal's static type here is object, so the bus can tell the signals apart only
            // by their runtime type.
            if (isPressed())
                signalBus.Fire(signal);
        }
    }
}
