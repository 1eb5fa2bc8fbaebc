/*
 * Builds a card for each owned item of one kind and carries out what a tap on a card means. For a
 * single-choice kind the tap applies the item at once and moves the selection. For placed objects
 * it hides the window, opens place mode and waits for a placed or destroyed signal, which updates
 * the player's data and the card's mark. The page listens on the signal bus from construction on,
 * so Clear must be called before it is dropped.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>One page of the decoration window: the items of one kind that the player owns.</summary>
public sealed class DecorationTabContext : DataContext
{
    private readonly Contexts _contexts;
    private readonly SignalBus _bus;
    private readonly DecorationTabController _controller;
    private readonly PlayerStateController _playerState;
    private readonly DecorationUiType _decorationUiType;
    /// <summary>
    /// Card whose object is in place mode; EndPlacing marks this one when the result arrives.
    /// </summary>
    private int _currentIndex;

    public DecorationTabContext(
        Contexts contexts, SignalBus bus, DecorationTabController controller, PlayerStateController playerState,
        DecorationUiType decorationUiType, ColorSettings colors, AssetService assets)
    {
        (_contexts, _bus, _controller) = (contexts, bus, controller);
        (_playerState, _decorationUiType) = (playerState, decorationUiType);

        // Only owned items get a card, so a card's index is its place among the owned ones. If the
        // player owns the first and third of three items, the third gets index 1.
        foreach (var item in controller.Items.Where(item => playerState.PlayerData.Owns(item.Id)))
        {
            // Items.Count is read before the card is added, which makes it the index the card is
            // about to take.
            var cell = new DecorItemContext(item, colors, assets) { Index = Items.Count, OnItemSelected = ItemSelectedCommand };
            cell.LoadIcon();
            cell.Placed.Value = controller.IsItemPlaced(item.Id);
            Items.Add(cell);
            // If the current item is not owned, for example a default look, no card matches and
            // none starts out selected.
            if (item.Id == controller.CurrentItemId)
                MakeCurrent(cell.Index);
        }

        // All pages of the window hear these signals; a page without a card for the item ignores
        // them.
        bus.Subscribe<ItemSelectedManuallySignal>(OnItemSelectedManually);
        bus.Subscribe<ItemRemovedManuallySignal>(OnItemRemovedManually);
    }

    public BoundCollection<DecorItemContext> Items { get; } = [];

    /// <summary>This page is the one on show.</summary>
    public Property<bool> Enabled { get; } = new();

    public HomeDecorationType Kind => _controller.DecorationType;

    public bool MultipleMode => _controller.PlacementType == DecorationPlacementType.Multiple;

    public Vector2 CellSize => _controller.CellSize;

    public void ItemSelectedCommand(int index)
    {
        if (MultipleMode)
            MultipleItemSelected(index);
        else
            SingleItemSelected(index);
    }

    /// <summary>
    /// False where the mode has no quota, since a null does not match the pattern.
    /// </summary>
    public bool IsLimitReached() => DecorationQuota.Of(_playerState.PlayerData, _decorationUiType) is { IsReached: true };

    /// <summary>
    /// Releases the card icons and drops the two subscriptions made in the constructor. A page
    /// replaced without this would go on answering signals beside its successor.
    /// </summary>
    public void Clear()
    {
        foreach (var cell in Items)
            cell.Icon.Release();
        _bus.Unsubscribe<ItemSelectedManuallySignal>(OnItemSelectedManually);
        _bus.Unsubscribe<ItemRemovedManuallySignal>(OnItemRemovedManually);
    }

    private void SingleItemSelected(int index)
    {
        _controller.ApplyItemWithId(Items[index].Id);
        MakeCurrent(index);
    }

    private void MakeCurrent(int index)
    {
        // Leaves exactly the given card selected and makes it the only one that cannot be tapped,
        // so the current choice is not applied twice.
        foreach (var cell in Items)
            (cell.Selected.Value, cell.Interactible.Value) = (cell.Index == index, cell.Index != index);
    }

    private void MultipleItemSelected(int index)
    {
        // The limit stops only objects that are not yet out. With 10 of 10 placed, a new one is
        // refused, but one already standing can still be moved, as that adds nothing to the count.
        if (!Items[index].Placed.Value && IsLimitReached())
        {
            _bus.Fire<ObjectLimitReachedSignal>();
            return;
        }

        _currentIndex = index;
        // Copied to a local so that the callback keeps this id whenever the transition runs it.
        var itemId = Items[index].Id;
        _bus.BehindTransition(() =>
        {
            _bus.Fire<HideDecorationUiSignal>();
            _bus.Fire(
                new OpenPlaceModeUiSignal { ItemId = itemId, Controller = _controller, DecorationUiType = _decorationUiType });
            _contexts.game.CreateEntity().AddSelectObjectRequest(itemId);
            // Subscribed only for the time of one placing; EndPlacing removes both handlers
            // whichever signal comes first.
            _bus.Subscribe<ObjectPlacedSignal>(OnObjectPlaced);
            _bus.Subscribe<ObjectDestroyedSignal>(OnObjectDestroyed);
        });
    }

    private void OnObjectPlaced(ObjectPlacedSignal signal)
    {
        // Reads position and turn from the object's entity in the world, so the object must still
        // exist there at this point.
        _controller.ApplyItemWithId(signal.Id);
        EndPlacing(isPlaced: true);
    }

    private void OnObjectDestroyed(ObjectDestroyedSignal signal)
    {
        // Destroying the object during placing counts as putting it away, so it leaves the
        // player's data too.
        _controller.RemoveItemId(signal.Id);
        EndPlacing(isPlaced: false);
    }

    private void EndPlacing(bool isPlaced)
    {
        _bus.Unsubscribe<ObjectPlacedSignal>(OnObjectPlaced);
        _bus.Unsubscribe<ObjectDestroyedSignal>(OnObjectDestroyed);
        Items[_currentIndex].Placed.Value = isPlaced;
    }

    private void OnItemSelectedManually(ItemSelectedManuallySignal signal)
    {
        // Goes through the same path as a tap on the card. The object is already placed, so the
        // limit does not stand in the way of moving it.
        if (CellOf(signal.ItemId) is { } cell)
            MultipleItemSelected(cell.Index);
    }

    private void OnItemRemovedManually(ItemRemovedManuallySignal signal)
    {
        if (CellOf(signal.ItemId) is not { } cell)
            return;

        // The sender has already marked the world object as destroyed; what remains is the
        // player's data and the card's tick.
        _controller.RemoveItemId(signal.ItemId);
        cell.Placed.Value = false;
    }

    private DecorItemContext? CellOf(string itemId) => Items.FirstOrDefault(cell => cell.Id == itemId);
}
