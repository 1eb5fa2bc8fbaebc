/*
 * Models the hedgehog in code and binds each part to the joint that moves it. The small methods
 * each return one part, and the static fields merge those parts as the class is first used. The
 * head is merged once, then turned into a mesh by itself and again together with the body, so a
 * portrait and a whole hedgehog cannot differ in the face. Ears and legs are built near the
 * origin, so they are moved into place before they are paired.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Characters;

/// <summary>The one mesh that every hedgehog shares.</summary>
internal static class HedgehogMesh
{
    /// <summary>
    /// Has to agree with the two materials that Hedgehog gives its renderer. HeadAlone goes without
    /// it, since its portrait brings a single material.
    /// </summary>
    private const int SkinAndClothes = 2;
    private const uint Ink = 0x3A2016, Pink = 0xF79AA6;

    /// <summary>
    /// Stays above the two meshes: static initialisers run in the order they are written, and
    /// further down this would still be null when they read it.
    /// </summary>
    private static readonly Shape WholeHead = Shape.Merge(
        Coat.Hood(), Head(), Expression(), Eyes(), Nose(), Pair(Ear().Move(Anatomy.Ear), Joint.RightEar, Joint.LeftEar));

    /// <summary>For portraits.</summary>
    public static Mesh HeadAlone { get; } = WholeHead.ToMesh();

    /// <summary>
    /// Legs are modelled upwards from the ground, so Y is zeroed here. Their joints keep the full
    /// height of shoulder and hip, so a paw rests on the ground while the leg swings from its top.
    /// </summary>
    public static Mesh Shared { get; } = Shape.Merge(
        WholeHead, Coat.Back(), Belly(), Tail(),
        Pair(Leg().Move(Anatomy.Shoulder with { Y = 0f }), Joint.RightHand, Joint.LeftHand),
        Pair(Leg().Scale(1.12f, 1f, 1.15f).Turn(y: 14f).Move(Anatomy.Hip with { Y = 0f }), Joint.RightFoot, Joint.LeftFoot))
        .ToMesh(SkinAndClothes);

    /// <summary>
    /// Takes a part that is already in place on the right. The flip of X is about the middle of the
    /// hedgehog, so a move made afterwards would shift both sides the same way.
    /// </summary>
    private static Shape Pair(Shape part, Joint right, Joint left) =>
        part.Following(right) + part.Scale(-1f, 1f, 1f).Following(left);

    private static Shape Belly() =>
        Shape.Surface(12, 6, (u, v) => Anatomy.OnBody(Anatomy.Bearing(v * 180f, u * 360f) * 0.99f))
            .Without(point => point.Y > 1.1f).Glow(0.2f).Coloured(Swatch.Belly).Following(Joint.Back);

    private static Shape Head()
    {
        // The rings crowd round the snout, where the form turns fastest.
        var toSnout = Quaternion.Euler(12f, 0f, 0f);
        var cheek = Anatomy.OnFace(0.88f, -0.26f);
        // The angle from the snout is 0 at v = 0, about 37 degrees at v = 0.5 and 130 at v = 1, so
        // half of the rings fall in the first 37 degrees.
        return Shape.Surface(24, 14, (u, v) => Anatomy.OnHead(toSnout * Anatomy.Bearing(v * (55f + 75f * v * v), u * 360f)))
            .Without(point => point.Y > Anatomy.HeadMiddle.Y && point.Z < Anatomy.HeadMiddle.Z)
            .Blush(Color.Hex(0xFF9CCB), point => 0.85f * Anatomy.Bell(Anatomy.DistanceToPair(point, cheek) / 0.3f))
            .Glow(0.42f).Coloured(Swatch.Fur).Following(Joint.Head);
    }

    private static Shape Expression()
    {
        var brow = Line(0.028f, 4, new(0.42f, 0.66f, 0f), new(0.56f, 0.69f, 0f), new(0.7f, 0.63f, 0f)).Paint(0x9A6238);
        var lip = Line(0.024f, 6, new(0f, -0.47f, 0f), new(0.11f, -0.53f, 0f), new(0.26f, -0.53f, 0f), new(0.39f, -0.43f, 0f));
        var groove = Line(0.022f, 3, new(0f, -0.3f, 0f), new(0f, -0.48f, 0f));
        var mouth = Patch(0.21f, -0.51f, 0.26f, 0.012f).Paint(0x6E2424) + Patch(0.13f, -0.64f, 0.115f, 0.02f).Paint(0xFA8397);
        return Shape.Merge(brow.Mirrored(), (lip.Mirrored() + groove).Paint(Ink), mouth.Glow(0.5f))
            .LaidOnFace().Coloured(Swatch.Own).Following(Joint.Head);

        static Shape Line(float radius, int steps, params Vector3[] points) =>
            Shape.Tube(Curve.Through(points), radius, sides: 3, steps: steps).Move(0f, 0f, 0.012f);

        // Half an ellipse with a straight upper edge: v = 0 gives the lowest point and v = 1 the
        // full width at the top. The tongue ends at -0.64 - 0.115 = -0.755, just inside the
        // mouth's -0.77, and its greater height keeps it in front.
        static Shape Patch(float halfWidth, float top, float depth, float height) => Shape.Surface(4, 4, (u, v) =>
        {
            var (sin, cos) = MathF.SinCos(v * MathF.PI / 2f);
            return new Vector3((u * 2f - 1f) * halfWidth * sin, top - depth * cos, height);
        });
    }

    private static Shape Eyes()
    {
        // Painted after scaling, so Y is in final units: the blend reaches 0 at -0.0375 and 1 at
        // -0.2875, which leaves the top dark and the bottom brown.
        var ball = Shape.Dome(1f, 1f, 18).Turn(x: 90f).Scale(0.265f, 0.315f, 0.13f).Move(0f, 0f, -0.02f)
            .Paint(point => Color.Lerp(Color.Hex(0x24130D), Color.Hex(0x7A4322), -point.Y * 4f - 0.15f));

        // The same light shines in both eyes, so the glints are not mirrored.
        var glints = Shape.Many(2, side =>
        {
            // The left eye is flipped as a whole at the end, so its offsets are negated first:
            // -0.06 comes back as 0.06, the same side as on the right eye.
            var toRight = side * 2f - 1f;
            return (Glint(0.095f, 0.06f * toRight, 0.1f, 0.108f) + Glint(0.045f, -0.09f * toRight, -0.12f, 0.1f))
                .Turn(Anatomy.EyeTurn).Move(Anatomy.Eye).Scale(toRight, 1f, 1f);
        });
        return (ball.OverEyes() + glints).Coloured(Swatch.Own).Following(Joint.Eyes);

        static Shape Glint(float radius, float x, float y, float z) =>
            Shape.Disc(radius, 10).Aim(new(x * 1.8f, y * 1.6f, 1f)).Move(x, y, z).Glow();
    }

    private static Shape Nose()
    {
        var tip = Shape.Ellipsoid(0.21f, 0.16f, 0.17f, 10).Taper(1.25f).Paint(0x33201C).Gloss(0.6f);
        var glint = Shape.Disc(0.05f, 8).Scale(1.5f, 1f, 0.8f).Aim(new(0.15f, 0.7f, 0.75f)).Move(0.04f, 0.11f, 0.14f).Glow();
        return (tip + glint).Move(Anatomy.Nose).Coloured(Swatch.Own).Following(Joint.Nose);
    }

    private static Shape Ear()
    {
        // The outline ends at (0.26, 0.11), where the hollow begins. Change both together or a gap
        // opens at the rim.
        var shell = Shape.Lathe(14, (0f, -0.26f), (0.3f, -0.16f), (0.4f, 0.02f), (0.36f, 0.12f), (0.26f, 0.11f));
        var hollow = Shape.Lathe(14, (0.26f, 0.11f), (0f, 0.02f)).PaintByHeight(Color.Hex(0xE9758C), Color.Hex(Pink));
        return (shell.Coloured(Swatch.Fur) + hollow.Coloured(Swatch.Own))
            .Glow(0.4f).Turn(x: 82f, y: 24f).Move(0.13f, 0.15f, 0.03f);
    }

    private static Shape Leg()
    {
        var shin = Shape.Lathe(7, (0.21f, 0.12f), (0.28f, 0.4f), (0.42f, 0.9f)).Coloured(Swatch.Belly);
        var toes = Shape.Dome(0.11f, 0.17f, 5).Move(0f, 0f, 0.3f);
        var paw = Shape.Dome(0.29f, 0.3f, 9) + Shape.Disc(0.29f, 9).InsideOut() + Shape.Many(3, i => toes.Turn(y: i * 32f - 32f));
        return (shin + paw.Scale(1f, 1f, 1.2f).Move(0f, 0f, 0.08f).Paint(0xF5B9A0).Coloured(Swatch.Own)).Glow(0.25f);
    }

    private static Shape Tail() =>
        Shape.Lathe(8, (0.16f, 0f), (0.24f, 0.6f), (0.22f, 0.85f), (0.13f, 1.08f), (0f, 1.25f)).Bend(50f).Turn(x: -98f)
            .Move(Anatomy.Tail).Glow(0.2f).Coloured(Swatch.Fur).Following(Joint.Tail);
}
