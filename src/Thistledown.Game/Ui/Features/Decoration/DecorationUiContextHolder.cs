/*
 * Builds the widget tree of the decoration window once from its context and leaves later changes
 * to bindings. The counter, hint and refusal message lie left of the shelf, which holds the tabs,
 * the pages of cards and the Done button. The offer floats above both and is handed back to the
 * context, which moves it. Clicks call commands on the contexts, and the view keeps no state of
 * its own.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Items;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Features.Decoration;

public sealed class DecorationUiContextHolder : InjectableContextHolder<DecorationUiContext>
{
    private const float Edge = 32;
    /// <summary>
    /// The left-hand stack leaves this plus Edge, 528 units in all, free on its right, so counter
    /// and messages never slide under the shelf.
    /// </summary>
    private const float ShelfWidth = 496;
    /// <summary>
    /// Added to the cell height of narrow cards to make room for the item's name below the picture.
    /// </summary>
    private const float NameHeight = 64;

    protected override Widget BuildView(DecorationUiContext decor) =>
        Overlay(decor,
            Stack(
                Counter(decor).At(Anchor.TopLeft, Edge + 24, Edge + 8).VisibleWhen(decor.HasCounter),
                Hint("DecorateHint").At(Anchor.Bottom, Edge, Edge).VisibleWhen(decor.HasCounter),
                // Hidden for an instant at each refusal, so that it shakes again.
                Stack(Refusal("DecorLimitReached").HiddenWhen(decor.LimitReached)).At(Anchor.Top, Edge, 152)
                    .FadesWith(decor.LimitReachedMsgAnim, PopSeconds))
                .Margins(right: ShelfWidth + Edge),
            Shelf(decor).Wide(ShelfWidth).At(new Anchor(Align.End, Align.Fill)).Margins(0, 80, Edge, Edge),
            Offer(decor));

    /// <summary>
    /// The number turns to the warning colour for as long as the limit message is up, then back.
    /// </summary>
    private static Panel Counter(DecorationUiContext decor)
    {
        var number = Heading(Text.Plain(decor.CounterLabel)).Lines(1)
            .ColoredWhen(decor.LimitReachedMsgAnim, UiColors.BadInk, UiColors.Ink);
        // Landscape would get the outside icon too, but its counter is hidden.
        var icon = decor.UiType.Select(mode => mode == DecorationUiType.Inside ? Icons.Furniture : Icons.Outside);
        return Pill(Row(Body("DecorPlacedCount").Lines(1), number)).Padded(new Insets(88, 0, 32, 6)).High(80)
            .Overlaid(Icon(icon, 104).At(Anchor.Left, -28, 0));
    }

    /// <summary>
    /// The tab row is hidden outside, where there is just one page to choose. Escape and Enter both
    /// press Done, so either key leaves the mode with the changes saved.
    /// </summary>
    private static Panel Shelf(DecorationUiContext decor) =>
        Board(
            Column(
                Row().Spaced(8).Listing(decor.TabButtons, TabButton).HiddenWhen(decor.UiType.Is(DecorationUiType.Outside)),
                Stack().Listing(decor.DecorTabs, Page).Grow(),
                PrimaryButton(DecorationControls.Done, decor.ApplyCommand).Wide(320)
                    .WithKey(Key.Escape, Key.Enter).EnabledWhen(decor.ApplyButtonEnabled)))
            .Padded(new Insets(24, 88, 24, 32))
            .Overlaid(Ribbon(Text.Key(decor.UiType.Select(mode => $"Decorate{mode}"))).Wide(400).At(Anchor.Top, 0, -52));

    /// <summary>
    /// A tab's Enabled is false while its page is on show, so its negation is what marks the tile
    /// as chosen.
    /// </summary>
    private static Button TabButton(DecorationTabButtonContext tab) =>
        Tile(Picture(tab.Icon), tab.Enabled.Not(), tab.OnClickCommand).Named(DecorationControls.Tab(tab.Kind)).High(104).Grow();

    private static Widget Page(DecorationTabContext page)
    {
        // Tells wide cells from square ones by shape: 383 by 190 is wide, 190 by 190 is not.
        var isWide = page.CellSize.X > page.CellSize.Y;
        // Wide cards stand in one column at their own size, with the name beside the icon. Square
        // ones stand in two columns and grow from 190 to 254 high for the name.
        var cards = Grid(page.Items, isWide ? 1 : 2, cell => NamedCard(cell, isWide))
            .With(grid => grid.CellSize = isWide ? page.CellSize : page.CellSize with { Y = page.CellSize.Y + NameHeight });
        // Chosen once, when the page is built: Items holds only owned things and is filled in the
        // page's constructor.
        var content = page.Items.Count > 0 ? Well(Scroll(cards)) : Well(NothingYet(page));
        // The yard has this one page, which its title names well enough.
        var heading = Heading($"{page.Kind}").Lines(1);
        heading.Visible = page.Kind != HomeDecorationType.OutsideGeneral;
        return Column(heading, content.Grow()).Spaced(8).VisibleWhen(page.Enabled);
    }

    /// <summary>
    /// The empty page has its own icon and note for objects to place and for looks to choose.
    /// </summary>
    private static LinearLayout NothingYet(DecorationTabContext page) => page.MultipleMode
        ? Column(Icon(Icons.Chest, 144), Note("DecorNoObjects"))
        : Column(Icon(Icons.Star, 144), Note("DecorNoLooks"));

    private static Button NamedCard(DecorItemContext cell, bool isWide)
    {
        var name = ItemUtils.NameKey(cell.Id);
        var content = isWide
            ? Row(Icon(cell.Icon, 136), Heading(name).FontSize(30).Grow().Margins(right: 8))
            : Column(Picture(cell.Icon).Grow(), Body(name).FontSize(26).Lines(2).High(NameHeight + 8).Margins(-8, 0, -8, -8))
                .Spaced(0);
        // A card that is the current choice is disabled through Interactible. The tick covers both
        // kinds: Placed for objects standing in the home, Selected for the look in use.
        return ItemCard(cell, cell.Selected, content, cell.SelectItemCommand)
            .Named(DecorationControls.Card(cell.Id)).EnabledWhen(cell.Interactible)
            .Overlaid(TickBadge(56).At(Anchor.TopRight, -8, -8).ClickThrough().VisibleWhen(cell.Placed.Or(cell.Selected)));
    }

    /// <summary>
    /// Handing the panel to SelectBtn lets the context keep it over the tapped object; while that
    /// is unset, the following routine stops at once.
    /// </summary>
    private static Widget Offer(DecorationUiContext decor) =>
        Board(
            Column(
                Heading(Text.Key(decor.ManuallySelectedId.Select(ItemUtils.NameKey))).FontSize(32).Lines(1),
                Row(
                    SecondaryButton(DecorationControls.Move, decor.OnManualSelectCommand),
                    ChunkyButton(UiColors.Red, Outlined(DecorationControls.PutAway).Lines(1), decor.OnPutAwayCommand)
                        .Named(DecorationControls.PutAway))).Spaced(8))
            .Padded(new Insets(24, 16, 24, 28)).At(Anchor.TopLeft).BouncingIn()
            .VisibleWhen(decor.IsSelectEnabled).With(offer => decor.SelectBtn = offer);
}
