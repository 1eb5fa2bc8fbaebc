/*
 * Lays out the wardrobe screen from a CollectionContext and a stage widget that shows the
 * character. Build fills the four places of ShowroomView.Page: the stage with the family row and
 * tips, the offers, the tab buttons, and the shelves. The offers and shelves of all three tabs are
 * built at once and stacked, and each is shown while its tab is open, so changing tabs builds
 * nothing anew.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using Thistledown.Game.Ui.Screens.Showroom;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Collection;

internal static class CollectionView
{
    public static Widget Build(CollectionContext collection, Widget stage)
    {
        DecorTabContext[] kinds = [collection.SkinsContext, collection.HatsTabContext, collection.FaceTabContext];
        // The row hides itself while there is nobody else to choose, and appears when a second
        // character joins the collection.
        var family = Row().Spaced(8).Listing(collection.CharSelection, CharButton)
            .VisibleWhen(Bindable.Select(collection.CharSelection, all => all.Count > 1));
        return ShowroomView.Page(
            Stack([stage, family.At(Anchor.AlongBottom, 16, 16), .. kinds.Select(ShowroomView.Tip)]),
            Stack([.. kinds.Select(kind => ShowroomView.Offer(kind).VisibleWhen(kind.IsOpened))]),
            Row(
                Tab(Icons.Skins, "Skins", collection.SkinsContext.IsOpened, collection.OpenSkins),
                Tab(Icons.Hats, "Hats", collection.HatsTabContext.IsOpened, collection.OpenHats),
                Tab(Icons.Faces, "Face", collection.FaceTabContext.IsOpened, collection.OpenFace)).Spaced(8),
            Stack([.. kinds.Select(Shelf)]));
    }

    /// <summary>
    /// Building the shelf also hands its scroll view to the context through kind.Scroll, so that
    /// the context can reach it.
    /// </summary>
    private static Widget Shelf(DecorTabContext kind) =>
        Well(kind.Scroll = ShowroomView.Shelf(kind.Items, Wearable)).VisibleWhen(kind.IsOpened);

    private static Widget Wearable(DecorItemContext item)
    {
        var face = ShowroomView.CardFace(item, item.Price, item.IsOwned)
            .Overlaid(Tag("ItemIsWorn", UiColors.Green).At(Anchor.Bottom).VisibleWhen(item.IsWorn));
        // The finished card is stored in the item as well as returned, which ties the item to the
        // card built last.
        return item.RectTransform = ItemCard(item, item.IsSelected, face, item.OnSelected).Named(item.ItemId);
    }

    private static Button CharButton(CharSelectionItemContext character)
    {
        // A character with a key brings its own icon and a name looked up by key. The others show
        // their CharName as it stands and a stock portrait, the mate's if the id matches and a
        // child's otherwise.
        var portrait = character.HasKey ? character.Icon
            : character.CharId == FamilyIds.Mate ? Illustrations.MatePortrait
            : Illustrations.ChildPortrait;
        var name = character.HasKey ? Text.Key(character.CharKey) : Text.Plain(character.CharName);
        var content = Column(Icon(portrait, 64), Heading(name).FontSize(26).Truncated()).Spaced(0);
        return Tile(content, character.IsSelected, character.OnCharSelectedCommand)
            .Named(character.CharId).Padded(new Insets(8, 4, 8, 12)).AtMost(width: 176).Grow();
    }
}
