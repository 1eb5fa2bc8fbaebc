/*
 * Checks the glade's landscape with the engine alone, without a running game. The constructor
 * loads a scene made of only the first root of the Glade recipe, and the tests compare its height
 * field, navigation, obstacles and drawn meshes with one another. Each of them describes the same
 * ground separately, so a change to one can leave the others behind.
 */
using Thistledown.Assets;
using Thistledown.Assets.Places.Glade;
using Thistledown.Engine;
using Thistledown.Engine.Assets;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;

namespace Thistledown.Game.Tests.Places;

public sealed class GladeTests : IDisposable
{
    /// <summary>
    /// In the order they are visited, since the first test pairs each stop with the next.
    /// </summary>
    private static readonly Vector3[] Stops = [GladeScene.Start, GladeScene.Circle, GladeScene.Mushroom, GladeScene.Basket];

    private readonly EngineHost _host = new(new AssetCatalog());
    private readonly SceneObject _landscape;

    public GladeTests() => _landscape = _host.Scenes.LoadNow(new SceneRecipe("Glade", ContentCatalog.Shared.Get<SceneRecipe>("Glade").Roots[0])).Roots[0];

    private HeightField Ground => _landscape.Get<HeightFieldCollider>()!.Field;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_tutorials_stops_lie_on_the_ground_with_a_straight_way_between_them()
    {
        var corners = new List<Vector3>();
        foreach (var (from, to) in Stops.Zip(Stops.Skip(1)))
        {
            Assert.True(_host.Navigation.FindPath(from, to, corners));
            // Exactly two corners mean that nothing stands in the way. The reused list must hold
            // only the latest path for this to match.
            Assert.Equal([from, to], corners, (a, b) => Vector3.Distance(a, b) < 0.02f);
        }

        // The ground must also be level on a ring of 6 around the basket, sampled in eight
        // directions.
        foreach (var heading in Headings(8))
            Assert.Equal(GladeScene.Basket.Y, Ground.HeightAt((GladeScene.Basket + heading * 6f).XZ), tolerance: 0.02f);
    }

    [Fact]
    public void Wherever_a_walker_runs_something_solid_stops_it()
    {
        foreach (var (stop, heading) in Stops.SelectMany(_ => Headings(36), (stop, heading) => (stop, heading)))
        {
            // 250 is meant to be farther than the walker can get, so the slide ends where
            // navigation stops it. The end is raised by 1 so that the rays start above the ground.
            var end = _host.Navigation.Slide(stop, heading * 250f) + Vector3.Up;
            Assert.True(
                Headings(16).Any(side => _host.Physics.Raycast(new Ray(end, side), 2.5f, LayerMask.Of(Layers.Obstacles), out _)),
                $"Nothing solid stands by {end}");
        }
    }

    [Fact]
    public void The_ground_is_drawn_where_it_is_walked_on()
    {
        // Vertex positions are used without their object's transform, so this holds only while the
        // terrain meshes stand unmoved at the origin.
        var drawn = _landscape.GetInChildren<MeshRenderer>().Where(renderer => renderer.Owner.Layer == Layers.Terrain)
            .SelectMany(renderer => renderer.Mesh.Vertices.ToArray(), (_, vertex) => vertex.Position)
            .Where(point => Ground.Covers(point.XZ));

        // Max throws on an empty sequence, so the test also fails if no terrain is drawn over the
        // height field.
        Assert.InRange(drawn.Max(point => MathF.Abs(point.Y - Ground.HeightAt(point.XZ))), 0f, 0.08f);
    }

    /// <summary>
    /// Spreads directions evenly over the full circle, starting at forward: a count of 4 gives 0,
    /// 90, 180 and 270 degrees.
    /// </summary>
    private static IEnumerable<Vector3> Headings(int count) =>
        Enumerable.Range(0, count).Select(i => Quaternion.Euler(0f, 360f * i / count, 0f) * Vector3.Forward);
}
