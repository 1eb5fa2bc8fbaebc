/*
 * Eases a rotation towards a target by damping its four components separately; the caller keeps
 * deriv from one call to the next.
 */
using Thistledown.Engine.Mathematics;

namespace Thistledown.Game.Ecs.Simulation.Orientation;

public static class QuaternionUtil
{
    /// <summary>One step of a critically damped turn, the short way round, settling in about the time given.</summary>
    public static Quaternion SmoothDamp(Quaternion rot, Quaternion target, ref Quaternion deriv, float time, float deltaTime)
    {
        // A step of zero would divide by zero below.
        if (deltaTime <= 0f)
            return rot;
        // A quaternion and its negative are the same rotation, so flipping the sign picks the
        // nearer of the two.
        if (Quaternion.Dot(rot, target) <= 0f)
            target = -target;

        var next = Quaternion.Normalize(new Quaternion(
            Scalar.SmoothDamp(rot.X, target.X, ref deriv.X, time, deltaTime),
            Scalar.SmoothDamp(rot.Y, target.Y, ref deriv.Y, time, deltaTime),
            Scalar.SmoothDamp(rot.Z, target.Z, ref deriv.Z, time, deltaTime),
            Scalar.SmoothDamp(rot.W, target.W, ref deriv.W, time, deltaTime)));
        // Normalizing shifts the damped result, so the rate is taken again from the change really
        // made.
        deriv = (next - rot) * (1f / deltaTime);
        return next;
    }
}
