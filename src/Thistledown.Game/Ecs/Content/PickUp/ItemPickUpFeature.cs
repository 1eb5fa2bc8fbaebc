/*
 * Moves an item between the ground and a carrier's grab point when a command flag is set on the
 * carrier. PickUpItemSystem turns the target that PickUpItemView offered into the carried item,
 * and PutDownItemSystem ends that state. Setting and clearing isPickedUp on the item also switches
 * the view's trigger off and on.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Content.DropPoints;
using Thistledown.Game.Ecs.Content.Spawners;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.PickUp;

public sealed class ItemPickUpFeature(Contexts contexts, SignalBus signalBus, PhysicsWorld physics) : Feature(
    new PickUpItemSystem(contexts),
    new PutDownItemSystem(contexts, physics),
    new DropPointFeature(contexts, signalBus));

/// <summary>Hangs the carrier's target on its grab point. A command with nothing to pick up is dropped.</summary>
public sealed class PickUpItemSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.PickUpItemCommand.Added())
{
    protected override bool Filter(GameEntity carrier) => carrier.isPickUpItemCommand;

    protected override void Execute(GameEntity carrier)
    {
        // Cleared before the checks, so that a dropped command does not linger and a later one
        // counts as added again.
        carrier.isPickUpItemCommand = false;
        if (!carrier.hasPickUpTarget || !carrier.pickUpTarget.TargetEntity.TryGet(out var item))
            return;

        var (body, anchor, grip) = (item.transform.Value, item.grabAnchorTransform.Value, carrier.grabPointTransform.Value);
        body.Forward = carrier.transform.Value.Forward;
        // Comes after the turn, which can move the anchor. With the grip at height 1.2 and the
        // anchor at 0.3, the body rises by 0.9.
        body.Position += grip.Position - anchor.Position;
        body.SetParent(grip);
        // Rolling about the grip keeps the anchor where the shift has just put it.
        body.RotateAround(grip.Position, body.Forward, anchor.LocalRotation.EulerAngles.Z);

        item.isPickedUp = true;
        carrier.AddPickedUpItem(item);
        carrier.RemovePickUpTarget();
    }
}

/// <summary>Sets the carried item on the ground below it. A command with nothing to put down is dropped.</summary>
public sealed class PutDownItemSystem(Contexts contexts, PhysicsWorld physics)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.PutDownItemCommand.Added())
{
    private const float RayStartsAbove = 10f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(PutDownItemSystem));

    protected override bool Filter(GameEntity carrier) => carrier.isPutDownItemCommand;

    protected override void Execute(GameEntity carrier)
    {
        carrier.isPutDownItemCommand = false;
        if (!carrier.hasPickedUpItem || !carrier.pickedUpItem.PickedUpEntity.TryGet(out var item))
            return;

        var body = item.transform.Value;
        body.SetParent(null);
        // A body at height 2 is probed from 12, so one that has sunk slightly into the terrain
        // still finds it. With no terrain below, it stays where it was let go.
        body.Position = physics.TerrainBelow(body.Position + Vector3.Up * RayStartsAbove, Log) ?? body.Position;

        item.isPickedUp = false;
        carrier.RemovePickedUpItem();
    }
}
