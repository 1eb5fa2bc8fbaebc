/*
 * Places a box in the world and tests it against rays, points and other boxes. Reading WorldBounds
 * after the object has moved runs Place, which rebuilds Shape, so the tests count on that read
 * coming first. Ray and distance tests turn their input into the box's own frame, where its faces
 * line up with the axes.
 */
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Collider
{
    public Vector3 Center => center;

    public Vector3 Size => size;

    internal OrientedBox Shape { get; private set; }

    internal override bool Intersect(Ray ray, float maxDistance, out float distance, out Vector3 normal) =>
        Shape.Intersect(ray, out distance, out normal) && distance <= maxDistance;

    private protected override Bounds Place()
    {
        // The absolute value keeps extents from going negative under a mirrored scale: size 2 at
        // scale -3 gives 3.
        Shape = new OrientedBox(Transform.TransformPoint(center), Transform.Rotation, Vector3.Abs(size * Transform.Scale) / 2f);
        return Bounds.Around(center, size / 2f).Transformed(Transform.LocalToWorld);
    }
}

internal readonly record struct OrientedBox(Vector3 Center, Quaternion Rotation, Vector3 Extents)
{
    /// <summary>
    /// Zero inside the box. With extents of 1, the local point (4, 5, 0) is (3, 4, 0) outside, so 5
    /// away.
    /// </summary>
    public float DistanceTo(Vector3 point) => Vector3.Max(Vector3.Abs(ToLocal(point - Center)) - Extents, Vector3.Zero).Length();

    public bool Intersect(Ray ray, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Center), ToLocal(ray.Direction));
        (distance, normal) = (float.NegativeInfinity, Vector3.Zero);
        var leaves = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            // Parallel to this pair of faces, the ray would divide by zero; it misses if it starts
            // outside them, else they set no limit.
            if (direction[axis] == 0f)
            {
                if (MathF.Abs(origin[axis]) > Extents[axis]) return false;
                continue;
            }

            var side = MathF.Sign(direction[axis]);
            var enters = (-side * Extents[axis] - origin[axis]) / direction[axis];
            leaves = MathF.Min(leaves, (side * Extents[axis] - origin[axis]) / direction[axis]);
            // The latest entry wins. With extent 1, a ray from -3 along +X enters at 2, leaves at
            // 4 and gets the normal -X.
            if (enters > distance) (distance, normal) = (enters, Axis(axis) * -side);
        }

        // A negative entry means the origin is inside or past the box; entering after leaving
        // means the ray passes beside it.
        return distance >= 0f && distance <= leaves;
    }

    /// <summary>Two boxes overlap unless a face's normal, or a line across two edges, tells them apart.</summary>
    public bool Overlaps(OrientedBox other)
    {
        for (var mine = 0; mine < 3; mine++)
        {
            if (IsApart(other, Axis(mine)) || IsApart(other, other.Axis(mine))) return false;
            for (var theirs = 0; theirs < 3; theirs++)
            {
                if (IsApart(other, Vector3.Cross(Axis(mine), other.Axis(theirs)).Normalized)) return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Strictly greater, so boxes that only touch count as overlapping.
    /// </summary>
    private bool IsApart(OrientedBox other, Vector3 line) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, line)) > ReachAlong(line) + other.ReachAlong(line);

    private float ReachAlong(Vector3 line) => Vector3.Dot(Vector3.Abs(ToLocal(line)), Extents);

    // Spelled out: once optimised, setting an element of the zero vector by a variable index gave the wrong axis.
    private Vector3 Axis(int index) => Rotation * (index switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ });

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;
}
