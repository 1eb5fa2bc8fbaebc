using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Transforms;

[Game(71)]
public sealed class PositionComponent : IComponent
{
    public Vector3 Value;
}

/// <summary>Where the entity stood a frame ago.</summary>
[Game(72)]
public sealed class PreviousPositionComponent : IComponent
{
    public Vector3 Value;
}

/// <summary>Keep <see cref="MovingComponent"/> up to date for this entity.</summary>
[Game(43)]
public sealed class CheckIsMovingComponent : IComponent;

[Game(63), Events(Added = 139, Removed = 140)]
public sealed class MovingComponent : IComponent;

/// <summary>The transform leads and the position follows.</summary>
[Game(105)]
public sealed class SyncPositionWithTransformComponent : IComponent;

/// <summary>The position leads and the transform follows.</summary>
[Game(39)]
public sealed class ApplyPositionToTransformComponent : IComponent;

/// <summary>Move the transform to the position once.</summary>
[Game(38)]
public sealed class ApplyPositionOneTimeComponent : IComponent;

[Game(81)]
public sealed class RotationComponent : IComponent
{
    public Quaternion Value;
}

[Game(106)]
public sealed class SyncRotationWithTransformComponent : IComponent;

[Game(40)]
public sealed class ApplyRotationToTransformComponent : IComponent;

/// <summary>A steady spin, in degrees a second about each axis.</summary>
[Game(80)]
public sealed class RotateWithSpeedComponent : IComponent
{
    public Vector3 Speed;
}

[Game(7)]
public sealed class UniformScaleComponent : IComponent
{
    public float Value;
}
