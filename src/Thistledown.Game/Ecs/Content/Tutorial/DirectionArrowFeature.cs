/*
 * Shows arrows that hover by a target and point to a place. An entity that gains a DirectionArrow
 * is given a position, a rotation and a view to load. Once the view is there, the entity enters
 * the group of DirectionArrowSystem, which from then on moves and turns it.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Tutorial;

public sealed class DirectionArrowFeature(Contexts contexts) : Feature(
    new CreateDirectionArrowSystem(contexts),
    new DirectionArrowSystem(contexts));

public sealed class CreateDirectionArrowSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.DirectionArrow.Added())
{
    public const string ViewAddress = "Assets/Prefabs/Arrow.prefab";

    protected override bool Filter(GameEntity arrow) => arrow.hasDirectionArrow;

    protected override void Execute(GameEntity arrow)
    {
        // Without a position the arrow would not enter DirectionArrowSystem's group. The value
        // does not matter, as that system overwrites it.
        arrow.AddPosition(Vector3.Zero);
        arrow.AddRotation(Quaternion.Identity);
        arrow.isApplyPositionToTransform = arrow.isApplyRotationToTransform = true;
        arrow.AddAddressableView(ViewAddress);
        arrow.AddId(arrow.directionArrow.Id);
    }
}

/// <summary>Keeps an arrow over its target, level, and turned towards its destination.</summary>
public sealed class DirectionArrowSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.DirectionArrow, GameMatcher.View, GameMatcher.Position))
{
    protected override void Execute(GameEntity entity)
    {
        var (arrow, view) = (entity.directionArrow, entity.view.Value.Transform);
        // When the target has gone, the arrow stays where it was last put.
        if (!arrow.TargetEntity.TryGet(out var target))
            return;

        // Positions have been applied already in this frame, and an arrow that trailed by one would judder.
        view.Position = entity.position.Value = target.transform.Value.TransformPoint(arrow.Offset);
        // Y is dropped to keep the arrow level: from (1, 6, 0) to (5, 2, 0) the difference is (4,
        // -4, 0), and Forward becomes (4, 0, 0).
        view.Forward = (arrow.Destination - view.Position) with { Y = 0 };
    }
}
