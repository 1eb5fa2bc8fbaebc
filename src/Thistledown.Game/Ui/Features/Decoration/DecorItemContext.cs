/*
 * Holds what one decoration card shows and passes a tap on it to the page that built it. The page
 * keeps the Selected, Interactible and Placed flags up to date; the card only exposes them for
 * binding.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Game.Core.Loaders;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>The card of one decoration.</summary>
public sealed class DecorItemContext(DecorationItem item, ColorSettings colors, AssetService assets)
    : ItemCardContext(item.Rarity, SpritePathResolver.GetDecorationItemIconPath(item.Type, item.Id), colors, assets)
{
    public string Id => item.Id;
    public int Price => item.Price.Amount;
    public Property<bool> Interactible { get; } = new(true);
    public Property<bool> Selected { get; } = new();
    public Property<bool> Owned { get; } = new(true);
    public Property<bool> Placed { get; } = new();

    /// <summary>
    /// Position of this card in its page's Items. The page looks the card up again by this number,
    /// so the two must agree.
    /// </summary>
    public required int Index { get; init; }
    public required Action<int> OnItemSelected { get; init; }

    public void SelectItemCommand() => OnItemSelected(Index);
}
