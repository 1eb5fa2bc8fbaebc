/*
 * Runs a collection tab that lists the wearables of one kind as cards. The constructor builds the
 * cards and selects the item the current character wears. From then on a click, a purchase or a
 * change of character ends in EnableItemWithId, which updates the card flags, the offer and the
 * preview together. The preview controller holds ownership and the outfit, and the cards mirror
 * them, so a change there shows once that method runs again. The concrete tabs add just an id and
 * a kind.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;
using Thistledown.Game.Ui.Screens.Showroom;

namespace Thistledown.Game.Ui.Screens.Collection;

/// <summary>What every kind's tab works with.</summary>
public sealed record DecorTabServices(
    SignalBus Bus,
    DecorPreviewController Preview,
    ColorSettings Colors,
    ItemUtils ItemUtils,
    AssetService Assets,
    RoutineScheduler Routines);

/// <summary>The wearables of one kind. The selected one is tried on; if it is owned, it is also worn.</summary>
public abstract class DecorTabContext : ShowroomTabContext
{
    private readonly DecorPreviewController _preview;
    private readonly ItemUtils _itemUtils;

    protected DecorTabContext(string id, PlayerDecorType decorType, DecorTabServices services)
        : base(services.Bus, services.Colors, services.Routines)
    {
        (Id, DecorType, _preview, _itemUtils) = (id, decorType, services.Preview, services.ItemUtils);
        // The cards come first, because the OnCharChanged call at the end of the constructor sets
        // their flags.
        Items.Reset(_preview.GetItems(decorType).Select(item =>
            new DecorItemContext(Bus, item, services.Colors, services.Assets)));
        Bus.Subscribe<ScrollToDecorItemWithId>(OnScrollTo);
        Bus.Subscribe<PreviewCharChangedSignal>(OnCharChanged);
        // Without this first call no card would be selected until the character changed, and
        // OnOpened would have none to announce.
        OnCharChanged();
    }

    public sealed override string Id { get; }
    public sealed override string? DefaultTabId => null;

    public PlayerDecorType DecorType { get; }
    public BoundCollection<DecorItemContext> Items { get; } = [];
    public ScrollView? Scroll { get; set; }

    /// <summary>
    /// The stored id goes through KnownOrDefault because EnableItemWithId throws on an id that is
    /// not in this kind's catalogue.
    /// </summary>
    private string WornId => _itemUtils.KnownOrDefault(DecorType, _preview.GetCurrentItemId(DecorType));

    /// <summary>
    /// False sorts before true, so negating Owns puts owned cards ahead of the others within a
    /// rarity.
    /// </summary>
    public void GroupRaritySortOwned() => Items.Reset(Items.OrderBy(item => item.ItemRarity).ThenBy(item => !Owns(item.ItemId)));

    public void GroupOwnedSortRarity() => Items.Reset(Items.OrderBy(item => !Owns(item.ItemId)).ThenBy(item => item.ItemRarity));

    protected override void OnOpened()
    {
        foreach (var item in Items)
            item.LoadIcon();
        Items.FirstOrDefault(item => item.IsSelected.Value)?.OnSelected();
        // The signal carries an item id but no kind, and another kind's id would make
        // EnableItemWithId throw. The tab therefore listens from opening to closing, and OnClosed
        // must undo this.
        Bus.Subscribe<DecorItemSelectedSignal>(OnDecorItemSelected);
    }

    protected override void OnClosed() => Bus.Unsubscribe<DecorItemSelectedSignal>(OnDecorItemSelected);

    protected override bool Owns(string itemId) => _preview.ItemOwned(itemId);

    protected override bool TryBuy(string itemId)
    {
        if (!_preview.CanBuyItem(DecorType, itemId)) return false;
        _preview.BuyItem(itemId);
        // Selecting the item again after the purchase re-reads ownership and puts it on the
        // preview as an owned item.
        EnableItemWithId(itemId);
        return true;
    }

    private void OnCharChanged() => EnableItemWithId(WornId);

    private void OnDecorItemSelected(DecorItemSelectedSignal signal) => EnableItemWithId(signal.ItemId);

    private void OnScrollTo(ScrollToDecorItemWithId signal) => ScrollTo(signal.Id);

    private void EnableItemWithId(string itemId)
    {
        // An unknown id throws here, before a card or the offer has changed.
        var chosen = _preview.GetItems(DecorType).First(item => item.Id == itemId);
        foreach (var item in Items)
            (item.IsSelected.Value, item.IsOwned.Value) = (item.ItemId == itemId, Owns(item.ItemId));
        Offer(itemId, chosen.Price, chosen.Rarity);
        _preview.SetPreviewItem(DecorType, itemId);

        // Read after SetPreviewItem, which may have changed the outfit. An item that is tried on
        // but not owned is selected while the worn mark stays on another card.
        var wornId = WornId;
        foreach (var item in Items)
            item.IsWorn.Value = item.ItemId == wornId;
    }

    private void ScrollTo(string itemId)
    {
        // Nothing happens if the id belongs to another kind, or if the card or the scroll view has
        // no widget yet.
        if (Items.FirstOrDefault(item => item.ItemId == itemId)?.RectTransform is { } card) Scroll?.CenterTargetVertically(card);
    }
}

public sealed class SkinsTabContext(DecorTabServices services) : DecorTabContext("skins", PlayerDecorType.Skins, services);

public sealed class HatsTabContext(DecorTabServices services) : DecorTabContext("hats", PlayerDecorType.Hats, services);

public sealed class FaceTabContext(DecorTabServices services) : DecorTabContext("face", PlayerDecorType.Face, services);

/// <summary>Not in the collection: it needs <see cref="ClothesDecorController"/> among the preview's kinds.</summary>
public sealed class ClothesTabContext(DecorTabServices services) : DecorTabContext("clothes", PlayerDecorType.Clothes, services);
