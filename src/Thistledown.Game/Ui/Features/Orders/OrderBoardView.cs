/*
 * Draws the order board: planks, a three-column grid of pinned notes, and a countdown panel that
 * fades in over part of the grid. Build binds these to OrdersContext; Slot wraps each PinnedNote,
 * whose contents come from Things and Pay. Clicks and keys go back through the contexts' commands.
 * When an order is completed, SendOffWhenShipped animates its note away and then disables the
 * slot, and Build waits for that before it shows the countdown.
 */
using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Orders;

/// <summary>Six notes pinned to planks, and the countdown that takes their place when they have all been shipped.</summary>
internal static class OrderBoardView
{
    private const float NoteWidth = 288;
    private const float NoteHeight = 312;
    private const float NoteGap = 32;
    private const int Planks = 6;
    private const float StampSeconds = 0.45f;
    private const float LeaveSeconds = 0.3f;

    /// <summary>
    /// Indexed by slot without wrapping, so there must be an entry for each slot of the board.
    /// </summary>
    private static readonly float[] Tilts = [-2f, 1.5f, -1f, 1.5f, -1.5f, 2f];
    /// <summary>
    /// Pins wrap round this list: slot 4 takes the first colour again.
    /// </summary>
    private static readonly Color[] PinColors = [UiColors.Thistle, UiColors.Red, UiColors.Blue, UiColors.Green];
    private static readonly BoxStyle Timber = new(UiColors.Wood, 24)
    {
        Border = UiColors.Bark, BorderWidth = 6, Lip = UiColors.Wood.Deeper(0.15f), LipDepth = -12,
    };

    private static readonly BoxStyle Paper = Styles.Tile with
    {
        Radius = 14, Border = UiColors.Bark, Shadow = UiColors.Shadow, ShadowBlur = 6,
    };

    private static readonly BoxStyle GildedPaper = Paper with { Fill = UiColors.Gold, Lip = UiColors.Amber, Sheen = 0.7f };
    private static readonly BoxStyle EmptyPlace = new(UiColors.Bark.WithAlpha(0.3f), 14);

    public static Widget Build(OrdersContext orders)
    {
        // True when the timer is on and each slot but the special one is disabled. Because a
        // shipped slot is disabled only after its note has left, the countdown does not cover a
        // note still on its way out.
        var isBare = orders.Orders.Where(slot => !slot.IsSpecial.Value)
            .Aggregate<OrderItemContext, IBindable<bool>>(orders.TimerEnabled, (bare, slot) => bare.And(slot.Disabled));

        // The countdown spans two columns and two rows with the gaps between them: 2 * 288 + 32 =
        // 608 wide and 2 * 312 + 32 = 656 high, against the right edge.
        return new Drawing(PaintPlanks,
            Grid(orders.Orders, columns: 3, Slot).Spaced(NoteGap).At(Anchor.Center),
            NextOrdersIn(orders).Sized(2 * NoteWidth + NoteGap, 2 * NoteHeight + NoteGap).At(Anchor.Right)
                .Overlaid(Pin(1)).FadesWith(isBare, PopSeconds)).Padded(40, 0);
    }

    /// <summary>
    /// The empty place lies under the note and shows once the note is hidden. Notes bounce in one
    /// after another, slot 5 starting 0.15 seconds after slot 0.
    /// </summary>
    private static Widget Slot(OrderItemContext order) =>
        Stack(
            new Panel(EmptyPlace).Margins(12, 12, 12, 12),
            Stack(PinnedNote(order), Pin(order.Index)).BouncingIn(delay: order.Index * 0.03f).HiddenWhen(order.Disabled))
        .Sized(NoteWidth, NoteHeight);

    /// <summary>
    /// Lets clicks through, so that the pin does not block the note beneath it.
    /// </summary>
    private static Panel Pin(int index) =>
        new Panel(Styles.Bead(PinColors[index % PinColors.Length]))
            .Sized(36).At(Anchor.Top, 0, -12).ClickThrough();

    private static Button PinnedNote(OrderItemContext order)
    {
        var note = new Button(Column(Things(order).Grow(), Pay(order)).Spaced(8))
        {
            // IsSpecial is read once, when the note is built; changing it later would not restyle
            // the note.
            Style = order.IsSpecial.Value ? GildedPaper : Paper,
        };

        // Slot 0 answers to the key 1, slot 1 to 2 and so on, which relies on the digit keys
        // having consecutive values. The small pulsing tick means ready to ship, the large one
        // completed or shipped.
        return note.Named(OrdersControls.Note(order.Index)).Padded(new Insets(16, 36, 16, 24)).Calls(order.SelectOrderCommand)
            .Overlaid(Ring(UiColors.Green.Lighter(0.2f), radius: 18, width: 11).VisibleWhen(order.IsSelected))
            .WithKey(Key.Digit1 + order.Index)
            .Overlaid(Icon(order.BigIcon, 160).At(Anchor.Center))
            .Overlaid(TickBadge(72).At(Anchor.TopRight, -16, -16).Pulsing().VisibleWhen(order.IsReadyToShip))
            .Overlaid(TickBadge(176).At(Anchor.Center).BouncingIn().VisibleWhen(order.IsCompleted.Or(order.IsShipped)))
            .With(_ => SendOffWhenShipped(note, order));
    }

    private static LinearLayout Things(OrderItemContext order)
    {
        static Widget Thing(OrderResourceItemContext thing) =>
            Icon(thing.Icon, 82).VisibleWhen(thing.Enabled)
                .Overlaid(TickBadge(44).At(Anchor.BottomRight, -6, -8).VisibleWhen(thing.IsCompleted));

        // Six resources make three rows of two on a special note, or two rows of three on another.
        // A row's visibility hangs on its first thing alone, which works because
        // OrderResourceItemContext.Fill enables things from the front without gaps.
        var rows = order.Resources.Chunk(order.IsSpecial.Value ? 2 : 3);
        return Column([.. rows.Select(row => Row([.. row.Select(Thing)]).Spaced(4).VisibleWhen(row[0].Enabled))]).Spaced(4);
    }

    private static Widget Pay(OrderItemContext order)
    {
        static LinearLayout Sum(Sprite icon, Text amount, float iconSize = 44) =>
            Row(Icon(icon, iconSize), Heading(amount).FontSize(32).Lines(1)).Spaced(4);

        // A special order promises a chest, so its coins and experience are not shown.
        var pay = order.IsSpecial.Value
            ? Sum(Icons.Chest, "OrdersSpecial", iconSize: 64).Spaced(12)
            : Row(Sum(Icons.Coin, Text.Plain(order.Coins)), Sum(Icons.Experience, Text.Plain(order.Xp))).Spaced(12);
        var strip = order.IsSpecial.Value ? UiColors.Cream : UiColors.Well;
        return new Drawing((painter, bounds) => painter.RoundRect(bounds, 16, strip), pay).High(64);
    }

    // The stamp is left in view for a moment; then the note spins away.
    private static void SendOffWhenShipped(Widget note, OrderItemContext order)
    {
        // Captured by the handler below, so each note keeps its own clock.
        var sinceShipped = 0f;
        note.Updated += deltaTime =>
        {
            // Falls back to 0 as soon as IsCompleted clears, which brings the note back to full
            // size and its usual tilt for a new order.
            sinceShipped = order.IsCompleted.Value ? sinceShipped + deltaTime : 0;
            // Stays 0 for the first 0.45 seconds, is 0.5 at 0.6 seconds and reaches 1 at 0.75.
            var gone = Math.Clamp((sinceShipped - StampSeconds) / LeaveSeconds, 0, 1);
            note.Scale = Ease.OutBack.At(1 - gone);
            note.Rotation = Tilts[order.Index] + 40 * gone;
            // Clamp returns exactly 1 past the end, so the equality holds. A repeated call on a
            // later frame only sets Disabled to true again.
            if (gone == 1) order.HideAnimOverCommand();
        };
    }

    private static Panel NextOrdersIn(OrdersContext orders) =>
        new Panel(Paper, Column(
            Icon(Icons.Clock, 144).Rocking(6, speed: 4),
            Heading("OrdersNewIn"),
            Title(Countdown.Of(orders.TimeCount)).FontSize(72).Lines(1),
            SpendButton("OrdersSkip", Amount(Icons.Gem, Outlined(Text.Plain(orders.SkipPrice))), orders.SkipWithGemsCommand)
                .Named(OrdersControls.SkipWithGems).Wide(504),
            IconButton(UiColors.Blue, Icons.Video, "OrdersWatch", orders.SkipWithVideoCommand)
                .Named(OrdersControls.SkipWithVideo).Wide(504).VisibleWhen(orders.CanSkipWithVideo))).Padded(32, 0);

    private static void PaintPlanks(Painter painter, SKRect bounds)
    {
        painter.Box(bounds, Timber);
        var seam = painter.Stroke(UiColors.Bark.WithAlpha(0.55f), 4);
        // Starts at 1 because seams lie between planks: six planks give five lines, at 100, 200
        // and on to 500 for a height of 600.
        for (var plank = 1; plank < Planks; plank++)
        {
            var y = bounds.Height * plank / Planks;
            painter.Canvas.DrawLine(6, y, bounds.Width - 6, y, seam);
        }
    }
}
