using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Content.Polygons;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Placement;

public sealed class ObjectPlacementFeature(Contexts contexts, NavigationWorld navigation) : Feature(
    new SelectObjectSystem(contexts),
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
        var decoration = game.GetEntityWithId(itemId)
            ?? game.CreateDecoration($"{game.outsideRegion.Region}", itemId, game.SpotForNewDecoration(), Quaternion.Identity);
        decoration.isApplyPositionToTransform = decoration.isApplyRotationToTransform = decoration.isSelected = true;

        foreach (var request in requests)
            request.Destroy();
    }
}

/// <summary>Tests the four corners of the selected decoration against the outline of its region.</summary>
public sealed class CheckPolygonBoundsSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.Selected, GameMatcher.PolygonChild, GameMatcher.Transform))
{
    protected override void Execute(GameEntity entity)
    {
        var outline = contexts.game.GetEntityWithId(entity.polygonChild.PolygonId)!.polygon.Points;
        var (box, transform) = (entity.boxCollider.Collider, entity.transform.Value);
        var half = box.Size * transform.LocalScale / 2f;

        bool IsInside(float x, float z) => Outlines.IsPointInPolygon(
            (transform.Position + transform.Rotation * (box.Center + new Vector3(x, 0f, z))).XZ, outline);

        entity.isObjectIsOutside =
            !(IsInside(half.X, half.Z) && IsInside(half.X, -half.Z) && IsInside(-half.X, half.Z) && IsInside(-half.X, -half.Z));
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
