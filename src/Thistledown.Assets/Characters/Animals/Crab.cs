/*
 * Builds the crab's shared mesh and poses its joints, with some limbs put to unusual use: Head
 * carries the eyestalks, and each leg limb moves three legs, two on one side and one on the other.
 * Walking and running are one gait with a different yaw and claw height. The legs hang from the
 * body, so poses that lower or tilt it undo that in the legs. Shifts of a joint add up within a
 * pose, whereas a second turn would replace the first.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Characters.Animals.AnimalParts;
using static Thistledown.Assets.Characters.Rhythm;

namespace Thistledown.Assets.Characters.Animals;

/// <summary>A red crab with eyes on stalks. It goes sideways, and turns to face whom it pinches.</summary>
internal sealed class Crab : ChaserModel
{
    private const uint Red = 0xE8482F, Coral = 0xFA7A4C, Sandy = 0xFFE0B0;

    private static readonly Skull Shell = new(new(0f, 1.15f, 0f), new(1.5f, 0.82f, 1.15f));
    private static readonly Skull Eyeball = new(new(0.48f, 2.42f, 0.62f), new(0.38f, 0.42f, 0.36f));
    private static readonly Vector3 Shoulder = new(1.15f, 1.05f, 0.5f), Wrist = new(1.9f, 1.55f, 1.25f);
    private static readonly Quaternion ClawTurn = Quaternion.Euler(22f, 6f, -6f);
    /// <summary>
    /// Takes a point of the hand through the same turn and move that Claw gives the hand, so the
    /// pincer stays on the palm when either changes. Wrist and ClawTurn must be set above this
    /// line.
    /// </summary>
    private static readonly Vector3 Hinge = Wrist + ClawTurn * new Vector3(-0.28f, 0.44f, 0f);

    // The legs step in two sets of three, so that it always stands on a tripod.
    private static readonly Mesh Mesh = Shape.Merge(
        Body().Following(Limb.Body), Stalks().Following(Limb.Head), Eyeballs().Following(Limb.Eyes),
        Claw().Paired(Limb.RightArm), Pincer().Paired(Limb.RightPincer),
        Tripod().Paired(Limb.RightLeg)).ToMesh();

    public Crab() : base(Mesh, new BlobShadow(5f, 4.4f))
    {
        AddJoint(Limb.Body, null, Shell.Middle);
        AddJoint(Limb.Head, Limb.Body, new(0f, 1.7f, 0.5f));
        // At the height of the stalks' tips, so that a blink lowers the eyes onto them: squashed
        // to a tenth, their tops drop from 2.84 to about 2.22.
        AddJoint(Limb.Eyes, Limb.Head, Eyeball.Middle with { X = 0f, Y = 2.15f });
        AddPair(Limb.RightArm, Limb.Body, Shoulder);
        // AddPair would give both pincers the same parent, but each must hang from its own arm.
        AddJoint(Limb.RightPincer, Limb.RightArm, Hinge);
        AddJoint(Limb.LeftPincer, Limb.LeftArm, Anatomy.OnTheLeft(Hinge));
        AddPair(Limb.RightLeg, Limb.Body, Shell.Middle);
    }

    protected override (float Walk, float Run) StrideSeconds => (0.4f, 0.22f);

    protected override void Idle(float time)
    {
        var (waving, snipping) = (During(time, 1.6f, 3.6f), During(time, 4f, 5.6f));
        Crouch(0.04f * Wave(time / 1.5f));
        Turn(Limb.Head, z: 7f * Wave(time / 3f));
        Turn(Limb.RightArm, -30f * waving, z: waving * (8f + 12f * Wave(time * 2f)));
        Turn(Limb.LeftArm, 4f * Wave(time / 2f));
        TurnBoth(Limb.RightPincer, z: 18f * snipping * Wave(time * 4f));
    }

    protected override void Walk(float phase) => Scuttle(phase, yaw: 70f, clawsUp: 0f);

    protected override void Run(float phase) => Scuttle(phase, yaw: 35f, clawsUp: 14f);

    protected override void Attack(float poised, float striking)
    {
        Shift(Limb.Body, y: 0.2f * poised, z: 0.6f * striking - 0.3f * poised);
        Turn(Limb.Body, 8f * striking - 14f * poised);
        // Undoes the body's tilt exactly. The legs share its pivot, so they stay upright while the
        // shell rocks above them.
        TurnBoth(Limb.RightLeg, 14f * poised - 8f * striking);
        TurnBoth(Limb.RightArm, 30f * striking - 34f * poised, 14f * poised - 32f * striking, 10f * poised);
        TurnBoth(Limb.RightPincer, z: 36f * poised - 20f * striking);
        Turn(Limb.Head, 14f * striking);
    }

    private static Shape Body()
    {
        var shell = Shell.Ball(20).Shaded(Red, Coral).Marked(Sandy, point => -0.3f - point.Y);
        // The spots are set on a unit ball and then stretched with it to the shell's radii, which
        // keeps them on its surface. Their bearings run from 70 to 292 degrees, leaving the front
        // clear for the face.
        var spots = Shape.Many(7, i => Shape.Ellipsoid(0.15f, 0.03f, 0.18f, 10).Scale(i % 2 == 0 ? 1f : 0.65f).Move(0f, 0.99f, 0f)
            .Turn(22f + 17f * (i % 3), 70f + 37f * i)).Scale(Shell.Radii.X, Shell.Radii.Y, Shell.Radii.Z).Paint(Sandy);
        var spikes = Shape.Many(3, i => Shape.Cone(0.2f, 0.42f, 5).Turn(x: 72f).Move(0f, 0.15f, 0.9f).Turn(y: 78f + 22f * i))
            .Scale(1.4f, 1f, 1.1f).Paint(Coral).Mirrored();
        var grin = Shape.Surface(6, 3, (u, v) =>
            new Vector3((u * 2f - 1f) * 0.36f * MathF.Sin(v * MathF.PI / 2f), 0.18f - 0.32f * MathF.Cos(v * MathF.PI / 2f),
                0.02f));
        var tongue = Button(0.15f, 0.08f, 0.02f, 8).Move(0f, -0.05f, 0.03f).Paint(Pink);
        return Shape.Merge(Shell.Blushing(shell, 0.75f, 0.1f, 0.24f), (spots + spikes).Move(Shell.Middle),
            Shell.Lay(grin.Paint(0x5E1C1C) + tongue))
            .Gloss(0.25f).Glow(FurGlow);
    }

    private static Shape Stalks() =>
        Shape.Rod(new(0.4f, 1.6f, 0.5f), Eyeball.Middle with { Y = 2.15f }, 0.13f, 6).Paint(Coral).Glow(FurGlow).Mirrored();

    private static Shape Eyeballs()
    {
        var ball = Eyeball.Ball(14).Paint(Snow).Marked(Coral, point => 0.4f * point.Y - point.Z - 0.02f).Move(Eyeball.Middle);
        var eye = ball.Glow(FurGlow) + Eyeball.Lay(Eye(0.23f, 0x7A4322));
        // A moved copy, not a mirror image, keeps the highlights on the same side in both eyes.
        return eye + eye.Move(-2f * Eyeball.Middle.X, 0f, 0f);
    }

    /// <summary>
    /// The tip is marked while the finger is straight and y still measures its length; bending
    /// comes last.
    /// </summary>
    private static Shape Finger(float radius, float length) =>
        Shape.Lathe(10, Outline.Smooth(2, (0f, -0.1f), (radius, length * 0.25f), (radius * 0.75f, length * 0.65f), (0f, length)))
            .Paint(Coral).Marked(Sandy, point => point.Y - length * 0.78f).Bend(70f);

    private static Shape Claw()
    {
        var arm = Shape.Tube(Curve.Through(Shoulder, new(1.72f, 1.08f, 0.85f), Wrist), 0.2f, 0.24f, steps: 5).Paint(Red);
        var hand = Shape.Ellipsoid(0.62f, 0.52f, 0.44f, 14).Move(0f, 0.32f, 0f).Shaded(Red, Coral)
            + Finger(0.4f, 1.5f).Turn(y: -90f).Turn(z: -26f).Move(0.2f, 0.26f, 0f);
        return (arm + hand.Turn(ClawTurn).Move(Wrist)).Gloss(0.25f).Glow(FurGlow);
    }

    private static Shape Pincer() => Finger(0.27f, 1.05f).Turn(y: 90f).Turn(z: 48f).Turn(ClawTurn).Move(Hinge).Glow(FurGlow);

    private static Shape Tripod()
    {
        var bend = Curve.Through(new(1f, 0.9f, 0f), new(1.65f, 0.98f, 0f), new(2.05f, 0.6f, 0f), new(2.15f, 0f, 0f));
        var leg = Shape.Tube(bend, along => 0.19f - 0.15f * along * along, steps: 6).Shaded(Coral, Red).Glow(FurGlow);
        // Two legs on the right and one on the left. Paired mirrors the set for the other limb, so
        // each side ends up with legs at 4 degrees one way and 20 and 44 the other.
        return leg.Turn(y: -4f) + leg.Turn(y: 44f).Scale(0.95f, 1f, 0.9f) + leg.Turn(y: 20f).Scale(-1f, 1f, 1f);
    }

    /// <summary>Lowers the shell between legs that stay where they stand.</summary>
    private void Crouch(float depth)
    {
        // The legs are children of the body, so raising them by the same depth cancels its drop. A
        // negative depth lifts the shell instead.
        Shift(Limb.Body, y: -depth);
        Shift(Limb.RightLeg, y: depth);
        Shift(Limb.LeftLeg, y: depth);
    }

    private void Scuttle(float phase, float yaw, float clawsUp)
    {
        var sway = Wave(phase);
        Crouch(0.05f * Wave(phase * 2f));
        Turn(Limb.Body, y: yaw, z: 2f * sway);
        Turn(Limb.Head, y: -0.45f * yaw, z: -5f * sway);
        Turn(Limb.RightArm, -clawsUp + 7f * sway, clawsUp);
        // Written out because TurnBoth gives both sides the same turn about x, whereas here the
        // claws must bob by turns.
        Turn(Limb.LeftArm, -clawsUp - 7f * sway, -clawsUp);
        TurnBoth(Limb.RightPincer, z: clawsUp * sway);
        // These shifts run along the shell's own width, which a yaw of 70 lays nearly along the
        // root's forward axis. The two sets slide opposite ways and lift half a cycle apart, so
        // that one stands while the other steps. Both add to what Crouch has shifted.
        Shift(Limb.RightLeg, -0.25f * sway, 0.22f * MathF.Max(0f, Wave(phase + 0.25f)));
        Shift(Limb.LeftLeg, 0.25f * sway, 0.22f * MathF.Max(0f, Wave(phase + 0.75f)));
    }
}
