/*
 * Assembles the forest's air as one scene object: the atmosphere, two particle emitters that
 * follow the camera, and a pair of sunbeams at each listed spot. The atmosphere and the beams
 * share ToSun, so a change to it turns the light and the shafts together.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Places.Forest;

/// <summary>Golden haze, shafts of sun between the crowns, and what drifts in them.</summary>
internal static class ForestAir
{
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.52f, 0.8f, -0.22f));
    private static readonly Color Gold = Color.Hex(0xFFE098);

    /// <summary>
    /// Ground plan positions. An entry's index goes to its Dice, so reordering the list changes the
    /// rays, while appending leaves the earlier ones as they were.
    /// </summary>
    private static readonly Vector2[] Shafts =
    [
        new(-4f, -6f), new(24f, 10f), new(-24f, -14f), new(26f, -30f), new(-44f, -46f), new(-58f, 2f), new(-28f, 52f),
        new(-38f, 22f), new(58f, 6f), new(50f, -38f), new(38f, 44f), new(6f, 68f), new(-8f, -68f),
    ];

    /// <summary>
    /// About 26 * 6 = 156 motes are alive at a time.
    /// </summary>
    private static readonly ParticleEffect Motes = new()
    {
        Shape = ParticleShape.Glow, IsAdditive = true, Color = Gold, Size = 0.4f, FadeIn = 0.4f,
        Rate = 26f, Lifetime = 6f, IsPrewarmed = true, FollowsCamera = true, Extents = new Vector3(42f, 5f, 42f),
        VelocitySpread = new Vector3(0.5f, 0.25f, 0.5f), Flutter = 0.4f,
    };

    /// <summary>
    /// Leaves start around 8 above the camera and fall 2 * 8 = 16 in their lifetime, so they pass
    /// through the view and end about 8 below.
    /// </summary>
    private static readonly ParticleEffect Leaves = new()
    {
        Shape = ParticleShape.Leaf, Color = Palette.Buttercup, OtherColor = Foliage.Autumn.Shade, Size = 0.7f, FadeOut = 0.1f,
        Rate = 9f, Lifetime = 8f, IsPrewarmed = true, FollowsCamera = true, Offset = Vector3.Up * 8f,
        Extents = new Vector3(45f, 2f, 45f),
        Velocity = new Vector3(0.7f, -2f, 0.3f), Flutter = 1.4f, Spin = 110f,
    };

    public static SceneObject Build() => new SceneObject("Air")
        .With(new Atmosphere
        {
            Sky = new SkyMaterial
            {
                Zenith = Color.Hex(0x8CCCD8), Horizon = Color.Hex(0xF0E4A0), Clouds = Color.Hex(0xFFF6D8), CloudCover = 0.25f,
                Sunlight = Color.Hex(0xFFECC0), SkyLight = Color.Hex(0xA4C8CC),
            },
            ToSun = ToSun,
            HazeStart = 42f,
            HazeEnd = 310f,
            ShadowArea = new Bounds(new Vector3(-112f, -3f, -112f), new Vector3(112f, 50f, 112f)),
        })
        .With(new SceneObject("Motes").With(new ParticleEmitter(Motes)))
        .With(new SceneObject("Leaves").With(new ParticleEmitter(Leaves)))
        .With(Shafts.SelectMany((foot, i) => Shaft(ForestLayout.Ground.At(foot), new Dice(i))));

    /// <summary>A broad ray and a narrow one.</summary>
    private static SceneObject[] Shaft(Vector3 foot, Dice dice)
    {
        // Both rays draw from one Dice, each its width first and then its offset, so the order of
        // these calls decides how they look.
        return [Ray(dice.Between(6f, 8f)), Ray(dice.Between(2f, 3.5f))];

        // The offset is level, so a ray keeps the ground height of the shaft's foot, even up to 6
        // away from it.
        SceneObject Ray(float width) => Sunbeam.Build(foot + dice.InCircle(6f).AtHeight(0f), ToSun, width, Gold);
    }
}
