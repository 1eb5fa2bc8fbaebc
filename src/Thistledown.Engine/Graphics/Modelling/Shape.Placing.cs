using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics.Modelling;

// Moving, turning and repeating. Everything turns and scales about the origin, so shape a part first and move it last.
public sealed partial class Shape
{
    public Shape Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public Shape Move(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about z, then x, then y. A positive x tips the top forward, a positive z tips it to the left.</summary>
    public Shape Turn(float x = 0f, float y = 0f, float z = 0f) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns the shape so that what pointed up points along a direction.</summary>
    public Shape Aim(Vector3 direction) => Turn(Quaternion.FromTo(Vector3.Up, direction));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Lifts or lowers the shape until its lowest point is at y = 0.</summary>
    public Shape Grounded() => Move(0f, -Bounds.Min.Y, 0f);

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Mirrored() => this + Scale(-1f, 1f, 1f);

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turn(y: 360f * i / count));

    /// <summary>Copies a step apart, in a row whose middle is where the shape was.</summary>
    public Shape Row(int count, Vector3 step) => Many(count, i => Move(step * (i - (count - 1) / 2f)));

    public Shape Transformed(Matrix4x4 matrix)
    {
        var vertices = new Vertex[_vertices.Length];
        var mirrors = Place(_vertices, vertices, matrix);
        return new Shape(vertices, mirrors ? Array.ConvertAll(_faces, face => face.Reversed) : _faces);
    }

    /// <summary>
    /// Merges copies of shapes, each placed by its own matrix. Unlike merging the placed copies, this makes no copy but the
    /// merged one, which matters when thousands of props are merged at once.
    /// </summary>
    public static Shape Merge(IReadOnlyCollection<(Shape Shape, Matrix4x4 Placement)> parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Shape._vertices.Length)];
        var faces = new Face[parts.Sum(part => part.Shape._faces.Length)];
        var (first, next) = (0, 0);
        foreach (var (shape, placement) in parts)
        {
            var mirrors = Place(shape._vertices, vertices.AsSpan(first, shape._vertices.Length), placement);
            foreach (var face in shape._faces)
            {
                var placed = new Face(face.A + first, face.B + first, face.C + first, face.Slot);
                faces[next++] = mirrors ? placed.Reversed : placed;
            }

            first += shape._vertices.Length;
        }

        return new Shape(vertices, faces);
    }

    /// <summary>Copies the vertices through a matrix, and tells whether it turns them inside out.</summary>
    private static bool Place(ReadOnlySpan<Vertex> from, Span<Vertex> to, Matrix4x4 matrix)
    {
        // The cofactors carry normals through uneven scaling, and unlike the inverse they exist for a shape pressed flat.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var (acrossX, acrossY, acrossZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var mirrors = Vector3.Dot(x, acrossX) < 0f;
        for (var i = 0; i < from.Length; i++)
        {
            var vertex = from[i];
            var normal = acrossX * vertex.Normal.X + acrossY * vertex.Normal.Y + acrossZ * vertex.Normal.Z;
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Direction(mirrors ? -normal : normal, vertex.Normal);
            to[i] = vertex;
        }

        return mirrors;
    }

    private static Vector3 Direction(Vector3 vector, Vector3 otherwise) =>
        vector.Length() is var length and > 0f ? vector / length : otherwise;
}
