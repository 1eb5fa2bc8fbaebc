/*
 * Carries positions between entities and their transforms and works out which entities are moving.
 * Transforms are read first, then movement is measured, then positions are written out, and last
 * the current position is stored as the previous one. Storing it before the measurement would make
 * the distance zero and nothing would count as moving. Entities opt in through flag components.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Transforms;

public sealed class PositionFeature(Contexts contexts) : Feature(
    new SyncPositionWithTransformSystem(contexts),
    new IsMovingSystem(contexts),
    new ApplyPositionToTransformOneTimeSystem(contexts),
    new ApplyPositionToTransformSystem(contexts),
    new SetPreviousPositionSystem(contexts));

public sealed class SyncPositionWithTransformSystem(Contexts contexts) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.SyncPositionWithTransform, GameMatcher.Position, GameMatcher.Transform))
{
    protected override void Execute(GameEntity entity) => entity.position.Value = entity.transform.Value.Position;
}

public sealed class IsMovingSystem(Contexts contexts) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.CheckIsMoving, GameMatcher.Position, GameMatcher.PreviousPosition))
{
    /// <summary>
    /// Compared with a squared distance, so it stands for 0.01 units: a step of 0.02 gives 0.0004
    /// and counts as moving, while one of 0.005 gives 0.000025 and does not.
    /// </summary>
    private const float StillDistanceSquared = 0.0001f;

    protected override void Execute(GameEntity entity) =>
        entity.isMoving = Vector3.DistanceSquared(entity.position.Value, entity.previousPosition.Value) > StillDistanceSquared;
}

public sealed class ApplyPositionToTransformOneTimeSystem(Contexts contexts) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.ApplyPositionOneTime, GameMatcher.Position, GameMatcher.Transform))
{
    protected override void Execute(GameEntity entity)
    {
        entity.transform.Value.Position = entity.position.Value;
        // Clearing the flag takes the entity out of the group, so another write needs the flag set
        // again.
        entity.isApplyPositionOneTime = false;
    }
}

public sealed class ApplyPositionToTransformSystem(Contexts contexts) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.ApplyPositionToTransform, GameMatcher.Position, GameMatcher.Transform))
{
    /// <summary>
    /// An entity that also syncs its position from the transform gets the same value written back,
    /// because the sync has run earlier in the feature.
    /// </summary>
    protected override void Execute(GameEntity entity) => entity.transform.Value.Position = entity.position.Value;
}

public sealed class SetPreviousPositionSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.PreviousPosition, GameMatcher.Position))
{
    protected override void Execute(GameEntity entity) => entity.previousPosition.Value = entity.position.Value;
}

public static class PositionExtensions
{
    /// <summary>Has the entity's <c>Moving</c> flag kept up to date from now on.</summary>
    public static void CheckIfMoving(this GameEntity entity)
    {
        entity.isCheckIsMoving = true;
        // IsMovingSystem skips entities without a previous position, so one is set here. Starting
        // from the current position gives a distance of zero. Without a position it starts at the
        // origin, so a position of (3, 0, 4) added later gives 25 and counts as moving at the
        // first check.
        entity.ReplacePreviousPosition(entity.hasPosition ? entity.position.Value : Vector3.Zero);
    }
}
