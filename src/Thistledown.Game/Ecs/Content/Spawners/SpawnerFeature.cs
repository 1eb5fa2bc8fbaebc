/*
 * Wires up how items get their places and give them back. When an item gains a spawner id,
 * SpawnSystem looks up the spawner registered under that id and lets it set the position. When the
 * item is destroyed, DeSpawnSystem tells the same spawner. Items get their ids from
 * ItemSpawnFeature and spawners are registered by the scene's views, so a spawner must be
 * registered before an item that names it is handled.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.SpawnTimers;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Spawners;

/// <summary>Keeps a location stocked: every configured item either lies about or is waited for by a timer.</summary>
public sealed class SpawnerFeature(
    Contexts contexts,
    EntityConfigService entities,
    LocationTimersSerializeService timerFile,
    ITimeService time,
    TimeProvider clock)
    : Feature(
        new SpawnFeature(contexts),
        new SerializeSpawnTimersSystem(contexts, timerFile, clock),
        new SpawnerTimerFeature(contexts, time),
        new ItemSpawnFeature(contexts, entities, timerFile, clock));

public sealed class SpawnFeature(Contexts contexts)
    : Feature(new SpawnSystem(contexts), new DeSpawnSystem(contexts), new DestroySpawnersSystem(contexts));

/// <summary>Has a new item placed by the spawner it names.</summary>
public sealed class SpawnSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.SpawnerId.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(SpawnSystem));

    protected override bool Filter(GameEntity item) => item.hasSpawnerId;

    protected override void Execute(GameEntity item)
    {
        // Item and spawner are tied only by this id, so an id that the scene lacks is logged and
        // the item is left unplaced.
        if (contexts.game.GetEntityWithSpawner(item.spawnerId.Id) is not { } holder)
        {
            Log.Err($"The scene has no spawner {item.spawnerId.Id}");
            return;
        }

        holder.spawner.Spawner.SpawnEntity(item);
        item.isApplyPositionOneTime = true;
    }
}

public sealed class DeSpawnSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroyed.Added())
{
    protected override bool Filter(GameEntity item) => item.hasSpawnerId;

    /// <summary>
    /// The spawner id, and for PointsSpawner the point index, are read from the item, so both must
    /// still be on it here. If the spawner itself has gone, there is no place to free.
    /// </summary>
    protected override void Execute(GameEntity item) =>
        contexts.game.GetEntityWithSpawner(item.spawnerId.Id)?.spawner.Spawner.EntityDestroyed(item);
}

public sealed class DestroySpawnersSystem(Contexts contexts) : ClearLocationSystem(contexts, GameMatcher.Spawner);
