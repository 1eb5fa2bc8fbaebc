using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Physics;

/// <summary>Everything within <paramref name="radius"/> of the line between two points of its object.</summary>
public class CapsuleCollider(Vector3 from, Vector3 to, float radius) : Collider
{
    private const int MarchingSteps = 48;
    private const float Touching = 1e-3f;

    internal Capsule Shape { get; private set; }

    internal sealed override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        // The gap to the surface is always a safe stride, so the march closes in on the first hit from outside.
        (distance, normal) = (0f, Vector3.Zero);
        for (var step = 0; step < MarchingSteps && distance <= maxDistance; step++)
        {
            var point = ray.At(distance);
            var outwards = point - Shape.NearestOnAxis(point);
            var gap = outwards.Length() - Shape.Radius;
            if (gap < Touching)
            {
                normal = outwards.Normalized;
                return step > 0;
            }

            distance += gap;
        }

        return false;
    }

    private protected sealed override Bounds Place()
    {
        var scale = Vector3.Abs(Transform.Scale);
        Shape = new Capsule(Transform.TransformPoint(from), Transform.TransformPoint(to), radius * MathF.Max(scale.X, scale.Z));
        var reach = new Vector3(Shape.Radius);
        return Bounds.Around(Shape.From, reach).Including(Bounds.Around(Shape.To, reach));
    }
}

/// <summary>A ball around a point of its object.</summary>
public sealed class SphereCollider(Vector3 center, float radius) : CapsuleCollider(center, center, radius);

internal readonly record struct Capsule(Vector3 From, Vector3 To, float Radius)
{
    private const int SearchSteps = 20;

    public Vector3 NearestOnAxis(Vector3 point)
    {
        var axis = To - From;
        return From == To ? From : From + axis * Scalar.Clamp01(Vector3.Dot(point - From, axis) / axis.LengthSquared());
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(point, NearestOnAxis(point)) - Radius;

    /// <summary>
    /// Whether it touches a convex shape. Along the axis the distance to one has a single dip, which thirds close in on.
    /// </summary>
    public bool Reaches<TShape>(TShape shape, Func<TShape, Vector3, float> distance)
    {
        var (start, end) = (From, To);
        for (var step = 0; step < SearchSteps && start != end; step++)
        {
            var third = (end - start) / 3f;
            if (distance(shape, start + third) < distance(shape, end - third)) end -= third;
            else start += third;
        }

        return distance(shape, start) <= Radius;
    }
}
