using Thistledown.Engine.Injection;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core.Randomness;

namespace Thistledown.Game.Ecs.Content.Polygons;

/// <summary>An area in which a spawner scatters its items.</summary>
public sealed class CustomPolygon(params Vector3[] points) : ScenePolygon(points);

/// <summary>A region that holds decorations, yard trash or the family.</summary>
public sealed class BoundsPolygon(params Vector3[] points) : ScenePolygon(points)
{
    /// <summary>Ground within the outline that is no open lawn, such as a path and the beds beside it, in world x and z.</summary>
    public IReadOnlyList<Footprint> KeptClear { get; init; } = [];
}

/// <summary>A piece of a polygon, in world space. Its weight is the share of the area it and those before cover.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, float Weight = 0f);

/// <summary>A flat area of a scene, from its corners in order around the outline, local to its object.</summary>
public abstract class ScenePolygon(Vector3[] points) : Component
{
    private IRandomService _random = null!;
    private List<Triangle> _triangles = [];

    public static float AreaOfTriangle(Triangle triangle) =>
        Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).Length() / 2f;

    [Inject]
    public void Construct(IRandomService random) => _random = random;

    /// <summary>The corners moved to the object's position; its rotation and scale do not apply.</summary>
    public Vector3[] GetPointsWorldPositions() => [.. points.Select(point => point + Transform.Position)];

    public int[] GetTriangleIndices() => Triangulator.Triangulate(GetPointsWorldPositions());

    public List<Triangle> CreateTrianglesWithoutWeights() =>
    [
        .. GetTriangleIndices().Select(index => Transform.TransformPoint(points[index])).Chunk(3)
            .Select(corners => new Triangle(corners[0], corners[1], corners[2])),
    ];

    public List<Triangle> GetWeightedTriangles()
    {
        // Dividing the running sum by its own last value makes the last weight exactly 1, so no draw falls past it.
        var area = 0f;
        var summed = CreateTrianglesWithoutWeights().ConvertAll(each => each with { Weight = area += AreaOfTriangle(each) });
        return summed.ConvertAll(each => each with { Weight = each.Weight / area });
    }

    /// <summary>One of the triangles the polygon had when it was created, the larger the likelier.</summary>
    public Triangle GetRandomTriangle()
    {
        var draw = _random.Range(0f, 1f);
        foreach (var triangle in _triangles)
        {
            if (triangle.Weight >= draw)
                return triangle;
        }

        LogConsole.Write(LogSeverity.Error, "Error!!");
        return default;
    }

    public Vector3 RandomPointInTriangle(Triangle triangle)
    {
        var (alongB, alongC) = (_random.Range(0f, 1f), _random.Range(0f, 1f));
        // The draws cover a parallelogram; its far half is folded back onto the triangle.
        if (alongB + alongC >= 1f)
            (alongB, alongC) = (1f - alongB, 1f - alongC);
        return triangle.A + (triangle.B - triangle.A) * alongB + (triangle.C - triangle.A) * alongC;
    }

    public Vector3 GetRandomPointInPoly() => RandomPointInTriangle(GetRandomTriangle());

    protected override void OnCreate() => _triangles = GetWeightedTriangles();
}
