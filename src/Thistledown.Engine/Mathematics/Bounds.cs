namespace Thistledown.Engine.Mathematics;

/// <summary>A box aligned with the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point makes it that point.</summary>
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2f;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether the straight line between two points passes through the box, or starts or ends in it.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        // Clip the line to the slab between each pair of faces in turn; it crosses the box if anything of it is left.
        var (enters, leaves, along) = (0f, 1f, to - from);
        for (var axis = 0; axis < 3; axis++)
        {
            if (along[axis] == 0f)
            {
                if (from[axis] < Min[axis] || from[axis] > Max[axis]) return false;
                continue;
            }

            var (near, far) = ((Min[axis] - from[axis]) / along[axis], (Max[axis] - from[axis]) / along[axis]);
            if (near > far) (near, far) = (far, near);
            (enters, leaves) = (MathF.Max(enters, near), MathF.Min(leaves, far));
            if (enters > leaves) return false;
        }

        return true;
    }

    /// <summary>The smallest aligned box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * extents.X
            + Vector3.Abs(matrix.Y.AsVector3()) * extents.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * extents.Z);
    }
}
