/*
 * Turns the island's plan into a SceneRecipe made of functions, each of which builds one branch of
 * the scene when it is called. Positions come from IslandLayout and are lifted onto the terrain
 * with Ground.At, so animals, baskets, spawners and markers follow when the plan or the height
 * function changes.
 */
using Thistledown.Assets.Characters.Animals;
using Thistledown.Assets.Gatherables;
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Locations;
using static Thistledown.Assets.Places.Island.IslandLayout;

namespace Thistledown.Assets.Places.Island;

/// <summary>A palm island in a turquoise sea, where shells and coconuts are gathered.</summary>
public static class IslandScene
{
    /// <summary>
    /// The landscape comes in as a function and is called only inside the lambda, so making the
    /// recipe does not build any geometry.
    /// </summary>
    public static SceneRecipe Recipe(Func<Landscape> landscape) =>
        new("Island", () => landscape().Build(), Sea.Build, Daylight, Smoke, Markers, Region, Gathering, Animals);

    private static SceneObject Animals() => new SceneObject("Animals")
        .With(AnimalTemplates.Crab(IslandLayout.Ground.At(CrabStart)))
        .With(GullStarts.Select(IslandLayout.Ground.At).Select(AnimalTemplates.Gull));

    private static SceneObject Gathering() => new SceneObject("Gathering")
        .With(Baskets.Select(clearing => BasketTemplate.At(IslandLayout.Ground.At(clearing.Center))))
        .With(
            Spawners.Within("island_shell_spawner", Shells, IslandLayout.Ground),
            Spawners.Within("island_coconut_spawner", Coconuts, IslandLayout.Ground));

    private static SceneObject Markers() => Fixtures.Markers(IslandLayout.Ground.At(Start), StartYaw);

    /// <summary>
    /// The outline runs 8 units inland of the waterline, so it is tighter than Walkable, which
    /// reaches to 0.8.
    /// </summary>
    private static SceneObject Region() =>
        Fixtures.Region(WorldIds.DefaultRegion, [.. Coast.Corners(outside: -8f).Select(IslandLayout.Ground.At)]);

    /// <summary>
    /// At 2.5 particles a second, living 4.5 seconds, about 11 are in the air at once.
    /// </summary>
    private static SceneObject Smoke() => new SceneObject("Smoke").At(IslandLayout.Ground.At(Campfire) + Vector3.Up * 2.5f)
        .With(new ParticleEmitter(new ParticleEffect
        {
            Rate = 2.5f, Lifetime = 4.5f, IsPrewarmed = true, Size = 0.9f, Growth = 3.5f, Color = Color.White.WithAlpha(0.45f),
            Velocity = new Vector3(0.6f, 2.2f, 0.3f), VelocitySpread = new Vector3(0.3f), FadeOut = 0.7f,
        }));

    private static SceneObject Daylight() => new SceneObject("Daylight").With(new Atmosphere
    {
        Sky = new SkyMaterial { Zenith = Color.Hex(0x4CACF4), Horizon = Color.Hex(0xD0F0FA) },
        HazeStart = 110f,
        HazeEnd = 900f,
        ShadowArea = IslandLayout.Ground.ShadowArea,
    });
}
