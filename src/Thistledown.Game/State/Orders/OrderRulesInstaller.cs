/*
 * Routes order signals to the player's state and the board: shipping enters through
 * OrdersController, which answers with the OrderCompletedSignal that PlayerStateController
 * receives.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.State.Orders;

/// <summary>The order board without its window. A skip is charged before the board is refilled.</summary>
public sealed class OrderRulesInstaller : Installer
{
    public override void InstallBindings()
    {
        Route<OrderCompletedSignal, PlayerStateController>((player, signal) => player.OnOrderCompleted(signal));
        Route<SkipOrderTimerWithGemsSignal, PlayerStateController>(player => player.OnSkipOrderTimerWithGems());

        Single<OrdersController>().WithHooks();
        Route<ShipOrderSignal, OrdersController>((orders, signal) => orders.OnShipOrder(signal));
        Route<InventoryChangedSignal, OrdersController>(orders => orders.OnItemReceived());
        // The handler refills the board without checking gems itself; the charge rests wholly with
        // the player's route for this signal.
        Route<SkipOrderTimerWithGemsSignal, OrdersController>(orders => orders.OnSkipOrdersWithGems());
    }
}
