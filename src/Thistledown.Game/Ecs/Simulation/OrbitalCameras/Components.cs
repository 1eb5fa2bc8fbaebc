using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.OrbitalCameras;

[Game(5)]
public sealed class OrbitalCameraComponent : IComponent
{
    [PrimaryKey] public string Id = null!;
    public float Radius;
    public float RotationSpeed;
    public float MinAngle;
    public float MaxAngle;
    public Vector3 LookPosition;
}

/// <summary>A drag not yet applied, in pixels.</summary>
[Game(6)]
public sealed class OrbitalCameraOffsetComponent : IComponent
{
    public Vector2 Offset;
}

[Game(148)]
public sealed class OrbitalCameraZoomComponent : IComponent
{
    public float Speed;
    public float MinRadius;
    public float MaxRadius;
}

/// <summary>A pinch not yet applied, in pixels.</summary>
[Game(149)]
public sealed class OrbitalCameraZoomDeltaComponent : IComponent
{
    public float Delta;
}

/// <summary>A command, on an entity of its own, to switch an orbital camera on or off.</summary>
[Game(4)]
public sealed class EnableOrbitalCameraCommandComponent : IComponent
{
    public string CameraId = null!;
    public bool State;
}
