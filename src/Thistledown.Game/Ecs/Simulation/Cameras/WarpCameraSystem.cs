using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>Jumps the camera ahead of a player who has just arrived; from there it draws back to its place.</summary>
public sealed class WarpCameraSystem(Contexts contexts, CameraClearance clearance)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.WarpCamera.Added())
{
    private readonly Group<GameEntity> _cameras = contexts.game.GetGroup(FollowCameraRig.Cameras);

    protected override bool Filter(GameEntity entity) => entity.isWarpCamera;

    protected override void Execute(GameEntity command)
    {
        if (FollowCameraRig.Find(contexts.game, _cameras) is { } rig)
        {
            rig.Camera.Position = clearance.OccludePos(rig.Feet, rig.PointAhead);
            rig.Camera.Forward = rig.LookPoint - rig.PointBehind;
        }

        command.Destroy();
    }
}
