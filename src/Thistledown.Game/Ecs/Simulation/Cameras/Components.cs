using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

[Game(41)]
public sealed class CameraComponent : IComponent
{
    public Camera Value = null!;
}

[Game(82), Events(Added = 15, Removed = 16)]
public sealed class CameraDisabledComponent : IComponent;

[Game(66)]
public sealed class PlayerCameraComponent : IComponent;

/// <summary>A request, on an entity of its own, to switch the player's camera on or off.</summary>
[Meta(1)]
public sealed class EnablePlayerCameraComponent : IComponent
{
    public bool State;
}

[Game(46)]
public sealed class FollowCameraConfigComponent : IComponent
{
    public float Height;
    public float Distance;
    public float PositionDumpSpeed;
    public float TargetPointHeight;
}

/// <summary>Whom the player's camera follows.</summary>
[Game(47), Unique(Label = "ECS.FollowCameraTargetComponent")]
public sealed class FollowCameraTargetComponent : IComponent
{
    public EntityRef<GameEntity> Entity;
}

/// <summary>A command, on an entity of its own, to put the follow camera in place without easing.</summary>
[Game(178)]
public sealed class WarpCameraComponent : IComponent;
