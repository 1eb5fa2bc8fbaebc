using System.Runtime.InteropServices;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics.Modelling;

// Changing the form, and how the light follows it.
public sealed partial class Shape
{
    private const float WeldsPerUnit = 2048f;
    private const float NormalWeldsPerUnit = 8f;

    /// <summary>Moves every point. Smooth stays smooth and sharp edges stay sharp.</summary>
    public Shape Deform(Func<Vector3, Vector3> move) =>
        Edit(vertex => vertex with { Position = move(vertex.Position) }).WithFreshNormals(keepEdges: true);

    /// <summary>Shakes every point by up to <paramref name="amount"/> along each axis, without opening seams.</summary>
    public Shape Jitter(float amount, int seed = 0) =>
        Deform(point => point + Noise.Scatter(Weld(point), seed) * amount);

    /// <summary>Warps the shape in soft swells about <paramref name="size"/> across.</summary>
    public Shape Lumpy(float amount, float size, int seed = 0) => Deform(point => point + amount * new Vector3(
        Noise.At(point / size, seed), Noise.At(point / size, seed + 1), Noise.At(point / size, seed + 2)));

    /// <summary>Curls what stands above y = 0 forward, so that its top has turned by <paramref name="degrees"/>.</summary>
    public Shape Bend(float degrees)
    {
        if (degrees == 0f) return this;
        var radius = Bounds.Max.Y / (degrees * Scalar.DegreesToRadians);
        return Deform(point =>
        {
            if (point.Y <= 0f) return point;
            var (sin, cos) = MathF.SinCos(point.Y / radius);
            return new Vector3(point.X, (radius - point.Z) * sin, radius - (radius - point.Z) * cos);
        });
    }

    /// <summary>Narrows or widens the shape with height, to <paramref name="top"/> times its width.</summary>
    public Shape Taper(float top)
    {
        var (low, high) = Bounds;
        return Deform(point => (point.XZ * float.Lerp(1f, top, Scalar.InverseLerp(low.Y, high.Y, point.Y))).AtHeight(point.Y));
    }

    /// <summary>Shades every triangle as a facet of its own.</summary>
    public Shape Flat() => PerFace((corner, _, normal) => corner with { Normal = normal });

    /// <summary>Shades across every edge.</summary>
    public Shape Smooth() => WithFreshNormals(keepEdges: false);

    /// <summary>Leans the normals towards a direction, so that a cluster of parts takes the light as one soft mass.</summary>
    public Shape Soften(float share, Func<Vector3, Vector3> towards) => Edit(vertex => vertex with
    {
        Normal = Direction(Vector3.Lerp(vertex.Normal, towards(vertex.Position).Normalized, share), vertex.Normal),
    });

    /// <summary>The shape as seen from within: a room, the lining of a hat.</summary>
    public Shape InsideOut() =>
        new(Edit(vertex => vertex with { Normal = -vertex.Normal })._vertices, Array.ConvertAll(_faces, face => face.Reversed));

    /// <summary>Gives a sheet a back.</summary>
    public Shape TwoSided() => this + InsideOut();

    private static (int X, int Y, int Z) Weld(Vector3 point, float perUnit = WeldsPerUnit)
    {
        // Off the half, where round numbers would fall to either side by a rounding error.
        const float Bias = 0.4371f;
        return ((int)MathF.Floor(point.X * perUnit + Bias), (int)MathF.Floor(point.Y * perUnit + Bias),
            (int)MathF.Floor(point.Z * perUnit + Bias));
    }

    private Shape WithFreshNormals(bool keepEdges)
    {
        var groups = new Dictionary<((int, int, int), (int, int, int)), int>(_vertices.Length);
        var groupOf = new int[_vertices.Length];
        for (var i = 0; i < groupOf.Length; i++)
        {
            var key = (Weld(_vertices[i].Position), keepEdges ? Weld(_vertices[i].Normal, NormalWeldsPerUnit) : default);
            ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, key, out var isKnown);
            groupOf[i] = group = isKnown ? group : i;
        }

        var sums = new Vector3[_vertices.Length];
        foreach (var face in _faces)
        {
            var cross = face.Cross(_vertices);
            sums[groupOf[face.A]] += cross;
            sums[groupOf[face.B]] += cross;
            sums[groupOf[face.C]] += cross;
        }

        var vertices = (Vertex[])_vertices.Clone();
        for (var i = 0; i < vertices.Length; i++) vertices[i].Normal = Direction(sums[groupOf[i]], vertices[i].Normal);
        return new Shape(vertices, _faces);
    }

    /// <summary>Gives each triangle corners of its own, changed in view of the triangle's middle and normal.</summary>
    private Shape PerFace(Func<Vertex, Vector3, Vector3, Vertex> change)
    {
        var (vertices, faces) = (new Vertex[_faces.Length * 3], new Face[_faces.Length]);
        for (var i = 0; i < faces.Length; i++)
        {
            var (face, first) = (_faces[i], i * 3);
            var (a, b, c) = (_vertices[face.A], _vertices[face.B], _vertices[face.C]);
            var (middle, normal) = ((a.Position + b.Position + c.Position) / 3f, Direction(face.Cross(_vertices), a.Normal));
            vertices[first] = change(a, middle, normal);
            vertices[first + 1] = change(b, middle, normal);
            vertices[first + 2] = change(c, middle, normal);
            faces[i] = new Face(first, first + 1, first + 2, face.Slot);
        }

        return new Shape(vertices, faces);
    }
}
