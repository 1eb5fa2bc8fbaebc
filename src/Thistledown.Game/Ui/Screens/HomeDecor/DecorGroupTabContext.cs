using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.State.Configuration;
using DecorItemContext = Thistledown.Game.Ui.Features.Decoration.DecorItemContext;

namespace Thistledown.Game.Ui.Screens.HomeDecor;

/// <summary>The cards of one kind of decoration, owned or not.</summary>
public sealed class DecorGroupTabContext : BaseTabContext
{
    private readonly DecorationTabController _kind;
    private readonly AssetService _assets;
    private readonly Action<string> _onItemSelected;

    public DecorGroupTabContext(
        DecorationTabController kind, ColorSettings colors, AssetService assets, Action<string> onItemSelected)
    {
        (_kind, _assets, _onItemSelected) = (kind, assets, onItemSelected);
        Items.Reset(kind.Items.Select((item, index) => DecorItemContext.For(item, index, colors, ItemSelectedCommand)));
    }

    public override string Id => _kind.DecorationType.ToString();
    public override string? DefaultTabId => null;

    public BoundCollection<DecorItemContext> Items { get; } = [];

    /// <summary>This is the kind that its area shows.</summary>
    public Property<bool> Enabled { get; } = new();

    public DecorationItem ItemOf(DecorItemContext card) => _kind.Items[card.Index];

    public void ItemSelectedCommand(int index) => _onItemSelected(Items[index].Id.Value);

    // A group is opened with its area and never closed, so its icons are fetched once, when they are first wanted.
    protected override void OnOpened()
    {
        foreach (var card in Items)
        {
            var address = SpritePathResolver.GetDecorationItemIconPath(_kind.DecorationType, card.Id.Value);
            _assets.Load<Sprite>(address, icon => card.Icon.Value = icon.Asset);
        }
    }
}
