using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics.Modelling;

/// <summary>
/// A model in the making. Every operation returns a new shape, so a part can be reused and shared between threads:
/// <c>(Shape.Cylinder(0.3f, 1f).Paint(cream) + Shape.Dome(1f, 0.6f).Paint(red).Move(0, 1, 0)).ToMesh()</c>.
/// Models stand on y = 0 and face +z; angles are degrees.
/// </summary>
public sealed partial class Shape
{
    private readonly Vertex[] _vertices;
    private readonly Face[] _faces;

    private Shape(Vertex[] vertices, Face[] faces) => (_vertices, _faces) = (vertices, faces);

    public static Shape Empty { get; } = new([], []);

    public int TriangleCount => _faces.Length;

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (ref readonly var vertex in _vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
            return bounds;
        }
    }

    public static Shape operator +(Shape a, Shape b) => Merge(a, b);

    public static Shape Merge(params IEnumerable<Shape> parts)
    {
        var all = parts.ToArray();
        var vertices = new Vertex[all.Sum(part => part._vertices.Length)];
        var faces = new Face[all.Sum(part => part._faces.Length)];
        var (first, next) = (0, 0);
        foreach (var part in all)
        {
            part._vertices.CopyTo(vertices, first);
            foreach (var face in part._faces) faces[next++] = new Face(face.A + first, face.B + first, face.C + first, face.Slot);
            first += part._vertices.Length;
        }

        return new Shape(vertices, faces);
    }

    /// <summary>Merges the parts made for the numbers from 0 up to <paramref name="count"/>.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>Hands the shape to a material slot. Everything starts in slot 0.</summary>
    public Shape Slot(int slot) => new(_vertices, Array.ConvertAll(_faces, face => face with { Slot = slot }));

    /// <summary>Changes every vertex in any way; the operations with names are built on this.</summary>
    public Shape Edit(Func<Vertex, Vertex> change)
    {
        var vertices = new Vertex[_vertices.Length];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = change(_vertices[i]);
        return new Shape(vertices, _faces);
    }

    /// <summary>One mesh with a submesh for each slot up to the highest in use, and at least <paramref name="slots"/>.</summary>
    public Mesh ToMesh(int slots = 1, bool drawnOnly = false)
    {
        foreach (var face in _faces) slots = Math.Max(slots, face.Slot + 1);
        var (indices, submeshes, next) = (new int[_faces.Length * 3], new Submesh[slots], 0);
        for (var slot = 0; slot < slots; slot++)
        {
            var first = next;
            foreach (var face in _faces)
            {
                if (face.Slot == slot) (indices[next++], indices[next++], indices[next++]) = (face.A, face.B, face.C);
            }

            submeshes[slot] = new Submesh(first, next - first);
        }

        return new Mesh(_vertices, indices, submeshes) { IsDrawnOnly = drawnOnly };
    }

    private readonly record struct Face(int A, int B, int C, int Slot = 0)
    {
        public Face Reversed => new(A, C, B, Slot);

        /// <summary>Points out of the front, and is twice as long as the face is large.</summary>
        public Vector3 Cross(Vertex[] vertices) =>
            Vector3.Cross(vertices[B].Position - vertices[A].Position, vertices[C].Position - vertices[A].Position);
    }
}
