using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>The player's camera together with whom it follows.</summary>
public readonly record struct FollowCameraRig(
    Transform Camera, Camera Lens, FollowCameraConfigComponent Config, GameEntity Target)
{
    private const float TailLength = 1.6f;

    // Degrees: how far inside the picture's lower edge the tail stays, and the most that the camera looks down for it.
    private const float TailMargin = 4.5f;
    private const float SteepestPitch = 34f;

    public static Matcher<GameEntity> Cameras =>
        GameMatcher.AllOf(GameMatcher.FollowCameraConfig, GameMatcher.Camera, GameMatcher.Transform);

    public Vector3 Feet => Target.transform.Value.Position;

    public Vector3 LookPoint => Feet + Vector3.Up * Config.TargetPointHeight;

    public Vector3 PointBehind => Target.transform.Value.TransformPoint(new Vector3(0f, Config.Height, -Config.Distance));

    public Vector3 PointAhead => Target.transform.Value.TransformPoint(new Vector3(0f, Config.Height, Config.Distance));

    /// <summary>It is ahead of the target and looks the same way, so turning to the target would spin the picture.</summary>
    public bool IsDrawingBack => (Camera.Position - Feet).XZ is var away
        && Vector2.Dot(away, Target.transform.Value.Forward.XZ) > 0f
        && Vector2.Dot(away, Camera.Forward.XZ) > 0f;

    /// <summary>Towards the look point; from close by, lower to keep the target in sight, but never straight down.</summary>
    public Quaternion WantedRotation
    {
        get
        {
            var (ahead, down) = (LookPoint - Camera.Position, Feet - Camera.Position);
            var distance = down.XZ.Length();
            var toTail = PitchOf(down.Y, distance - TailLength);
            var pitch = MathF.Max(PitchOf(ahead.Y, distance), toTail + TailMargin - Lens.FieldOfView / 2f);
            return Quaternion.Euler(MathF.Min(pitch, SteepestPitch), ahead.Bearing, 0f);
        }
    }

    /// <summary>Null unless both are in the world and have their views.</summary>
    public static FollowCameraRig? Find(GameContext game, Group<GameEntity> cameras) =>
        cameras.GetSingleEntity() is { } camera
        && game.hasFollowCameraTarget
        && game.followCameraTarget.Entity.Value is { hasTransform: true } target
            ? new FollowCameraRig(camera.transform.Value, camera.camera.Value, camera.followCameraConfig, target)
            : null;

    private static float PitchOf(float rise, float distance) => MathF.Atan2(-rise, distance) * Scalar.RadiansToDegrees;
}
