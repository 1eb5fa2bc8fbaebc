/*
 * Makes the steps for walking, gathering and the first order, each as a method returning a
 * TutorialBlock. Some steps act through the click on a highlighted control, which fires the
 * matching game action; others wait for something the player does in the world, by having their
 * setup await a signal. What a step puts on screen is taken away by its ClearAction and, where a
 * restart needs it, put back by its ReplayAction.
 */
namespace Thistledown.Game.Ui.Features.Tutorial;

// Walking, gathering and the first order.
internal sealed partial class TutorialSteps
{
    /// <summary>
    /// Has to differ from OrdersController.TutorialSlot, the order that gets shipped, or the player
    /// would find that one already chosen.
    /// </summary>
    private const int OtherOrderSlot = 2;

    private static readonly Arrow ToCircle = new("TutorialDirArrow1", new(108.7716f, 8.63f, 42));
    private static readonly Arrow ToMushroom = new("TutorialDirArrow2", new(105.7716f, 10.63f, 77));
    private static readonly Arrow ToBasket = new("TutorialDirArrow3", new(104.7716f, 8, 107));

    private TutorialBlock Joystick() => new()
    {
        StepName = "joystick",
        MessageKey = "TutorialJoystickStep",
        OkButton = true,
        SetupAction = () =>
        {
            bus.Fire<ShowJoystickSignal>();
            window.Await<CircleReachedSignal>(window.OnCircleReached);
            window.StepJoystick.Value = true;
            window.ShowDirectionArrow(ToCircle.Id, ToCircle.Destination);
        },
        ClearAction = () =>
        {
            // Mirrors the setup: the arrow is removed by the id it was shown under, so both must
            // use ToCircle.
            window.StepJoystick.Value = false;
            window.DestroyDirectionArrow(ToCircle.Id);
        },
        ReplayAction = () =>
        {
            // A replay does not ask for the walk again: it shows the joystick and reports the
            // circle as reached.
            bus.Fire<ShowJoystickSignal>();
            bus.Fire<CircleReachedSignal>();
        },
    };

    private TutorialBlock OpenOrders() => Move("openOrders", "TutorialOpenOrders", window.OpenOrders, bus.Fire<OpenOrdersAction>);

    private TutorialBlock SelectOrder() =>
        Move("selectOrder", "TutorialSelectOrder", window.SelectOrder, () => ChooseOrder(OrdersController.TutorialSlot))
            with { MessagePositionY = TutorialMessagePosition.Bottom };

    /// <summary>
    /// The click action is NextBlock itself, since looking at the resources changes nothing in the
    /// game.
    /// </summary>
    private TutorialBlock CheckResources() =>
        Step("checkResources", "TutorialCheckResources", window.CheckResources, window.NextBlock)
            with { MessagePositionX = TutorialMessagePositionX.Left, OkButton = true };

    private TutorialBlock CloseOrders() =>
        Move("closeOrders", "TutorialCloseOrders", window.CloseOrders, bus.Fire<CloseOrdersAction>) with { HideMessage = true };

    private TutorialBlock PickUpItem() => Walk("pickUpItem", "TutorialPickUpStep", window.PickUpItem, ToMushroom, () =>
    {
        // The resources are unlocked as the step is shown, and it is the pick-up signal that is
        // waited for, not a click.
        window.UnlockResources();
        window.Await<TutorialResourcePickedUpSignal>(window.OnItemPickedUp);
    });

    private TutorialBlock DropItem() => Walk("dropItem", "TutorialDropItem", window.DropItem, ToBasket, () =>
    {
        // The replay fires this signal too, so that the basket is back on screen after a restart.
        bus.Fire<TutorialShowBasketSignal>();
        window.Await<ItemReceivedSignal>(window.OnItemCollected);
    }) with { IsChained = true, ReplayAction = bus.Fire<TutorialShowBasketSignal> };

    // Another order is chosen first, so that the next step has something to do.
    private TutorialBlock OpenOrdersToClaim() =>
        Move("openOrdersToClaim", "TutorialOpenOrderToComplete", window.OpenOrders, bus.Fire<OpenOrdersAction>,
            setup: () => dispatcher.DispatchOnNextFrame(() => ChooseOrder(OtherOrderSlot)));

    /// <summary>
    /// The wait is set up with the step because the click itself fires the ShipOrderSignal that
    /// OnShipOrder is waiting for; awaiting it afterwards would miss it.
    /// </summary>
    private TutorialBlock ClaimOrder() =>
        Step("claimOrder", "TutorialClaimOrder", window.ShipOrder, setup: () => window.Await<ShipOrderSignal>(window.OnShipOrder),
            click: () =>
            {
                bus.Fire(new ShipOrderSignal { Index = OrdersController.TutorialSlot });
                tutorial.SetOrderFulfilled();
            });

    private void ChooseOrder(int slot) => bus.Fire(new SelectOrderSignal { Index = slot });
}
