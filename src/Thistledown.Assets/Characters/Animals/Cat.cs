/*
 * Builds a four-legged chaser from one mesh and poses it through its joints. The mesh is made once
 * and shared, with its parts modelled where they stand at rest and tied to limbs, while each
 * instance adds its own joints at matching pivots. The base class calls the pose methods with a
 * time, a phase or attack weights. Turn replaces a joint's rotation but Shift adds to its
 * position, so the poses count on joints being back at rest beforehand.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using static Thistledown.Assets.Characters.Animals.AnimalParts;
using static Thistledown.Assets.Characters.Rhythm;

namespace Thistledown.Assets.Characters.Animals;

/// <summary>A ginger kitten with white socks and a bell, that wants to play rather more roughly than a hedgehog does.</summary>
internal sealed class Cat : ChaserModel
{
    private const uint Ginger = 0xF0963C, Sunny = 0xFBB45C, Stripe = 0xCC6426;

    private static readonly Skull Face = new(new(0f, 2.85f, 1.4f), new(1.38f, 1.1f, 1.1f), Muzzle: 0.26f);
    private static readonly Vector3 Middle = new(0f, 1.6f, -0.3f), Neck = new(0f, 2.1f, 1f), Rump = new(0f, 1.95f, -1.7f);
    private static readonly Vector3 Ear =
        new(0.78f, 3.55f, 1.4f), Shoulder = new(0.5f, 1.4f, 0.7f), Hip = new(0.56f, 1.4f, -1.2f);

    /// <summary>
    /// Static fields are set in the order they are written, so Face and the pivots must stay above
    /// this one, which reads them. The legs are modelled up from the ground, hence the move by X
    /// and Z alone.
    /// </summary>
    private static readonly Mesh Mesh = Shape.Merge(
        Body().Following(Limb.Body), Head().Following(Limb.Head), Tail().Following(Limb.Tail),
        Face.Lay(Eyes(0.58f, 0.08f, 0.29f, 0x6DB83C)).Following(Limb.Eyes), EarShell().Paired(Limb.RightEar),
        Leg(0.36f).Move(Shoulder with { Y = 0f }).Paired(Limb.RightArm),
        Leg(0.5f).Move(Hip with { Y = 0f }).Paired(Limb.RightLeg)).ToMesh();

    public Cat() : base(Mesh, new BlobShadow(3.6f, 5.6f))
    {
        // A parent has to be added before its children: a joint whose parent is still missing
        // would hang from the ground without any error, and not follow the body.
        AddJoint(Limb.Body, null, Middle);
        AddJoint(Limb.Head, Limb.Body, Neck);
        // Lies at the height at which the eyes are drawn, 0.08, so that a blink squashes them
        // towards their own middle.
        AddJoint(Limb.Eyes, Limb.Head, Face.At(new(0f, 0.08f, 0f)));
        AddJoint(Limb.Tail, Limb.Body, Rump);
        AddPair(Limb.RightEar, Limb.Head, Ear);
        AddPair(Limb.RightArm, Limb.Body, Shoulder);
        AddPair(Limb.RightLeg, Limb.Body, Hip);
    }

    protected override (float Walk, float Run) StrideSeconds => (0.62f, 0.42f);

    protected override void Idle(float time)
    {
        var (wondering, washing) = (During(time, 0.6f, 2.4f), During(time, 3.2f, 5.6f));
        var lick = washing * Wave(time * 2.5f);
        Turn(Limb.Head, 1.5f * Wave(time / 2f) + 16f * washing + 4f * lick, 14f * washing - 16f * wondering, 13f * wondering);
        Shift(Limb.RightArm, y: 0.2f * washing, z: 0.35f * washing);
        Turn(Limb.RightArm, -92f * washing + 8f * lick);
        Turn(Limb.LeftEar, z: 14f * During(time, 2.2f, 3f) * Wave(time * 4f));
        Turn(Limb.Tail, z: 16f * Wave(time / 2f));
    }

    protected override void Walk(float phase)
    {
        Shift(Limb.Body, y: 0.04f * Wave(phase * 2f + 0.25f));
        Turn(Limb.Head, 2f * Wave(phase * 2f), z: 3f * Wave(phase));
        Turn(Limb.Tail, 6f, z: 14f * Wave(phase - 0.2f));
        // The legs move in diagonal pairs, half a stride apart. Each hind leg leads its foreleg by
        // 0.08 of a stride, about 0.05 seconds.
        Step(Limb.RightArm, phase, 28f, 0.2f);
        Step(Limb.LeftLeg, phase + 0.08f, 26f, 0.18f);
        Step(Limb.LeftArm, phase + 0.5f, 28f, 0.2f);
        Step(Limb.RightLeg, phase + 0.58f, 26f, 0.18f);
    }

    protected override void Run(float phase)
    {
        var pitch = -10f * Wave(phase + 0.25f);
        Shift(Limb.Body, y: 0.28f + 0.26f * Wave(phase));
        Turn(Limb.Body, pitch);
        // The head hangs from the body, so it takes back 70% of the pitch: at a pitch of -10 it
        // turns by 11 and ends at 1, almost level.
        Turn(Limb.Head, 4f - 0.7f * pitch);
        TurnBoth(Limb.RightEar, -22f);
        Turn(Limb.Tail, -42f + 12f * Wave(phase - 0.2f));
        Step(Limb.RightArm, phase, 55f, 0.15f);
        Step(Limb.LeftArm, phase - 0.08f, 55f, 0.15f);
        Step(Limb.RightLeg, phase + 0.5f, 50f, 0.15f);
        Step(Limb.LeftLeg, phase + 0.44f, 50f, 0.15f);
    }

    // Rears up, and brings a paw down.
    protected override void Attack(float poised, float striking)
    {
        // A negative pitch raises the front. Head, hind legs and tail turn against it below: at
        // full poise the body's -30 meets 30 in the hind legs, which stay upright.
        var pitch = -30f * poised + 9f * striking;
        Shift(Limb.Body, y: 0.42f * poised - 0.1f * striking, z: 0.7f * striking - 0.5f * poised);
        Turn(Limb.Body, pitch);
        Turn(Limb.Head, -0.9f * pitch, z: 12f * poised - 6f * striking);
        // From 0.27 to 0.53 of the attack the two weights add up to 1, so the ears stay back while
        // the wind-up passes into the blow.
        TurnBoth(Limb.RightEar, -20f * (poised + striking));
        TurnBoth(Limb.RightLeg, -pitch + 14f * striking);
        Shift(Limb.RightArm, 0.3f * poised, 0.15f * striking, 0.4f * (poised + striking));
        Turn(Limb.RightArm, -105f * poised - 66f * striking, 40f * poised - 12f * striking);
        Turn(Limb.LeftArm, -20f * poised - 36f * striking);
        Turn(Limb.Tail, -pitch, z: 25f * (poised - striking));
    }

    private static Shape Body()
    {
        var trunk = Shape.Sphere(1f, 12).Turn(x: 90f).Scale(1f, 0.92f, 1.62f).Shaded(Ginger, Sunny);
        // Half the width of a band is 0.19 * (y + 0.15), counted from the trunk's middle: about
        // 0.2 on top of the back, and nothing below y = -0.15, which leaves the belly plain.
        foreach (var z in (float[])[-1f, -0.42f, 0.16f])
            trunk = Banded(trunk, point => point.Z - z, point => 0.19f * (point.Y + 0.15f));
        var collar = Shape.Torus(0.8f, 0.13f, 14, 5).Turn(x: 34f).Move(0f, 1.98f, 1.02f).Paint(0xE0483C);
        var bell = Shape.Sphere(0.22f, 8).Move(0f, 1.42f, 1.76f).Paint(0xFFD34E).Gloss();
        var bib = Shape.Ellipsoid(0.72f, 0.8f, 0.68f, 10).Move(0f, 1.55f, 0.95f).Paint(Snow);
        return Shape.Merge(trunk.Move(Middle), bib, collar, bell).Glow(FurGlow);
    }

    // Cut along its middle first, or a stripe narrower than the facets would be lost between them.
    private static Shape Banded(Shape coat, Func<Vector3, float> aside, Func<Vector3, float> halfWidth) =>
        (coat.Clip(aside) + coat.Clip(point => -aside(point)))
            .Marked(Stripe, point => halfWidth(point) - MathF.Abs(aside(point)));

    private static Shape Head()
    {
        // White covers the front below a line that peaks between the eyes, at 0.5 - 0.27 = 0.23
        // for x = 0, and falls to about -0.27 at the cheeks.
        var ball = Face.Ball(24).Shaded(Ginger, Sunny)
            .Marked(Snow, point => MathF.Min(point.Z + 0.1f, 0.5f * Anatomy.Bell(point.X / 0.3f) - 0.27f - point.Y));
        foreach (var x in (float[])[-0.48f, 0f, 0.48f])
            ball = Banded(ball, point => point.X - x, point => 0.2f * (-point.Z - 0.9f * MathF.Abs(point.Y - 0.35f) - 0.2f));
        var brow = Shape.Many(3, i => Button(0.085f, i == 1 ? 0.25f : 0.17f, 0.02f, 10).Move((i - 1) * 0.27f, 0.76f, 0.01f))
            .Paint(Stripe);
        var tufts =
            Shape.Many(2, i => Shape.Cone(0.3f, 0.55f, 6).Turn(z: -98f - 26f * i).Move(1.1f - 0.1f * i, -0.25f - 0.2f * i, 0.1f))
            .Paint(Snow).Mirrored().Move(Face.Middle);
        var nose = Shape.Ellipsoid(0.12f, 0.09f, 0.09f, 8).Taper(1.7f).Move(0f, -0.18f, 0.04f).Paint(0xF0788C);
        var root = Face.At(new(0.62f, -0.36f, 0f));
        var whiskers =
            Shape.Many(3, i => Shape.Cone(0.025f, 0.95f, 3).Aim(new(1f, 0.2f - 0.2f * i, 0.2f)).Move(root)).Paint(0x8A5E3B);
        return Shape.Merge(Face.Blushing(ball, 0.92f, -0.36f, 0.24f), tufts, whiskers.Mirrored(),
            Face.Lay(brow + nose + Smile(-0.37f, 0.32f)))
            .Glow(FurGlow + 0.1f);
    }

    private static Shape EarShell()
    {
        var shell = Shape.Lathe(10, (0.56f, -0.2f), (0.5f, 0.2f), (0.3f, 0.66f), (0.1f, 0.94f), (0f, 0.98f));
        // The pink lining is thinner but set forward: at the base it reaches 0.56 * 0.3 + 0.15 =
        // 0.32, just past the shell's 0.28, so it shows only in front.
        return (shell.Scale(1f, 1f, 0.5f).Shaded(Sunny, Stripe) + shell.Scale(0.66f, 0.76f, 0.3f).Move(0f, 0.04f, 0.15f)
            .Paint(Pink))
            .Turn(y: 12f, z: -24f).Move(Ear).Glow(FurGlow);
    }

    private static Shape Leg(float thigh) => Shape.Merge(
        Shape.Lathe(8, (0.27f, 0.2f), (0.28f, 0.55f), (thigh, 1.15f), (thigh * 0.85f, 1.55f), (0f, 1.8f))
            .Paint(Ginger).Marked(Snow, point => 0.55f - point.Y),
        Shape.Ellipsoid(0.34f, 0.23f, 0.42f, 8).Move(0f, 0.22f, 0.1f).Paint(Snow)).Glow(FurGlow);

    private static Shape Tail()
    {
        var curl = Curve.Through(new(0f, -0.1f, 0.2f), new(0f, 0.35f, -0.55f), new(0f, 1.2f, -0.7f), new(0f, 1.95f, -0.6f),
            new(0f, 2.35f, -1f));
        var tail = Shape.Tube(curl, 0.2f, 0.3f, sides: 7, steps: 14) + Shape.Sphere(0.3f, 8).Move(curl.At(1f));
        // Stripes go by height, one every 2π / 8 = 0.79. The white tip is painted last, so that it
        // covers any stripe above 1.9.
        return tail.Paint(Ginger).Marked(Stripe, point => -MathF.Cos(point.Y * 8f) - 0.1f).Marked(Snow, point => point.Y - 1.9f)
            .Move(Rump).Glow(FurGlow);
    }
}
