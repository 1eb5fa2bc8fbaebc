/*
 * Builds the view of the received items: a card for the current one, a summary in two rows, and a
 * button to buy one more chest. RewardSummaryWindowActive switches between card and summary, and a
 * click area under both raises the action that moves on. The context fills the bound properties
 * and retriggers ShowItemAnim, which plays the reveal. The chest's context serves to replay that
 * reveal when the chest's opened state changes.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.ReceiveItems;

public sealed class ReceiveItemsWindowContextHolder : InjectableContextHolder<ReceiveItemsWindowContext>
{
    private const float RevealSeconds = 0.45f;
    private const float CellDelay = 0.08f;

    private static readonly Color PlainLight = Color.Hex(0xFFDE8A);

    [Inject] private readonly OpenChestContext _chest = null!;

    protected override Widget BuildView(ReceiveItemsWindowContext window)
    {
        var summary = window.RewardSummaryWindowActive;

        // The grey of common things would make a dreary light.
        Color Light() =>
            !summary.Value && window.RarityType.Value > (int)ItemRarity.Common ? window.RarityColor.Value : PlainLight;

        // Item and summary let clicks through, so that a press on them still reaches the click
        // area at the bottom of the stack.
        return Celebration(window, Light, Stack(
                ClickAnywhere().Named(ChestControls.NextItem).Raises(InputActionId.NextReceivedItem),
                Item(window, Light).HiddenWhen(summary).ClickThrough(),
                Summary(window).VisibleWhen(summary).ClickThrough(),
                Prompt("ClickToContinue"),
                Stack().Showing(window.OneMorePrice, price => OneMoreButton(window, price))
                    .At(Anchor.BottomRight, 48, 32).VisibleWhen(window.ShowBuyMoreChests.And(summary))))
            // The first item arrives while the chest still covers it, and makes its entrance again when the chest goes.
            .Bind(_chest.IsOpened, (_, _) => window.PlayIconAnim());
    }

    /// <summary>
    /// The light comes as a function, so the rays can follow the rarity of the item being shown.
    /// </summary>
    private Widget Item(ReceiveItemsWindowContext window, Func<Color> light)
    {
        // Having no rarity marks currencies and collectables here. It outranks the duplicate flag
        // in the title, hides the rarity tag and shows the amount on the card.
        var counted = window.RarityType.Is(RewardLook.NoRarity);
        var title = counted.With(window.IsDuplicate, (isCounted, isDuplicate) =>
            isCounted ? "ReceivedTitle" : isDuplicate ? "ReceivedDuplicate" : "ReceivedNew");
        var card = Card(window.RarityColor, Picture(window.Icon).Margins(24, 24, 24, 32)).Sized(440).At(Anchor.Center)
            .Overlaid(Tag(Text.Key(window.RarityText), window.RarityColor).At(Anchor.Bottom, 0, -24).HiddenWhen(counted))
            .Overlaid(OutlinedTitle(Text.Plain(window.ItemAmount)).FontSize(72)
                .At(Anchor.BottomRight, 24, 16).VisibleWhen(counted));
        // ItemAmount has two uses: the count on the card of a counted item, and the dust in this
        // row for a duplicate.
        var dust = Sheet(Row(Body("ReceivedDust").Lines(1), Amount(Icons.Dust, Heading(Text.Plain(window.ItemAmount)))))
            .At(Anchor.Center).VisibleWhen(window.IsDuplicate);
        var caption = Column(
            OutlinedTitle(Text.Key(window.ItemName)).FontSize(64).Lines(1),
            Outlined(Text.Key(window.ItemTypeLabel)).Colored(UiColors.Gold).Lines(1).HiddenWhen(counted.Or(window.IsDuplicate)),
            dust).Spaced(8).Justified(Align.Start).High(184);
        // Time runs evenly because the body does its own easing. The card grows, slightly past
        // full size at first, while it swings from -14 degrees to 0. The caption stays invisible
        // for the first half and reaches an opacity of 0.5 at t = 0.75.
        var reveal = new TweenAnimation(Tweens, RevealSeconds, t =>
        {
            card.Scale = Ease.OutBack.At(t);
            card.Rotation = -14 * (1 - Ease.OutBack.At(t));
            caption.Opacity = Math.Clamp(t * 2 - 1, 0, 1);
        }, Ease.Linear);
        // The bobbing belongs to a stack around the card, apart from the scale and rotation that
        // the reveal writes to the card itself.
        return Stack(
            Column(Stack(Rays(1300, light), Stack(card).Bobbing(6)), caption).Spaced(48).Margins(top: 72),
            Banner(Text.Key(title))).Plays(reveal, window.ShowItemAnim);
    }

    private static Widget Summary(ReceiveItemsWindowContext window) =>
        Stack(
            Rays(1500),
            Column(Cells(window.RewardsRow1, 0), Cells(window.RewardsRow2, ReceiveItemsWindowContext.ItemsInRow))
                .Spaced(32).Margins(top: 48),
            Banner("ReceivedSummary"));

    /// <summary>
    /// The delays run on from one row to the next: with first at 3, the second row begins after
    /// 0.24 s. Cells fill up from the left, so a row with an inactive first cell is empty and stays
    /// hidden.
    /// </summary>
    private static LinearLayout Cells(BoundCollection<RewardItemContext> row, int first) =>
        Row().Spaced(32).Listing(row, cell => Cell(cell).BouncingIn((first + row.IndexOf(cell)) * CellDelay))
            .VisibleWhen(row[0].IsActive);

    /// <summary>
    /// The rarity tag and the amount tag share one place, and AmountEnabled shows exactly one of
    /// them; the kind of item is hidden along with the rarity.
    /// </summary>
    private static Panel Cell(RewardItemContext cell)
    {
        var icon = Picture(cell.Icon).Grow().Bind(cell.BigIconEnabled, (picture, big) => picture.Scale = big ? 1 : 0.94f);
        var rarity = Text.Key(cell.Rarity.Select(value => $"{(ItemRarity)value}"));
        var name = Heading(Text.Key(cell.ItemName)).FontSize(32).Lines(1);
        var kind = Note(Text.Key(cell.ItemLabelLocalization)).Lines(1).HiddenWhen(cell.AmountEnabled);
        return Card(cell.RarityColor, Column(icon.Margins(top: 16), name, kind).Spaced(0))
            .Sized(416, 336).VisibleWhen(cell.IsActive)
            .Overlaid(Tag(rarity, cell.RarityColor).At(Anchor.Top, 0, -20).HiddenWhen(cell.AmountEnabled))
            .Overlaid(Tag(Text.Plain(cell.AmountLabel), UiColors.Green).At(Anchor.Top, 0, -20).VisibleWhen(cell.AmountEnabled));
    }

    /// <summary>
    /// The context ignores a second press until new items arrive, so the button needs no lock of
    /// its own.
    /// </summary>
    private static Button OneMoreButton(ReceiveItemsWindowContext window, Price price)
    {
        var cost = Amount(CurrencyIcon(price.CurrencyId), Outlined(Text.Plain(price.Amount)));
        return SpendButton("ReceivedOneMore", cost, window.BuyOneMoreCommand).Named(ChestControls.BuyOneMore);
    }
}
