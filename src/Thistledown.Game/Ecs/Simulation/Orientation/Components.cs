using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Orientation;

/// <summary>The ground last found below the entity.</summary>
[Game(167)]
public sealed class RaycastGroundComponent : IComponent
{
    public Vector3 HitPoint;
    public Vector3 SurfaceNormal;
}

/// <summary>Stay on the ground and lean with its slope.</summary>
[Game(35)]
public sealed class AlighWithSurfaceComponent : IComponent;

/// <summary>Lean gradually; the speed is a smoothing time in seconds.</summary>
[Game(57)]
public sealed class LerpSurfaceRotationComponent : IComponent
{
    public float Speed;
    public Quaternion Velocity;
}

/// <summary>A request to face this way, good for one frame.</summary>
[Game(59)]
public sealed class LookAtDirComponent : IComponent
{
    public Vector3 Direction;
}

/// <summary>A request to face this point, served once.</summary>
[Game(61)]
public sealed class LookAtPositionComponent : IComponent
{
    public Vector3 Value;
}

[Game(56)]
public sealed class LerpLookAtComponent : IComponent
{
    public float Speed;
    public Quaternion Velocity;
}

[Game(37)]
public sealed class ApplyLookAtComponent : IComponent;

[Game(58)]
public sealed class LookAtDeltaRotationComponent : IComponent
{
    public Quaternion Value;
}

[Game(60)]
public sealed class LookAtFinalRotComponent : IComponent
{
    public Quaternion Value;
}
