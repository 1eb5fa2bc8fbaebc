/*
 * Runs the home decoration catalogue, with one inner tab for the yard and one for the room. A
 * click on a card travels through its group's callback to OnItemSelected, which shows the offer
 * and loads the object for the stage. Buying goes out as a signal, after which the offer and the
 * cards are read again. SelectedItemId is shared by both areas, so there is one selection in the
 * whole catalogue. While an object loads the interface is blocked, and PutOnStage releases it
 * whether loading succeeded or failed.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.OrbitalCameras;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;
using Thistledown.Game.Ui.Screens.Showroom;

namespace Thistledown.Game.Ui.Screens.HomeDecor;

/// <summary>The catalogue of things for the yard and the room. It shows and sells; placing is for the decorating modes.</summary>
public sealed class HomeDecorTabContext : ShowroomTabContext
{
    private readonly Contexts _contexts;
    private readonly ItemUtils _itemUtils;
    private readonly PlayerStateController _playerState;
    private readonly IRuntimePrefabLoader _loader;

    public HomeDecorTabContext(
        Contexts contexts,
        SignalBus bus,
        DecorationController decoration,
        ItemUtils itemUtils,
        PlayerStateController playerState,
        ColorSettings colors,
        IRuntimePrefabLoader loader,
        AssetService assets,
        RoutineScheduler routines) : base(bus, colors, routines)
    {
        (_contexts, _itemUtils, _playerState, _loader) = (contexts, itemUtils, playerState, loader);
        AddTab(OutsideDecor = Area("outside", DecorationUiType.Outside, decoration.OutsideControllers));
        AddTab(InsideDecor = Area("inside", DecorationUiType.Inside, decoration.InsideControllers));
        bus.Subscribe<ResourceLoadingSignal>(OnResourceLoading);

        // The callback captures the area, because the id alone does not tell OnItemSelected which
        // folder to load from.
        PreviewDecorTabContext Area(string id, DecorationUiType type, DecorationTabController[] kinds)
        {
            var groups = kinds.Select(kind => new DecorGroupTabContext(kind, colors, assets, item => OnItemSelected(item, type)));
            return new PreviewDecorTabContext(id, [.. groups], itemUtils);
        }
    }

    public override string Id => "decor";
    public override string DefaultTabId => InsideDecor.Id;

    public PreviewDecorTabContext OutsideDecor { get; }
    public PreviewDecorTabContext InsideDecor { get; }
    public Property<bool> IsResourceLoading { get; } = new();

    /// <summary>Something has been chosen, so there is an offer to show.</summary>
    public Property<bool> InsideElements { get; } = new();

    public void OpenOutsideDecor() => this.OpenInnerTab(OutsideDecor.Id, Bus);

    public void OpenInsideDecor() => this.OpenInnerTab(InsideDecor.Id, Bus);

    public void OpenLandscapeDecor() => this.OpenInnerTab("landscape", Bus);

    public void OnItemSelected(string id, DecorationUiType area)
    {
        InsideElements.Value = true;
        ShowOffer(id);
        // The area's name is part of the path: an item "chair" chosen in the room gives
        // "InsideObjects/chair". Renaming a DecorationUiType value would therefore break loading.
        LoadNewItem($"{area}Objects/{id}");
    }

    protected override void OnOpened()
    {
        // The preview camera is on while the tab is open; OnClosed must switch off the same one.
        _contexts.SwitchOrbitalCamera(PlayerContext.DecorPreviewCameraId, true);
        // A chest may have given the item on the stage since it was chosen.
        if (SelectedItemId is { } id) ShowOffer(id);
        else RefreshCards();
    }

    protected override void OnClosed() => _contexts.SwitchOrbitalCamera(PlayerContext.DecorPreviewCameraId, false);

    protected override bool Owns(string itemId) => _playerState.PlayerData.Owns(itemId);

    protected override bool TryBuy(string itemId)
    {
        // The item must exist in the home decoration catalogue, as its price is read without a
        // null check.
        var price = _itemUtils.GetHomeDecorItem(itemId)!.Price;
        if (!_playerState.HasEnoughCurrency(price.CurrencyId, price.Amount)) return false;
        Bus.Fire(new BuyHomeDecorItemSignal { Id = itemId });
        // Comes after the purchase signal, so that ownership is read again for the offer and the
        // cards.
        ShowOffer(itemId);
        return true;
    }

    /// <summary>
    /// Loading started elsewhere shows through the same property, but this path does not block the
    /// interface.
    /// </summary>
    private void OnResourceLoading(ResourceLoadingSignal signal) => IsResourceLoading.Value = signal.State;

    private void ShowOffer(string id)
    {
        var item = _itemUtils.GetHomeDecorItem(id)!;
        // The offer goes first, because RefreshCards compares the cards with SelectedItemId.
        Offer(id, item.Price, item.Rarity);
        RefreshCards();
    }

    private void RefreshCards()
    {
        // Covers both areas, so choosing something for the yard also clears the mark on a card of
        // the room.
        foreach (var card in OutsideDecor.DecorTabs.Concat(InsideDecor.DecorTabs).SelectMany(group => group.Items))
            (card.Selected.Value, card.Owned.Value) = (card.Id == SelectedItemId, Owns(card.Id));
    }

    // The old object stays on the stage until the new one has come, or has failed to.
    private void LoadNewItem(string path)
    {
        // Blocking starts before the request, so it is already in force if the loader answers at
        // once.
        SetLoading(true);
        // A failed load takes the same way out with null, which empties the stage and lifts the
        // block.
        _loader.GetPrefab(AddResourceViewSystem.AddressOf(path), PutOnStage, onFailed: () => PutOnStage(null));
    }

    private void PutOnStage(SceneObject? instance)
    {
        // The spawn point's entity must be in the world by now; without it this throws and the
        // block stays on.
        var spawnPoint = _contexts.game.GetEntityWithId(DecorPreviewSpawnPointViewComponent.EntityId)!.transform.Value;
        // Copied to a list first, because releasing an object can remove it from the children
        // being walked.
        foreach (var old in spawnPoint.Children.ToList())
            _loader.ReleasePrefab("", old.Owner);
        // Added after the old objects are released, or it would be released with them. It takes
        // its placement from the spawn point instead of keeping its own in the world.
        instance?.Transform.SetParent(spawnPoint, keepWorldPlacement: false);
        SetLoading(false);
    }

    private void SetLoading(bool isLoading)
    {
        IsResourceLoading.Value = isLoading;
        // Each true must be followed by a false, or the interface stays blocked.
        Bus.Fire(new BlockUiSignal { State = isLoading });
    }
}
