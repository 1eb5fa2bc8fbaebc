using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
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

    private static readonly float[] Tilts = [-2f, 1.5f, -1f, 1.5f, -1.5f, 2f];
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
        var isBare = orders.Orders.Where(slot => !slot.IsSpecial.Value)
            .Aggregate<OrderItemContext, IBindable<bool>>(orders.TimerEnabled, (bare, slot) => bare.And(slot.Disabled));

        return new Drawing(PaintPlanks,
            Grid(orders.Orders, columns: 3, Slot).Spaced(NoteGap).At(Anchor.Center),
            Countdown(orders).Sized(2 * NoteWidth + NoteGap, 2 * NoteHeight + NoteGap).At(Anchor.Right)
                .BouncingIn().VisibleWhen(isBare)).Padded(40, 0);
    }

    private static Widget Slot(OrderItemContext order)
    {
        var pin = Styles.Chunky(PinColors[order.Index % PinColors.Length], Styles.Round) with { LipDepth = 6, BorderWidth = 3 };
        return Stack(
                new Panel(EmptyPlace).Margins(12, 12, 12, 12),
                Stack(PinnedNote(order)).BouncingIn(delay: order.Index * 0.03f).HiddenWhen(order.Disabled))
            .Sized(NoteWidth, NoteHeight)
            .Overlaid(new Panel(pin).Sized(36).At(Anchor.Top, 0, -12).ClickThrough());
    }

    private static Button PinnedNote(OrderItemContext order)
    {
        var ring = new Drawing((painter, bounds) =>
        {
            painter.Canvas.DrawRoundRect(bounds, 18, 18, painter.Stroke(UiColors.Outline, 18));
            painter.Canvas.DrawRoundRect(bounds, 18, 18, painter.Stroke(UiColors.Green.Lighter(0.2f), 11));
        });
        var things = order.IsSpecial.Value
            ? Grid(4, [.. order.Resources.Select(thing => Thing(thing, 58))]).Spaced(4)
            : Grid(3, [.. order.Resources.Select(thing => Thing(thing, 80))]).Spaced(8);
        var note = new Button(Column(things.At(Anchor.Center).Grow(order.IsSpecial.Value ? 0 : 1), Pay(order)).Spaced(8))
        {
            Style = order.IsSpecial.Value ? GildedPaper : Paper,
        };

        return note.Named(OrdersControls.Note(order.Index)).Padded(new Insets(16, 36, 16, 24)).Calls(order.SelectOrderCommand)
            .Overlaid(ring.At(Anchor.Fill, -3, -3).VisibleWhen(order.IsSelected))
            .Overlaid(Icon(order.BigIcon, 160).At(Anchor.Center))
            .Overlaid(TickBadge(72).At(Anchor.TopRight, -16, -16).Pulsing().VisibleWhen(order.IsReadyToShip))
            .Overlaid(TickBadge(176).At(Anchor.Center).BouncingIn().VisibleWhen(order.IsCompleted.Or(order.IsShipped)))
            .With(_ => SendOffWhenShipped(note, order));
    }

    private static Image Thing(OrderResourceItemContext thing, float size) =>
        Icon(thing.Icon, size).VisibleWhen(thing.Enabled)
            .Overlaid(Icon(Icons.Tick, 36).At(Anchor.BottomRight, -4, -4).VisibleWhen(thing.IsCompleted));

    private static Widget Pay(OrderItemContext order)
    {
        static LinearLayout Sum(Sprite icon, IBindable<int> amount) =>
            Row(Icon(icon, 44), Heading(Text.Plain(amount)).FontSize(32).Lines(1)).Spaced(4);

        return order.IsSpecial.Value
            ? Column(Stack(Rays(240, Color.White), Icon(Icons.Chest, 128)), Heading("OrdersSpecial").FontSize(30).Lines(1))
                .Spaced(0)
            : new Drawing((painter, bounds) => painter.RoundRect(bounds, 16, UiColors.Well),
                Row(Sum(Icons.Coin, order.Coins), Sum(Icons.Experience, order.Xp)).Spaced(12)).High(64);
    }

    // The stamp is left in view for a moment; then the note spins away.
    private static void SendOffWhenShipped(Widget note, OrderItemContext order)
    {
        var sinceShipped = 0f;
        note.Updated += deltaTime =>
        {
            sinceShipped = order.IsCompleted.Value ? sinceShipped + deltaTime : 0;
            var gone = Math.Clamp((sinceShipped - StampSeconds) / LeaveSeconds, 0, 1);
            note.Scale = Ease.OutBack.At(1 - gone);
            note.Rotation = Tilts[order.Index] + 40 * gone;
            if (gone == 1) order.HideAnimOverCommand();
        };
    }

    private static Panel Countdown(OrdersContext orders) =>
        new Panel(Paper, Column(
            Icon(Icons.Clock, 144).Animated((clock, seconds) => clock.Rotation = 6 * MathF.Sin(seconds * 4)),
            Heading("OrdersNewIn"),
            Title(Text.Plain(orders.TimeCount)).FontSize(72).Lines(1),
            SpendButton("OrdersSkip", Amount(Icons.Gem, Outlined(Text.Plain(orders.SkipPrice))), orders.SkipWithGemsCommand)
                .Named(OrdersControls.SkipWithGems).Wide(504),
            ChunkyButton(UiColors.Blue, Amount(Icons.Video, Outlined("OrdersWatch")), orders.SkipWithVideoCommand)
                .Named(OrdersControls.SkipWithVideo).Wide(504).VisibleWhen(orders.CanSkipWithVideo))).Padded(32);

    private static void PaintPlanks(Painter painter, SKRect bounds)
    {
        painter.Box(bounds, Timber);
        var seam = painter.Stroke(UiColors.Bark.WithAlpha(0.55f), 4);
        for (var plank = 1; plank < Planks; plank++)
        {
            var y = bounds.Height * plank / Planks;
            painter.Canvas.DrawLine(6, y, bounds.Width - 6, y, seam);
        }
    }
}
