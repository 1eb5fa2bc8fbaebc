using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Simulation.Orientation;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Simulation.Cameras;

/// <summary>Keeps the camera in front of walls and above the ground.</summary>
public sealed class CameraClearance(PhysicsWorld physics, RaycastSettings settings)
{
    /// <summary>How low a crowded camera may sink: above the hedgehog's hat, and whatever it carries.</summary>
    public const float LowestEye = 4f;

    private const float OffWall = 0.5f;
    private const float OffGround = 1.5f;
    private const float CeilingNormal = -0.5f;

    private readonly LayerMask _wallsMask = LayerMask.Of(Layers.HouseWalls);

    /// <summary>The place nearest to the wanted one from which the target is still seen.</summary>
    public Vector3 OccludePos(Vector3 target, Vector3 wanted)
    {
        if (physics.Linecast(target, wanted, _wallsMask, out var wall))
        {
            var isCeiling = wall.Normal.Y < CeilingNormal;
            var lowest = MathF.Min(wanted.Y, target.Y + LowestEye);
            var height = isCeiling ? wall.Point.Y - OffWall : MathF.Max(wall.Point.Y, lowest);
            wanted = (wall.Point.XZ + wall.Normal.XZ * OffWall).AtHeight(height);
        }

        if (physics.FindGround(wanted, settings.GroundMask, out var ground))
            wanted.Y = MathF.Max(wanted.Y, ground.Point.Y + OffGround);
        return wanted;
    }
}
