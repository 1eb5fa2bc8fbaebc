/*
 * Passes rotations between entities and their transforms, in a direction chosen by flags on the
 * entity. Reading comes first and writing last, so what the alignment and look-at steps make of a
 * rotation reaches the transform in the same pass.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Orientation;

namespace Thistledown.Game.Ecs.Simulation.Transforms;

/// <summary>Read from the transform, lean with the ground, turn, write to the transform.</summary>
public sealed class RotationFeature(Contexts contexts, ITimeService time) : Feature(
    new SyncRotationWithTransformSystem(contexts),
    new AlignWithSurfaceFeature(contexts, time),
    new LookAtFeature(contexts),
    new ApplyRotationToTransformSystem(contexts));

public sealed class SyncRotationWithTransformSystem(Contexts contexts) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.SyncRotationWithTransform, GameMatcher.Rotation, GameMatcher.Transform))
{
    /// <summary>
    /// The rotation must already be there, since the group leaves out entities without one and this
    /// system adds none.
    /// </summary>
    protected override void Execute(GameEntity entity) => entity.rotation.Value = entity.transform.Value.Rotation;
}

public sealed class ApplyRotationToTransformSystem(Contexts contexts) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.ApplyRotationToTransform, GameMatcher.Rotation, GameMatcher.Transform))
{
    protected override void Execute(GameEntity entity) => entity.transform.Value.Rotation = entity.rotation.Value;
}

public static class RotationExtensions
{
    /// <summary>Has the entity turn its transform; a rotation it already has stays.</summary>
    public static void EnableRotation(this GameEntity entity)
    {
        // The writing system matches only entities with a rotation, so a missing one is added. It
        // starts as the identity, not as the transform's present rotation, so set another first if
        // the object should keep its pose.
        if (!entity.hasRotation)
            entity.AddRotation(Quaternion.Identity);
        entity.isApplyRotationToTransform = true;
    }
}
