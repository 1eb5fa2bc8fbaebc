/*
 * Draws the map window and, stacked over it, the dialog for a picked location. BuildView puts one
 * landmark button on the parchment for each entry of Places, and LocationDialog binds a modal to
 * the dialog's context. Places and LocationDialogContext.LocationKeys are both indexed by location
 * id, so they must keep the same length and order. Clicks leave as signals and input actions,
 * while texts, postcard and pin follow the contexts' properties.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Input;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Framework.Theme;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Map;

/// <summary>The map and its dialog. A landmark is named after its location's key, such as "Forest".</summary>
public sealed class MapContextHolder : InjectableContextHolder<MapContext>
{
    private const float LandmarkSize = 320;

    private static readonly Vector2 ParchmentSize = new(1480, 888);

    // By location id.
    private static readonly Place[] Places =
    [
        new(Illustrations.HomeSpot, Illustrations.HomeLandmark, Illustrations.HomePostcard, Key.Digit1),
        new(Illustrations.ForestSpot, Illustrations.ForestLandmark, Illustrations.ForestPostcard, Key.Digit2),
        new(Illustrations.IslandSpot, Illustrations.IslandLandmark, Illustrations.IslandPostcard, Key.Digit3),
    ];

    protected override Widget BuildView(MapContext map)
    {
        var parchment = new Image(Illustrations.Map).Sized(ParchmentSize.X, ParchmentSize.Y);
        for (var id = 0; id < Places.Length; id++)
            parchment.Add(Landmark(id, map));

        var header = Row(Icon(Icons.Map, 88), OutlinedTitle("MapTitle").Lines(1)).Justified(Align.Start);
        return Stack(FullScreen(map, InputActionId.CloseMap, header, parchment), LocationDialog(map.LocationDialogContext));
    }

    private static WindowView LocationDialog(LocationDialogContext dialog)
    {
        // Zip pairs each place with its key, so "Forest", second in both lists, finds
        // ForestPostcard. First throws on a key that LocationKeys does not hold.
        var postcard = dialog.DialogTitleKey.Select(Sprite? (key) =>
            Places.Zip(LocationDialogContext.LocationKeys).First(named => named.Second == key).First.Postcard);
        // Each location needs a text under "MapAbout" plus its key, such as MapAboutForest. The
        // travel button and the "MapYouAreHere" line take turns on IsPlayerHere.
        var content = Column(
            Picture(postcard).Sized(720, 400),
            Body(Text.Key(dialog.DialogTitleKey.Select(key => $"MapAbout{key}"))),
            Well(Row().Listing(dialog.Resources, Resource)).Padded(16, 12).VisibleWhen(dialog.ResourcesBarEnabled),
            PrimaryButton("MapTravel").Raises(InputActionId.GoToLocation).WithKey(Key.Enter).Wide(400)
                .HiddenWhen(dialog.IsPlayerHere),
            Amount(Icons.Pin, Heading("MapYouAreHere")).High(72).VisibleWhen(dialog.IsPlayerHere)).Wide(720);

        // The window gets OnAnimOver along with both flags, because IsEnabled stays true after a
        // close until that method runs.
        return Modal(
            new WindowView(dialog.IsEnabled, dialog.IsOpened, dialog.OnAnimOver, PopSeconds),
            Frame(Text.Key(dialog.DialogTitleKey), content, CloseButton().Raises(InputActionId.CloseLocationDialog)));
    }

    private static LinearLayout Resource(MapResourceItemView item) =>
        Column(Icon(item.Icon, 96), Choice(Text.Key(item.ItemNameKey)).FontSize(28)).Spaced(0).Wide(216);

    private Button Landmark(int id, MapContext map)
    {
        var (place, key) = (Places[id], LocationDialogContext.LocationKeys[id]);
        var sign = Pill(Heading(key).Lines(1)).Padded(new Insets(32, 0, 32, 6)).Sized(240, 72)
            .Overlaid(Keycap(place.Key).At(Anchor.BottomRight, -12, -14));
        var pin = Icon(Icons.Pin, 168).Overlaid(Icon(Illustrations.Portrait, 96).At(Anchor.Top, 0, 14));
        var button = new SelectLocationSignalButton(id, new Image(place.Landmark))
            .Named(key).OnKey(place.Key).Sized(LandmarkSize).At(Anchor.Center)
            .Overlaid(sign.At(Anchor.Bottom, 0, -48))
            .Overlaid(pin.At(Anchor.Top, 0, -104).Bobbing().VisibleWhen(map.CurrentLocationId.Is(id)));

        // Spot is a fraction of the parchment counted from its top left, while Offset counts from
        // the centre, hence the half. A Spot of (0.75, 0.5) gives 0.25 * 1480 = 370 to the right
        // and 0 down.
        button.Offset = (place.Spot - new Vector2(0.5f)) * ParchmentSize;
        // The button is made with new, so its Construct method has to be run through the
        // container; without that a click would send no signal.
        Host.Container.Inject(button);
        // The landmarks come in one after another, with delays of 0, 0.06 and 0.12.
        return button.BouncingIn(delay: id * 0.06f);
    }

    private sealed record Place(Vector2 Spot, Sprite Landmark, Sprite Postcard, Key Key);
}
