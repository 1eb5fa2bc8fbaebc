using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.SpawnTimers;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Content.Spawners;

public sealed class ItemSpawnFeature(
    Contexts contexts, EntityConfigService entities, LocationTimersSerializeService timerFile, TimeProvider clock) : Feature(
    new SpawnLocationTimersSystem(contexts, timerFile, clock),
    new SpawnInitialResourcesSystem(contexts),
    new SpawnLocationItemSystem(contexts, entities),
    new DestroyItemSpawnComponentsSystem(contexts));

/// <summary>On arrival, asks for every item of the location that is not still growing back.</summary>
public sealed class SpawnInitialResourcesSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.InitLocation.Added())
{
    private readonly Group<GameEntity> _timers = contexts.game.GetGroup(GameMatcher.ItemId, GameMatcher.SpawnTimer);

    protected override void Execute(GameEntity announcement)
    {
        foreach (var grown in contexts.meta.locationItemData.LocationData?.Items ?? [])
        {
            var pending = _timers.Count(timer => timer.itemId.Id == grown.ItemId);
            for (var i = pending; i < grown.Count; i++)
            {
                var request = contexts.game.CreateEntity();
                request.AddItemId(grown.ItemId);
                request.isSpawnItemRequest = true;
            }
        }
    }
}

/// <summary>Turns requests, and timers that have run out, into items.</summary>
public sealed class SpawnLocationItemSystem(Contexts contexts, EntityConfigService entities)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.SpawnItemRequest.Added(), GameMatcher.SpawnTimer.Removed())
{
    protected override bool Filter(GameEntity wish) => wish.hasItemId && (wish.isSpawnItemRequest || !wish.hasSpawnTimer);

    protected override void Execute(GameEntity wish)
    {
        // A saved timer may be for something that no longer grows here.
        if (contexts.meta.LocationEntryOf(wish.itemId.Id) is { } grown)
            entities.CreateItemEntityWithId(grown.ItemId).AddSpawnerId(grown.SpawnerId);
        wish.Destroy();
    }
}

public sealed class DestroyItemSpawnComponentsSystem(Contexts contexts) : ClearLocationSystem(contexts, GameMatcher.ItemId);

public static class LocationItemExtensions
{
    /// <summary>How an item grows in the current location; null if it does not.</summary>
    public static LocationItemData? LocationEntryOf(this MetaContext meta, string itemId) =>
        meta.locationItemData.LocationData?.Items.FirstOrDefault(entry => entry.ItemId == itemId);
}
