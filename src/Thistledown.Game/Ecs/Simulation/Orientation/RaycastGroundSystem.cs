/*
 * Casts a ray down through each entity that has a position and a ground component, and stores the
 * point and normal it hits for the systems that align entities with the surface. Calling
 * RaycastGround on an entity enlists it.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Simulation.Orientation;

/// <summary>Finds the ground above or below an entity. Where there is none, the last find stands.</summary>
public sealed class RaycastGroundSystem(Contexts contexts, RaycastSettings settings, PhysicsWorld physics)
    : GroupSystem<GameEntity>(contexts.game.GetGroup(GameMatcher.RaycastGround, GameMatcher.Position))
{
    protected override void Execute(GameEntity entity)
    {
        if (physics.FindGround(entity.position.Value, settings.GroundMask, out var hit))
            (entity.raycastGround.HitPoint, entity.raycastGround.SurfaceNormal) = (hit.Point, hit.Normal);
    }
}

public static class RaycastGroundExtensions
{
    private const float StartAbove = 30f;
    private const float Length = 100f;

    /// <summary>
    /// The ray starts 30 above the point and runs 100 down, so it ends 70 below: from height 10 it
    /// covers 40 to -60.
    /// </summary>
    public static bool FindGround(this PhysicsWorld physics, Vector3 point, LayerMask ground, out RayHit hit) =>
        physics.Raycast(new Ray(point + Vector3.Up * StartAbove, Vector3.Down), Length, ground, out hit);

    /// <summary>Has the ground under the entity looked for in every frame.</summary>
    public static void RaycastGround(this GameEntity entity)
    {
        // Both values stay zero until the first hit, and calling this again discards an earlier
        // find.
        entity.ReplaceRaycastGround(Vector3.Zero, Vector3.Zero);
        // The system's group needs a position, so one is added at the origin only where none
        // exists.
        if (!entity.hasPosition)
            entity.AddPosition(Vector3.Zero);
    }
}
