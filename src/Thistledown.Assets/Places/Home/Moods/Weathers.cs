/*
 * Builds the four weathers side by side, each an object at the yard's centre that carries its id,
 * its emitters and any meshes or overcast it needs. Rain, snow and leaves start from the shared
 * Fall effect, which follows the camera, while seeds, fireflies and splashes do not use it.
 * Puddles and FallenLeaves make meshes relative to the yard's centre, because their objects stand
 * there. The Atmosphere passed to Build serves to show the fireflies after dark.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Landscape;
using Thistledown.Game.Ecs.Simulation.Views;
using static Thistledown.Assets.Places.Home.HomeLayout;

namespace Thistledown.Assets.Places.Home.Moods;

/// <summary>One object for each weather. All start active, to get their entities; the world then leaves one on.</summary>
internal static class Weathers
{
    private const int FallenLeafCount = 1200;

    private static readonly Color Rainwater = Color.Hex(0xE4F2FF);
    private static readonly Vector3 YardExtents = new(44f, 0f, 30f);

    /// <summary>The air around the camera, which every kind of fall fills.</summary>
    private static readonly ParticleEffect Fall = new()
    {
        FollowsCamera = true, IsPrewarmed = true, Offset = Vector3.Up * 3f, Extents = new(34f, 13f, 34f), Lifetime = 4f,
        FadeIn = 0.12f, FadeOut = 0.12f,
    };

    private static readonly ParticleEffect Seeds = new()
    {
        Shape = ParticleShape.Glow, IsPrewarmed = true, Rate = 9f, Lifetime = 10f, Size = 0.4f, Offset = Vector3.Up * 4f,
        Extents = new(70f, 3f, 55f), Velocity = new(1.2f, 0.25f, 0.5f), VelocitySpread = new(0.3f), Flutter = 0.7f,
        Color = Palette.Cream,
    };

    private static readonly ParticleEffect Fireflies = new()
    {
        Shape = ParticleShape.Glow, IsAdditive = true, IsPrewarmed = true, Rate = 60f, Lifetime = 4f, Size = 0.75f,
        Offset = Vector3.Up * 3.5f, Extents = new(60f, 2.5f, 45f), VelocitySpread = new(0.7f, 0.4f, 0.7f), Flutter = 1f,
        FadeIn = 0.3f, Color = Color.Hex(0xFFE870), OtherColor = Color.Hex(0xD4FF80),
    };

    /// <summary>
    /// Rain, Snow and Leaves copy Fall as their fields are set, in written order, so Fall and
    /// Rainwater must stay above them. Rain shortens the lifetime to 0.5, in which a drop at speed
    /// 34 falls 17 units; at a rate of 5000 about 2500 drops are alive at once.
    /// </summary>
    private static readonly ParticleEffect Rain = Fall with
    {
        Shape = ParticleShape.Streak, Rate = 5000f, Lifetime = 0.5f, Size = 2.4f, Offset = Vector3.Up * 9f,
        Extents = new(28f, 13f, 28f), Velocity = new(5f, -34f, 2f), VelocitySpread = new(0.6f, 4f, 0.6f),
        Color = Rainwater.WithAlpha(0.7f),
    };

    /// <summary>
    /// A splash leaves at speed 5 against a pull of 30, peaks about 0.42 up after 0.17 and would be
    /// back down at 0.33. The lifetime of 0.3 ends it just before that.
    /// </summary>
    private static readonly ParticleEffect Splashes = new()
    {
        IsPrewarmed = true, Rate = 2200f, Lifetime = 0.3f, Size = 0.15f, Offset = Vector3.Up * 0.1f, Extents = YardExtents,
        Velocity = Vector3.Up * 5f, VelocitySpread = new(2f, 1f, 2f), Acceleration = Vector3.Down * 30f,
        Color = Rainwater.WithAlpha(0.7f),
    };

    private static readonly ParticleEffect Snow = Fall with
    {
        Rate = 750f, Size = 0.3f, SizeSpread = 0.5f, Velocity = new(0.7f, -2.4f, 0.2f), VelocitySpread = new(0.4f, 0.6f, 0.4f),
        Flutter = 0.9f,
    };

    /// <summary>
    /// FallenLeaves takes both colours from here, so OtherColor must stay set: reading its value
    /// there throws when it is null.
    /// </summary>
    private static readonly ParticleEffect Leaves = Fall with
    {
        Shape = ParticleShape.Leaf, Rate = 210f, Size = 0.95f, Velocity = new(2.6f, -2.2f, 0.8f), VelocitySpread = new(0.8f),
        Flutter = 2.2f, Spin = 150f, Color = Color.Hex(0xFFC63E), OtherColor = Color.Hex(0xDE4A2C),
    };

    public static SceneObject Build(Ground ground, Atmosphere air) => new SceneObject("Weathers").With(
        Weather("weather_clear", new ParticleEmitter(Seeds))
            .With(Fixtures.AfterDark(air, new SceneObject("Fireflies").With(new ParticleEmitter(Fireflies)))),
        Weather("weather_rain", new Overcast { Thickness = 0.7f, Tint = Color.Hex(0xC8DCF0) },
            new ParticleEmitter(Rain), new ParticleEmitter(Splashes),
            new MeshRenderer(Puddles(), new Material { Shading = Shading.Water, Blending = Blending.Alpha })),
        Weather("weather_leaves", new ParticleEmitter(Leaves), new MeshRenderer(FallenLeaves(ground))),
        Weather("weather_snow", new Overcast { Thickness = 0.5f, Snow = 1f }, new ParticleEmitter(Snow)));

    /// <summary>
    /// The id serves as both the object's name and the id of its view component.
    /// </summary>
    private static SceneObject Weather(string id, params ReadOnlySpan<Component> parts) => new SceneObject(id).At(YardCentre)
        .With(parts).With(new IdViewComponent(id), new WeatherViewComponent(), new SceneEntityView());

    private static Mesh Puddles()
    {
        (float East, float North, float Radius)[] hollows =
            [(-9f, -10f, 2.8f), (10f, -3f, 3.4f), (-14f, 9f, 3.6f), (22f, 12f, 3f), (-29f, -8f, 4f), (27f, -15f, 3.8f)];
        // Painting comes before deforming because the colour runs on the unit disc's radius, 0 at
        // the middle to 1 at the rim. East also shifts the noise, which gives each puddle its own
        // outline; two hollows with the same East would share one.
        return Shape.Merge(hollows.Select(hollow => Shape.Disc(1f, 28)
            .Paint(point => Color.Lerp(Color.Hex(0xC4E2F4, 0.9f), Color.Hex(0x86B8D4, 0.75f), point.Length()))
            .Deform(point => point * hollow.Radius * (1f + 0.35f * Noise.At(point.XZ * 1.2f + new Vector2(hollow.East))))
            .Move(hollow.East, 0.09f, hollow.North))).ToMesh();
    }

    private static Mesh FallenLeaves(Ground ground)
    {
        // The fixed seed gives the same scatter at every build, as long as the draws below keep
        // their order.
        var dice = new Dice(3);
        // Narrows the disc towards its ends to make a leaf: depth is scaled by 0.7 in the middle
        // and by 0.45 at the tips, where x is 0.5 either way.
        var leaf = Shape.Disc(0.5f, 8).Deform(point => point with { Z = point.Z * (0.7f - MathF.Abs(point.X) * 0.5f) })
            .Scale(1.15f);
        // 1200 / 6 gives 200 drifts. ToArray fixes their places; left as a query, they would be
        // rolled again at each reading.
        var drifts = Enumerable.Range(0, FallenLeafCount / 6).Select(_ => YardCentre.XZ + dice.InCircle(52f)).ToArray();
        // Leaves take the drifts in rotation, six to each: 0, 200, 400 and so on up to 1000 share
        // the first. The tilt comes before the turn, so that leaves lean in different directions.
        // The ground is sampled in world coordinates, then YardCentre is taken off to suit the
        // parent object, and the 0.16 keeps the leaves clear of the ground.
        return Shape.Many(FallenLeafCount, i => leaf
            .Paint(Color.Lerp(Leaves.Color, Leaves.OtherColor!.Value, dice.Next()))
            .Turn(x: dice.Spread(16f)).Turn(y: dice.Angle())
            .Move(ground.At(drifts[i % drifts.Length] + dice.InCircle(2.6f)) - YardCentre + Vector3.Up * 0.16f)).ToMesh();
    }
}
