/*
 * Lays out the orders dialog, with the board from OrderBoardView beside a column of details.
 * Details shows either the chosen order's resources and pay or an invitation to choose one, above
 * the tip and ship buttons. It keeps no state of its own: widgets bind to OrdersContext and call
 * its commands.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Orders;

public sealed class OrdersContextHolder : InjectableContextHolder<OrdersContext>
{
    private const float DetailsWidth = 576;

    // The names and places of a row need the rest; a long count shrinks instead.
    private const float CountWidth = 88;
    /// <summary>
    /// Up to 999 the exact count is shown; 1000 held against 20 asked reads "999+/20".
    /// </summary>
    private const int MostHeldShown = 999;

    /// <summary>
    /// Lies behind each resource row and stays when the row is hidden, so an order with few
    /// resources shows blank places instead of a shrinking list.
    /// </summary>
    private static readonly BoxStyle BlankRow = new(UiColors.Straw.WithAlpha(0.35f), Styles.Tile.Radius);

    protected override Widget BuildView(OrdersContext orders) =>
        Dialog(orders, "OrdersTitle", close: InputActionId.CloseOrders,
            Row(OrderBoardView.Build(orders), Details(orders).Wide(DetailsWidth)).Spaced(32).High(736));

    private static LinearLayout Details(OrdersContext orders)
    {
        // Drives both columns in the well with opposite conditions, so one gives way to the other.
        var nothingChosen = orders.SelectedOrder.Is(null);
        // The list takes 80 per row and 8 between, 520 for six rows. When the chosen order can be
        // shipped, the button swells and shrinks between 0.975 and 1.025 of its size, about once
        // every 1.26 seconds; otherwise its scale is 1.
        return Column(
            Well(
                Column(
                    List(orders.OrdersResources, row => new Panel(BlankRow, ResourceRow(row)).High(80))
                        .Spaced(8).Named(OrdersControls.Resources),
                    Spacer(),
                    Stack().Showing(orders.SelectedOrder, Pay).High(72)).Spaced(0).HiddenWhen(nothingChosen),
                Column(Icon(Illustrations.Portrait, 256).Bobbing(6), Body("OrdersChooseOne").FontSize(36))
                    .Spaced(24).Padded(32, 0).VisibleWhen(nothingChosen))
                .Padded(new Insets(16, 16, 16, 8)).Grow(),
            Row(
                TipButton(orders),
                PrimaryButton(OrdersControls.Ship, orders.ShipOrderCommand).WithKey(Key.Enter).At(Anchor.Fill).Grow()
                    .EnabledWhen(orders.ShipButtonEnabled)
                    .Animated((ship, seconds) =>
                        ship.Scale = orders.SelectedOrderCompleted.Value ? 1 + 0.025f * MathF.Sin(seconds * 5) : 1)))
            .Spaced(24);
    }

    /// <summary>
    /// The count turns from the bad ink to the good one, and the tick appears, on the same
    /// IsCompleted flag.
    /// </summary>
    private static Panel ResourceRow(OrderResourceItemContext row) =>
        Sheet(Row(
            Icon(row.Icon, 68),
            Column(
                Body(Text.Key(row.NameKey)).AlignLeft().Lines(1).High(36),
                Note(Text.Key(row.SourceKey)).FontSize(22).AlignLeft().Lines(1).High(28)).Spaced(0).Grow(),
            Heading(Text.Plain(row.Amount.With(row.RequiredAmount, HeldOfAsked))).Lines(1).AtMost(CountWidth)
                .ColoredWhen(row.IsCompleted, UiColors.GoodInk, UiColors.BadInk),
            Icon(Icons.Tick, 44).VisibleWhen(row.IsCompleted)))
        .Padded(new Insets(12, 0, 24, 6)).VisibleWhen(row.Enabled);

    // Far past what the order asks for, a hoard's size hardly matters.
    private static string HeldOfAsked(int held, int asked) =>
        held > MostHeldShown ? $"{MostHeldShown}+/{asked}" : $"{held}/{asked}";

    /// <summary>
    /// Coins and experience give way to a chest for a special order, through bindings and not a
    /// single read as on the notes.
    /// </summary>
    private static LinearLayout Pay(OrderItemContext order) =>
        Row(
            Note("OrdersPay").Lines(1),
            Amount(Icons.Coin, Heading(Text.Plain(order.Coins))).HiddenWhen(order.IsSpecial),
            Amount(Icons.Experience, Heading(Text.Plain(order.Xp))).HiddenWhen(order.IsSpecial),
            Amount(Icons.Chest, Heading("OrdersChest").FontSize(30)).VisibleWhen(order.IsSpecial));

    /// <summary>
    /// The negative right margin lets the tip reach far beyond the round button it hangs on, and
    /// clicks pass through to whatever it covers. It fades with TipOpened, a timed flag that the
    /// button raises.
    /// </summary>
    private static Widget TipButton(OrdersContext orders) =>
        Stack(RoundButton(Icons.Info, orders.ShowTipCommand, size: 96).Named(OrdersControls.Tip)
                .Overlaid(AlertBadge().VisibleWhen(orders.ShowNotification)))
            .Overlaid(Board(Body("OrdersTipText")).Padded(new Insets(24, 8, 24, 16)).Sized(DetailsWidth, 136)
                .At(Anchor.BottomLeft).Margins(right: -DetailsWidth, top: -160, bottom: 112).ClickThrough()
                .FadesWith(orders.TipOpened, PopSeconds));
}
