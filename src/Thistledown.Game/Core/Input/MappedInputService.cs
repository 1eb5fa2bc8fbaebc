/*
 * Answers IInputService from the engine's ActionMap, which holds both the category switches and
 * the state of the controls. The constructor fills the map through InputMaps; after that
 * InputManager switches categories, and InputController and other readers poll the properties.
 * Nothing is cached here: each read asks the map again, so a category switched in the middle of a
 * frame can change the answer to the next read. Each property passes on the action id of its own
 * name, and a new one needs its member in IInputService, its id in InputActionId and, if a control
 * is to trigger it, a line in InputMaps.
 */
using Thistledown.Engine.Input;

namespace Thistledown.Game.Core.Input;

public sealed class MappedInputService : IInputService
{
    /// <summary>
    /// The map comes from outside and is not copied, so anyone else who holds it sees the same
    /// categories and switches.
    /// </summary>
    private readonly ActionMap _actions;

    public MappedInputService(ActionMap actions)
    {
        _actions = actions;
        // Done in the constructor so that no caller can get a service whose categories are still
        // empty. A second service built on the same map would fill that map again.
        InputMaps.Fill(actions);
    }

    /// <summary>
    /// Only the switches are affected; the assignment of actions to categories made by InputMaps
    /// stays, so SetCategory can bring a group back without another Fill.
    /// </summary>
    public void DisableInput() => _actions.DisableAll();

    /// <summary>
    /// The two arguments change places: the interface takes the flag first, the map takes the id
    /// first.
    /// </summary>
    public void SetCategory(bool state, int categoryId) => _actions.SetCategory(categoryId, state);

    public bool ConfimPlayerName => _actions.GetButtonDown(InputActionId.ConfimPlayerName);
    public bool ContinueToGame => _actions.GetButtonDown(InputActionId.ContinueToGame);
    public bool OpenCreateFamilyMember => _actions.GetButtonDown(InputActionId.OpenCreateFamilyMember);
    public bool OpenYardTrashWindow => _actions.GetButtonDown(InputActionId.OpenYardTrashWindow);
    public bool OpenWiki => _actions.GetButtonDown(InputActionId.OpenWiki);
    /// <summary>
    /// InputMaps lists this action under GameMap and CommunityMap, so it can answer while either is
    /// on.
    /// </summary>
    public bool OpenNews => _actions.GetButtonDown(InputActionId.OpenNews);
    public bool OpenTutorialUi => _actions.GetButtonDown(InputActionId.OpenTutorialUi);
    public bool OpenFeedbackDialog => _actions.GetButtonDown(InputActionId.OpenFeedbackDialog);
    public bool OpenRateUsDialog => _actions.GetButtonDown(InputActionId.OpenRateUsDialog);
    public bool OpenSafeWindow => _actions.GetButtonDown(InputActionId.OpenSafeWindow);
    public bool OpenGiftWindow => _actions.GetButtonDown(InputActionId.OpenGiftWindow);
    public bool OpenMap => _actions.GetButtonDown(InputActionId.OpenMap);
    public bool OpenPlayerWindow => _actions.GetButtonDown(InputActionId.OpenPlayerWindow);
    public bool CurrencyClick => _actions.GetButtonDown(InputActionId.CurrencyClick);
    public bool OpenOrders => _actions.GetButtonDown(InputActionId.OpenOrders);
    public bool OpenDebugWindow => _actions.GetButtonDown(InputActionId.OpenDebugWindow);
    public bool OpenLandscapeDecorWindow => _actions.GetButtonDown(InputActionId.OpenLandscapeDecorWindow);
    public bool OpenOutsideDecorWindow => _actions.GetButtonDown(InputActionId.OpenOutsideDecorWindow);
    public bool OpenInsideDecorWindow => _actions.GetButtonDown(InputActionId.OpenInsideDecorWindow);
    public bool CloseMap => _actions.GetButtonDown(InputActionId.CloseMap);
    /// <summary>
    /// Depends on LocationDialogTravelMap alone; CloseLocationDialog just below has a category of
    /// its own and can answer when this one cannot.
    /// </summary>
    public bool GoToLocation => _actions.GetButtonDown(InputActionId.GoToLocation);
    public bool CloseLocationDialog => _actions.GetButtonDown(InputActionId.CloseLocationDialog);
    public bool OpenChestInfoDialog => _actions.GetButtonDown(InputActionId.OpenChestInfoDialog);
    public bool ClosePlayerwindow => _actions.GetButtonDown(InputActionId.ClosePlayerwindow);
    public bool OpenTab1 => _actions.GetButtonDown(InputActionId.OpenTab1);
    public bool OpenTab2 => _actions.GetButtonDown(InputActionId.OpenTab2);
    public bool OpenTab3 => _actions.GetButtonDown(InputActionId.OpenTab3);
    public bool OpenTab4 => _actions.GetButtonDown(InputActionId.OpenTab4);
    public bool OpenTab5 => _actions.GetButtonDown(InputActionId.OpenTab5);
    public bool OpenTab6 => _actions.GetButtonDown(InputActionId.OpenTab6);
    public bool OpenTab7 => _actions.GetButtonDown(InputActionId.OpenTab7);
    public bool CloseOrders => _actions.GetButtonDown(InputActionId.CloseOrders);
    public bool CloseNoFundsDialog => _actions.GetButtonDown(InputActionId.CloseNoFundsDialog);
    public bool OpenShopFromNoFundsDialog => _actions.GetButtonDown(InputActionId.OpenShopFromNoFundsDialog);
    public bool CloseErrorDialog => _actions.GetButtonDown(InputActionId.CloseErrorDialog);
    public bool NextReceivedItem => _actions.GetButtonDown(InputActionId.NextReceivedItem);
    public bool CloseDebugWindow => _actions.GetButtonDown(InputActionId.CloseDebugWindow);
    public bool CloseGiftWindow => _actions.GetButtonDown(InputActionId.CloseGiftWindow);
    public bool CloseSafeWindow => _actions.GetButtonDown(InputActionId.CloseSafeWindow);
    public bool CloseDecorationUi => _actions.GetButtonDown(InputActionId.CloseDecorationUi);
    /// <summary>
    /// InputMaps.Fill puts this action in no category, and the same goes for
    /// CloseCircleTransitionUI and CloseTutorialUi.
    /// </summary>
    public bool ClosePlaceModeUi => _actions.GetButtonDown(InputActionId.ClosePlaceModeUi);
    public bool CloseCircleTransitionUI => _actions.GetButtonDown(InputActionId.CloseCircleTransitionUI);
    public bool CloseChestInfoDialog => _actions.GetButtonDown(InputActionId.CloseChestInfoDialog);
    public bool CloseRateUsDialog => _actions.GetButtonDown(InputActionId.CloseRateUsDialog);
    public bool CloseFeedbackDialog => _actions.GetButtonDown(InputActionId.CloseFeedbackDialog);
    public bool CloseTutorialUi => _actions.GetButtonDown(InputActionId.CloseTutorialUi);
    public bool CloseNews => _actions.GetButtonDown(InputActionId.CloseNews);
    public bool CloseWiki => _actions.GetButtonDown(InputActionId.CloseWiki);
    public bool CloseYardTrashWindow => _actions.GetButtonDown(InputActionId.CloseYardTrashWindow);
    public bool CloseCreateFamilyMember => _actions.GetButtonDown(InputActionId.CloseCreateFamilyMember);
    /// <summary>
    /// GetAxis instead of GetButtonDown, because movement needs a value for as long as the control
    /// is held, not one true frame. Both axes belong to GameMap, so they stop answering when a
    /// window's state is pushed over the game's.
    /// </summary>
    public float VerticalAxis => _actions.GetAxis(InputActionId.VerticalAxis);
    public float HorizontalAxis => _actions.GetAxis(InputActionId.HorizontalAxis);
    public bool PickUpItem => _actions.GetButtonDown(InputActionId.PickUpItem);
    public bool PutDownItem => _actions.GetButtonDown(InputActionId.PutDownItem);
}
