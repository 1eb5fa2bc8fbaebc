using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>Pulls the follow camera in while its trigger touches something, and lets it out again when there is room.</summary>
public sealed class CameraCollisionView(FollowCameraConfigViewComponent tuning, float minDist = 0.5f, float zoomSpeed = 25f)
    : Script, ITriggerListener
{
    private const float ReturnSpeed = 12f;
    private const float ReturnDelay = 0.15f;

    // Backing out only into free space keeps it from bumping against the same wall again and again.
    private const float RoomToReturn = 3.5f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.HouseWalls, Layers.Obstacles);

    private double _returnTime;

    // Asked for each time, because a pooled camera is created before it has an entity.
    private FollowCameraConfigComponent? Config => Owner.GetLinkedEntity<GameEntity>()?.followCameraConfig;

    public void OnTriggerStay(Collider other)
    {
        _returnTime = Clock.Time + ReturnDelay;
        if (Config is { } config)
            config.Distance = MathF.Max(minDist, config.Distance - Clock.DeltaTime * zoomSpeed);
    }

    protected override void OnUpdate()
    {
        if (Clock.Time < _returnTime || Config is not { } config || config.Distance >= tuning.Distance)
            return;

        var backwards = Vector3.Cross(Vector3.Up, Transform.Right);
        if (!Host.Physics.Raycast(new Ray(Transform.Position, backwards), RoomToReturn, Solid, out _))
            config.Distance = Scalar.MoveTowards(config.Distance, tuning.Distance, Clock.DeltaTime * ReturnSpeed);
    }
}
