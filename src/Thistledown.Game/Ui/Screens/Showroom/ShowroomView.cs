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
    private const int CardsAcross = 4;

    private static readonly BoxStyle Bubble = Styles.Pill with { Radius = 24, Fill = UiColors.Paper };

    public static Widget Page(Widget stage, Widget offer, Widget tabs, Widget shelves) =>
        Row(
            Board(Column(stage.Grow(), offer.High(112))).Grow(),
            Board(Column(tabs, shelves.Grow())).Wide(900)).Spaced(24);

    public static ScrollView Shelf<T>(BoundCollection<T> items, Func<T, Widget> card) => Scroll(Grid(items, CardsAcross, card));

    /// <summary>The name, rarity and price of what is on the stage.</summary>
    public static Widget Offer(ShowroomTabContext tab)
    {
        var wanted = tab.ItemOwned.Not();
        var tipButton = new Button(new Image(Icons.Info)).Named("Tip").Sized(56).Calls(tab.ShowTipCommand);
        return Row(
                Column(
                    Heading(Text.Key(tab.ItemNameKey)).Lines(1).AlignLeft(),
                    Row(Tag(Text.Key(tab.RarityLabel), tab.RarityColor), tipButton).Spaced(8).Justified(Align.Start))
                .Spaced(4).Grow(),
                SpendButton("BuyItem", Amount(Icons.Dust, Outlined(Text.Plain(tab.ItemPrice))), tab.OnBuyItemCommand)
                    .Padded(new Insets(24, 4, 24, 16)).OnKey(Key.Enter).VisibleWhen(wanted.And(tab.ItemExclusiveRarity.Not())),
                Status(Icons.ProgressTab, "ItemIsReward", UiColors.FadedInk).VisibleWhen(wanted.And(tab.ItemExclusiveRarity)),
                Status(Icons.Tick, "ItemIsOwned", UiColors.GoodInk).VisibleWhen(tab.ItemOwned))
            .Overlaid(Tip(tab));
    }

    /// <summary>A card named after its item. Under the icon: a tick, the price, or a lock on what cannot be bought.</summary>
    public static Button ItemCard(IShowroomItem item, IBindable<bool> isSelected, IBindable<bool> isOwned, Action select)
    {
        Widget price = item.ItemRarity == ItemRarity.Exclusive
            ? Icon(Icons.Lock, 48)
            : Row(Icon(Icons.Dust, 44), Heading(Text.Plain(item.Price)).FontSize(32).Lines(1)).Spaced(4);
        var content = Column(
            Icon(item.Icon, 144),
            Stack(price.HiddenWhen(isOwned), TickBadge(44).VisibleWhen(isOwned)).High(48)).Spaced(0);
        return Card(new Property<Color>(item.RarityColor), isSelected, content, select).Named(item.Id);
    }

    private static LinearLayout Status(Sprite icon, Text text, Color color) =>
        Row(Icon(icon, 64), Heading(text).FontSize(32).Colored(color).Lines(1)).Spaced(8);

    private static Panel Tip(ShowroomTabContext tab)
    {
        var isOutOfReach = tab.ItemExclusiveRarity.And(tab.ItemOwned.Not());
        return new Panel(Bubble, Body(Text.Key(tab.TipLabel)).FontSize(28)).Padded(new Insets(24, 8, 24, 16)).High(112)
            .At(Anchor.AlongTop, 16, -144).ClickThrough().FadesWith(tab.TipOpened.Or(isOutOfReach), PopSeconds);
    }
}
