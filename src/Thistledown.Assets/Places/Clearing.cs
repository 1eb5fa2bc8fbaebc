namespace Thistledown.Assets.Places;

/// <summary>A round piece of the ground plan that is kept free of anything solid, so all of it can be reached.</summary>
public readonly record struct Clearing(Vector2 Center, float Radius)
{
    /// <summary>The distance to its rim, negative inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Center) - Radius;
}
