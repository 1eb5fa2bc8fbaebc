/*
 * Registers the spawners laid out in a scene, each on an entity of its own, where SpawnSystem
 * finds them by id.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Spawners;

/// <summary>Makes a spawner of the scene known to the world, under the id by which the configuration names it.</summary>
public abstract class AbstractSpawnerView(string spawnerId) : Component
{
    protected GameContext World { get; private set; } = null!;

    [Inject]
    public void Construct(Contexts contexts)
    {
        World = contexts.game;
        // World has to be set by now, because GetSpawner may read it, as the polygon view does.
        World.CreateEntity().AddSpawner(spawnerId, GetSpawner());
    }

    protected abstract ISpawner GetSpawner();
}

public sealed class PointsSpawnerView(string spawnerId, Transform[] points) : AbstractSpawnerView(spawnerId)
{
    /// <summary>
    /// Positions are read once, here, so moving a transform later does not move its spawn point.
    /// </summary>
    protected override ISpawner GetSpawner() => new PointsSpawner(Array.ConvertAll(points, point => point.Position));
}

public sealed class PolygonSpawnerView(string spawnerId, CustomPolygon polygon) : AbstractSpawnerView(spawnerId)
{
    /// <summary>
    /// The group takes in placed items of every spawner, so where areas overlap, a neighbour's item
    /// also makes a point count as taken.
    /// </summary>
    protected override ISpawner GetSpawner() =>
        new PolygonSpawner(polygon, Host.Physics, World.GetGroup(GameMatcher.SpawnerId, GameMatcher.Position));
}
