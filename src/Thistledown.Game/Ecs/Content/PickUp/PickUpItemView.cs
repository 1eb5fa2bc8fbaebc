using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.PickUp;

/// <summary>The view of an item: it offers itself to a carrier who comes near, and shrinks away once it is collected.</summary>
public sealed class PickUpItemView(Collider trigger, bool isCollectible = true)
    : Script, IView, ITriggerListener, IPickedUpListener, IPickedUpRemovedListener, IItemCollectedListener
{
    public const float ShrinkSeconds = 2.5f;

    // A spawner places an item two frames after it has got its view. Until then it must be neither seen nor touched.
    private static readonly Vector3 Backstage = new(0f, -10_000f, 0f);

    private EntityRef<GameEntity> _entity;
    private Tween? _shrink;
    private bool _isOnOffer;

    public void InitView(Contexts contexts, GameEntity entity)
    {
        _entity = entity;
        Owner.At(Backstage);
        trigger.Enabled = true;
        entity.AddPickedUpListener(this);
        entity.AddPickedUpRemovedListener(this);
        if (!isCollectible)
            return;

        entity.isCollectable = true;
        entity.AddItemCollectedListener(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        _isOnOffer = true;
        OnTriggerStay(other);
    }

    // A carrier keeps the first item it came near. One that it met meanwhile takes over when that target is lost.
    public void OnTriggerStay(Collider other)
    {
        if (Uncollected() is not { } item || CarrierOf(other) is not { } carrier)
            return;

        _isOnOffer &= !carrier.hasPickedUpItem;
        if (_isOnOffer && !carrier.hasPickUpTarget)
            carrier.AddPickUpTarget(item);
    }

    public void OnTriggerExit(Collider other)
    {
        if (Uncollected() is not { } item)
            return;

        item.isItemWasPutDown = false;
        if (CarrierOf(other) is { hasPickedUpItem: false, hasPickUpTarget: true } carrier)
            carrier.RemovePickUpTarget();
    }

    public void OnPickedUp(GameEntity entity) => trigger.Enabled = false;

    public void OnPickedUpRemoved(GameEntity entity) => trigger.Enabled = true;

    public void OnItemCollected(GameEntity entity) => _shrink = Tweens
        .To(Transform.LocalScale, Vector3.Zero, ShrinkSeconds, scale => Transform.LocalScale = scale)
        .Then(() => entity.isDestroyed = true);

    // The location may be left in the middle of the shrink, and the entity goes with it.
    protected override void OnDisable() => _shrink?.Kill();

    private static GameEntity? CarrierOf(Collider body) =>
        body.Character() is { hasGrabPointTransform: true } carrier ? carrier : null;

    private GameEntity? Uncollected() => _entity.TryGet(out var item) && !item.isItemCollected ? item : null;
}
