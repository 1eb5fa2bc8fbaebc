/*
 * Checks what can be told from an item id alone: its kind, the slot it is worn in, its record and
 * its icon. Ids without a record or icon give null or an empty path and log errors instead of
 * throwing.
 */
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Tests.State;

public sealed class ItemUtilsTests : RulesTest
{
    private ItemUtils Items => Rules.Get<ItemUtils>();

    /// <summary>
    /// Anchor is a sprite inside an atlas, written as file[name], while mushroom has an image of
    /// its own. Decorations take their folder from the slot or the home category.
    /// </summary>
    [Theory]
    [InlineData("Anchor", ItemType.Collectable, null, "IconAtlas.png[Anchor]")]
    [InlineData("mushroom", ItemType.Collectable, null, "Assets/Content/Resources/Icons/mushroom.png")]
    [InlineData("skin_default", ItemType.PlayerDecor, PlayerDecorType.Skins, "Assets/Content/Skins/Icons/skin_default.png")]
    [InlineData("Hat1", ItemType.PlayerDecor, PlayerDecorType.Hats, "Assets/Content/Hats/Icons/Hat1.png")]
    [InlineData("no_face", ItemType.PlayerDecor, PlayerDecorType.Face, "Assets/Content/Face/Icons/no_face.png")]
    [InlineData("hay_1", ItemType.HomeDecor, null, "Assets/Content/Home/OutsideGeneral/Icons/hay_1.png")]
    [InlineData("sky_day", ItemType.HomeDecor, null, "Assets/Content/Home/Sky/Icons/sky_day.png")]
    public void An_id_tells_its_kind_slot_record_and_icon(string id, ItemType kind, PlayerDecorType? slot, string icon)
    {
        Assert.Equal((kind, slot, icon), (Items.GetItemTypeById(id), Items.GetItemDecorType(id), Items.ResolveIconPath(id)));
        // A record is found only in the list of the item's own kind, so a collectable has neither.
        Assert.Equal(kind == ItemType.PlayerDecor ? id : null, Items.GetGameItem(id)?.Id);
        Assert.Equal(kind == ItemType.HomeDecor ? id : null, Items.GetHomeDecorItem(id)?.Id);
    }

    /// <summary>
    /// The lower-case hat1 is unknown although Hat1 exists, because ids are matched by case.
    /// </summary>
    [Theory]
    [InlineData("no_clothes")]
    [InlineData("hat1")]
    public void Clothes_and_unknown_ids_have_no_record_and_no_icon(string id)
    {
        Assert.Null(Items.GetGameItem(id));
        Assert.Equal("", Items.ResolveIconPath(id));
        Assert.Null(Items.GetSpriteById(id));
        // Compared letter for letter and in order, so changing either message breaks this test.
        Assert.Equal(
            [$"[ItemUtils]: Sprite not fount: {id}", $"[ItemUtils]: Sprite with id {id} not found"],
            Rules.TakeErrors());
    }
}
