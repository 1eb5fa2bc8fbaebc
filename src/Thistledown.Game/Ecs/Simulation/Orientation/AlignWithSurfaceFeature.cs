using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Transforms;

namespace Thistledown.Game.Ecs.Simulation.Orientation;

public sealed class AlignWithSurfaceFeature(Contexts contexts, ITimeService time)
    : Feature(new ApplySurfaceRotationSystem(contexts, time));

/// <summary>Leans an entity with the slope it stands on, keeping its heading.</summary>
public sealed class ApplySurfaceRotationSystem(Contexts contexts, ITimeService time) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.AlighWithSurface, GameMatcher.RaycastGround, GameMatcher.Rotation))
{
    protected override void Execute(GameEntity entity)
    {
        var rotation = entity.rotation.Value;
        var leaning = Quaternion.FromTo(rotation * Vector3.Up, entity.raycastGround.SurfaceNormal) * rotation;
        entity.rotation.Value = entity.hasLerpSurfaceRotation && entity.lerpSurfaceRotation is var lerp
            ? QuaternionUtil.SmoothDamp(rotation, leaning, ref lerp.Velocity, lerp.Speed, time.DeltaTime)
            : Quaternion.Normalize(leaning);
    }
}

/// <summary>Keeps an entity at the height of the ground: at once up to about 90 frames a second, eased beyond.</summary>
public sealed class AlighWithSurfaceSystem(Contexts contexts, ITimeService time) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.AlighWithSurface, GameMatcher.RaycastGround, GameMatcher.Position))
{
    private const float Sharpness = 20f;
    private const float Gain = 5f;

    protected override void Execute(GameEntity entity)
    {
        var share = (1f - MathF.Exp(-Sharpness * time.DeltaTime)) * Gain;
        entity.position.Value.Y = Scalar.Lerp(entity.position.Value.Y, entity.raycastGround.HitPoint.Y, share);
    }
}

public static class AlighWithSurfaceExtensions
{
    /// <summary>Has the entity stay on the ground and lean with it.</summary>
    public static void AlignWithSurface(this GameEntity entity)
    {
        entity.EnableRotation();
        entity.RaycastGround();
        entity.isAlighWithSurface = true;
    }

    /// <summary>The same, with the lean smoothed over about <paramref name="speed"/> seconds.</summary>
    public static void AlignWithSurfaceLerp(this GameEntity entity, float speed)
    {
        entity.AlignWithSurface();
        entity.ReplaceLerpSurfaceRotation(speed, Quaternion.Identity);
    }
}
