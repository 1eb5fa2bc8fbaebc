/*
 * Holds the state of the map's location dialog and changes it in answer to signals. A
 * SelectLocationSignal fills the title, the flags and the resource list, then opens the dialog.
 * GoToLocationAction fires a ChangeLocationSignal for the location remembered from that pick.
 * Opening sets both IsOpened and IsEnabled, closing clears IsOpened alone, and OnAnimOver brings
 * IsEnabled into line afterwards.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Screens.Map;

/// <summary>Tells what can be gathered in the location picked on the map, and travels there.</summary>
public sealed class LocationDialogContext : DataContext
{
    private readonly MapContext _map;
    private readonly GameData _data;
    private readonly SignalBus _bus;
    private readonly AssetService _assets;
    /// <summary>
    /// Remembered from the latest pick for Travel; closing the dialog does not clear it.
    /// </summary>
    private int _selectedLocationId;

    public LocationDialogContext(MapContext map, GameStateController gameState, SignalBus bus, AssetService assets)
    {
        (_map, _data, _bus, _assets) = (map, gameState.State, bus, assets);

        bus.Subscribe<SelectLocationSignal>(OnLocationSelected);
        bus.Subscribe<GoToLocationAction>(Travel);
        bus.Subscribe<CloseLocationDialogAction>(OnLocationDialogClosed);
        bus.Subscribe<StartSceneLoadSignal>(OnLocationChange);
    }

    /// <summary>The keys of the locations' names, by id.</summary>
    public static IReadOnlyList<string> LocationKeys { get; } = ["Home", "Forest", "Island"];

    public Property<bool> IsPlayerHere { get; } = new();
    public Property<bool> IsEnabled { get; } = new();
    public Property<bool> IsOpened { get; } = new();
    public Property<string> DialogTitleKey { get; } = new(LocationKeys[GameController.HomeLocationId]);
    public BoundCollection<MapResourceItemView> Resources { get; } = [];
    public Property<bool> ResourcesBarEnabled { get; } = new();

    public void OpenDialog() => IsOpened.Value = IsEnabled.Value = true;

    public void CloseDialog() => IsOpened.Value = false;

    /// <summary>
    /// Copies IsOpened instead of writing false, so a dialog reopened before its closing animation
    /// ended stays enabled.
    /// </summary>
    public void OnAnimOver() => IsEnabled.Value = IsOpened.Value;

    private void OnLocationSelected(SelectLocationSignal signal)
    {
        _selectedLocationId = signal.LocationId;
        IsPlayerHere.Value = signal.IsPlayerHere;
        ResourcesBarEnabled.Value = signal.LocationId != GameController.HomeLocationId;
        // The id is an index into LocationKeys: 1 gives "Forest", and one outside 0 to 2 throws.
        DialogTitleKey.Value = LocationKeys[signal.LocationId];

        // The old icons must be released while the list still holds their views, since Reset
        // replaces them.
        foreach (var resource in Resources)
            resource.Icon.Release();

        // A location with no entry in the game data gives an empty list, and the dialog still
        // opens.
        var items = _data.Locations.FirstOrDefault(location => location.LocationId == signal.LocationId)?.Items ?? [];
        Resources.Reset(items.Select(item => new MapResourceItemView(item.ItemId, _assets)));
        OpenDialog();
    }

    private void OnLocationDialogClosed() => CloseDialog();

    // The dialog does not outlive the place it was opened in.
    private void OnLocationChange() => CloseDialog();

    private void Travel()
    {
        // Gives the screen back to the player's camera before the change of location is announced.
        _map.DisableCanvasCamera();
        _bus.Fire(new ChangeLocationSignal { LocationId = _selectedLocationId });
    }
}

/// <summary>One thing that grows in a location.</summary>
public sealed class MapResourceItemView : DataContext
{
    /// <summary>
    /// Loading starts on construction, so whoever drops the view has to release Icon.
    /// </summary>
    public MapResourceItemView(string itemId, AssetService assets)
    {
        (ItemNameKey, Icon) = (new(itemId), new(assets));
        Icon.Load(IconAddresses.InAtlas(itemId));
    }

    public Property<string> ItemNameKey { get; }
    public LoadedSprite Icon { get; }
}
