/*
 * Translates component events on entities into signals on the bus. Each proxy subscribes itself to
 * one component's added and removed events through ListenTo, then fires the same signal with true
 * when the component comes and false when it goes. Nothing is sent until ListenTo has been called.
 * The signals carry no entity, so a receiver learns only that the state changed.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Locations;

// Each tells the interface, through the bus, that a component came or went.

public sealed class PickupItemSignalProxy(SignalBus signalBus) : IPickUpTargetListener, IPickUpTargetRemovedListener
{
    public void ListenTo(GameEntity player)
    {
        player.AddPickUpTargetListener(this);
        player.AddPickUpTargetRemovedListener(this);
    }

    /// <summary>
    /// The button depends on there being a target, not on which one it is.
    /// </summary>
    public void OnPickUpTarget(GameEntity entity, EntityRef<GameEntity> targetEntity) =>
        signalBus.Fire(new PickUpButtonEnabledSignal { State = true });

    public void OnPickUpTargetRemoved(GameEntity entity) => signalBus.Fire(new PickUpButtonEnabledSignal { State = false });
}

/// <summary>
/// Follows the item a carrier holds, so that the put-down button is enabled while there is one.
/// </summary>
public sealed class PutDownSignalProxy(SignalBus signalBus) : IPickedUpItemListener, IPickedUpItemRemovedListener
{
    public void ListenTo(GameEntity player)
    {
        player.AddPickedUpItemListener(this);
        player.AddPickedUpItemRemovedListener(this);
    }

    public void OnPickedUpItem(GameEntity entity, EntityRef<GameEntity> pickedUpEntity) =>
        signalBus.Fire(new PutDownButtonEnabledSignal { State = true });

    public void OnPickedUpItemRemoved(GameEntity entity) => signalBus.Fire(new PutDownButtonEnabledSignal { State = false });
}

public sealed class DropPointReachedCallbackProxy(SignalBus signalBus)
    : IDropPointReachedListener, IDropPointReachedRemovedListener
{
    public void ListenTo(GameEntity player)
    {
        player.AddDropPointReachedListener(this);
        player.AddDropPointReachedRemovedListener(this);
    }

    public void OnDropPointReached(GameEntity entity) => signalBus.Fire(new DropPointReachedSignal { State = true });

    public void OnDropPointReachedRemoved(GameEntity entity) => signalBus.Fire(new DropPointReachedSignal { State = false });
}

/// <summary>
/// Listens on the item and not on the player, so each item needs its own ListenTo call; the signal
/// does not say which item it was.
/// </summary>
public sealed class ItemPickedUpSignalProxy(SignalBus signalBus) : IPickedUpListener, IPickedUpRemovedListener
{
    public void ListenTo(GameEntity item)
    {
        item.AddPickedUpListener(this);
        item.AddPickedUpRemovedListener(this);
    }

    public void OnPickedUp(GameEntity entity) => signalBus.Fire(new ItemPickedUpSignal { PickedUp = true });

    public void OnPickedUpRemoved(GameEntity entity) => signalBus.Fire(new ItemPickedUpSignal { PickedUp = false });
}
