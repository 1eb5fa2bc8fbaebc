/*
 * Connects the tutorial's steps to its view through observable flags. A step built in
 * TutorialSteps raises its flag in SetupAction and lowers it in ClearAction, which
 * ShowCurrentBlockRoutine calls just before it sets up the next step. TutorialUiContextHolder
 * looks for a raised flag to choose what the spotlight points at.
 */
using Thistledown.Engine.Binding;

namespace Thistledown.Game.Ui.Features.Tutorial;

// One flag for each kind of step, up from its setup until the next step is shown. The view knows what each points at.
public sealed partial class TutorialUiContext
{
    public Property<bool> StepJoystick { get; } = new();
    /// <summary>
    /// PickUpItem, DropItem and RunToDoor have no entry in the view's table of searches, so the
    /// spotlight gets no target for them.
    /// </summary>
    public Property<bool> PickUpItem { get; } = new();
    public Property<bool> DropItem { get; } = new();
    public Property<bool> RunToDoor { get; } = new();

    public Property<bool> OpenOrders { get; } = new();
    public Property<bool> SelectOrder { get; } = new();
    /// <summary>
    /// OnOrdersGenerated reads this flag and ShipOrder to decide whether the tutorial's order must
    /// be selected again.
    /// </summary>
    public Property<bool> CheckResources { get; } = new();
    public Property<bool> ShipOrder { get; } = new();
    public Property<bool> CloseOrders { get; } = new();

    public Property<bool> OpenPlayerWindow { get; } = new();
    public Property<bool> GetReward { get; } = new();
    public Property<bool> OpenShop { get; } = new();
    public Property<bool> OpenGift { get; } = new();
    public Property<bool> SelectChestsTab { get; } = new();
    public Property<bool> BuyChest { get; } = new();
    public Property<bool> OpenPlayerDecor { get; } = new();
    public Property<bool> SelectHatsTab { get; } = new();
    public Property<bool> SelectHat { get; } = new();
    public Property<bool> ClosePlayerWindow { get; } = new();

    public Property<bool> OpenMap { get; } = new();
    public Property<bool> SelectHome { get; } = new();
    public Property<bool> GoHome { get; } = new();

    public Property<bool> OpenDecor { get; } = new();
    public Property<bool> SelectDecorItem { get; } = new();
    public Property<bool> PlaceDecorItem { get; } = new();
    public Property<bool> CloseDecorWindow { get; } = new();
    public Property<bool> OpenHelp { get; } = new();
}
