using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Spawners;

/// <summary>Drops each item on the ground from a random point of an area that hangs above it.</summary>
public sealed class PolygonSpawner(CustomPolygon polygon, PhysicsWorld physics, Group<GameEntity> items) : ISpawner
{
    // A point is drawn again while it lies inside another item, though not for ever.
    private const int Draws = 8;
    private const float ItemWidth = 3f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(PolygonSpawner));

    public void SpawnEntity(GameEntity entity)
    {
        var point = polygon.GetRandomPointInPoly();
        for (var draws = 1; draws < Draws && IsTaken(point); draws++)
            point = polygon.GetRandomPointInPoly();

        if (physics.TerrainBelow(point, Log) is { } ground)
            entity.ReplacePosition(ground);
    }

    public void EntityDestroyed(GameEntity entity) { }

    private bool IsTaken(Vector3 point) => items.Any(item => Vector2.Distance(item.position.Value.XZ, point.XZ) < ItemWidth);
}
