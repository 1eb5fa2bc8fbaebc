using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Engine.Physics;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Placement;

public sealed class ObjectPlacementFeature(Contexts contexts, NavigationWorld navigation, PhysicsWorld physics) : Feature(
    new SelectObjectSystem(contexts),
    new MakeRoomForNewDecorationSystem(contexts, physics),
    new CheckPolygonBoundsSystem(contexts),
    new CanBePlacedSystem(contexts),
    new DestroyOutsideObjectsSystem(contexts),
    new StepOutOfDecorationsSystem(contexts, navigation));

/// <summary>Selects an item's object, making it if need be. Only one can be selected, so only the first request counts.</summary>
public sealed class SelectObjectSystem(Contexts contexts)
    : BatchReactiveSystem<GameEntity>(contexts.game, GameMatcher.SelectObjectRequest.Added())
{
    protected override bool Filter(GameEntity entity) => entity.hasSelectObjectRequest;

    protected override void Execute(ReadOnlySpan<GameEntity> requests)
    {
        var (game, itemId) = (contexts.game, requests[0].selectObjectRequest.ItemId);
        var decoration = game.GetEntityWithId(itemId) ?? NewDecoration(game, itemId);
        decoration.isApplyPositionToTransform = decoration.isApplyRotationToTransform = decoration.isSelected = true;

        foreach (var request in requests)
            request.Destroy();
    }

    private static GameEntity NewDecoration(GameContext game, string itemId)
    {
        var decoration =
            game.CreateDecoration($"{game.outsideRegion.Region}", itemId, game.SpotForNewDecoration(), Quaternion.Identity);
        decoration.isNewDecoration = true;
        return decoration;
    }
}

/// <summary>
/// Once a new decoration has its shape, moves it off whatever already stands at the spawn point to the nearest spot where it
/// fits, so that it starts out placeable. Rings round the spawn point keep it in the same view; where none fits it stays.
/// </summary>
public sealed class MakeRoomForNewDecorationSystem(Contexts contexts, PhysicsWorld physics) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.NewDecoration, GameMatcher.Selected, GameMatcher.BoxCollider, GameMatcher.Transform))
{
    private const float RingSpacing = 1.5f;
    private const int Rings = 12;
    private const int SpotsOnFirstRing = 8;

    protected override void Execute(GameEntity entity)
    {
        entity.isNewDecoration = false;
        var (transform, spawn) = (entity.transform.Value, entity.position.Value);
        var outline = contexts.game.GetEntityWithId(entity.polygonChild.PolygonId)!.polygon.Points;
        for (var ring = 0; ring <= Rings; ring++)
        {
            var spots = Math.Max(1, SpotsOnFirstRing * ring);
            for (var spot = 0; spot < spots; spot++)
            {
                transform.Position = spawn + Vector3.Polar(ring * RingSpacing, spot * 360f / spots);
                if (entity.IsWithin(outline) && !physics.TouchesAnything(entity.boxCollider.Collider))
                {
                    entity.ReplacePosition(transform.Position);
                    return;
                }
            }
        }

        transform.Position = spawn;
    }
}

/// <summary>Tests the four corners of the selected decoration against the outline of its region.</summary>
public sealed class CheckPolygonBoundsSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.Selected, GameMatcher.PolygonChild, GameMatcher.Transform))
{
    protected override void Execute(GameEntity entity)
    {
        var outline = contexts.game.GetEntityWithId(entity.polygonChild.PolygonId)!.polygon.Points;
        entity.isObjectIsOutside = !entity.IsWithin(outline);
    }
}

public sealed class CanBePlacedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(
    contexts.game, GameMatcher.Intersected.AddedOrRemoved(), GameMatcher.ObjectIsOutside.AddedOrRemoved())
{
    protected override bool Filter(GameEntity entity) => entity is { isSelected: true, isDestroyed: false };

    protected override void Execute(GameEntity entity) =>
        entity.isObjectCannotBePlaced = entity.hasIntersected || entity.isObjectIsOutside;
}

public sealed class DestroyOutsideObjectsSystem(Contexts contexts) : ClearLocationSystem(contexts, GameMatcher.OutsideObject);

/// <summary>Moves whoever has a decoration put on top of them, or arrives inside one, to the nearest free ground.</summary>
public sealed class StepOutOfDecorationsSystem(Contexts contexts, NavigationWorld navigation)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.NavMeshAgent, GameMatcher.Position))
{
    private const float Reach = 30f;

    // Someone who only brushes a corner is left alone.
    private const float Tolerance = 0.25f;

    private readonly Group<GameEntity> _decorations = contexts.game.GetGroup(GameMatcher.OutsideObject);

    protected override void Execute(GameEntity walker)
    {
        var position = walker.position.Value;
        if (_decorations.Count == 0
            || !navigation.TryFindNearest(position, Reach, out var free)
            || Vector2.Distance(free.XZ, position.XZ) < Tolerance)
            return;

        walker.ReplacePosition(free);
        walker.navMeshAgent.Value.Warp(free);
    }
}
