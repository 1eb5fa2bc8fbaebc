/*
 * Checks that each sky and grass in the catalogue leads to a material, that no two of them share
 * one, and that the home scene has exactly one object for each weather.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Landscape;
using Thistledown.Game.Ecs.Simulation.Views;
using Thistledown.Game.State.Items;

namespace Thistledown.Game.Tests.Content;

public sealed class LandscapeCheck : ContentCheck
{
    [Fact]
    public void Every_sky_and_grass_has_a_material_of_its_own()
    {
        var (skies, grasses) = (IdsOf(HomeDecorationType.Sky), IdsOf(HomeDecorationType.Grass));
        foreach (var id in skies) ExpectAsset<SkyMaterial>(id, LandscapeAddresses.Sky(id));
        foreach (var id in grasses) ExpectAsset<Material>(id, LandscapeAddresses.Grass(id));

        string[] addresses = [.. skies.Select(LandscapeAddresses.Sky), .. grasses.Select(LandscapeAddresses.Grass)];
        // Addresses without a material give null and are dropped here, as the two loops above have
        // already reported them.
        ExpectUnique("The landscape", addresses.Select(Catalog.Find<Material>).OfType<Material>());
    }

    /// <summary>
    /// The scene's roots are built without starting a game. Inactive children are included, so a
    /// weather that is switched off still counts, and a second object for the same weather is a
    /// fault.
    /// </summary>
    [Fact]
    public void The_home_has_one_object_for_every_weather() => ExpectExactly(
        "The home's weathers",
        Catalog.Get<SceneRecipe>("Home").Roots.SelectMany(build => build().GetInChildren<WeatherViewComponent>(includeInactive: true))
            .Select(weather => weather.Owner.Get<IdViewComponent>()!.Id),
        IdsOf(HomeDecorationType.Weather));

    private static string[] IdsOf(HomeDecorationType kind) =>
        [.. Config.DecorItems.Where(item => item.Type == kind).Select(item => item.Id)];
}
