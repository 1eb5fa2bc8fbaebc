/*
 * Checks that the asset catalogue and the configured wearables agree. The single fact passes four
 * slots to ExpectWearables, which first compares the stored addresses with the ones the items
 * need, then looks for the asset and the icon of each item. Catalog and the Expect helpers come
 * from ContentCheck.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Tests.Content;

public sealed class WardrobeCheck : ContentCheck
{
    [Fact]
    public void Every_wearable_has_its_asset_and_its_icon_and_none_is_left_over()
    {
        ExpectWearables<Material>(PlayerDecorType.Skins, Config.Skins, WearableAddresses.Skin);
        ExpectWearables<Material>(PlayerDecorType.Clothes, Config.Clothes, WearableAddresses.Clothes);
        ExpectWearables<ObjectTemplate>(PlayerDecorType.Hats, Config.Hats, WearableAddresses.Hat);
        ExpectWearables<ObjectTemplate>(PlayerDecorType.Face, Config.Noses, WearableAddresses.Face);
    }

    private void ExpectWearables<T>(PlayerDecorType slot, IReadOnlyList<GameItem> items, Func<string, string> addressOf)
        where T : class
    {
        var folder = addressOf("*").Split('*')[0];
        var stored = Catalog.Addresses.Where(address => address.StartsWith(folder, StringComparison.Ordinal));
        ExpectExactly(folder, stored, items.Select(item => addressOf(item.Id)));
        foreach (var item in items)
        {
            ExpectAsset<T>(item.Id, addressOf(item.Id));
            ExpectAsset<Sprite>(item.Id, IconAddresses.Wearable(slot, item.Id));
        }
    }
}
