/*
 * Checks how ground and scenery become meshes: where the ground is left out, how wide merged
 * chunks grow and which of them cast shadows. The tests build their own flat ground, so height
 * differences play no part. The ground test uses SlotsOver to find the submeshes under a point.
 * The scenery tests place props on a grid, call Finish once and compare triangle totals, so that a
 * lost or doubled prop shows up.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Core;

namespace Thistledown.Game.Tests.Places;

public sealed class GroundTests
{
    private const float Shoreline = 11f;
    private const float PostSide = 0.5f;

    /// <summary>A chunk partly in view has all its triangles set up, so none grows beyond a few trees across.</summary>
    private const float WidestChunk = 16f + PostSide;

    /// <summary>
    /// The outermost prop centres may lie 8 apart, and both props overhang by half a side: 8 + 2 ×
    /// 0.25 = 8.5.
    /// </summary>
    private const float WidestChunkOfSmallThings = 8f + PostSide;

    [Fact]
    public void Ground_is_left_out_only_where_a_patch_or_water_hides_it()
    {
        // The patch function is positive within 9 of the origin, so (0.3, 0.6) must show submesh 1
        // alone, with no ground beneath it. The point (18.3, 0.6) is past the shoreline and must
        // show nothing.
        var ground = new Ground(new(-20f), new(20f), _ => 0f, reach: 0f)
        {
            Patches = [Patch.Trodden(point => 9f - point.Length())],
            IsSubmerged = point => point.X > Shoreline,
        };
        var mesh = Assert.Single(ground.ToChunks()).Mesh;

        Assert.Equal([1], SlotsOver(mesh, new(0.3f, 0.6f)));
        Assert.Empty(SlotsOver(mesh, new(18.3f, 0.6f)));
        for (var x = -19.9f; x < Shoreline; x += 0.7f)
        for (var z = -19.8f; z < 20f; z += 0.7f)
            Assert.NotEmpty(SlotsOver(mesh, new(x, z)));
    }

    [Fact]
    public void Scenery_is_merged_into_small_chunks_of_which_only_those_in_the_place_cast_shadows()
    {
        var ground = new Ground(new(-30f), new(30f), _ => 0f, reach: 60f);
        var scenery = new SceneryBuilder(ground, seed: 1);
        var post = new Prop(Shape.Box(PostSide, 2f, PostSide));
        var spots = new List<Vector2>();
        for (var x = -75f; x <= 75f; x += 5f)
        for (var z = -75f; z <= 75f; z += 5f)
        {
            spots.Add(new(x, z));
            scenery.Place(post, new(x, z));
        }

        var chunks = scenery.Finish(Region.Ring(Vector2.Zero, 30f)).Chunks.Where(chunk => chunk.Layer == Layers.Default).ToList();

        Assert.Equal(spots.Count * post.Shape.TriangleCount, chunks.Sum(chunk => chunk.Mesh.TriangleCount));
        Assert.Equal(
            spots.Count(ground.Field.Covers) * post.Shape.TriangleCount,
            chunks.Where(chunk => chunk.CastsShadow).Sum(chunk => chunk.Mesh.TriangleCount));
        Assert.All(chunks, chunk =>
        {
            var bounds = chunk.Mesh.Bounds;
            Assert.InRange(MathF.Max(bounds.Size.X, bounds.Size.Z), PostSide, WidestChunk);
            if (!chunk.CastsShadow) return;
            // Bounds reach half a post beyond the outermost centres: a post at x = 30 ends at
            // 30.25. Taking that half off tests the centres themselves.
            Assert.True(ground.Field.Covers(bounds.Min.XZ + new Vector2(PostSide / 2f)));
            Assert.True(ground.Field.Covers(bounds.Max.XZ - new Vector2(PostSide / 2f)));
        });
    }

    [Fact]
    public void Small_things_are_merged_apart_from_the_rest_into_smaller_chunks_that_fade_and_cast_no_shadow()
    {
        var scenery = new SceneryBuilder(new Ground(new(-20f), new(20f), _ => 0f, reach: 0f), seed: 1);
        var tuft = new Prop(Shape.Box(PostSide, PostSide, PostSide)) { DrawDistance = 30f };
        for (var x = -20f; x <= 20f; x++)
        for (var z = -20f; z <= 20f; z++)
            scenery.Place(tuft, new(x, z));
        // This taller post shares the origin with a tuft. Were it merged into the detail layer,
        // the total below would exceed that of 41 × 41 tufts.
        scenery.Place(new Prop(Shape.Box(PostSide, 2f, PostSide)), Vector2.Zero);

        var chunks = scenery.Finish(Region.Ring(Vector2.Zero, 20f)).Chunks.Where(chunk => chunk.Layer == Layers.Detail).ToList();

        Assert.Equal(41 * 41 * tuft.Shape.TriangleCount, chunks.Sum(chunk => chunk.Mesh.TriangleCount));
        Assert.All(chunks, chunk =>
        {
            Assert.Equal((30f, false), (chunk.DrawDistance, chunk.CastsShadow));
            Assert.InRange(MathF.Max(chunk.Mesh.Bounds.Size.X, chunk.Mesh.Bounds.Size.Z), PostSide, WidestChunkOfSmallThings);
        });
    }

    private static IEnumerable<int> SlotsOver(Mesh mesh, Vector2 point)
    {
        return mesh.Submeshes.Index()
            .Where(slot => Enumerable.Range(0, slot.Item.IndexCount / 3).Any(i => Holds(slot.Item.FirstIndex + i * 3)))
            .Select(slot => slot.Index);

        bool Holds(int first) => IsInside(first, first + 1) && IsInside(first + 1, first + 2) && IsInside(first + 2, first);

        // The Y of the cross product depends on X and Z alone, so the height of a triangle does
        // not matter. Zero counts as inside, so a point on a shared edge lies in both triangles.
        bool IsInside(int from, int to) => Vector3.Cross(ToCorner(from), ToCorner(to)).Y >= 0f;

        Vector3 ToCorner(int index) => mesh.Vertices[mesh.Indices[index]].Position - point.AtHeight(0f);
    }
}
