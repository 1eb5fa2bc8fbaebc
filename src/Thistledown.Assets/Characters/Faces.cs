/*
 * Makes the things worn on the face, looked up by id and built when the stored function is called.
 * The glasses share one builder, which draws a lens flat about the origin and lets OverEyes set it
 * in place; the nose, moustache and carrot are modelled about the origin and moved to
 * Anatomy.Nose. BeforeEye gives points in the same lens plane, so that bridges, arms and masks can
 * meet the parts placed by OverEyes. Pane and Gleam put their shapes in the glass slot, apart from
 * the solid parts.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Characters.Trimmings;

namespace Thistledown.Assets.Characters;

/// <summary>What is worn on the face. Each is made in place, on a hedgehog at rest; slot 1 is its glass.</summary>
internal static class Faces
{
    private const int GlassSlot = 1;

    /// <summary>How far in front of the eyes a lens stands.</summary>
    private const float Clearance = 0.24f;

    public static IReadOnlyDictionary<string, Func<Shape>> ById { get; } = new Dictionary<string, Func<Shape>>
    {
        ["face_spectacles"] = Spectacles,
        ["face_red_nose"] = ClownNose,
        ["face_moustache"] = Moustache,
        ["face_sunglasses"] = Sunglasses,
        ["face_carrot"] = Carrot,
        ["face_hearts"] = HeartGlasses,
        ["face_snorkel"] = DivingMask,
        ["face_butterfly"] = ButterflyMask,
    };

    private static Shape Spectacles() =>
        Glasses(Outline.Radial(18, _ => 0.42f), 0.04f, 0xE8A820, Color.Hex(0xCDEBFA, 0.1f), 0x8A4E2B);

    private static Shape Sunglasses() => Glasses(
        Outline.Loop(3, (-0.4f, 0.27f), (0.05f, 0.35f), (0.5f, 0.33f), (0.42f, -0.15f), (0.05f, -0.35f), (-0.34f, -0.18f)),
        0.07f, Linen, Color.Hex(0x232842, 0.96f), 0x4FC3CF);

    private static Shape HeartGlasses() => Glasses(
        Outline.Loop(2, (0f, 0.25f), (0.14f, 0.39f), (0.34f, 0.39f), (0.47f, 0.16f), (0.32f, -0.17f), (0f, -0.44f),
            (-0.32f, -0.17f), (-0.47f, 0.16f), (-0.34f, 0.39f), (-0.14f, 0.39f)),
        0.06f, 0xF5468C, Color.Hex(0xFF4F9A, 0.26f), Yellow);

    private static Shape Glasses((float X, float Y)[] lens, float wire, uint frame, Color glass, uint arms)
    {
        // The pair is drawn flat about the origin, because OverEyes below does the placing.
        var pair = Shape.Merge(Rim(lens, wire).Paint(frame).Glow(0.25f), Pane(lens, glass), Gleam().Move(0.2f, 0.14f, 0f));
        var (inner, outer) = (BeforeEye(-0.4f, 0.14f), BeforeEye(0.45f, 0.16f));
        // This cord already runs from one lens over the middle to the other, so it is left out of
        // the mirroring that the arm gets.
        var bridge = Shape.Cord(wire * 0.9f, inner, inner with { X = 0f, Y = inner.Y + 0.06f }, Anatomy.OnTheLeft(inner))
            .Paint(frame);
        var arm = Shape.Cord(wire * 0.8f, outer, Anatomy.OnFace(1.22f, 0.36f) + Vector3.Right * 0.1f,
            Anatomy.HeadMiddle + new Vector3(1.36f, 0.34f, 0f));
        // Clearance is the same distance that BeforeEye uses, so the bridge and arms still meet
        // the rims if it changes.
        return Shape.Merge(pair.Move(0f, 0f, Clearance).OverEyes(), bridge, arm.Paint(arms).Mirrored()).Gloss(0.4f);
    }

    private static Shape ClownNose()
    {
        // The glint is moved out to 0.335, just inside the ball's radius of 0.34, before it is
        // turned, so the turn slides it over the surface.
        var ball = Shape.Sphere(0.34f, 14).PaintByFacing(Color.Hex(0xC4202A), Color.Hex(0xFF4A3C)).Gloss(0.7f).Glow(0.2f)
            + Dot(0.08f).Move(0f, 0.335f, 0f).Turn(x: 50f, y: 25f).Glow();
        // The pink patch stands 0.045 high against the white one's 0.03, so it shows on top and
        // leaves a pale ring.
        var cheek = Patch(0.25f, 0.03f).Paint(Linen) + Patch(0.19f, 0.045f).Paint(0xFA6482);
        return ball.Move(Anatomy.Nose) + cheek.Move(0.88f, -0.28f, 0f).LaidOnFace().Glow(0.4f).Mirrored();

        // The ring at half the radius gives the disc points in between, which let it curve when it
        // is laid on the face.
        static Shape Patch(float radius, float height) =>
            Shape.Lathe(14, (radius, height), (radius / 2f, height), (0f, height)).Turn(x: 90f);
    }

    private static Shape Moustache()
    {
        // One half of the moustache, from the middle outwards and then up into a curl. It is
        // measured from the nose, so it is mirrored before it is moved there.
        var sweep = Curve.Through(
            new(0f, -0.16f, 0.04f), new(0.3f, -0.27f, 0f), new(0.66f, -0.3f, -0.12f), new(0.98f, -0.12f, -0.22f),
            new(0.98f, 0.14f, -0.26f), new(0.8f, 0.16f, -0.24f), new(0.78f, 0.02f, -0.22f));
        // The hair is thickest a fifth of the way along and thins towards the curl.
        var hair = Shape.Tube(sweep, along => 0.035f + 0.135f * Anatomy.Bell((along - 0.2f) / 0.2f), sides: 8, steps: 20)
            .PaintByFacing(Color.Hex(0x24160F), Color.Hex(0x45281A), Color.Hex(0x7A4C2E)).Gloss(0.3f);
        return (hair + Bead(0.055f, Gold).Move(sweep.At(1f))).Mirrored().Move(Anatomy.Nose);
    }

    private static Shape Carrot()
    {
        // The carrot is modelled upright, with its tip at 1.3 and its leafy end below zero, and is
        // tipped forward at the end.
        var root = Shape.Turned(10, (0f, -0.22f), (0.25f, -0.12f), (0.27f, 0.15f), (0.2f, 0.55f), (0.11f, 0.98f), (0f, 1.3f))
            .PaintByHeight(Color.Hex(0xF2701D), Color.Hex(0xFFA53C)).Glow(0.2f);
        // The creases shrink with the root as they climb: the fourth, at height 0.88, has a radius
        // of 0.129, about that of the carrot there. Turning them by 140 degrees apiece keeps their
        // open ends from lining up.
        var creases = Shape.Many(4, i => Shape.Tube(Curve.Arc(0.255f - i * 0.042f, 0f, 200f), 0.018f, sides: 3, steps: 6)
            .Turn(x: 90f, y: i * 140f).Move(0f, 0.22f + i * 0.22f, 0f)).Paint(0xC4500F);
        var greens = Shape.Leaf(0.34f, 0.17f, steps: 3).Turn(x: 70f).Move(0f, -0.14f, 0.18f).Around(6).Paint(Green);
        // The parts are merged before the bend so that creases and leaves curve with the root.
        return Shape.Merge(root, creases, greens).Bend(-16f).Turn(x: 82f).Move(Anatomy.Nose);
    }

    private static Shape DivingMask()
    {
        // The lower edge rises to -0.03 in the middle, which leaves room for the nose.
        var window = Outline.Loop(2,
            (0f, 0.46f), (0.65f, 0.46f), (1.02f, 0.25f), (1f, -0.22f), (0.6f, -0.38f), (0.28f, -0.2f), (0f, -0.03f),
            (-0.28f, -0.2f), (-0.6f, -0.38f), (-1f, -0.22f), (-1.02f, 0.25f), (-0.65f, 0.46f));
        // Borrows the height and depth of the lens plane but centres the mask between the eyes.
        var middle = BeforeEye(0f, 0f) with { X = 0f } + Vector3.Forward * 0.06f;
        // Dropping what lies in front of and behind z = 0 takes off the two end caps and leaves
        // the side walls, an open tube that is then pushed back towards the face.
        var skirt = Shape.Extrude(0.6f, window).Without(point => point.Z > 0f).Without(point => point.Z < 0f)
            .TwoSided().Move(0f, 0f, -0.3f);
        var mask = Shape.Merge(
            Rim(window, 0.075f).Paint(0x1FB5C4), skirt.Paint(0x168A9C), Pane(window, Color.Hex(0x58C8F5, 0.18f)),
            Gleam().Move(0.78f, 0.2f, 0f));
        var strap = Shape.Cord(0.08f, middle + new Vector3(1f, 0.05f, -0.4f),
            Anatomy.HeadMiddle + new Vector3(1.37f, 0.25f, 0.4f),
            Anatomy.HeadMiddle + new Vector3(1.45f, 0.25f, -0.1f)).Paint(Soot).Mirrored();

        // The pipe runs from below the middle of the face up one side, so unlike the strap it is
        // not mirrored.
        var pipe = Curve.Through(
            Anatomy.OnFace(-0.15f, -0.6f), new(-0.8f, 1f, 2.65f), new(-1.5f, 1.4f, 2.35f),
            new(-1.72f, 2.3f, 2.15f), new(-1.72f, 3.4f, 2f));
        var snorkel = Shape.Tube(pipe, 0.11f, steps: 14).Paint(Yellow)
            + Shape.Cylinder(0.16f, 0.32f, 8).Move(pipe.At(0.98f)).Paint(Red);
        return Shape.Merge(mask.Move(middle), strap, snorkel).Gloss(0.4f);
    }

    private static Shape ButterflyMask()
    {
        var wing = Circuit(
            (-0.56f, 0.05f), (-0.35f, 0.5f), (0.2f, 0.92f), (0.9f, 1.05f), (1.1f, 0.6f), (0.68f, 0.02f),
            (0.9f, -0.42f), (0.55f, -0.72f), (0.02f, -0.52f), (-0.35f, -0.3f));
        // Z is 1 so that dividing by these radii leaves the flat outline's depth alone and does
        // not divide by zero.
        var holeRadii = new Vector3(0.29f, 0.34f, 1f);
        // Puts each point of the hole on the same ray from the centre as its point on the wing's
        // edge, so the silk between them runs straight outwards without twisting.
        var hole = new Curve(along => (wing.At(along) / holeRadii).Normalized * holeRadii);
        Color[] dyes = [Color.Hex(0xFFB0E0), Color.Hex(0xC084F0), Color.Hex(Violet), Color.Hex(0x5A36B0)];
        // The silk goes from the hole at v = 0 to the wing's edge at v = 1, and its dye follows
        // the distance from the centre, reaching the last colour at 1.2.
        var silk = Shape.Surface(30, 2, (u, v) => Vector3.Lerp(hole.At(u), wing.At(u), v)).TwoSided()
            .Paint(point => Color.Ramp(point.Length() / 1.2f, dyes));
        var gilding = Shape.Merge(
            Shape.Tube(wing, 0.04f, sides: 4, steps: 30), Shape.Tube(hole, 0.028f, sides: 3, steps: 30),
            Spangle(0.74f, 0.7f, 0.16f), Spangle(0.3f, 0.64f, 0.09f), Spangle(0.56f, -0.42f, 0.11f)).Paint(Gold);

        var feeler = Shape.Cord(0.025f, Vector3.Zero, new(0.08f, 0.5f, 0f), new(0.26f, 0.78f, 0f)).Paint(Soot)
            + Bead(0.075f, Gold).Move(0.26f, 0.78f, 0f);
        var body = Shape.Ellipsoid(0.1f, 0.3f, 0.1f, 8).Paint(0x3F2A78) + feeler.Mirrored();
        // The wings lie at 0.7 of the usual clearance, nearer the face than a lens. The body is
        // placed apart from them, at X = 0, since it belongs to the middle and not to one eye.
        return (silk + gilding).Glow(0.35f).Move(0f, 0f, Clearance * 0.7f).OverEyes()
            + body.Move(BeforeEye(-0.56f, 0.2f) with { X = 0f });

        // The second copy faces backwards so that the spangle shows on both sides. It must be made
        // before the move, or it would be swung round to another place.
        static Shape Spangle(float x, float y, float radius) => Dot(radius).Turn(x: 90f).Around(2).Move(x, y, 0f);
    }

    /// <summary>A point in the plane of the right lens.</summary>
    private static Vector3 BeforeEye(float x, float y) => Anatomy.Eye + Anatomy.EyeTurn * new Vector3(x, y, Clearance);

    private static Shape Pane((float X, float Y)[] outline, Color tint) =>
        Shape.Polygon(outline).Paint(tint).Glow(0.6f).Slot(GlassSlot);

    /// <summary>
    /// The gleam stands 0.015 in front of the pane so that the two surfaces do not coincide.
    /// </summary>
    private static Shape Gleam() => Shape.Polygon((-0.12f, 0.08f), (0.04f, -0.12f), (0.09f, -0.08f), (-0.07f, 0.12f))
        .Move(0f, 0f, 0.015f).Paint(Color.White.WithAlpha(0.8f)).Glow().Slot(GlassSlot);
}
