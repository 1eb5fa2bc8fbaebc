/*
 * Builds the shop's widget tree from a ShopContext: a row of three tabs above a well that holds
 * all three pages. The pages exist side by side from the start, and each is visible only while its
 * tab is opened. The free and chest pages are made of Stall cards, the gem page of Pack cards.
 * Bindable properties carry state into the widgets, and clicks call the methods of the tab
 * contexts.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Shop;

internal static class ShopView
{
    private const float ButtonWidth = 400;

    private static readonly Color GemPink = Color.Hex(0xF07FA8);

    /// <summary>
    /// The badge on the free tab hangs on the same two flags that enable the claim buttons, so it
    /// shows while at least one reward can be taken, even when another tab is open.
    /// </summary>
    public static Widget Build(ShopContext shop) =>
        Board(Column(
            Row(
                Tab(Icons.Gift, ShopControls.FreeTab, shop.FreeTab.IsOpened, shop.OpenFreeCommand)
                    .Overlaid(AlertBadge().VisibleWhen(shop.FreeTab.GiftButtonEnabled.Or(shop.FreeTab.FreeChestButtonEnabled))),
                Tab(Icons.Chest, ShopControls.ChestsTab, shop.ChestsTab.IsOpened, shop.OpenChestsCommand),
                Tab(Icons.Gem, ShopControls.GemsTab, shop.GemsTab.IsOpened, shop.OpenGemsCommand)),
            Well(
                Free(shop.FreeTab).VisibleWhen(shop.FreeTab.IsOpened),
                Chests(shop.ChestsTab).VisibleWhen(shop.ChestsTab.IsOpened),
                Gems(shop.GemsTab).VisibleWhen(shop.GemsTab.IsOpened)).Grow()));

    /// <summary>
    /// The gift and the free chest shine while they are due, the safe while it is full. The safe's
    /// button has no such condition, so the player can look inside at any fill level. The picture's
    /// bottom margin of 48 leaves room for most of the bar laid over it.
    /// </summary>
    private static LinearLayout Free(FreeShopTabContext free) =>
        Row(
            Stall(UiColors.Red, "GiftTitle", "ShopAboutGift", new Image(Illustrations.GiftClosed), free.GiftButtonEnabled,
                Claim(ShopControls.Gift, free.GiftButtonEnabled, free.TimeLeft, free.GetGift)),
            Stall(UiColors.Blue, "ShopFreeChest", "ShopAboutFreeChest", Picture(free.ChestIcon), free.FreeChestButtonEnabled,
                    Claim(ShopControls.FreeChest, free.FreeChestButtonEnabled, free.FreeChestTimeLeft, free.GetFreeChest))
                .Overlaid(InfoButton(free.OpenChestInfoCommand)),
            Stall(UiColors.Green, "SafeTitle", "ShopAboutSafe",
                Stack(new Image(Illustrations.Safe).Margins(bottom: 48), SafeBar(free)), free.SafeFull,
                SecondaryButton("ShopLookInside", free.OpenSafe).Named(ShopControls.Safe).Wide(ButtonWidth))).Spaced(24);

    /// <summary>
    /// One flag drives three things, which keeps them in step: while it is true the button is
    /// enabled and reads "ShopTake"; while it is false the button is disabled and shows the clock
    /// with the time left.
    /// </summary>
    private static Widget Claim(string name, IBindable<bool> isDue, IBindable<TimeSpan> timeLeft, Action take) =>
        ChunkyButton(UiColors.Green,
                Stack(
                    Outlined("ShopTake").VisibleWhen(isDue),
                    Amount(Icons.Clock, Heading(Countdown.Of(timeLeft))).HiddenWhen(isDue)),
                take)
            .Named(name).Wide(ButtonWidth).EnabledWhen(isDue);

    /// <summary>
    /// The "SafeFull" tag lies over the bar and appears only once the safe is full.
    /// </summary>
    private static Widget SafeBar(FreeShopTabContext free) =>
        Stack(
            Bar(free.SafeProgress, UiColors.Gold).At(Anchor.AlongMiddle),
            Tag("SafeFull", UiColors.Red).VisibleWhen(free.SafeFull).Pulsing()).Sized(ButtonWidth, 56).At(Anchor.Bottom);

    private static LinearLayout Chests(ChestsShopTabContext chests)
    {
        // Chests on sale can be had at any time, so the card gets a constant true where the free
        // page passes a live flag, and its rays stay on. The buttons share one row of ButtonWidth:
        // two for the common chest, one for the others.
        Widget Chest(Color color, string name, Text about, IBindable<Sprite?> icon, params ReadOnlySpan<Widget> buttons) =>
            Stall(color, name, about, Picture(icon), new Property<bool>(true),
                    Row(buttons).Wide(ButtonWidth).At(Anchor.Center))
                .Overlaid(InfoButton(chests.OpenChestInfoCommand));

        return Row(
            Chest(chests.CommonColor, "CommonChest", Text.Key(chests.CommonAbout), chests.CommonIcon,
                Buy(ShopControls.CommonForCoins, Icons.Coin, chests.CommonChestPriceCoins, chests.BuyCommonChestWithCoinsCommand),
                Buy(ShopControls.CommonForGems, Icons.Gem, chests.CommonChestPriceGems, chests.BuyCommonChestWithGemsCommand)),
            Chest(chests.EpicColor, "EpicChest", "ShopAboutEpicChest", chests.EpicIcon,
                Buy(ShopControls.Epic, Icons.Gem, chests.EpicChestPriceGems, chests.BuyEpicChestCommand)),
            Chest(chests.LegendaryColor, "LegendaryChest", "ShopAboutLegendaryChest", chests.LegendaryIcon,
                Buy(ShopControls.Legendary, Icons.Gem, chests.LegendaryChestPriceGems, chests.BuyLegendaryChestCommand)))
            .Spaced(24);
    }

    /// <summary>
    /// The price is a plain number, fixed when the view is built; a later change would not reach
    /// the label. Growing lets a lone button fill the row and two buttons divide it.
    /// </summary>
    private static Button Buy(string name, Sprite currency, int price, Action command) =>
        SpendButton(Amount(currency, Outlined(Text.Plain(price))), command)
            .Named(name).Padded(new Insets(8, 4, 8, 16)).AtLeast().At(Anchor.Fill).Grow();

    private static Button InfoButton(Action command) =>
        RoundButton(Icons.Info, command, size: 88).Named(ShopControls.ChestInfo).At(Anchor.TopRight, 16, 88);

    /// <summary>A tall card: a name, the ware (shining while it can be had), a line about it and what to press.</summary>
    private static Panel Stall(Color color, Text title, Text about, Widget ware, IBindable<bool> shines, Widget buttons) =>
        Card(color, Column(
            Heading(title).FontSize(40).Lines(1).High(64),
            Stack(Rays(440, color.Lighter(0.1f)).VisibleWhen(shines), ware).Grow(),
            Body(about).FontSize(28).High(88),
            buttons).Spaced(8).Padded(8)).Grow();

    /// <summary>
    /// The numbers passed here must match the pack properties, since Pack derives the picture, the
    /// title and the control name from them.
    /// </summary>
    private static LinearLayout Gems(GemsShopTabContext gems) =>
        Column(
            Row(Pack(gems.Pack1, 1), Pack(gems.Pack2, 2), Pack(gems.Pack3, 3)).Spaced(24).Grow(),
            Row(Pack(gems.Pack4, 4), Pack(gems.Pack5, 5), Pack(gems.Pack6, 6)).Spaced(24).Grow()).Spaced(24);

    /// <summary>
    /// Packs are counted from 1 but the icons from 0: number 1 takes GemPacks[0], the title key
    /// "ShopPack1" and the control name "GemPack1". The price is passed as a property, not as its
    /// value, so the label can change when the store's price arrives; the amount is a fixed number.
    /// </summary>
    private static Panel Pack(GemsPackContext pack, int number) =>
        Card(GemPink, Row(
            Stack(Rays(280, GemPink), new Image(Icons.GemPacks[number - 1])).Grow(),
            Column(
                Heading($"ShopPack{number}").FontSize(32).Lines(1),
                Amount(Icons.Gem, Title(Text.Plain(pack.Amount))),
                SpendButton(Outlined(Text.Plain(pack.Price)).FontSize(32).Lines(1), pack.OnClickCommand)
                    .Named(ShopControls.GemPack(number)).Padded(new Insets(8, 4, 8, 16))).Wide(240)).Spaced(8)).Grow();
}
