using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Spawners;

/// <summary>Puts each item on a point of its own. A freed point is used again after all that have waited longer.</summary>
public sealed class PointsSpawner(Vector3[] points) : ISpawner
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(PointsSpawner));

    private readonly Queue<int> _availableIndexes = new(Enumerable.Range(0, points.Length));
    private readonly List<int> _usedIndexes = new(points.Length);

    public void SpawnEntity(GameEntity entity)
    {
        if (!_availableIndexes.TryDequeue(out var index))
        {
            Log.Err("No available spawner points left");
            return;
        }

        _usedIndexes.Add(index);
        entity.ReplacePosition(points[index]);
        entity.AddSpawnerPointIndex(index);
    }

    public void EntityDestroyed(GameEntity entity)
    {
        if (entity.hasSpawnerPointIndex && _usedIndexes.Remove(entity.spawnerPointIndex.Value))
            _availableIndexes.Enqueue(entity.spawnerPointIndex.Value);
    }
}
