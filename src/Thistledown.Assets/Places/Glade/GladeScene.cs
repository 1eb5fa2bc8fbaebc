/*
 * Holds the key positions of the tutorial and puts its scene together. Recipe passes on functions,
 * not finished objects, so the landscape and the scene objects are not built when it is called.
 * GladeLandscape reads the same positions to level and clear the ground, so moving one also
 * reshapes the terrain, while the lane, hedge and flowers keep their own coordinates.
 */
using Thistledown.Assets.Gatherables;
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Tutorial;

namespace Thistledown.Assets.Places.Glade;

/// <summary>The tutorial's place: a sunny lane that climbs between hedges to a clearing below the mill.</summary>
public static class GladeScene
{
    /// <summary>
    /// The ground around the circle is levelled with an inner radius of 7, so a much larger circle
    /// would run onto the slope.
    /// </summary>
    public const float CircleRadius = 4f;

    /// <summary>The player starts here, facing +z and the circle.</summary>
    public static readonly Vector3 Start = new(108.7716f, 7.6f, 12f);

    public static readonly Vector3 Circle = new(108.7716f, 8.63f, 42f);
    public static readonly Vector3 Mushroom = new(105.7716f, 10.63f, 77f);
    public static readonly Vector3 Basket = new(104.7716f, 8f, 107f);

    public static SceneRecipe Recipe(Func<Landscape> landscape) =>
        new("Glade", () => landscape().Build(), Air, GladeLandmarks.Sails, Markers, Gathering, Goal);

    /// <summary>Daylight, with thistledown adrift in it.</summary>
    private static SceneObject Air() => new SceneObject("Air").With(
        new Atmosphere { ShadowArea = GladeLandscape.Ground.ShadowArea },
        new ParticleEmitter(new ParticleEffect
        {
            Rate = 16f,
            Lifetime = 10f,
            IsPrewarmed = true,
            Offset = Circle + new Vector3(-3f, 5f, 20f),
            Extents = new Vector3(26f, 3f, 75f),
            Velocity = new Vector3(0.7f, 0.15f, 0.35f),
            VelocitySpread = new Vector3(0.4f, 0.2f, 0.4f),
            Flutter = 0.6f,
            Size = 0.22f,
            Color = Palette.Cream.WithAlpha(0.85f),
        }));

    /// <summary>
    /// The mushroom gets a spawner, while the basket is placed directly with its tutorial view.
    /// </summary>
    private static SceneObject Gathering() => new SceneObject("Gathering")
        .With(BasketTemplate.At(Basket).With(new TutorialBasketView()))
        .With(Spawners.AtPoints("glade_mushroom_spawner", Mushroom));

    private static SceneObject Goal() => TutorialProps.Circle(Circle, CircleRadius);

    private static SceneObject Markers() => Fixtures.Markers(Start, yaw: 0f);
}
