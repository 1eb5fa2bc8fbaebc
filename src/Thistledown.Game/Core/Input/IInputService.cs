/*
 * Stands between the game and the engine's action map: InputManager switches categories through
 * it, and readers poll its properties. InputController polls the buttons on each tick and fires a
 * signal for each one that is down. The two axes, PickUpItem and PutDownItem have no signal there,
 * so code that needs them has to read them from this interface. MappedInputService answers from an
 * ActionMap.
 */
namespace Thistledown.Game.Core.Input;

/// <summary>A button is true only in the frame it goes down, and only while one of its categories is switched on.</summary>
public interface IInputService
{
    /// <summary>Switches every category off.</summary>
    void DisableInput();

    /// <summary>
    /// The flag comes first and the id, one of InputCategoryId, second. It touches that category
    /// alone, so several can be on together, as when InputManager enables a state's main category
    /// and then its sub-states.
    /// </summary>
    void SetCategory(bool state, int categoryId);

    bool ConfimPlayerName { get; }
    bool ContinueToGame { get; }
    bool OpenCreateFamilyMember { get; }
    bool OpenYardTrashWindow { get; }
    bool OpenWiki { get; }
    bool OpenNews { get; }
    bool OpenTutorialUi { get; }
    bool OpenFeedbackDialog { get; }
    bool OpenRateUsDialog { get; }
    bool OpenSafeWindow { get; }
    bool OpenGiftWindow { get; }
    bool OpenMap { get; }
    bool OpenPlayerWindow { get; }
    bool CurrencyClick { get; }
    bool OpenOrders { get; }
    bool OpenDebugWindow { get; }
    bool OpenLandscapeDecorWindow { get; }
    bool OpenOutsideDecorWindow { get; }
    bool OpenInsideDecorWindow { get; }
    bool CloseMap { get; }
    bool GoToLocation { get; }
    bool CloseLocationDialog { get; }
    bool OpenChestInfoDialog { get; }
    bool ClosePlayerwindow { get; }
    bool OpenTab1 { get; }
    bool OpenTab2 { get; }
    bool OpenTab3 { get; }
    bool OpenTab4 { get; }
    bool OpenTab5 { get; }
    bool OpenTab6 { get; }
    bool OpenTab7 { get; }
    bool CloseOrders { get; }
    bool CloseNoFundsDialog { get; }
    bool OpenShopFromNoFundsDialog { get; }
    bool CloseErrorDialog { get; }
    bool NextReceivedItem { get; }
    bool CloseDebugWindow { get; }
    bool CloseGiftWindow { get; }
    bool CloseSafeWindow { get; }
    bool CloseDecorationUi { get; }
    bool ClosePlaceModeUi { get; }
    bool CloseCircleTransitionUI { get; }
    bool CloseChestInfoDialog { get; }
    bool CloseRateUsDialog { get; }
    bool CloseFeedbackDialog { get; }
    bool CloseTutorialUi { get; }
    bool CloseNews { get; }
    bool CloseWiki { get; }
    bool CloseYardTrashWindow { get; }
    bool CloseCreateFamilyMember { get; }
    /// <summary>
    /// The axes carry a value rather than a press, so the rule of one true frame does not apply to
    /// them.
    /// </summary>
    float VerticalAxis { get; }
    float HorizontalAxis { get; }
    bool PickUpItem { get; }
    bool PutDownItem { get; }
}
