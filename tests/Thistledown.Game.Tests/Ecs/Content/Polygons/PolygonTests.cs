/*
 * Checks how polygons are cut into triangles, how random points spread over them and which points
 * count as inside. Corners turns a flat list of X and Z pairs into points at height zero, and
 * Place puts a CustomPolygon made from them into a scene of its own. Loading that scene supplies
 * the random service, so a polygon has to go through Place before it is asked for points.
 */
using Thistledown.Engine;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Ecs.Content.Polygons;

namespace Thistledown.Game.Tests.Ecs.Content.Polygons;

public sealed class PolygonTests : IDisposable
{
    private readonly EngineHost _host = new(new AssetCatalog());

    /// <summary>
    /// The shapes are a triangle, a square with an extra corner on a straight edge, a U (9 less a
    /// notch of 2 gives 7) and a square with a dent (4 less 1 gives 3).
    /// </summary>
    [Theory]
    [InlineData(12.5f, new float[] { 0, -3, 3, 2, -2, 2 })]
    [InlineData(4f, new float[] { 0, 0, 1, 0, 2, 0, 2, 2, 0, 2 })]
    [InlineData(7f, new float[] { 0, 0, 3, 0, 3, 3, 2, 3, 2, 1, 1, 1, 1, 3, 0, 3 })]
    [InlineData(3f, new float[] { 0, 0, 2, 0, 2, 2, 1, 1, 0, 2 })]
    public void Triangles_cover_a_simple_outline_exactly_from_any_corner_in_either_winding(float area, float[] plan)
    {
        var corners = Corners(plan);
        for (var start = 0; start < corners.Length; start++)
        {
            // Starts the list at another corner without changing the shape: from start 1, the
            // corners A, B, C become B, C, A.
            Vector3[] turned = [.. corners[start..], .. corners[..start]];
            foreach (var outline in new[] { turned, [.. Enumerable.Reverse(turned)] })
            {
                var triangles = Place(outline).GetWeightedTriangles();
                Assert.Equal(area, triangles.Sum(ScenePolygon.AreaOfTriangle), 1e-4f);
                // The area may be off by rounding, but the last weight has to be exactly 1.
                Assert.Equal(1f, triangles[^1].Weight);
            }
        }
    }

    [Fact]
    public void Random_points_fill_the_area_evenly_where_the_polygon_was_created()
    {
        // An L with a long arm of area 8 and a short one of area 2.
        var polygon = Place(Corners([0, 0, 8, 0, 8, 1, 1, 1, 1, 3, 0, 3]), new Vector3(100f, 5f, 0f));
        // Noted before the polygon is moved, because the points must keep to the place where it
        // was created.
        Vector2[] outline = [.. polygon.GetPointsWorldPositions().Select(corner => corner.XZ)];
        polygon.Transform.Position = Vector3.Zero;

        var points = Enumerable.Range(0, 2000).Select(_ => polygon.GetRandomPointInPoly()).ToList();

        Assert.All(points, point => Assert.True(Outlines.IsPointInPolygon(point.XZ, outline) && point.Y == 5f));
        // The part above Z 1 is the short arm, 2 of 10 in area, so about 400 of the 2000 points
        // belong there. Choosing triangles without regard to their size would overfill it.
        Assert.InRange(points.Count(point => point.Z > 1f), 340, 460);
    }

    [Theory]
    [InlineData(new float[] { 0, 0, 1, 1 })]
    [InlineData(new float[] { 0, 0, 1, 1, 2, 2 })]
    public void A_polygon_without_area_reports_it_and_gives_the_origin(float[] plan)
    {
        // Placed away from the origin, so that the zero point returned cannot be mistaken for the
        // polygon's own position.
        var polygon = Place(Corners(plan), Vector3.One);
        List<LogEntry> log = [];
        LogConsole.Written += log.Add;
        var point = polygon.GetRandomPointInPoly();
        // The event belongs to the type and not to this test, so the handler is taken off again
        // before it can collect the messages of others.
        LogConsole.Written -= log.Add;

        Assert.Equal(Vector3.Zero, point);
        Assert.Equal([new(LogSeverity.Error, "Error!!")], log);
    }

    /// <summary>
    /// With the left and bottom edges in and the right and top ones out, a point on the border
    /// between two neighbouring squares belongs to just one of them.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0f, 0.5f, true)]
    [InlineData(0.5f, 0f, true)]
    [InlineData(1f, 0.5f, false)]
    [InlineData(0.5f, 1f, false)]
    [InlineData(-1f, 0.5f, false)]
    public void A_square_owns_its_left_and_bottom_edges(float x, float z, bool inside) =>
        Assert.Equal(inside, Outlines.IsPointInPolygon(new(x, z), [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]));

    public void Dispose() => _host.Dispose();

    private static Vector3[] Corners(float[] plan) => [.. plan.Chunk(2).Select(pair => new Vector3(pair[0], 0f, pair[1]))];

    private CustomPolygon Place(Vector3[] corners, Vector3 position = default)
    {
        var polygon = new CustomPolygon(corners);
        var root = new SceneObject("Area").At(position).With(polygon);
        // One test can call this 16 times, for eight corners in two windings, so the scene's name
        // takes in the number already loaded.
        _host.Scenes.LoadNow(new SceneRecipe($"Scene {_host.Scenes.Loaded.Count}", () => root) { Installer = () => new Dice() });
        return polygon;
    }

    private sealed class Dice : Installer
    {
        /// <summary>
        /// The fixed seed gives the same points on each run, so the count in the short arm does not
        /// pass or fail by chance.
        /// </summary>
        public override void InstallBindings() => Instance<IRandomService>(new EngineRandomService(new Random(1)));
    }
}
