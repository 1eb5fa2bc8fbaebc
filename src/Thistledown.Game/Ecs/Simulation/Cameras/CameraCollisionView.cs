using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>
/// Pulls the follow camera in while its trigger touches something or scenery hides whom it follows, and lets it out again
/// when there is room. Close in, the camera sinks and its view widens, so that it still shows the way ahead.
/// </summary>
public sealed class CameraCollisionView(FollowCameraConfigViewComponent tuning, float minDist = 0.5f, float zoomSpeed = 25f)
    : Script, ITriggerListener
{
    private const float ReturnSpeed = 12f;

    // Backing out only into free space keeps it from bumping against the same wall again and again.
    private const float RoomToReturn = 3.5f;

    // The top of the hedgehog's back: what hides only its feet is no reason to move.
    private const float SightHeight = 1.8f;

    // The view widens by so many degrees as the camera comes from the one distance to the other.
    private const float Widening = 28f;
    private const float RoomyDistance = 9f, CrampedDistance = 2f;
    private const float WideningSharpness = 5f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.HouseWalls, Layers.Obstacles);

    [Inject] private readonly Contexts _contexts = null!;
    private double _touchingUntil;
    private Camera _camera = null!;
    private float _usualView;

    public void OnTriggerStay(Collider other) => _touchingUntil = Clock.Time + 2 * Clock.FixedDeltaTime;

    protected override void OnCreate()
    {
        _camera = Owner.Get<Camera>()!;
        _usualView = _camera.FieldOfView;
    }

    protected override void OnUpdate()
    {
        // Asked for each time, because a pooled camera is created before it has an entity.
        if (Owner.GetLinkedEntity<GameEntity>()?.followCameraConfig is not { } config
            || _contexts.game.followCameraTarget.Entity.Value is not { hasTransform: true } target)
            return;

        var (seen, eye) = (target.position.Value + Vector3.Up * SightHeight, Transform.Position);
        var backwards = Vector3.Cross(Vector3.Up, Transform.Right);
        if (Clock.Time < _touchingUntil || Host.Physics.Linecast(seen, eye, Solid, out _))
            config.Distance = Scalar.MoveTowards(config.Distance, minDist, Clock.DeltaTime * zoomSpeed);
        else if (config.Distance < tuning.Distance && !Host.Physics.Linecast(seen, eye + backwards * RoomToReturn, Solid, out _))
            config.Distance = Scalar.MoveTowards(config.Distance, tuning.Distance, Clock.DeltaTime * ReturnSpeed);

        var lowest = CameraClearance.LowestEye / target.transform.Value.LocalScale.Y;
        config.Height = Scalar.Lerp(lowest, tuning.Height, config.Distance / tuning.Distance);

        var view = _usualView + Widening * Scalar.SmoothStep(RoomyDistance, CrampedDistance, (eye - seen).XZ.Length());
        _camera.FieldOfView = Scalar.Lerp(view, _camera.FieldOfView, MathF.Exp(-WideningSharpness * Clock.DeltaTime));
    }
}
