using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Scenes;

namespace Thistledown.Assets.Places.Glade;

/// <summary>The tutorial's place: a sunny lane that climbs between hedges to a clearing below the mill.</summary>
public static class GladeScene
{
    public const float CircleRadius = 4f;

    /// <summary>The player starts here, facing +z and the circle.</summary>
    public static readonly Vector3 Start = new(108.7716f, 7.6f, 12f);

    public static readonly Vector3 Circle = new(108.7716f, 8.63f, 42f);
    public static readonly Vector3 Mushroom = new(105.7716f, 10.63f, 77f);
    public static readonly Vector3 Basket = new(104.7716f, 8f, 107f);

    private static readonly Lazy<Landscape> Landscape = new(GladeLandscape.Make);

    public static SceneRecipe Recipe { get; } = new("Glade", () => Landscape.Value.Build(), Daylight, GladeLandmarks.Sails, Markers);

    private static SceneObject Daylight() => new SceneObject("Daylight").With(new Atmosphere { ShadowArea = Landscape.Value.ShadowArea });

    private static SceneObject Markers() => Fixtures.Markers(Start, yaw: 0f);
}
