using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Spawners;

/// <summary>Drops each item on the ground from a random point of an area that hangs above it.</summary>
public sealed class PolygonSpawner(CustomPolygon polygon, PhysicsWorld physics, Group<GameEntity> items) : ISpawner
{
    // The roomiest of a few draws is taken, so that no two items lie inside one another.
    private const int Draws = 8;

    private static readonly ILog Log = LogManager.GetLogger(nameof(PolygonSpawner));

    public void SpawnEntity(GameEntity entity)
    {
        var point = Enumerable.Range(0, Draws).Select(_ => polygon.GetRandomPointInPoly()).MaxBy(RoomAround);
        if (physics.TerrainBelow(point, Log) is { } ground)
            entity.ReplacePosition(ground);
    }

    public void EntityDestroyed(GameEntity entity) { }

    private float RoomAround(Vector3 point)
    {
        var room = float.MaxValue;
        foreach (var item in items)
            room = MathF.Min(room, Vector2.Distance(item.position.Value.XZ, point.XZ));
        return room;
    }
}
