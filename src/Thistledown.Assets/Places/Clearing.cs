using Thistledown.Assets.Scenery;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Places;

/// <summary>A round piece of the ground plan that is kept free of anything solid, so all of it can be reached.</summary>
public readonly record struct Clearing(Vector2 Center, float Radius)
{
    private const float Easing = 12f;

    /// <summary>The height of rolling ground at a point, once each of some clearings has been made level.</summary>
    public static float Level(IEnumerable<Clearing> clearings, Vector2 point, Func<Vector2, float> rolling) =>
        clearings.Aggregate(rolling(point), (height, clearing) => Ground.Levelled(
            height, point, clearing.Center.AtHeight(rolling(clearing.Center)), clearing.Radius + Ground.Spacing, Easing));

    /// <summary>The distance to its rim, negative inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Center) - Radius;
}
