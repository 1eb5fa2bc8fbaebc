using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Game.Tests.Places;

public sealed class GroundTests
{
    private const float Shoreline = 11f;

    [Fact]
    public void Ground_is_left_out_only_where_a_patch_or_water_hides_it()
    {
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

    private static IEnumerable<int> SlotsOver(Mesh mesh, Vector2 point)
    {
        return mesh.Submeshes.Index()
            .Where(slot => Enumerable.Range(0, slot.Item.IndexCount / 3).Any(i => Holds(slot.Item.FirstIndex + i * 3)))
            .Select(slot => slot.Index);

        bool Holds(int first) => IsInside(first, first + 1) && IsInside(first + 1, first + 2) && IsInside(first + 2, first);

        bool IsInside(int from, int to) => Vector3.Cross(ToCorner(from), ToCorner(to)).Y >= 0f;

        Vector3 ToCorner(int index) => mesh.Vertices[mesh.Indices[index]].Position - point.AtHeight(0f);
    }
}
