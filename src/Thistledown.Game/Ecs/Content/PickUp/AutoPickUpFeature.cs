using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.PickUp;

public sealed class AutoPickUpFeature(Contexts contexts, SettingsController settings) : Feature(
    new RemoveAfterPickItemMarkerSystem(contexts),
    new PreventInfiniteAutoPickUpSystem(contexts, settings),
    new AutoPickUpSystem(contexts, settings));

/// <summary>Sees a carrier lose its target. The item's own trigger clears the put-down mark, so nothing is left to do.</summary>
public sealed class RemoveAfterPickItemMarkerSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.PickUpTarget.Removed())
{
    protected override bool Filter(GameEntity carrier) => !carrier.hasPickUpTarget;

    protected override void Execute(GameEntity carrier) { }
}

/// <summary>Marks an item that was just put down, or the player standing over it would have it back at once.</summary>
public sealed class PreventInfiniteAutoPickUpSystem(Contexts contexts, SettingsController settings)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.PickedUp.Removed())
{
    protected override bool Filter(GameEntity item) =>
        settings.Settings.AutoPickUpEnabled && item is { isPickedUp: false, hasTransform: true };

    protected override void Execute(GameEntity item) => item.isItemWasPutDown = true;
}

public sealed class AutoPickUpSystem(Contexts contexts, SettingsController settings)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.PickUpTarget.Added())
{
    protected override bool Filter(GameEntity carrier) =>
        settings.Settings.AutoPickUpEnabled
        && carrier is { hasPlayerInput: true, hasPickUpTarget: true }
        && carrier.pickUpTarget.TargetEntity.TryGet(out var item) && !item.isItemWasPutDown;

    protected override void Execute(GameEntity carrier) => carrier.isPickUpItemCommand = true;
}
