/*
 * Builds one rabbit mesh when the type is initialised, then poses its joints from a time or a
 * stride phase. The static points serve twice, placing the shapes and placing the joints in the
 * constructor, so a part turns about the spot it was modelled at. Idle sets the joints directly,
 * while Walk and Run both go through Hop with different height and vigour.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using static Thistledown.Assets.Characters.Animals.AnimalParts;
using static Thistledown.Assets.Characters.Rhythm;

namespace Thistledown.Assets.Characters.Animals;

/// <summary>A pale, round rabbit with one ear that flops over, and a tail that shows well from behind.</summary>
internal sealed class Rabbit : AnimalModel
{
    private const uint Fawn = 0xD9B488, Pale = 0xF8E6C4;

    private static readonly Skull Face = new(new(0f, 1.9f, 0.7f), new(1.02f, 0.82f, 0.85f), Muzzle: 0.22f);
    private static readonly Vector3 Middle = new(0f, 0.95f, -0.25f), Neck = new(0f, 1.35f, 0.45f), Rump = new(0f, 0.95f, -1.3f);
    private static readonly Vector3 Ear =
        new(0.36f, 2.5f, 0.55f), Shoulder = new(0.34f, 0.8f, 0.55f), Hip = new(0.66f, 0.65f, -0.5f);
    private static readonly Vector3 Nose = Face.At(new(0f, -0.14f, 0.02f));

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Face and the points that
    /// the builders read; above them it would find nulls and zeros.
    /// </summary>
    private static readonly Mesh Mesh = Shape.Merge(
        Body().Following(Limb.Body), Head().Following(Limb.Head),
        Face.Lay(Eyes(0.44f, 0.08f, 0.2f, 0x7A4322)).Following(Limb.Eyes),
        Shape.Ellipsoid(0.09f, 0.07f, 0.07f, 8).Taper(1.6f).Move(Nose).Paint(0xF0788C).Glow(FurGlow).Following(Limb.Nose),
        Shape.Ball(0.46f, 4).Lumpy(0.06f, 0.2f).Move(Rump).Paint(Snow).Glow(0.5f).Following(Limb.Tail),
        LongEar(8f).Following(Limb.RightEar), LongEar(70f).Scale(-1f, 1f, 1f).Following(Limb.LeftEar),
        Foreleg().Paired(Limb.RightArm), HindLeg().Paired(Limb.RightLeg)).ToMesh();

    public Rabbit() : base(Mesh, new BlobShadow(3f, 3.8f))
    {
        AddJoint(Limb.Body, null, Middle);
        AddJoint(Limb.Head, Limb.Body, Neck);
        AddJoint(Limb.Eyes, Limb.Head, Face.At(new(0f, 0.08f, 0f)));
        AddJoint(Limb.Nose, Limb.Head, Nose);
        AddJoint(Limb.Tail, Limb.Body, Rump);
        AddPair(Limb.RightEar, Limb.Head, Ear);
        AddPair(Limb.RightArm, Limb.Body, Shoulder);
        AddPair(Limb.RightLeg, Limb.Body, Hip);
    }

    protected override (float Walk, float Run) StrideSeconds => (0.48f, 0.36f);

    // Nibbles the grass, then sits up to look round.
    protected override void Idle(float time)
    {
        var (nibbling, alert) = (During(time, 0.2f, 2.2f), During(time, 2.8f, 5.6f));
        var pitch = 10f * nibbling - 26f * alert;
        Shift(Limb.Body, y: 0.14f * alert);
        Turn(Limb.Body, pitch);
        // The legs hang from the body, so turning them by -pitch cancels its tilt and keeps the
        // feet level.
        TurnBoth(Limb.RightLeg, -pitch);
        TurnBoth(Limb.RightArm, -30f * nibbling - 28f * alert);
        // At full alert the head's 20 works against the body's -26, leaving the face tipped by
        // about -6.
        Turn(Limb.Head, nibbling * (12f + 3f * Wave(time * 5f)) + 20f * alert, 26f * alert * Wave(time / 2f));
        TurnBoth(Limb.RightEar, -24f * nibbling, z: 5f * alert * Wave(time * 2f));
        Shift(Limb.Nose, y: 0.018f * Wave(time * 5f));
        Turn(Limb.Tail, z: 20f * nibbling * Wave(time * 4f));
    }

    protected override void Walk(float phase) => Hop(phase, height: 0.55f, vigour: 0.6f);

    protected override void Run(float phase) => Hop(phase, height: 1.1f, vigour: 1f);

    private static Shape Body() =>
        Shape.Ellipsoid(0.88f, 0.84f, 1.05f, 14).Turn(x: -22f).Shaded(Fawn, Pale)
            .Marked(Snow, point => point.Z - 0.62f).Move(Middle).Glow(FurGlow);

    private static Shape Head()
    {
        // The lesser of two tests makes the white need both: the front half of the ball, and a
        // place below an edge that rises near x = 0 and falls to about -0.22 at the sides.
        var ball = Face.Ball(20).Shaded(Fawn, Pale)
            .Marked(Snow, point => MathF.Min(point.Z, 0.5f * Anatomy.Bell(point.X / 0.24f) - 0.22f - point.Y));
        var teeth = Button(0.085f, 0.1f, 0.02f, 8).Move(0f, -0.42f, 0.01f).Paint(0x8A4A40)
            + Shape.Box(0.055f, 0.12f, 0.02f).Move(0.032f, -0.41f, 0.035f).Mirrored();
        return Shape.Merge(Face.Blushing(ball, 0.64f, -0.26f, 0.19f), Face.Lay(Smile(-0.28f, 0.23f) + teeth))
            .Glow(FurGlow + 0.1f);
    }

    /// <summary>
    /// A flop of 8 stands nearly straight, while 70 folds over and swings the ear round by about 43
    /// degrees instead of 23. The bend comes before the move, so it acts from the ear's own root.
    /// </summary>
    private static Shape LongEar(float flop)
    {
        var blade = Shape.Lathe(8, Outline.Smooth(2, (0.15f, 0f), (0.32f, 0.55f), (0.39f, 1.1f), (0.27f, 1.6f), (0f, 1.8f)));
        return (blade.Scale(1f, 1f, 0.5f).Shaded(Pale, Fawn) + blade.Scale(0.62f, 0.8f, 0.3f).Move(0f, 0.2f, 0.1f).Paint(Pink))
            .Bend(flop).Turn(-12f, 20f + flop / 3f, -10f).Move(Ear).Glow(FurGlow);
    }

    /// <summary>
    /// The leg is modelled up from the ground at y = 0, so Shoulder lends its X and Z but not its
    /// height.
    /// </summary>
    private static Shape Foreleg() =>
        (Shape.Lathe(7, (0.16f, 0.1f), (0.19f, 0.5f), (0.25f, 0.95f)) + Shape.Ellipsoid(0.2f, 0.15f, 0.27f, 8)
            .Move(0f, 0.14f, 0.07f))
            .Move(Shoulder with { Y = 0f }).Paint(Snow).Glow(FurGlow);

    private static Shape HindLeg() => Shape.Merge(
        Shape.Ellipsoid(0.38f, 0.55f, 0.6f, 10).Shaded(Fawn, Pale).Move(Hip),
        Shape.Ellipsoid(0.25f, 0.17f, 0.58f, 8).Turn(y: 10f).Move(0.76f, 0.16f, -0.2f).Paint(Snow)).Glow(FurGlow);

    private void Hop(float phase, float height, float vigour)
    {
        // The sine falls to zero at phase 5/6, so the hop peaks near 0.42 and the clamp keeps the
        // rabbit down for the last sixth of the stride. This counts on a phase from 0 to 1.
        var flight = MathF.Max(0f, MathF.Sin(phase * 1.2f * MathF.PI));
        var pitch = -22f * vigour * Wave(phase);
        Shift(Limb.Body, y: height * flight);
        Turn(Limb.Body, pitch);
        Stretch(Limb.Body, y: 0.94f + 0.06f * flight, z: 1f + 0.14f * vigour * flight);
        Turn(Limb.Head, -0.6f * pitch);
        // The ears lag the body's pitch by a tenth of a stride.
        TurnBoth(Limb.RightEar, -vigour * (34f + 16f * Wave(phase - 0.1f)));
        TurnBoth(Limb.RightArm, -60f * vigour * flight);
        TurnBoth(Limb.RightLeg, 85f * vigour * flight);
    }
}
