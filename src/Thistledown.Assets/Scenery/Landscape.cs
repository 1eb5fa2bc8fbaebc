using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;

namespace Thistledown.Assets.Scenery;

/// <summary>Scenery that is drawn or culled as one.</summary>
public sealed record Chunk(
    Mesh Mesh, Material[] Materials, int Layer, bool CastsShadow, float DrawDistance = float.PositiveInfinity);

/// <summary>Ground that is blocked, up to a height above it.</summary>
public sealed record Solid(Footprint Footprint, float Height);

/// <summary>
/// A place's finished scenery. A place makes it afresh on every visit, once the last place has gone: kept, every place's
/// scenery would take up memory all the time, while the garbage of making it is gone before the place is first drawn.
/// </summary>
public sealed record Landscape(Ground Ground, IReadOnlyList<Chunk> Chunks, IReadOnlyList<Solid> Solids, Region Walkable)
{
    /// <summary>The renderers, the colliders of the ground and of what is solid, and the navigation.</summary>
    public SceneObject Build()
    {
        var footprints = Solids.Select(solid => solid.Footprint);
        var grid = NavGrid.Bake(Ground.Field, Walkable.Min, Walkable.Max, Walkable.Contains, footprints);
        return new SceneObject("Landscape", Layers.Terrain)
            .With(new HeightFieldCollider(Ground.Field), new NavSurface(grid))
            .With(Chunks.Select(Drawn))
            .With(Solids.Select(Obstacle));
    }

    private static SceneObject Drawn(Chunk chunk) => new SceneObject("Chunk", chunk.Layer).With(
        new MeshRenderer(chunk.Mesh, chunk.Materials)
        {
            CastsShadow = chunk.CastsShadow, DrawDistance = chunk.DrawDistance, StandsStill = true,
        });

    private SceneObject Obstacle(Solid solid)
    {
        var ((center, extents, yaw, radius), height) = solid;
        Collider collider = extents == Vector2.Zero
            ? new CapsuleCollider(Vector3.Zero, Vector3.Up * MathF.Max(0f, height - radius), radius)
            : new BoxCollider(Vector3.Up * height / 2f, ((extents + new Vector2(radius)) * 2f).AtHeight(height));
        return new SceneObject("Obstacle", Layers.Obstacles).At(Ground.At(center), yaw).With(collider);
    }
}
