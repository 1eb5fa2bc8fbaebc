using Thistledown.Engine.Animation;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.SceneViews;
using Thistledown.Game.Ecs.Simulation.Animals;
using static Thistledown.Assets.Characters.Rhythm;

namespace Thistledown.Assets.Characters.Animals;

/// <summary>The bones that animals choose from. An arm is a foreleg, a wing or a claw.</summary>
internal enum Limb { Body, Head, Eyes, Nose, Tail, RightEar, LeftEar, RightArm, LeftArm, RightLeg, LeftLeg, RightPincer,
LeftPincer }

/// <summary>One animated animal, standing on its root and facing forward. Each kind brings its mesh, joints and poses.</summary>
internal abstract class AnimalModel
{
    protected const float Right = 1f, Left = -1f;

    private const float IdleSeconds = 6f, BlinkSeconds = 0.09f;

    private readonly Bone[] _bones = new Bone[Enum.GetValues<Limb>().Length];
    private readonly Bone _ground;

    protected AnimalModel(Mesh mesh, BlobShadow shadow)
    {
        Root = new SceneObject("Model", Layers.Creatures).With(new MeshRenderer(mesh) { Bones = _bones }, shadow);
        _ground = new Bone(Root.Transform, Vector3.Zero);
        Array.Fill(_bones, _ground);
    }

    public SceneObject Root { get; }

    /// <summary>How long one stride takes.</summary>
    protected abstract (float Walk, float Run) StrideSeconds { get; }

    private Transform this[Limb limb] => _bones[(int)limb].Transform;

    public Animator CreateAnimator(params AnimationState[] more) => new(
        [.. _bones.Where(bone => bone != _ground).Select(bone => bone.Transform)],
        [
            new("Idle", IdleSeconds, phase => Rest(phase * IdleSeconds)) { Trigger = AnimalTriggers.Idle, StartsAnywhere = true },
            new("Walk", StrideSeconds.Walk, Walk) { Trigger = AnimalTriggers.Walk },
            new("Run", StrideSeconds.Run, Run) { Trigger = AnimalTriggers.Run },
            .. more,
        ]);

    /// <summary>The limb on a side, given the right one of its pair.</summary>
    protected static Limb On(float side, Limb right) => side == Right ? right : right + 1;

    /// <param name="time">Seconds into a loop of six.</param>
    protected abstract void Idle(float time);

    protected abstract void Walk(float phase);

    protected abstract void Run(float phase);

    /// <summary>Without a parent, the limb hangs from the root.</summary>
    protected void AddJoint(Limb limb, Limb? parent, Vector3 pivot)
    {
        var above = parent is { } index ? _bones[(int)index] : _ground;
        var joint = new SceneObject(limb.ToString(), Root.Layer).At(pivot - above.Pivot);
        above.Transform.Owner.With(joint);
        _bones[(int)limb] = new Bone(joint.Transform, pivot);
    }

    protected void AddPair(Limb right, Limb? parent, Vector3 rightPivot)
    {
        AddJoint(right, parent, rightPivot);
        AddJoint(On(Left, right), parent, Anatomy.OnTheLeft(rightPivot));
    }

    protected void Turn(Limb limb, float x = 0f, float y = 0f, float z = 0f) =>
        this[limb].LocalRotation = Quaternion.Euler(x, y, z);

    /// <summary>Turns the right limb of a pair, and the left as its mirror image.</summary>
    protected void TurnBoth(Limb right, float x = 0f, float y = 0f, float z = 0f)
    {
        Turn(right, x, y, z);
        Turn(On(Left, right), x, -y, -z);
    }

    protected void Shift(Limb limb, float x = 0f, float y = 0f, float z = 0f) => this[limb].LocalPosition += new Vector3(x, y, z);

    protected void Stretch(Limb limb, float x = 1f, float y = 1f, float z = 1f) => this[limb].LocalScale = new Vector3(x, y, z);

    /// <summary>Swings a leg to and fro, lifting it on its way forward.</summary>
    protected void Step(Limb leg, float phase, float degrees, float lift)
    {
        Shift(leg, y: lift * MathF.Max(0f, Wave(phase + 0.25f)));
        Turn(leg, -degrees * Wave(phase));
    }

    private void Rest(float time)
    {
        var shut = Anatomy.Bell((time - 1.3f) / BlinkSeconds) + Anatomy.Bell((time - 4.6f) / BlinkSeconds);
        Stretch(Limb.Eyes, y: 1f - 0.9f * shut);
        Idle(time);
    }
}

/// <summary>An animal that also has an attack.</summary>
internal abstract class ChaserModel(Mesh mesh, BlobShadow shadow) : AnimalModel(mesh, shadow)
{
    /// <summary>The share of the attack that has played when the blow lands.</summary>
    protected const float Blow = 0.45f;

    private const float AttackSeconds = 1.2f;

    public AnimationState CreateAttack(AnimalCallbacks callbacks) => new("Attack", AttackSeconds, Attack)
    {
        Trigger = AnimalTriggers.Attack,
        Next = "Idle",
        Tag = AnimalCallbacks.AttackAnimTag,
        Behaviour = new AttackStateBehaviour(),
        Events = [new(Blow, callbacks.OnAttack)],
    };

    /// <param name="poised">Rises to 1 as it winds up, and is spent by the blow.</param>
    /// <param name="striking">Leaps to 1 at the blow, and dies away.</param>
    protected abstract void Attack(float poised, float striking);

    private void Attack(float phase)
    {
        var released = Scalar.SmoothStep(Blow - 0.1f, Blow, phase);
        Attack(Scalar.SmoothStep(0f, 0.27f, phase) * (1f - released),
            released * (1f - Scalar.SmoothStep(Blow + 0.08f, 0.85f, phase)));
    }
}
