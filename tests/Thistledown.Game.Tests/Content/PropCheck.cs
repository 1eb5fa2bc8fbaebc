/*
 * Checks the icons and models of collectables, decorations and chests. Model tables are compared
 * with the catalogue in both directions, and mesh bounds are then measured to see that each model
 * stands on the ground and has a fitting size. The limits are in the units of the meshes.
 */
using Thistledown.Assets.Chests;
using Thistledown.Assets.Decorations;
using Thistledown.Assets.Gatherables;
using Thistledown.Assets.Workshop;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Placement;
using Thistledown.Game.Ecs.Content.Pools;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Tests.Content;

public sealed class PropCheck : ContentCheck
{
    [Fact]
    public void Every_collectable_has_its_icons_and_a_model_that_a_hedgehog_can_carry()
    {
        ExpectExactly("GatherableModels", GatherableModels.ById.Keys, CollectableIds);
        // Every collectable needs an icon in the atlas, but only ordinary items need the second
        // one at the resource address.
        foreach (var id in CollectableIds) ExpectAsset<Sprite>(id, IconAddresses.InAtlas(id));
        foreach (var item in Config.Items) ExpectAsset<Sprite>(item.Id, IconAddresses.Resource(item.Id));
        foreach (var model in GatherableModels.ById.Values) ExpectStanding(model, minAcross: 1, maxAcross: 2.5);
    }

    [Fact]
    public void Every_decoration_has_its_icon_and_every_placed_one_a_model_that_fits_the_home()
    {
        foreach (var item in Config.DecorItems) ExpectAsset<Sprite>(item.Id, IconAddresses.Decoration(item.Type, item.Id));

        var placed = Config.DecorItems.Where(item =>
            item.Type is HomeDecorationType.OutsideGeneral or HomeDecorationType.Furniture or HomeDecorationType.Rugs).ToList();
        ExpectExactly("DecorationModels", DecorationModels.ById.Keys, placed.Select(item => item.Id));
        // Items without a model were reported just above; skipping them keeps the lookup below
        // from throwing and hiding the remaining faults.
        foreach (var item in placed.Where(item => DecorationModels.ById.ContainsKey(item.Id)))
        {
            var (model, isRug) = (DecorationModels.ById[item.Id], item.Type == HomeDecorationType.Rugs);
            ExpectStanding(model, minAcross: 3.9, maxAcross: isRug ? 12 : 9);
            // The region's name is part of the view's address, so furniture and rugs are looked up
            // under LivingRoom and outside objects under Outside.
            var region = item.Type == HomeDecorationType.OutsideGeneral ? HomeRegionType.Outside : HomeRegionType.LivingRoom;
            ExpectAsset<ObjectTemplate>(item.Id, AddResourceViewSystem.AddressOf(DecorationIds.View($"{region}", item.Id)));
            // A rug has to stay flat, with its top no higher than 0.2.
            if (isRug) ExpectBetween($"The top of {item.Id}", model.Mesh.Bounds.Max.Y, 0.05, 0.2);
        }
    }

    [Fact]
    public void Every_chest_on_sale_has_a_lid_that_covers_it_when_set_on_its_hinge()
    {
        foreach (var rarity in Chests.Chests.Select(chest => chest.Rarity))
        {
            var model = ChestModels.Of(rarity);
            // Adding the hinge moves the lid's lowest point into the body's space. With a lid
            // minimum of -0.1, a hinge at 1 and a body top of 1 the result is -0.1, a small
            // overlap that passes; a gap of 0.05 would fail.
            ExpectBetween($"The gap under the {rarity} lid", model.Lid.Bounds.Min.Y + model.Hinge.Y - model.Body.Bounds.Max.Y,
                -0.5, 0.02);
            ExpectBetween($"The middle of the {rarity} lid", model.Lid.Bounds.Center.Z + model.Hinge.Z, -0.2, 0.2);
        }
    }

    /// <summary>
    /// The foot may sink by 0.3 but float by only 0.05. The wider of X and Z counts, so a model's
    /// quarter turn does not change the result.
    /// </summary>
    private void ExpectStanding(Model model, double minAcross, double maxAcross)
    {
        var bounds = model.Mesh.Bounds;
        ExpectBetween($"The foot of {model.Id}", bounds.Min.Y, -0.3, 0.05);
        ExpectBetween($"The width of {model.Id}", MathF.Max(bounds.Size.X, bounds.Size.Z), minAcross, maxAcross);
    }
}
