/*
 * Joins the animal states into one feature and holds the helpers they share. A state is a flag on
 * the entity: chase and flee start from a wandering animal, clear its wander flag and set it again
 * when they end, while an attack follows a chase or another attack. The order of the list
 * therefore decides which state claims a wandering animal first.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Physics;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Simulation.Animals;

/// <summary>The animals' states. One that could both chase and flee chases, because that is asked first.</summary>
public sealed class AiFeature(
    Contexts contexts,
    ITimeService time,
    IRandomService random,
    RaycastSettings raycast,
    PhysicsWorld physics,
    Clock clock,
    DebugLines lines) : Feature(
    new AttackStateFeature(contexts),
    new ChaseStateFeature(contexts, clock),
    new FleeStateFeature(contexts, lines),
    new WanderStateFeature(contexts, time, random, raycast, physics));

internal static class AnimalExtensions
{
    public static float SquaredDistanceTo(this GameEntity animal, Vector3 point) =>
        Vector3.DistanceSquared(animal.position.Value, point);

    /// <summary>Whom the animal is after; null once they are dead or gone.</summary>
    public static GameEntity? LivingTarget(this GameEntity animal) =>
        animal.hasChaseTarget && animal.chaseTarget.Entity.Value is { isDead: false } target ? target : null;

    /// <summary>
    /// No living target counts as out of range. The limit itself is within: for a distance of 2, a
    /// squared distance of 4 still passes.
    /// </summary>
    public static bool IsTargetWithin(this GameEntity animal, float distance) =>
        animal.LivingTarget() is { } target && animal.SquaredDistanceTo(target.position.Value) <= distance * distance;

    public static void SetPace(this GameEntity animal, float speed, float turnSpeed)
    {
        animal.ReplaceAiAgent(speed);
        animal.ReplaceLerpLookAt(turnSpeed, Quaternion.Identity);
    }
}
