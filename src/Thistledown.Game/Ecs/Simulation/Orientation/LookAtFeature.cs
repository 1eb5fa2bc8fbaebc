using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Orientation;

public sealed class LookAtFeature(Contexts contexts) : Feature(
    new LootAtPositionSystem(contexts),
    new SurfaceLookAtDirectionSystem(contexts),
    new ApplyLookAtSystem(contexts));

/// <summary>Turns a request to face a point into one to face its direction.</summary>
public sealed class LootAtPositionSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.LookAtPosition, GameMatcher.Position))
{
    protected override void Execute(GameEntity entity)
    {
        entity.ReplaceLookAtDir(entity.lookAtPosition.Value - entity.position.Value);
        entity.RemoveLookAtPosition();
    }
}

/// <summary>Those who stand on the ground look along it.</summary>
public sealed class SurfaceLookAtDirectionSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.LookAtDir, GameMatcher.AlighWithSurface))
{
    protected override void Execute(GameEntity entity) =>
        entity.lookAtDir.Direction = entity.lookAtDir.Direction.ProjectOnPlane(entity.rotation.Value * Vector3.Up);
}

/// <summary>Turns entities at once, and drops the request at the end of the frame.</summary>
public sealed class ApplyLookAtSystem(Contexts contexts) : IExecuteSystem, ICleanupSystem
{
    private readonly Group<GameEntity> _turning =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.LookAtDir, GameMatcher.Rotation).NoneOf(GameMatcher.LerpLookAt));

    /// <summary>The rotation the entity asks for. A request without a direction asks for the one it has.</summary>
    public static Quaternion WantedRotation(GameEntity entity)
    {
        var (rotation, direction) = (entity.rotation.Value, entity.lookAtDir.Direction.Normalized);
        if (direction == Vector3.Zero)
            return rotation;

        return entity.isAlighWithSurface
            ? Quaternion.FromTo(rotation * Vector3.Forward, direction) * rotation
            : Quaternion.LookRotation(direction);
    }

    public void Execute()
    {
        foreach (var entity in _turning)
            entity.rotation.Value = WantedRotation(entity);
    }

    public void Cleanup()
    {
        foreach (var entity in _turning)
            entity.RemoveLookAtDir();
    }
}

/// <summary>Turns gradually those whom <see cref="ApplyLookAtSystem"/> leaves out.</summary>
public sealed class LerpLookAtSystem(Contexts contexts, ITimeService time)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.LerpLookAt, GameMatcher.LookAtDir, GameMatcher.Rotation))
{
    protected override void Execute(GameEntity entity)
    {
        var (lerp, wanted) = (entity.lerpLookAt, ApplyLookAtSystem.WantedRotation(entity));
        entity.rotation.Value =
            QuaternionUtil.SmoothDamp(entity.rotation.Value, wanted, ref lerp.Velocity, lerp.Speed, time.DeltaTime);
    }
}
