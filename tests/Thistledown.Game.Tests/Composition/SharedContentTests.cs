/*
 * Checks what games running side by side share and what stays their own. Two playthroughs must
 * show the same lawn meshes but take the grass material from their own catalogues. Two further
 * tests look at ContentCatalog directly: when a landscape is kept between builds, and that the
 * shared catalogue refuses additions.
 */
using Thistledown.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Items;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Composition;

public sealed class SharedContentTests
{
    [Fact]
    public void Games_side_by_side_share_one_built_lawn_and_each_dresses_its_own()
    {
        using var frosty = Playthrough.From(Saves.AfterTutorial.Under("sky_day", "grass_frost", "weather_clear"));
        using var green = Playthrough.From(Saves.AfterTutorial);

        // Compares the meshes chunk by chunk in order. The materials below are checked with Same,
        // so an equal copy from elsewhere would not pass.
        Assert.Equal(Lawn(frosty).Select(chunk => chunk.Mesh), Lawn(green).Select(chunk => chunk.Mesh));
        Assert.All(Lawn(frosty), chunk => Assert.Same(Grass(frosty, "grass_frost"), chunk.Materials[0]));
        Assert.All(Lawn(green), chunk => Assert.Same(Grass(green, "grass_meadow"), chunk.Materials[0]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_place_keeps_its_landscape_only_where_it_is_asked_to(bool keepsLandscapes)
    {
        // The root is a factory, and calling it twice builds the landscape twice. A catalogue that
        // keeps landscapes must yield the same meshes both times, the other one different meshes.
        var landscape = ContentCatalog.Create(keepsLandscapes).Get<SceneRecipe>("Glade").Roots[0];

        Assert.Equal(keepsLandscapes, MeshesOf(landscape()).SequenceEqual(MeshesOf(landscape())));
    }

    [Fact]
    public void The_shared_catalogue_takes_no_more_recipes() =>
        Assert.Throws<InvalidOperationException>(() => ContentCatalog.Shared.Add("more", () => new object()));

    /// <summary>
    /// Assert.Single also demands that the game has exactly one grass entity; its view holds the
    /// chunks.
    /// </summary>
    private static MeshRenderer[] Lawn(Playthrough game) =>
        Assert.Single(game.World.GetGroup(GameMatcher.Grass).GetEntities()).view.Value.GetInChildren<MeshRenderer>().ToArray();

    private static Material Grass(Playthrough game, string id) =>
        game.Engine.Assets.Catalog.Get<Material>(LandscapeAddresses.Grass(id));

    private static IEnumerable<Mesh> MeshesOf(SceneObject landscape) =>
        landscape.GetInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh);
}
