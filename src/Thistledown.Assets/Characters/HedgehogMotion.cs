/*
 * Poses the hedgehog from formulas instead of recorded clips. CreateAnimator wraps two poses as
 * states, chosen by "IsRunning", and each pose works out the whole figure from the time or phase
 * it is given. The poses keep no state of their own. They add to resting positions and leave some
 * joints alone, so they need the transforms back at rest before each call, or offsets would pile
 * up and a running pose would linger in the idle one.
 */
using Thistledown.Engine.Animation;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using static Thistledown.Assets.Characters.Rhythm;

namespace Thistledown.Assets.Characters;

/// <summary>How a hedgehog moves, standing and running.</summary>
internal sealed class HedgehogMotion(Bone[] bones, Transform trunk, Transform load)
{
    private const string IsRunning = "IsRunning";
    /// <summary>
    /// The idle loop holds exactly four breaths, 4 x 2.25 = 9, and its other movements fade out
    /// before the end. Another length that cuts a breath short would make the loop jump.
    /// </summary>
    private const float IdleSeconds = 9f, StrideSeconds = 0.34f;
    private const float BreathSeconds = 2.25f, BlinkSeconds = 0.09f;

    /// <summary>
    /// Needs the array in the order of the Joint enum, with each slot filled.
    /// </summary>
    private Transform this[Joint joint] => bones[(int)joint].Transform;

    /// <summary>
    /// The list covers what the two poses move, so a newly moved transform belongs in it too. The
    /// footfalls come at 0.25 and 0.75, when one diagonal pair of legs and then the other is
    /// farthest ahead and touches down.
    /// </summary>
    public Animator CreateAnimator(Action footfall) => new(
        [trunk, load, .. bones.Select(bone => bone.Transform)],
        new AnimationState("Idle", IdleSeconds, phase => Idle(phase * IdleSeconds))
        {
            Condition = (IsRunning, 0), StartsAnywhere = true,
        },
        new AnimationState("Scurry", StrideSeconds, Scurry)
        {
            Condition = (IsRunning, 1), Events = [new(0.25f, footfall), new(0.75f, footfall)],
        });

    private void Idle(float time)
    {
        var breath = Wave(time / BreathSeconds);
        this[Joint.Back].LocalScale = Vector3.One + new Vector3(0.022f, 0.026f, 0.008f) * breath;
        load.LocalPosition += Vector3.Up * (0.04f * breath);

        var (sniffing, wondering) = (During(time, 2.4f, 4.1f), During(time, 5.6f, 7.6f));
        var twitch = sniffing * Wave(time * 5f);
        Turn(Joint.Head, -4f - breath - 9f * sniffing + 1.2f * twitch, 11f * sniffing - 9f * wondering, 8f * wondering);
        this[Joint.Nose].LocalPosition += Vector3.Up * (0.025f * twitch);
        this[Joint.Nose].LocalScale = new Vector3(1f + 0.09f * twitch);

        // Blinks add up, and a sum above 1.11 would turn the eyes inside out. Even the quick pair,
        // 0.3 seconds apart, is over three blink widths apart.
        var shut = Blink(1.7f) + Blink(4.9f) + Blink(5.2f) + Blink(8.2f);
        this[Joint.Eyes].LocalScale = new Vector3(1f, 1f - 0.9f * shut, 1f);
        Turn(Joint.RightEar, z: -16f * During(time, 6.2f, 7f) * Wave(time * 4f));
        Turn(Joint.Tail, y: 22f * wondering * Wave(time * 3f));

        float Blink(float moment) => Anatomy.Bell((time - moment) / BlinkSeconds);
    }

    private void Scurry(float phase)
    {
        var (sway, bounce) = (Wave(phase), Wave(phase * 2f + 0.25f));
        // Runs from 0.03 at a footfall to 0.25 between footfalls, so the body never sinks below
        // its rest. The load hangs from the root, not the trunk, and needs the same lift
        // separately.
        var lift = Vector3.Up * (0.14f + 0.11f * bounce);
        trunk.LocalPosition += lift;
        load.LocalPosition += lift;
        trunk.LocalRotation = Quaternion.Euler(-2f, 3f * Wave(phase + 0.25f), 4.5f * sway);

        // The coat, the head and the ears each trail a little behind the bounce.
        var trailing = Wave(phase * 2f + 0.05f);
        this[Joint.Back].LocalScale = Vector3.One + new Vector3(-0.02f, 0.03f, 0f) * trailing;
        Turn(Joint.Head, -2f - 2f * trailing, z: -3f * sway);
        Perk(Joint.RightEar, 1f, trailing);
        Perk(Joint.LeftEar, -1f, trailing);
        Turn(Joint.Tail, 12f, 28f * sway);

        Step(Joint.RightHand, phase);
        Step(Joint.LeftFoot, phase);
        Step(Joint.LeftHand, phase + 0.5f);
        Step(Joint.RightFoot, phase + 0.5f);
    }

    /// <summary>Stands an ear out of the coat, where the camera behind can see it flap.</summary>
    private void Perk(Joint ear, float side, float flap)
    {
        this[ear].LocalPosition += new Vector3(0.1f * side, 0.07f, 0f);
        this[ear].LocalScale = new Vector3(1.15f);
        Turn(ear, 6f + 8f * flap, -16f * side, (-10f + 9f * flap) * side);
    }

    private void Step(Joint leg, float phase)
    {
        // For the first half of its cycle around phase 0, from -0.25 to 0.25, the leg swings
        // forward in the air. For the other half it is held down and slides back.
        var (ahead, raised) = (Wave(phase), MathF.Max(0f, Wave(phase + 0.25f)));
        this[leg].LocalPosition += new Vector3(0f, 0.25f * raised, 0.3f * ahead);
        Turn(leg, 8f - 42f * ahead);
    }

    /// <summary>
    /// Replaces the rotation, and an angle left out becomes 0, so a second call for the same joint
    /// in one pose would undo the first.
    /// </summary>
    private void Turn(Joint joint, float x = 0f, float y = 0f, float z = 0f) =>
        this[joint].LocalRotation = Quaternion.Euler(x, y, z);
}
