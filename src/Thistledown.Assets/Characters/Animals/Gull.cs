/*
 * Models a bird whose wings take the arm limbs, and moves it in three poses, of which the running
 * one is a flight. The mesh is built once from the static measures, which must be set above it,
 * and each instance hangs its own joints at the same pivots, parents first. The other limbs follow
 * the body, so a pose that tips it turns the head or legs back where they should stay level.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using static Thistledown.Assets.Characters.Animals.AnimalParts;
using static Thistledown.Assets.Characters.Rhythm;

namespace Thistledown.Assets.Characters.Animals;

/// <summary>A plump gull that waddles along the beach, and skims away on its wings when startled.</summary>
internal sealed class Gull : AnimalModel
{
    private const uint Mist = 0xF2F6FA, Silver = 0xB4C4D6, Slate = 0x8FA5BC, Soot = 0x3C4454;
    private const uint Yellow = 0xFFC838, Orange = 0xF58E38;

    private static readonly Skull Face = new(new(0f, 2.72f, 0.72f), new(0.8f, 0.76f, 0.78f));
    private static readonly Vector3 Middle = new(0f, 1.5f, 0f), Neck = new(0f, 1.9f, 0.55f), Rump = new(0f, 1.6f, -1f);
    private static readonly Vector3 Shoulder = new(0.84f, 1.72f, 0.5f), Hip = new(0.36f, 0.85f, 0f);

    private static readonly Mesh Mesh = Shape.Merge(
        Body().Following(Limb.Body), Head().Following(Limb.Head), Tail().Following(Limb.Tail),
        Face.Lay(Eyes(0.42f, 0.12f, 0.17f, 0x4A6488)).Following(Limb.Eyes),
        Wing().Paired(Limb.RightArm), Leg().Paired(Limb.RightLeg)).ToMesh();

    public Gull() : base(Mesh, new BlobShadow(2.8f, 3.8f))
    {
        AddJoint(Limb.Body, null, Middle);
        AddJoint(Limb.Head, Limb.Body, Neck);
        AddJoint(Limb.Eyes, Limb.Head, Face.At(new(0f, 0.12f, 0f)));
        AddJoint(Limb.Tail, Limb.Body, Rump);
        AddPair(Limb.RightArm, Limb.Body, Shoulder);
        AddPair(Limb.RightLeg, Limb.Body, Hip);
    }

    protected override (float Walk, float Run) StrideSeconds => (0.46f, 0.4f);

    // Looks about, pecks at the sand, and shakes out its wings.
    protected override void Idle(float time)
    {
        var (looking, pecking, ruffling) = (During(time, 0.2f, 2f, 0.15f), During(time, 2.4f, 4f), During(time, 4.7f, 5.8f));
        Turn(Limb.Body, 34f * pecking);
        TurnBoth(Limb.RightLeg, -34f * pecking);
        Turn(Limb.Head, pecking * (34f + 12f * Wave(time * 3f)), 32f * looking, -10f * looking);
        TurnBoth(Limb.RightArm, 10f * ruffling, -ruffling * (24f + 10f * Wave(time * 6f)));
        Turn(Limb.Tail, y: 16f * ruffling * Wave(time * 6f));
    }

    protected override void Walk(float phase)
    {
        // Keeps time with the lift of the right leg, whose wave has the same offset, so the body
        // tips up on the side whose foot is off the ground. The head rolls back by the same angle.
        var waddle = 7f * Wave(phase + 0.25f);
        Shift(Limb.Body, y: 0.04f + 0.04f * Wave(phase * 2f + 0.25f));
        Turn(Limb.Body, 3f, z: waddle);
        Shift(Limb.Head, z: 0.1f * Wave(phase * 2f));
        Turn(Limb.Head, z: -waddle);
        Turn(Limb.Tail, y: 2f * waddle);
        Step(Limb.RightLeg, phase, 32f, 0.18f);
        Step(Limb.LeftLeg, phase + 0.5f, 32f, 0.18f);
    }

    protected override void Run(float phase)
    {
        // Body and wings work against each other: at a wave of 1 the height is 1.3 and the wings'
        // first angle 50, at -1 they are 1.7 and -34.
        Shift(Limb.Body, y: 1.5f - 0.2f * Wave(phase));
        Turn(Limb.Body, 12f);
        Shift(Limb.Head, y: -0.15f, z: 0.25f);
        Turn(Limb.Head, -4f);
        TurnBoth(Limb.RightArm, 8f + 42f * Wave(phase), -82f, 80f);
        // Lengthens the folded wings for flight. Idle and Walk do not set this scale, so they rely
        // on the joints being back at rest.
        Stretch(Limb.RightArm, y: 1.6f, z: 1.35f);
        Stretch(Limb.LeftArm, y: 1.6f, z: 1.35f);
        Stretch(Limb.Tail, x: 1.4f);
        TurnBoth(Limb.RightLeg, 85f);
    }

    /// <summary>
    /// Marked after the move, so the mask is in the model's space: silver lies above y = 1.8 and
    /// behind z = 0.3.
    /// </summary>
    private static Shape Body() =>
        Shape.Lathe(14, Outline.Smooth(2, (0f, -1.45f), (0.5f, -0.95f), (0.9f, 0f), (0.75f, 0.75f), (0f, 1.15f)))
            .Turn(x: 92f).Move(Middle).Shaded(Mist, Snow)
            .Marked(Silver, point => MathF.Min(point.Y - 1.8f, 0.3f - point.Z)).Glow(FurGlow);

    private static Shape Head()
    {
        var neck = Shape.Ellipsoid(0.64f, 0.8f, 0.62f, 12).Move(0f, 2f, 0.56f).Paint(Snow);
        // Serves for both halves of the beak. The lower one gets its red tip, beyond 0.58, before
        // it is scaled and turned, while y still runs along the bill.
        var bill = Shape.Lathe(8, (0.24f, 0f), (0.21f, 0.4f), (0.16f, 0.68f), (0f, 0.9f)).Paint(Yellow);
        var beak = bill.Scale(1f, 1f, 0.8f).Bend(26f).Turn(x: 80f)
            + bill.Marked(0xE8483C, point => point.Y - 0.58f).Scale(0.8f, 0.75f, 0.6f).Turn(x: 102f).Move(0f, -0.1f, 0f);
        var tuft = Shape.Many(3, i => Shape.Cone(0.11f, 0.5f - 0.08f * i, 5).Bend(-50f).Turn(x: 10f - 26f * i)
            .Move(0f, 0.68f, -0.1f * i));
        return Shape.Merge(
            neck, Face.Blushing(Face.Ball(18).Paint(Snow), 0.58f, -0.2f, 0.17f), tuft.Move(Face.Middle).Paint(Snow),
            beak.Move(Face.At(new(0f, -0.1f, -0.08f)))).Glow(FurGlow + 0.1f);
    }

    // Folded along the flank, with black tips that cross over the tail.
    private static Shape Wing()
    {
        // The white covers about the last 0.17 of each feather: the first ends at -1.75 - 0.62 =
        // -2.37 and is marked from -2.2. The step of 0.28 per feather matches how much sooner the
        // next one ends.
        var feathers = Shape.Many(3, i => Shape.Ellipsoid(0.07f, 0.19f, 0.62f - 0.08f * i, 8).Turn(x: -7f * i)
            .Move(0f, 0.14f - 0.19f * i, -1.75f + 0.2f * i).Paint(Soot).Marked(Snow, point => -2.2f + 0.28f * i - point.Z));
        var coverts =
            Shape.Ellipsoid(0.2f, 0.52f, 1f, 12).Move(0f, 0f, -0.7f).Shaded(Slate, Silver).Marked(Snow, point => -1.5f - point.Z);
        return (coverts + feathers).Turn(4f, 10f, 12f).Move(Shoulder).Glow(FurGlow);
    }

    /// <summary>
    /// The feathers are moved back before they are turned, so that they fan out from the rump at
    /// -20, 0 and 20 degrees.
    /// </summary>
    private static Shape Tail() =>
        Shape.Many(3, i => Shape.Ellipsoid(0.22f, 0.08f, 0.6f, 8).Move(0f, 0f, -0.45f).Turn(12f, (i - 1) * 20f))
            .Move(Rump).Paint(Snow).Glow(FurGlow);

    private static Shape Leg()
    {
        // Drawn with its toes along y, then turned by 90 degrees to lie flat and point forward.
        var web = Shape.Extrude(0.08f, (0f, -0.12f), (0.32f, 0.5f), (0.13f, 0.44f), (0f, 0.6f), (-0.13f, 0.44f), (-0.32f, 0.5f));
        return (Shape.Cylinder(0.075f, 0.95f, 6) + web.Turn(90f, 10f).Move(0f, 0.06f, 0f)).Move(Hip with { Y = 0f })
            .Paint(Orange).Glow(FurGlow);
    }
}
