using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>
/// Pulls the follow camera in while its trigger touches something or scenery hides whom it follows, and lets it out again
/// when there is room.
/// </summary>
public sealed class CameraCollisionView(FollowCameraConfigViewComponent tuning, float minDist = 0.5f, float zoomSpeed = 25f)
    : Script, ITriggerListener
{
    private const float ReturnSpeed = 12f;

    // Backing out only into free space keeps it from bumping against the same wall again and again.
    private const float RoomToReturn = 3.5f;

    // The top of the hedgehog's back: what hides only its feet is no reason to move.
    private const float SightHeight = 1.8f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.HouseWalls, Layers.Obstacles);

    [Inject] private readonly Contexts _contexts = null!;
    private double _touchingUntil;

    public void OnTriggerStay(Collider other) => _touchingUntil = Clock.Time + 2 * Clock.FixedDeltaTime;

    protected override void OnUpdate()
    {
        // Asked for each time, because a pooled camera is created before it has an entity.
        if (Owner.GetLinkedEntity<GameEntity>()?.followCameraConfig is not { } config
            || _contexts.game.followCameraTarget.Entity.Value is not { } target)
            return;

        var (seen, eye) = (target.position.Value + Vector3.Up * SightHeight, Transform.Position);
        var backwards = Vector3.Cross(Vector3.Up, Transform.Right);
        if (Clock.Time < _touchingUntil || Host.Physics.Linecast(seen, eye, Solid, out _))
            config.Distance = Scalar.MoveTowards(config.Distance, minDist, Clock.DeltaTime * zoomSpeed);
        else if (config.Distance < tuning.Distance && !Host.Physics.Linecast(seen, eye + backwards * RoomToReturn, Solid, out _))
            config.Distance = Scalar.MoveTowards(config.Distance, tuning.Distance, Clock.DeltaTime * ReturnSpeed);
    }
}
