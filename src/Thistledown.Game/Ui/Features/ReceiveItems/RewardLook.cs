/*
 * Chooses the icon, name key, kind key and rarity for a received item. Of tries a currency first,
 * then decor that its lookup finds, and falls back to a plain counted item. NoRarity marks what is
 * counted, and IsCounted reads just that mark.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Ui.Features.ReceiveItems;

/// <summary>How a received item is presented, alone or in the summary.</summary>
/// <param name="Rarity">An <see cref="ItemRarity"/>, or <see cref="NoRarity"/> for what is counted instead.</param>
internal readonly record struct RewardLook(string IconPath, string NameKey, string KindKey, int Rarity)
{
    public const int NoRarity = -1;

    public bool IsCounted => Rarity == NoRarity;

    public static RewardLook Of(ReceivedItem item, ItemUtils items)
    {
        if (item.CurrencyType is { } currency)
            return new(IconAddresses.Currency(currency), $"{currency}", $"{currency}", NoRarity);

        // The fallback, which the decor cases copy, replacing kind and rarity. Decor whose lookup
        // gives null keeps it and so shows as counted, with its ItemId as the kind.
        var counted = new RewardLook(items.ResolveIconPath(item.Icon), ItemUtils.NameKey(item.ItemId), item.ItemId, NoRarity);
        return item.ItemType switch
        {
            ItemType.PlayerDecor when items.GetGameItem(item.ItemId) is { } worn =>
                counted with { KindKey = $"{items.GetItemDecorType(item.ItemId)}", Rarity = (int)worn.Rarity },
            ItemType.HomeDecor when items.GetHomeDecorItem(item.ItemId) is { } decoration =>
                counted with { KindKey = $"{decoration.Type}", Rarity = (int)decoration.Rarity },
            _ => counted,
        };
    }

    public Color ColorIn(ColorSettings colors) => colors.GetcolorForRarity((ItemRarity)Rarity);
}
