/*
 * Connects the order signals and actions with the objects that react to them. Completed orders are
 * reported to the HUD context, while selection and completion go to the orders window. The signals
 * are declared first, the rules come in through their own installer, and the routes of the window
 * follow its registration.
 */
using Thistledown.Engine.Injection;

namespace Thistledown.Game.Ui.Features.Orders;

public sealed class OrdersInstaller : Installer
{
    public override void InstallBindings()
    {
        Declare<SelectOrderSignal>();
        Declare<ShipOrderSignal>();
        Declare<OrderCompletedSignal>();
        Declare<HasCompletedOrdersSignal>();
        Declare<NewCompletedOrderSignal>();
        Declare<NoOrdersSignal>();
        // The first board is dealt before the orders window exists; it reads the board when it opens.
        Declare<OrdersGeneratedSignal>(optional: true);
        Declare<SkipOrderTimerWithGemsSignal>();
        Declare<SpecialOrderCompletedSignal>(optional: true);

        Route<HasCompletedOrdersSignal, GameGuiContext>((hud, signal) => hud.OnHasCompletedOrders(signal));
        Route<NewCompletedOrderSignal, GameGuiContext>(hud => hud.OnNewCompletedOrder());
        Install(new OrderRulesInstaller());

        Single<OrdersContext>();
        Route<OpenOrdersAction, OrdersContext>(window => window.OnOpenOrders());
        Route<CloseOrdersAction, OrdersContext>(window => window.OnCloseOrders());
        Route<SelectOrderSignal, OrdersContext>((window, signal) => window.OnOrderSelected(signal));
        Route<OrderCompletedSignal, OrdersContext>((window, signal) => window.OnOrderCompleted(signal));
        // Opening and closing also reach the input controller, so the input state changes along
        // with the window; both routes of an action belong together.
        Route<OpenOrdersAction, GameInputController>(input => input.OnOrdersOpened());
        Route<CloseOrdersAction, GameInputController>(input => input.OnOrdersClosed());
    }
}
