using Thistledown.Engine.Mathematics;

namespace Thistledown.Engine.Graphics.Modelling;

// Ready-made forms. Balls, boxes and rings are centred on the origin; the others stand on it and point up.
public sealed partial class Shape
{
    public static Shape Sphere(float radius, int sides = 12) => Ellipsoid(radius, radius, radius, sides);

    /// <summary>Takes the three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) =>
        Globe(sides, Math.Max(2, sides * 2 / 3), fromLatitude: -90f).Scale(x, y, z);

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public static Shape Dome(float radius, float height, int sides = 12) =>
        Globe(sides, Math.Max(2, sides / 3), fromLatitude: 0f).Scale(radius, height, radius);

    /// <summary>A ball of 20 × <paramref name="detail"/>² even triangles with no poles: the one to jitter and deform.</summary>
    public static Shape Ball(float radius, int detail = 2)
    {
        const int Fifths = 5;
        var (vertices, faces) = (new List<Vertex>(), new List<Face>());
        var places = new Dictionary<(int, int, int), int>();
        for (var i = 0; i < Fifths * 2; i++)
        {
            var (a, b, c) = (Belt(i), Belt(i + 1), Belt(i + 2));
            if (i % 2 != 0) (a, c) = (c, a);
            Divide(a, b, c);
            Divide(a, c, i % 2 == 0 ? Vector3.Up : Vector3.Down);
        }

        return new Shape([.. vertices], [.. faces]);

        // Ten corners zigzag around the middle of an icosahedron.
        static Vector3 Belt(int i) => Vector3.Normalize(Heading(i / (Fifths * 2f)) + Vector3.Up * (i % 2 == 0 ? 0.5f : -0.5f));

        void Divide(Vector3 a, Vector3 b, Vector3 c)
        {
            for (var i = 0; i < detail; i++)
            for (var j = 0; i + j < detail; j++)
            {
                faces.Add(new Face(At(i, j), At(i + 1, j), At(i, j + 1)));
                if (i + j + 1 < detail) faces.Add(new Face(At(i + 1, j), At(i + 1, j + 1), At(i, j + 1)));
            }

            int At(int i, int j)
            {
                var normal = Vector3.Normalize(a * (detail - i - j) + b * i + c * j);
                if (places.TryAdd(Weld(normal), vertices.Count)) vertices.Add(Corner(normal * radius, normal, default));
                return places[Weld(normal)];
            }
        }
    }

    public static Shape Cylinder(float radius, float height, int sides = 12) => Cone(radius, height, sides, radius);

    public static Shape Cone(float radius, float height, int sides = 12, float topRadius = 0f) =>
        Lathe(sides, (0f, 0f), (radius, 0f)) + Lathe(sides, (radius, 0f), (topRadius, height))
        + (topRadius > 0f ? Disc(topRadius, sides).Move(0f, height, 0f) : Empty);

    /// <summary>A cylinder from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cylinder(radius, Vector3.Distance(from, to), sides).Aim(to - from).Move(from);

    /// <summary>A flat round sheet that faces up.</summary>
    public static Shape Disc(float radius, int sides = 16) => Lathe(sides, (radius, 0f), (0f, 0f));

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its cross-section.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int crossSides = 6) => Grid(sides, crossSides, uv =>
    {
        var (sin, cos) = MathF.SinCos(uv.Y * MathF.Tau);
        var normal = Heading(uv.X) * cos + Vector3.Up * sin;
        return Corner(Heading(uv.X) * radius + normal * thickness, normal, uv);
    });

    /// <summary>Takes the whole width, height and depth.</summary>
    public static Shape Box(float x, float y, float z) =>
        SixSides(Grid(1, 1, uv => Corner(new Vector3(uv - new Vector2(0.5f), 0.5f), Vector3.Forward, uv))).Scale(x, y, z);

    /// <summary>A box with edges rounded to a radius: 108 triangles with one step, 300 with two.</summary>
    public static Shape RoundedBox(float x, float y, float z, float radius, int steps = 1)
    {
        var half = new Vector3(x, y, z) / 2f;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // A cube with a flat middle from -1 to 1 and a margin of 1 all round, which is then wrapped over the edges.
        var cells = steps * 2 + 1;
        var side = Grid(cells, cells, uv => Corner(new Vector3(Across(uv.X), Across(uv.Y), 2f), Vector3.Forward, uv));
        return SixSides(side).Edit(vertex =>
        {
            var core = Vector3.Clamp(vertex.Position, -Vector3.One, Vector3.One);
            var normal = Vector3.Normalize(vertex.Position - core);
            return vertex with { Position = core * (half - new Vector3(radius)) + normal * radius, Normal = normal };
        });

        float Across(float share)
        {
            var fromMiddle = (share - 0.5f) * cells;
            return MathF.CopySign(1f + (MathF.Abs(fromMiddle) - 0.5f) / steps, fromMiddle);
        }
    }

    /// <summary>
    /// A two-sided leaf or petal that points up and curls forward. <paramref name="widestAt"/> is a share of its length;
    /// <paramref name="fold"/> lifts its edges from the midrib.
    /// </summary>
    public static Shape Leaf(
        float length, float width, float curl = 30f, float widestAt = 0.45f, int steps = 4, float fold = 0.3f)
    {
        var sheet = Surface(fold == 0f ? 1 : 2, steps, (u, v) =>
        {
            var along = (1f - MathF.Cos(v * MathF.PI)) / 2f;
            var fromWidest = (along - widestAt) / (along < widestAt ? widestAt : 1f - widestAt);
            var x = (u - 0.5f) * width * MathF.Pow(MathF.Max(0f, 1f - fromWidest * fromWidest), 0.8f);
            return new Vector3(v is 0f or 1f ? 0f : x, along * length, v is 0f or 1f ? 0f : -MathF.Abs(x) * fold);
        });
        return sheet.Bend(curl).TwoSided();
    }

    /// <summary>A two-sided blade that narrows from its foot to a point, and curls forward.</summary>
    public static Shape Blade(float length, float width, float curl = 30f, int steps = 2) =>
        Surface(1, steps, (u, v) => new Vector3((u - 0.5f) * width * (1f - v * v), v * length, 0f)).Bend(curl).TwoSided();

    private static Shape Globe(int sides, int rings, float fromLatitude) => Grid(sides, rings, uv =>
    {
        var (sin, cos) = MathF.SinCos(float.Lerp(fromLatitude, 90f, uv.Y) * Scalar.DegreesToRadians);
        var normal = Heading(uv.X) * MathF.Max(0f, cos) + Vector3.Up * sin;
        return Corner(normal, normal, uv);
    });

    private static Shape SixSides(Shape front) => Merge(front.Around(4), front.Turn(x: 90f), front.Turn(x: -90f));
}
