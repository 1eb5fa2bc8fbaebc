/*
 * Makes the cards for one kind of decoration and passes a click on as an item id. A card knows
 * just its index, which ItemSelectedCommand turns into the id for the callback given by the owner.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Game.State.Configuration;
using DecorItemContext = Thistledown.Game.Ui.Features.Decoration.DecorItemContext;

namespace Thistledown.Game.Ui.Screens.HomeDecor;

/// <summary>The cards of one kind of decoration, owned or not.</summary>
public sealed class DecorGroupTabContext : BaseTabContext
{
    private readonly Action<string> _onItemSelected;

    public DecorGroupTabContext(
        DecorationTabController kind, ColorSettings colors, AssetService assets, Action<string> onItemSelected)
    {
        (Id, CellSize, _onItemSelected) = (kind.DecorationType.ToString(), kind.CellSize, onItemSelected);
        // Index is the card's position in Items. Sorting or filtering Items later without
        // renumbering would make a click select another item.
        Items.Reset(kind.Items.Select((item, index) =>
            new DecorItemContext(item, colors, assets) { Index = index, OnItemSelected = ItemSelectedCommand }));
    }

    public override string Id { get; }
    public override string? DefaultTabId => null;

    public BoundCollection<DecorItemContext> Items { get; } = [];
    public Vector2 CellSize { get; }

    /// <summary>This is the kind that its area shows.</summary>
    public Property<bool> Enabled { get; } = new();

    public void ItemSelectedCommand(int index) => _onItemSelected(Items[index].Id);

    /// <summary>
    /// Icons are loaded on opening rather than in the constructor, so building the catalogue does
    /// not request them.
    /// </summary>
    protected override void OnOpened()
    {
        foreach (var card in Items)
            card.LoadIcon();
    }
}
