/*
 * Pairs each gatherable's id with the method that shapes it and the angle its icon is painted
 * from. ItemTemplates walks the same table to make the world objects, so an entry added to ById
 * gets both an icon and an item. The basket and the trash pile stay outside it and get neither
 * there.
 */
using Thistledown.Assets.Workshop;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Game.State.Items;

namespace Thistledown.Assets.Gatherables;

/// <summary>All that an order can ask for, by id, with the basket and the trash pile.</summary>
public static class GatherableModels
{
    private static readonly IconPainter Facing = IconPainter.ThreeQuarter with { Yaw = -14f, Pitch = 12f };

    /// <summary>
    /// Must stay below Facing, because static initializers run in textual order. Ids are
    /// case-sensitive, and a repeated one throws in ToDictionary when the class is first used.
    /// </summary>
    public static IReadOnlyDictionary<string, Model> ById { get; } = new Model[]
    {
        new("apple", Harvest.Apple),
        new("strawberry", Harvest.Strawberry),
        new("mushroom", Harvest.Mushroom, Facing),
        new("acorn", Harvest.Acorn, Facing),
        new("pine_cone", Harvest.PineCone, Facing with { Roll = 20f }),
        new("shell", Harvest.Shell, Facing with { Pitch = 26f }),
        new("coconut", Harvest.Coconut),
        new("Anchor", Curios.Anchor, Facing with { Roll = 14f }),
        new("BrassKey", Curios.BrassKey, Facing with { Roll = 40f }),
        new("Compass", Curios.Compass, Facing),
        new("Marble", Curios.Marble),
        new("Thimble", Curios.Thimble, Facing with { Roll = 14f }),
        new("Feather", Curios.Feather, Facing with { Roll = -28f }),
    }.ToDictionary(model => model.Id);

    public static Model Basket { get; } = new("basket", Containers.Basket);

    public static Model TrashPile { get; } = new("trash_pile", Containers.TrashPile);

    internal static void AddIconsTo(AssetCatalog catalog)
    {
        foreach (var (id, model) in ById)
        {
            catalog.Add(IconAddresses.InAtlas(id), model.PaintIcon);
            // Asks the catalog for the atlas entry only on request, so both addresses lead to one
            // registration.
            catalog.Add(IconAddresses.Resource(id), () => catalog.Get<object>(IconAddresses.InAtlas(id)));
        }
    }
}
