/*
 * Assembles the forest scene from the plan in ForestLayout and the landscape handed in by the
 * caller. Recipe passes on functions instead of finished objects, so the landscape and the rest
 * are made only when the recipe calls for them. Animals, baskets and markers are planned as flat
 * points and lifted onto the terrain through Ground.At.
 */
using Thistledown.Assets.Characters.Animals;
using Thistledown.Assets.Gatherables;
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Locations;
using static Thistledown.Assets.Places.Forest.ForestLayout;

namespace Thistledown.Assets.Places.Forest;

/// <summary>A deep wood on a golden afternoon, where mushrooms, acorns and pine cones are gathered.</summary>
public static class ForestScene
{
    public static SceneRecipe Recipe(Func<Landscape> landscape) =>
        new("Forest", () => landscape().Build(), Water, ForestAir.Build, Markers, Region, Gathering, Animals);

    private static SceneObject Animals() => new SceneObject("Animals")
        .With(AnimalTemplates.Cat(ForestLayout.Ground.At(CatStart)))
        .With(RabbitStarts.Select(ForestLayout.Ground.At).Select(AnimalTemplates.Rabbit));

    private static SceneObject Gathering() => new SceneObject("Gathering")
        .With(Baskets.Select(clearing => BasketTemplate.At(ForestLayout.Ground.At(clearing.Center))))
        .With(
            Spawners.Within("forest_mushroom_spawner", Mushrooms, ForestLayout.Ground),
            Spawners.Within("forest_acorn_spawner", Acorns, ForestLayout.Ground),
            Spawners.Within("forest_pine_cone_spawner", PineCones, ForestLayout.Ground));

    private static SceneObject Markers() => Fixtures.Markers(ForestLayout.Ground.At(Start), StartYaw);

    /// <summary>
    /// The corners are taken 8 inside the thicket line, so the region ends short of the thicket
    /// itself.
    /// </summary>
    private static SceneObject Region() =>
        Fixtures.Region(WorldIds.DefaultRegion, [.. Edge.Corners(outside: -8f).Select(ForestLayout.Ground.At)]);

    private static SceneObject Water()
    {
        // Each stop pairs a distance from the shoreline, negative inwards, with a colour. The
        // sheet runs 1.5 past the shore, where the bank is already about 0.33 above the water, so
        // its rim is hidden in the ground.
        var sheet = Pond.Sheet(
            40, (-20f, Color.Hex(0x2C94AC)), (-7f, Color.Hex(0x3CB0BC)), (-1.6f, Color.Hex(0x70CCBC)),
            (-0.5f, Color.Hex(0xA4DCC0)), (1.5f, Palette.Cream));
        // The sheet is modelled at height zero, and the object lifts it to the water level.
        return new SceneObject("Pond").At(Vector3.Up * WaterLevel)
            .With(new MeshRenderer(sheet.ToMesh(), new Material { Shading = Shading.Water }));
    }
}
