/*
 * Declares to the signal system the signal types that InputController fires, one for each row of
 * its table and in the same order. A button added to that table needs a line here as well. The
 * axes, PickUpItem and PutDownItem have none, because InputController does not turn them into
 * signals.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Core.Input;

public sealed class InputSignalsInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<ConfimPlayerNameAction>();
        Declare<ContinueToGameAction>();
        // Keys of windows that open by other ways.
        Declare<OpenCreateFamilyMemberAction>(optional: true);
        // This signal, the one before it and the one after it are declared optional. InputMaps
        // puts none of their three actions in a category, so Fill gives no screen a control for
        // them.
        Declare<OpenYardTrashWindowAction>(optional: true);
        Declare<OpenWikiAction>(optional: true);
        // From here on the declarations leave the optional flag at its default. That includes
        // OpenTutorialUiAction and OpenGiftWindowAction, although InputMaps lists their actions in
        // no category either.
        Declare<OpenNewsAction>();
        Declare<OpenTutorialUiAction>();
        Declare<OpenFeedbackDialogAction>();
        Declare<OpenRateUsDialogAction>();
        Declare<OpenSafeWindowAction>();
        Declare<OpenGiftWindowAction>();
        Declare<OpenMapAction>();
        Declare<OpenPlayerWindowAction>();
        Declare<CurrencyClickAction>();
        Declare<OpenOrdersAction>();
        Declare<OpenDebugWindowAction>();
        Declare<OpenLandscapeDecorWindowAction>();
        Declare<OpenOutsideDecorWindowAction>();
        Declare<OpenInsideDecorWindowAction>();
        Declare<CloseMapAction>();
        Declare<GoToLocationAction>();
        Declare<CloseLocationDialogAction>();
        Declare<OpenChestInfoDialogAction>();
        Declare<ClosePlayerwindowAction>();
        Declare<OpenTab1Action>();
        Declare<OpenTab2Action>();
        Declare<OpenTab3Action>();
        Declare<OpenTab4Action>();
        Declare<OpenTab5Action>();
        Declare<OpenTab6Action>();
        Declare<OpenTab7Action>();
        Declare<CloseOrdersAction>();
        Declare<CloseNoFundsDialogAction>();
        Declare<OpenShopFromNoFundsDialogAction>();
        Declare<CloseErrorDialogAction>();
        Declare<NextReceivedItemAction>();
        Declare<CloseDebugWindowAction>();
        Declare<CloseGiftWindowAction>();
        Declare<CloseSafeWindowAction>();
        Declare<CloseDecorationUiAction>();
        Declare<ClosePlaceModeUiAction>();
        Declare<CloseCircleTransitionUIAction>();
        Declare<CloseChestInfoDialogAction>();
        Declare<CloseRateUsDialogAction>();
        Declare<CloseFeedbackDialogAction>();
        Declare<CloseTutorialUiAction>();
        Declare<CloseNewsAction>();
        Declare<CloseWikiAction>();
        Declare<CloseYardTrashWindowAction>();
        Declare<CloseCreateFamilyMemberAction>();
    }
}
