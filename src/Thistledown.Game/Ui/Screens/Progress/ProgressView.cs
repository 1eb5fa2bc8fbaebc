/*
 * Draws the reward track: a scrolling row of cards joined by a road, with the player's arrow laid
 * over it. Build stores the row and the scroll view in the track's context, and Stop and
 * RewardCard store each card's widgets in its item. The context measures those widgets to place
 * the arrow and to scroll, so they must be set before its next-frame update can have effect.
 * Colours, badges and buttons follow the item's properties.
 */
using SkiaSharp;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Progress;

internal static class ProgressView
{
    /// <summary>
    /// Card width, road length, road offset and left margin all build on this value, so they stay
    /// aligned when it changes.
    /// </summary>
    private const float StopWidth = 280;
    private const float ArrowWidth = 280;
    private const float RoadWidth = 36;

    public static Widget Build(PlayerProgressTabContex progress)
    {
        var track = progress.MainPlayerProgressTab;
        // There is no gap, so that roads one stop long meet end to end.
        track.ContentHorizontalLayoutGroup = Row().Spaced(0).Listing(track.ProgressItems, Stop);
        // Each stretch of road runs from the middle of one card to the middle of the next, so it starts half a card early.
        var place = track.ArrowPosition.Select(at => at with { X = at.X - (StopWidth + ArrowWidth) / 2 });
        // An ArrowPosition of 490 puts the arrow's left edge at 490 - 280 = 210 and its middle at
        // 350. That is three quarters along the second road, which runs from 140 to 420.
        var arrow = Arrow(Text.Key("ProgressLevel", Text.Plain(track.PlayerLevel)))
            .Bind(place, Setters.RectTransformPositionBinding);
        var road = Stack(track.ContentHorizontalLayoutGroup.At(Anchor.TopLeft), arrow.At(Anchor.Left).Margins(top: 152));
        // The left margin makes room for the first road, which begins half a card before its card.
        return Board(Column(
            Row(Icon(Icons.Experience, 64), Body("ProgressHint").Lines(1)),
            Well(track.Scroll = Scroll(road.Margins(left: StopWidth / 2).High(680), Axis.Horizontal)).Grow()));
    }

    private static Widget Stop(ProgressItemContext item)
    {
        var road = new Drawing((painter, bounds) => PaintRoad(painter, bounds, item)).High(RoadWidth);
        // Moves the road half a stop to the left, so that it ends at the middle of this card,
        // under the badge.
        road.Offset = new(-StopWidth / 2, 0);
        var badge = Stack(new Image(Icons.LevelBadge), Outlined(Text.Plain(item.Level)).Lines(1)).Sized(104);
        return item.RectTransform = Column(RewardCard(item).High(448).Margins(12, 0, 12, 0), Stack(road, badge))
            .Spaced(8).Wide(StopWidth).Named($"Reward{item.Index}");
    }

    private static Panel RewardCard(ProgressItemContext item)
    {
        // An exact comparison works, because UpdateProgress assigns a plain 1 to a reached card.
        var isReached = item.Progress.Is(1f);
        // The first match decides: green for claimed, amber for claimable, blue for reached or
        // next goal, and otherwise the disabled tone.
        var waitingTone = item.CanBeClaimed.With(item.NextGoal.Or(isReached), (claimable, near) =>
            claimable ? UiColors.Amber : near ? UiColors.Blue : UiColors.Disabled);
        var tone = item.Claimed.With(waitingTone, (claimed, waiting) => claimed ? UiColors.Green : waiting);
        // A currency shows a fixed pile; chests and items show the sprite that is loaded when the
        // tab opens.
        item.IconRectTransform = item.Currency is { } currency
            ? Icon(CurrencyPile(currency), 200)
            : Icon(item.Icon, 200);
        // The amount is shown for currencies only; other rewards give their name two lines
        // instead.
        Widget caption = item.Currency is { } paid
            ? Column(Amount(CurrencyIcon(paid), Heading(Text.Plain(item.Amount))), Note(item.NameKey).Lines(1)).Spaced(0)
            : Heading(item.NameKey).FontSize(30).Lines(2);
        // The widgets at the foot share one place. A reached card shows the claim button, the
        // tick, or the gift when an earlier reward has to be claimed first; the lock marks a card
        // not yet reached.
        return Card(tone, Column(
            Stack(Rays(280).VisibleWhen(item.CanBeClaimed), item.IconRectTransform),
            caption.High(112),
            Stack(
                PrimaryButton("ClaimReward", item.ClaimCommand).AtLeast(0).Wide(224).Padded(new Insets(8, 4, 8, 16))
                    .OnKey(Key.Enter).Pulsing(0.03f).VisibleWhen(item.CanBeClaimed),
                TickBadge(72).VisibleWhen(item.Claimed),
                Icon(Icons.Gift, 64).VisibleWhen(isReached.And(item.Claimed.Or(item.CanBeClaimed).Not())),
                Icon(Icons.Lock, 64).HiddenWhen(isReached)).High(96)).Spaced(0));
    }

    /// <summary>
    /// The width must stay ArrowWidth, since Build subtracts half of it to centre the arrow on its
    /// point.
    /// </summary>
    private static Widget Arrow(Text level) =>
        Column(
            Icon(Icons.ArrowUp, 48).Bobbing(4),
            Pill(Row(Icon(Illustrations.Portrait, 72), Heading(level).FontSize(28).Lines(1)).Spaced(8))
                .Padded(new Insets(12, 4, 16, 10)))
        .Spaced(0).Wide(ArrowWidth).Named("PlayerArrow");

    private static void PaintRoad(Painter painter, SKRect bounds, ProgressItemContext item)
    {
        const float BadgeRadius = 44;
        // A width used as an x further down, so the bounds are taken to start at 0. Progress 0.75
        // of 280 gives 210.
        var filledTo = bounds.Width * item.Progress.Value;
        // It is drawn after the badge it starts from, and must not cross it.
        if (!item.IsFirst) painter.Canvas.ClipRect(bounds with { Left = BadgeRadius });
        painter.Box(bounds, Styles.Track);
        // A fill no longer than the road is thick is left out: progress 0.1 gives 28, below 36,
        // and shows an empty track. The inset of 4 leaves a rim of track around the fill.
        if (filledTo > RoadWidth)
            painter.Box(SKRect.Inflate(bounds with { Right = filledTo }, -4, -4), Styles.BarFill(UiColors.Green));
    }
}
