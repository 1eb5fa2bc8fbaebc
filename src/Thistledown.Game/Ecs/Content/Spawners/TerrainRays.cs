using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;

namespace Thistledown.Game.Ecs.Content.Spawners;

public static class TerrainRays
{
    private const float Length = 150f;

    /// <summary>Where a thing dropped from a point lands. A miss is a fault of the scene, and goes to the caller's log.</summary>
    public static Vector3? TerrainBelow(this PhysicsWorld physics, Vector3 point, ILog log)
    {
        if (physics.Raycast(new Ray(point, Vector3.Down), Length, LayerMask.Of(Layers.Terrain), out var hit))
            return hit.Point;

        log.Err("Failed to raycast spawned animal position");
        return null;
    }
}
