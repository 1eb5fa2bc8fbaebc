/*
 * Turns one received item into the bindable values that a summary cell shows. SetItem asks
 * RewardLook how the item is to be presented, then copies the answer into the properties, so a
 * cell can be given another item by calling it again. Until the first call the properties hold
 * their starting values: active, no rarity, the common colour and empty labels.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Features.ReceiveItems;

/// <summary>One cell of the summary of received items.</summary>
public sealed class RewardItemContext(ItemUtils items, ColorSettings colors, AssetService assets) : DataContext
{
    public Property<bool> IsActive { get; } = new(true);

    public LoadedSprite Icon { get; } = new(assets);

    public Property<int> Rarity { get; } = new(RewardLook.NoRarity);

    public Property<Color> RarityColor { get; } = new(colors.CommonColor);

    public Property<bool> AmountEnabled { get; } = new();

    public Property<bool> BigIconEnabled { get; } = new();

    public Property<string> AmountLabel { get; } = new("");

    public Property<string> ItemLabelLocalization { get; } = new("");

    public Property<string> ItemName { get; } = new("");

    public void SetItem(ReceivedItem item)
    {
        var look = RewardLook.Of(item, items);
        Icon.Load(look.IconPath);
        Rarity.Value = look.Rarity;
        RarityColor.Value = look.ColorIn(colors);
        // Asked of the item, not of look.IsCounted: other counted items show an amount too, but
        // just a currency gets the big icon.
        BigIconEnabled.Value = item.CurrencyType is not null;
        AmountEnabled.Value = look.IsCounted;
        AmountLabel.Value = $"x{item.Count}";
        ItemLabelLocalization.Value = look.KindKey;
        ItemName.Value = look.NameKey;
    }
}
