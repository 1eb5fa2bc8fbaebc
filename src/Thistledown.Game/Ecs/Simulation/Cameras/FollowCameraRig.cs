using Thistledown.Engine.Entities;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>The player's camera together with whom it follows.</summary>
public readonly record struct FollowCameraRig(Transform Camera, FollowCameraConfigComponent Config, GameEntity Target)
{
    private const float TailLength = 1.6f;

    // Degrees below the middle of the picture: just inside its lower edge.
    private const float LowestTail = 22.5f;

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

    /// <summary>Towards the look point; from close by, as much lower as keeps the target in the picture.</summary>
    public Quaternion WantedRotation
    {
        get
        {
            var (ahead, down) = (LookPoint - Camera.Position, Feet - Camera.Position);
            var toTail = down - down.ProjectOnPlane(Vector3.Up).Normalized * TailLength;
            var dip = MathF.Max(0f, Vector3.Angle(ahead, toTail) - LowestTail);
            return Quaternion.LookRotation(ahead) * Quaternion.Euler(dip, 0f, 0f);
        }
    }

    /// <summary>Null unless both are in the world and have their views.</summary>
    public static FollowCameraRig? Find(GameContext game, Group<GameEntity> cameras) =>
        cameras.GetSingleEntity() is { } camera
        && game.hasFollowCameraTarget
        && game.followCameraTarget.Entity.Value is { hasTransform: true } target
            ? new FollowCameraRig(camera.transform.Value, camera.followCameraConfig, target)
            : null;
}
