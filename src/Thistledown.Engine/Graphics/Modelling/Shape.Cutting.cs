using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics.Modelling;

// Taking parts of a shape away.
public sealed partial class Shape
{
    /// <summary>Drops the triangles whose corners all lie in a region: to open a shape, or to save what nobody can see.</summary>
    public Shape Without(Func<Vector3, bool> region)
    {
        var inside = Array.ConvertAll(_vertices, vertex => region(vertex.Position));
        return Compact(_vertices, _faces.Where(face => !(inside[face.A] && inside[face.B] && inside[face.C])));
    }

    /// <summary>Keeps the triangles whose middles pass a test.</summary>
    public Shape Where(Func<Vector3, bool> keeps) => Compact(_vertices, _faces.Where(face =>
        keeps((_vertices[face.A].Position + _vertices[face.B].Position + _vertices[face.C].Position) / 3f)));

    /// <summary>The same surface with each distinct vertex only once, as the two sides of a leaf lit alike can have it.</summary>
    public Shape Welded()
    {
        var firsts = new Dictionary<Vertex, int>(_vertices.Length);
        var same = _vertices.Select((vertex, index) => firsts.TryAdd(vertex, index) ? index : firsts[vertex]).ToArray();
        return Compact(_vertices, _faces.Select(face => new Face(same[face.A], same[face.B], same[face.C], face.Slot)));
    }

    /// <summary>Keeps the part where <paramref name="depthAt"/> is positive, with a clean cut where it is zero.</summary>
    public Shape Clip(Func<Vector3, float> depthAt)
    {
        var depths = Array.ConvertAll(_vertices, vertex => depthAt(vertex.Position));
        var (vertices, faces, kept) = (_vertices.ToList(), new List<Face>(), new List<int>());
        foreach (var face in _faces)
        {
            kept.Clear();
            Follow(face.A, face.B);
            Follow(face.B, face.C);
            Follow(face.C, face.A);
            for (var i = 2; i < kept.Count; i++) faces.Add(new Face(kept[0], kept[i - 1], kept[i], face.Slot));
        }

        return Compact([.. vertices], faces);

        void Follow(int from, int to)
        {
            if (depths[from] >= 0f) kept.Add(from);
            if (depths[from] * depths[to] >= 0f) return;
            var (start, end, share) = (_vertices[from], _vertices[to], depths[from] / (depths[from] - depths[to]));
            kept.Add(vertices.Count);
            vertices.Add(start with
            {
                Position = Vector3.Lerp(start.Position, end.Position, share),
                Normal = Vector3.Lerp(start.Normal, end.Normal, share).Normalized,
                Uv = Vector2.Lerp(start.Uv, end.Uv, share),
                Color = Color.Lerp(start.Color, end.Color, share),
            });
        }
    }

    /// <summary>Leaves out the vertices that no face uses, so that they do not count towards the bounds.</summary>
    private static Shape Compact(Vertex[] vertices, IEnumerable<Face> faces)
    {
        var (used, places) = (new List<Vertex>(), new int?[vertices.Length]);
        var renumbered = faces.Select(face => new Face(Use(face.A), Use(face.B), Use(face.C), face.Slot)).ToArray();
        return new Shape([.. used], renumbered);

        int Use(int index)
        {
            if (places[index] is { } place) return place;
            places[index] = used.Count;
            used.Add(vertices[index]);
            return used.Count - 1;
        }
    }
}
