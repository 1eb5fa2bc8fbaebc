/*
 * Lets the player hand items in at drop points. DropPointReachedSystem commands a carrying player
 * inside a zone to put its item down. Once an item loses its PickedUp mark, CollectItemSystem
 * looks for a zone at the item's place, marks it collected and fires the signal that it was
 * received. DestroyDropPointsSystem removes the zones when a location is cleared. The systems
 * never call each other and meet only through entity state.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.DropPoints;

public sealed class DropPointFeature(Contexts contexts, SignalBus signalBus) : Feature(
    new CollectItemSystem(contexts, signalBus),
    new DropPointReachedSystem(contexts),
    new DestroyDropPointsSystem(contexts));

/// <summary>Gives the player an item that has been put down inside a drop point.</summary>
public sealed class CollectItemSystem(Contexts contexts, SignalBus signalBus)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.PickedUp.Removed())
{
    private readonly Group<GameEntity> _dropPoints = contexts.game.GetGroup(GameMatcher.DropPoint);

    /// <summary>
    /// Losing PickedUp is the only trigger, so this keeps out items that may not be handed in, and
    /// makes sure of the id and transform that Execute reads.
    /// </summary>
    protected override bool Filter(GameEntity item) => item is { isCollectable: true, hasItemId: true, hasTransform: true };

    protected override void Execute(GameEntity item)
    {
        // The item's own position counts, not the player's, so an item that lands outside every
        // zone stays uncollected.
        if (_dropPoints.DropPointAt(item.transform.Value.Position) is null)
            return;

        item.isItemCollected = true;
        signalBus.Fire(new ItemReceivedSignal { ItemId = item.itemId.Id, ItemCount = 1 });
    }
}

/// <summary>Has the player put down whatever it carries into a drop point.</summary>
public sealed class DropPointReachedSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.PlayerInput, GameMatcher.PickedUpItem))
{
    private readonly Group<GameEntity> _dropPoints = contexts.game.GetGroup(GameMatcher.DropPoint);

    /// <summary>
    /// The |= only ever sets the command. Outside the zones it leaves a command given elsewhere
    /// standing, where a plain assignment would cancel it.
    /// </summary>
    protected override void Execute(GameEntity player) =>
        player.isPutDownItemCommand |= _dropPoints.DropPointAt(player.position.Value) is not null;
}

public sealed class DestroyDropPointsSystem(Contexts contexts) : ClearLocationSystem(contexts, GameMatcher.DropPoint)
{
    protected override void Remove(GameEntity dropPoint)
    {
        // Undoes the link that DropPointView made while the entity still exists, since the view is
        // reached through it.
        dropPoint.view.Value.Unlink();
        dropPoint.Destroy();
    }
}

public static class DropPointExtensions
{
    /// <summary>The first of these drop points that a position lies strictly inside, if any.</summary>
    public static GameEntity? DropPointAt(this Group<GameEntity> dropPoints, Vector3 position)
    {
        foreach (var entity in dropPoints)
        {
            var zone = entity.dropPoint;
            // Comparing squares spares a square root. With a radius of 5, a position 3 and 4 away
            // along two axes gives 25 < 25 and counts as outside.
            if (Vector3.DistanceSquared(zone.Position, position) < zone.Radius * zone.Radius)
                return entity;
        }

        return null;
    }
}
