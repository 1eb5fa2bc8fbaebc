/*
 * Lays out the home decoration page: the stage, the offer, the two area tabs and the shelves of
 * cards. Both areas and the shelves of their kinds are built at once and stacked, and bindings
 * decide which is seen. A hint fills the offer's place until something is chosen.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Screens.Showroom;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.HomeDecor;

internal static class HomeDecorView
{
    public static Widget Build(HomeDecorTabContext decor, Widget stage) =>
        ShowroomView.Page(
            Stack(stage, ShowroomView.Tip(decor)),
            Stack(
                Row(Body("DecorHint").Grow(), Icon(Icons.ArrowRight, 72).Pulsing()).HiddenWhen(decor.InsideElements),
                ShowroomView.Offer(decor).VisibleWhen(decor.InsideElements)),
            Row(
                Tab(Icons.HomeDoor, "DecorInside", decor.InsideDecor.IsOpened, decor.OpenInsideDecor),
                Tab(Icons.Outside, "DecorOutside", decor.OutsideDecor.IsOpened, decor.OpenOutsideDecor)).Spaced(8),
            Stack(Area(decor.InsideDecor), Area(decor.OutsideDecor)));

    /// <summary>
    /// With a single kind there is nothing to switch between, so the row of kind buttons is hidden.
    /// The count is read once, when the view is built.
    /// </summary>
    private static LinearLayout Area(PreviewDecorTabContext area) =>
        Column(
            Row().Spaced(8).Listing(area.TabButtons, KindButton).With(kinds => kinds.Visible = area.TabButtons.Count > 1),
            Stack().Listing(area.DecorTabs, Shelf).Grow()).VisibleWhen(area.IsOpened);

    /// <summary>
    /// A button's Enabled means that it can be switched to, so its negation marks the kind now
    /// showing.
    /// </summary>
    private static Button KindButton(PreviewDecorTabButtonContext kind) =>
        Tile(
            Row(Icon(kind.Icon, 56).Colored(kind.Color), Choice(kind.CategoryKey)).Spaced(8),
            kind.Enabled.Not(),
            kind.OnClickCommand).Named(kind.CategoryKey).Grow();

    /// <summary>
    /// A group's Enabled has the opposite sense to its button's: here true means that the shelf is
    /// showing.
    /// </summary>
    private static Panel Shelf(DecorGroupTabContext group) =>
        Well(ShowroomView.Shelf(group.Items, DecorationCard, group.CellSize.X)).VisibleWhen(group.Enabled);

    private static Button DecorationCard(Features.Decoration.DecorItemContext card) =>
        ItemCard(card, card.Selected, ShowroomView.CardFace(card, card.Price, card.Owned), card.SelectItemCommand).Named(card.Id);
}
