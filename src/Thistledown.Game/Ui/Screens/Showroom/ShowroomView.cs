using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Showroom;

/// <summary>What the collection and the home decor share: a stage with its offer, beside shelves of cards.</summary>
internal static class ShowroomView
{
    private const float ShelfWidth = 788;
    private const float CardWidth = 190;

    public static Widget Page(Widget stage, Widget offer, Widget tabs, Widget shelves) =>
        Row(
            Board(Column(stage.Grow(), offer.High(128))).Grow(),
            Board(Column(tabs, shelves.Grow())).Wide(900)).Spaced(24);

    public static ScrollView Shelf<T>(BoundCollection<T> items, Func<T, Widget> card, float cardWidth = CardWidth) =>
        Scroll(Grid(items, columns: (int)(ShelfWidth / cardWidth), card));

    /// <summary>The name, rarity and price of what is on the stage.</summary>
    public static Widget Offer(ShowroomTabContext tab)
    {
        var wanted = tab.ItemOwned.Not();
        var tipButton = new Button(new Image(Icons.Info)).Named("Tip").Sized(56).Calls(tab.ShowTipCommand);
        return Row(
            Column(
                Heading(Text.Key(tab.ItemNameKey)).Lines(2).AlignLeft().Grow(),
                Row(Tag(Text.Key(tab.RarityLabel), tab.RarityColor), tipButton).Spaced(8).Justified(Align.Start))
            .Spaced(0).Grow(),
            SpendButton("BuyItem", Amount(Icons.Dust, Outlined(Text.Plain(tab.ItemPrice))), tab.OnBuyItemCommand)
                .Padded(new Insets(24, 4, 24, 16)).OnKey(Key.Enter).VisibleWhen(wanted.And(tab.ItemExclusiveRarity.Not())),
            Status(Icons.ProgressTab, "ItemIsReward", UiColors.FadedInk).VisibleWhen(wanted.And(tab.ItemExclusiveRarity)),
            Status(Icons.Tick, "ItemIsOwned", UiColors.GoodInk).VisibleWhen(tab.ItemOwned));
    }

    /// <summary>An item's icon, and under it a tick, the price, or a lock on what cannot be bought.</summary>
    public static Widget CardFace(ItemCardContext item, int price, IBindable<bool> isOwned)
    {
        Widget terms = item.ItemRarity == ItemRarity.Exclusive
            ? Icon(Icons.Lock, 44)
            : Row(Icon(Icons.Dust, 44), Heading(Text.Plain(price)).FontSize(32).Lines(1)).Spaced(4);
        return Column(Icon(item.Icon, 124), Stack(terms.HiddenWhen(isOwned), TickBadge(44).VisibleWhen(isOwned)).High(44))
            .Spaced(0);
    }

    /// <summary>Says where such items come from: when asked, and in place of a price for those that are not for sale.</summary>
    public static Widget Tip(ShowroomTabContext tab) =>
        Bubble(Text.Key(tab.TipLabel))
            .FadesWith(tab.IsOpened.And(tab.TipOpened.Or(tab.ItemExclusiveRarity.And(tab.ItemOwned.Not()))), PopSeconds);

    private static Panel Bubble(Text text) =>
        new Panel(Styles.Pill with { Radius = 24 }, Body(text).FontSize(28))
            .Padded(new Insets(24, 12, 24, 20)).At(Anchor.AlongTop, 16, 16).ClickThrough();

    private static LinearLayout Status(Sprite icon, Text text, Color color) =>
        Row(Icon(icon, 64), Heading(text).FontSize(32).Colored(color).Lines(1)).Spaced(8);
}
