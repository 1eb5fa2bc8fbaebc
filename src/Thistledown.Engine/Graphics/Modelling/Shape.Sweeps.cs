using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics.Modelling;

// Forms made by sweeping a line through space.
public sealed partial class Shape
{
    /// <summary>A profile or outline that turns by more than this gets a sharp edge there.</summary>
    private const float CreaseAngle = 62f;

    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. Go out along the bottom, up the outside and in over the top
    /// (and down the inside of a pot). <see cref="Outline.Smooth"/> rounds a profile off.
    /// </summary>
    public static Shape Lathe(int sides, params (float X, float Y)[] profile)
    {
        var rings = Stations(profile, isClosed: false);
        return Grid(sides, rings.Count - 1, uv =>
        {
            var (point, normal, along) = rings[(int)MathF.Round(uv.Y * (rings.Count - 1))];
            var heading = Heading(uv.X);
            return Corner(heading * point.X + Vector3.Up * point.Y, heading * normal.X + Vector3.Up * normal.Y, new(uv.X, along));
        });
    }

    /// <summary>A lathed form whose profile is rounded through its points.</summary>
    public static Shape Turned(int sides, params (float X, float Y)[] profile) => Lathe(sides, Outline.Smooth(2, profile));

    /// <summary>An upright slab cut to an outline of (x, y) points, which may be concave; it is centred on z = 0.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline)
    {
        var edge = Stations(Outline.Anticlockwise(outline), isClosed: true);
        var rim = Grid(edge.Count - 1, 1, uv =>
        {
            var (point, normal, along) = edge[(int)MathF.Round(uv.X * (edge.Count - 1))];
            return Corner(new Vector3(point, (uv.Y - 0.5f) * depth), new Vector3(normal, 0f), new(along, uv.Y));
        });
        var front = Polygon(outline);
        return Merge(rim, front.Move(0f, 0f, depth / 2f), front.InsideOut().Move(0f, 0f, -depth / 2f));
    }

    /// <summary>An upright one-sided sheet cut to an outline, facing forward.</summary>
    public static Shape Polygon(params (float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(Outline.Anticlockwise(outline), point => new Vector2(point.X, point.Y));
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        return new Shape(
            Array.ConvertAll(points, point => Corner(new Vector3(point, 0f), Vector3.Forward, (point - min) / (max - min))),
            [.. Outline.Triangulate(points).Select(corners => new Face(corners.A, corners.B, corners.C))]);
    }

    /// <summary>A tube with closed ends that tapers evenly to <paramref name="endRadius"/>, if that is given.</summary>
    public static Shape Tube(Curve path, float radius, float? endRadius = null, int sides = 6, int steps = 8) =>
        Tube(path, along => float.Lerp(radius, endRadius ?? radius, along), sides, steps);

    /// <summary>A tube with closed ends whose radius is given for each share of the way from 0 to 1.</summary>
    public static Shape Tube(Curve path, Func<float, float> radiusAt, int sides = 6, int steps = 8)
    {
        // Each ring is turned as little as possible from the one before, so the tube never twists.
        var turns = new Quaternion[steps + 1];
        var turn = Quaternion.Identity;
        for (var i = 0; i <= steps; i++)
            turns[i] = turn = Quaternion.FromTo(turn * Vector3.Up, path.DirectionAt((float)i / steps)) * turn;

        var wall = Surface(sides, steps, (u, v) => path.At(v) + turns[(int)MathF.Round(v * steps)] * Heading(u) * radiusAt(v));
        return Merge(wall, Cap(0f, turns[0]).InsideOut(), Cap(1f, turns[steps]));

        Shape Cap(float along, Quaternion facing) =>
            radiusAt(along) > 0f ? Disc(radiusAt(along), sides).Turn(facing).Move(path.At(along)) : Empty;
    }

    /// <summary>A thin tube that curves through points.</summary>
    public static Shape Cord(float radius, params Vector3[] points) =>
        Tube(Curve.Through(points), radius, sides: 4, steps: (points.Length - 1) * 2).Smooth();

    /// <summary>
    /// Any smooth one-sided sheet, from its point for each (u, v) between 0 and 1.
    /// With u along x and v along y it faces forward; with u along z and v along x it faces up.
    /// </summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Grid(columns, rows, uv => Corner(pointAt(uv.X, uv.Y), Vector3.Up, uv)).Smooth();

    private static Shape Grid(int columns, int rows, Func<Vector2, Vertex> cornerAt)
    {
        var stride = columns + 1;
        var vertices = new Vertex[stride * (rows + 1)];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = cornerAt(new((float)(i % stride) / columns, (float)(i / stride) / rows));

        var faces = new List<Face>(columns * rows * 2);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var first = cell / columns * stride + cell % columns;
            Add(new Face(first, first + 1, first + stride + 1));
            Add(new Face(first, first + stride + 1, first + stride));
        }

        return new Shape(vertices, [.. faces]);

        // Poles, tips and creases collapse some cells to lines.
        void Add(Face face)
        {
            var (a, b, c) = (vertices[face.A].Position, vertices[face.B].Position, vertices[face.C].Position);
            if (a != b && b != c && c != a) faces.Add(face);
        }
    }

    /// <summary>The points of a line with their normals, twice where there is a crease.</summary>
    private static List<(Vector2 Point, Vector2 Normal, float Along)> Stations((float X, float Y)[] line, bool isClosed)
    {
        var stations = new List<(Vector2, Vector2, float)>();
        var last = isClosed ? line.Length : line.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (NormalAfter(isClosed || i > 0 ? i - 1 : i), NormalAfter(isClosed || i < last ? i : i - 1));
            var isCrease = Vector2.Dot(before, after) < MathF.Cos(CreaseAngle * Scalar.DegreesToRadians);
            if (isCrease) stations.Add((At(i), before, (float)i / last));
            stations.Add((At(i), isCrease ? after : (before + after).Normalized, (float)i / last));
        }

        return stations;

        Vector2 At(int i)
        {
            var (x, y) = line[(i + line.Length) % line.Length];
            return new Vector2(x, y);
        }

        Vector2 NormalAfter(int i) => new Vector2(At(i + 1).Y - At(i).Y, At(i).X - At(i + 1).X).Normalized;
    }

    /// <summary>The level direction at a share of a full turn from forward; a whole turn is exactly forward again.</summary>
    private static Vector3 Heading(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns % 1f * MathF.Tau);
        return new Vector3(sin, 0f, cos);
    }

    private static Vertex Corner(Vector3 position, Vector3 normal, Vector2 uv) =>
        new() { Position = position, Normal = normal, Uv = uv, Color = new PackedColor(255, 255, 255, 255) };
}
