/*
 * Builds the entity of an orbital camera from scene objects when its script starts, and destroys
 * it along with the script. A second script gives that entity its zoom speed and limits a frame
 * later, finding it by the shared id.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.OrbitalCameras;

/// <summary>Makes a camera of the scene an orbital one, switched off at first.</summary>
public sealed class OrbitalCameraView(string id, Transform cameraTransform, Transform targetPoint) : Script
{
    [Inject] private readonly Contexts _contexts = null!;

    public float Radius { get; init; } = 5f;
    public float MinAngle { get; init; }
    public float MaxAngle { get; init; } = 90f;
    public float RotationSpeed { get; init; }
    public Vector3 TargetOffset { get; init; }

    protected override void OnStart()
    {
        var entity = _contexts.game.CreateEntity();
        Owner.Link(entity);
        entity.AddCamera(cameraTransform.Owner.Get<Camera>()!);
        // The look point is worked out once, here, so moving the target point afterwards does not
        // move it.
        entity.AddOrbitalCamera(id, Radius, RotationSpeed, MinAngle, MaxAngle, targetPoint.Position + TargetOffset);
        entity.AddTransform(cameraTransform);
        entity.AddPosition(cameraTransform.Position);
        entity.AddRotation(cameraTransform.Rotation);
        // Setting the flag also triggers EnableOrbitalCameraSystem, which stops position and
        // rotation from reaching the transform until a command clears it.
        entity.isCameraDisabled = true;
    }

    protected override void OnDestroy()
    {
        // The entity is found through the link, so this has to come before Unlink.
        Owner.GetLinkedEntity<GameEntity>()?.Destroy();
        Owner.Unlink();
    }
}

/// <summary>Lets an orbital camera be zoomed.</summary>
public sealed class OrbitalCameraZoomViewComponent(string cameraId, float speed, float minRadius, float maxRadius) : Script
{
    [Inject] private readonly Contexts _contexts = null!;

    // The camera's own script may start after this one.
    protected override void OnStart() => Host.Routines.NextFrame(
        () => _contexts.FindOrbitalCamera(cameraId)?.ReplaceOrbitalCameraZoom(speed, minRadius, maxRadius));
}
