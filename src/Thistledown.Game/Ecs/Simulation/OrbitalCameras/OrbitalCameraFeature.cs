using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Core.Gestures;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.OrbitalCameras;

public sealed class OrbitalCameraFeature(Contexts contexts) : Feature(
    new EnableOrbitalCameraByIdSystem(contexts),
    new EnableOrbitalCameraSystem(contexts),
    new OrbitalCameraSystem(contexts),
    new OrbitalCameraZoomSystem(contexts));

public sealed class EnableOrbitalCameraByIdSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.EnableOrbitalCameraCommand))
{
    protected override void Execute(GameEntity entity)
    {
        var command = entity.enableOrbitalCameraCommand;
        contexts.FindOrbitalCamera(command.CameraId)?.isCameraDisabled = !command.State;
        entity.Destroy();
    }
}

/// <summary>An orbital camera that is switched off leaves its transform where it was.</summary>
public sealed class EnableOrbitalCameraSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.CameraDisabled.AddedOrRemoved())
{
    protected override bool Filter(GameEntity entity) => entity.hasCamera && entity.hasOrbitalCamera;

    protected override void Execute(GameEntity entity) =>
        entity.isApplyPositionToTransform = entity.isApplyRotationToTransform = !entity.isCameraDisabled;
}

/// <summary>Moves a camera round its look point by one drag. A drag of nothing just puts it at its radius.</summary>
public sealed class OrbitalCameraSystem(Contexts contexts) : GroupSystem<GameEntity>(
    contexts.game.GetGroup(GameMatcher.Camera, GameMatcher.OrbitalCamera, GameMatcher.OrbitalCameraOffset, GameMatcher.Position))
{
    // From straight above or below, the camera could not tell which way round it had come.
    private const float Steepest = 89.9f;

    protected override void Execute(GameEntity entity)
    {
        var orbit = entity.orbitalCamera;
        var drag = entity.orbitalCameraOffset.Offset * (orbit.RotationSpeed * GesturePace.FrameSeconds);
        var facing = Quaternion.LookRotation(orbit.LookPosition - entity.position.Value).EulerAngles;
        var elevation = MathF.Max(orbit.MinAngle, MathF.Min(orbit.MaxAngle, Scalar.DeltaAngle(0f, facing.X) - drag.Y));
        var forward = Quaternion.Euler(Math.Clamp(elevation, -Steepest, Steepest), facing.Y + drag.X, 0f) * Vector3.Forward;

        entity.ReplacePosition(orbit.LookPosition - forward * orbit.Radius);
        entity.ReplaceLookAtPosition(orbit.LookPosition);
        entity.RemoveOrbitalCameraOffset();
    }
}

public sealed class OrbitalCameraZoomSystem(Contexts contexts)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(
        GameMatcher.OrbitalCamera, GameMatcher.Position, GameMatcher.OrbitalCameraZoomDelta, GameMatcher.OrbitalCameraZoom))
{
    protected override void Execute(GameEntity entity)
    {
        var (orbit, zoom) = (entity.orbitalCamera, entity.orbitalCameraZoom);
        var closer = zoom.Speed * GesturePace.FrameSeconds * entity.orbitalCameraZoomDelta.Delta;
        orbit.Radius = Math.Clamp(orbit.Radius - closer, zoom.MinRadius, zoom.MaxRadius);
        entity.RemoveOrbitalCameraZoomDelta();
        entity.ReplaceOrbitalCameraOffset(Vector2.Zero);
    }
}

public static class OrbitalCameraExtensions
{
    /// <summary>Asks the world to switch an orbital camera on or off in its next frame.</summary>
    public static void SwitchOrbitalCamera(this Contexts contexts, string id, bool on) =>
        contexts.game.CreateEntity().AddEnableOrbitalCameraCommand(id, on);

    /// <summary>The orbital camera with an id; when there is none, that is logged.</summary>
    public static GameEntity? FindOrbitalCamera(this Contexts contexts, string id)
    {
        var camera = contexts.game.GetEntityWithOrbitalCamera(id);
        if (camera is null)
            Log.Err($"No orbital camera has the id {id}");
        return camera;
    }
}
