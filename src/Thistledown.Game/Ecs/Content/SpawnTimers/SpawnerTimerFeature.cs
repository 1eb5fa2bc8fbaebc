/*
 * Makes destroyed items grow back after a wait. An item's destruction creates a separate timer
 * entity with the same kind of item id, which is counted down until its timer component is
 * removed. The extensions create such timers and list the saved ones for
 * LocationTimersSerializeService.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.Spawners;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.SpawnTimers;

public sealed class SpawnerTimerFeature(Contexts contexts, ITimeService time) : Feature(
    new CreateTimerForDestroyedItemSystem(contexts),
    new DestroySpawnerTimersSystem(contexts),
    new SpawnTimerSystem(contexts, time));

public sealed class CreateTimerForDestroyedItemSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.Destroyed.Added())
{
    protected override bool Filter(GameEntity item) => item.hasItemId;

    protected override void Execute(GameEntity item)
    {
        // Only items with a location entry get a timer. The entry supplies the id and the wait,
        // while the item decides whether the timer is saved.
        if (contexts.meta.LocationEntryOf(item.itemId.Id) is { } grown)
            contexts.game.CreateSpawnTimer(grown.ItemId, grown.SpawnIntervalMilis, item.isSerializableTimer);
    }
}

public sealed class DestroySpawnerTimersSystem(Contexts contexts) : ClearLocationSystem(contexts, GameMatcher.SpawnTimer);

/// <summary>Counts down in whole milliseconds. Taking the timer off its entity is what asks for the new item.</summary>
public sealed class SpawnTimerSystem(Contexts contexts, ITimeService time)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.SpawnTimer))
{
    protected override void Execute(GameEntity timer)
    {
        // The cast drops fractions: with 1000 ms left, a frame of 0.0625 s is 62.5 ms, takes off
        // 62 and leaves 938. A result of exactly 0 counts as run out.
        var left = timer.spawnTimer.TimeLeftMillis - (long)(time.DeltaTime * TimeSpan.MillisecondsPerSecond);
        if (left > 0)
            timer.ReplaceSpawnTimer(left);
        else
            timer.RemoveSpawnTimer();
    }
}

public static class SpawnTimerExtensions
{
    public static void CreateSpawnTimer(this GameContext game, string itemId, long millis, bool isSaved)
    {
        var timer = game.CreateEntity();
        // The id goes on before the timer, so whatever reacts to the timer can already read it;
        // SnapshotTimers relies on it too.
        timer.AddItemId(itemId);
        timer.AddSpawnTimer(millis);
        timer.isSerializableTimer = isSaved;
    }

    /// <summary>The timers that are to be saved, with the moments at which they will run out.</summary>
    public static List<ItemTimerData> SnapshotTimers(this GameContext game, TimeProvider clock)
    {
        // One reading of the clock serves the whole list. With now at 1,000,000 and 5,000 ms left,
        // the due time is 1,005,000, a fixed moment that stays valid while the game is closed.
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        return
        [
            .. game.GetGroup(GameMatcher.SpawnTimer, GameMatcher.SerializableTimer)
                .Select(timer => new ItemTimerData(timer.itemId.Id, now + timer.spawnTimer.TimeLeftMillis)),
        ];
    }
}
