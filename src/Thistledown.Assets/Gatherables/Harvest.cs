/*
 * Shapes the natural finds from turned profiles, curves and repeated small parts, each method
 * returning one finished Shape. Most follow one path: a body is made, details are set on its
 * surface by matching its measurements, and the whole is tilted and grounded last. Heights and
 * radii are therefore tied together within a method, and a changed profile can leave its details
 * floating or buried.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Gatherables;

/// <summary>What grows or washes up, small enough to ride on a hedgehog's back.</summary>
internal static class Harvest
{
    /// <summary>
    /// The profile starts and ends on the axis at 0.14 and 1.36, inside its lowest and highest
    /// rings, which makes the hollows at base and top; the stalk starts at 1.3 to be rooted in the
    /// upper one. The blush is strongest high on the -X side: at (-0.5, 1.5) it is 0.56, at (0.5,
    /// 1.5) it is -0.42.
    /// </summary>
    public static Shape Apple() => Merge(
        Turned(14, (0f, 0.14f), (0.42f, 0.02f), (0.82f, 0.55f), (0.9f, 1.1f), (0.52f, 1.56f), (0f, 1.36f))
            .PaintByHeight(Cherry.Darker(0.1f), Color.Hex(0xF03C38), Color.Hex(0xFF5A40))
            .Blush(Buttercup, point => (point.Y - point.X * 0.7f - 1.45f) * 1.4f).Gloss(),
        Cord(0.07f, new(0f, 1.3f, 0f), new(0.03f, 1.7f, 0f), new(0.18f, 1.95f, 0f)).Paint(BarkDark),
        Leaf(0.9f, 0.5f, 35f).PaintByHeight(Crown, CrownLight).Turn(x: -30f).Turn(z: 62f).Move(0f, 1.62f, 0f));

    public static Shape Strawberry()
    {
        (float X, float Y)[] profile = [(0f, 0f), (0.34f, 0.16f), (0.7f, 0.7f), (0.85f, 1.2f), (0.58f, 1.6f), (0f, 1.64f)];
        // The berry's own profile, stood in the YZ plane, so that seeds placed along it follow the
        // flank.
        var flank = Curve.Through([.. profile.Select(point => new Vector3(0f, point.Y, point.X))]);
        var seed = Lathe(4, (0.055f, -0.01f), (0f, 0.04f)).Scale(1f, 1f, 1.7f).Paint(Buttercup.Lighter(0.4f));
        var seeds = Many(44, i =>
        {
            // Runs from 0.17 for the first seed to 0.75 for the last, which keeps both tips bare;
            // the power below 1 sets the seeds closer together towards the top.
            var along = 0.17f + 0.58f * MathF.Pow(i / 43f, 0.8f);
            var slope = flank.DirectionAt(along);
            // Swapping the slope's parts and negating one gives the outward normal: a flank going
            // straight up, (0, 1, 0), gives (0, 0, 1). The turn must follow the move, to carry the
            // seed round the berry.
            return seed.Aim(new(0f, -slope.Z, slope.Y)).Move(flank.At(along)).Turn(y: i * Scalar.GoldenAngle);
        });
        var berry = Turned(14, profile).PaintByHeight(Color.Hex(0xE02848), Color.Hex(0xFA3C58), Color.Hex(0xFF7078)).Gloss();
        var hull = Greenery(0.9f, 0.42f, 45f).Turn(x: 68f).Around(7).Move(0f, 1.64f, 0f)
            + Cord(0.08f, new(0f, 1.6f, 0f), new(0f, 1.9f, 0f), new(0.15f, 2.1f, 0f)).Paint(Crown);
        return (berry + seeds + hull).Turn(x: 8f, z: 16f).Move(0.25f, 0f, -0.1f).Grounded();
    }

    public static Shape Mushroom() => Merge(
        Turned(10, (0f, 0f), (0.42f, 0.08f), (0.4f, 0.45f), (0.28f, 1.2f)).PaintByHeight(WoodLight, Cream, Cream).Glow(0.25f),
        Lathe(12, (0.3f, 0.72f), (0.5f, 0.62f), (0.3f, 0.92f)).Ribbed(6, 0.07f).Paint(Cream).Glow(0.35f),
        SpottedCap(1f, 0.78f, 12).Turn(x: -9f, z: 6f).Move(0f, 1.18f, 0f)).Grounded();

    public static Shape Acorn()
    {
        var nut = Turned(12, (0f, 0f), (0.14f, 0.12f), (0.55f, 0.42f), (0.7f, 0.9f), (0.66f, 1.3f))
            .PaintByHeight(Color.Hex(0xFFD070), Color.Hex(0xF59A30), Color.Hex(0xD06C28)).Gloss();
        var scale = Bead(0.23f).Scale(1f, 0.9f, 0.6f).PaintByHeight(Straw, Wood, Bark);
        // The rows hold 12, 10 and 8 scales at radii 0.7, 0.615 and 0.36; the squared term draws
        // them in faster as the dome closes.
        var cup = Dome(0.74f, 0.6f, 10).Paint(BarkDark).Move(0f, 1.14f, 0f)
            + Many(3, row => scale.Turn(x: row * -28f).Move(0f, 1.2f + row * 0.22f, 0.7f - row * row * 0.085f)
                .Around(12 - row * 2).Turn(y: row * 15f));
        var twig = Cord(0.09f, new(0f, 1.65f, 0f), new(0f, 1.95f, 0f), new(-0.18f, 2.15f, 0f)).Paint(Bark)
            + Greenery(0.85f, 0.48f).Turn(x: -35f).Turn(z: -60f).Move(0f, 1.82f, 0f);
        // Tilting by 20 degrees carries a point at height 1 about 0.34 towards -X, and the move
        // brings it back over the middle.
        return (nut + cup + twig).Turn(z: 20f).Move(0.35f, 0f, 0f).Grounded();
    }

    public static Shape PineCone()
    {
        const int Scales = 46;
        var scale = Lathe(4, (0.08f, 0f), (0.27f, 0.5f), (0f, 0.7f)).Scale(1f, 1f, 0.5f).Flat()
            .PaintByHeight(Soot, BarkDark, Color.Hex(0x9C4620), Color.Hex(0xC86430), Color.Hex(0xFFE0A0));
        var scales = Many(Scales, i =>
        {
            var up = i / (Scales - 1f);
            // Scales grow from about 1.02 at the base to 1.24 some two fifths of the way up, then
            // shrink to 0.7, while their tilt closes from 100 to 22 degrees.
            return scale.Scale(0.62f + 0.62f * MathF.Sin((0.22f + up * 0.74f) * MathF.PI))
                .Turn(x: 100f - up * 78f, y: i * Scalar.GoldenAngle).Move(0f, 0.3f + up * 1.25f, 0f);
        });
        var core = Ellipsoid(0.4f, 0.8f, 0.4f, 6).Paint(BarkDark).Move(0f, 0.9f, 0f);
        return (core + scales).Glow(0.12f).Grounded();
    }

    public static Shape Shell()
    {
        const int Ribs = 7;
        // Three cells to a rib put a grid line in each groove, where the sine is zero. At v = 0
        // all points meet at the hinge, and the depth is zero there and at the rim.
        var valve = Surface(Ribs * 3, 5, (u, v) =>
        {
            var (rib, arch) = (MathF.Abs(MathF.Sin(u * Ribs * MathF.PI)), MathF.Sin(u * MathF.PI));
            var (sin, cos) = MathF.SinCos((u - 0.5f) * 2.1f);
            var reach = v * (1.1f + 0.42f * arch + 0.1f * rib);
            return new Vector3(sin * reach, cos * reach, -MathF.Sin(v * MathF.PI) * (0.26f * arch + 0.07f * rib));
        });
        var painted = valve.Paint(point => Color.Ramp(point.Length() / 1.6f, Cream, Blossom, Rose, Color.Hex(0xFF6F7F)))
            .TwoSided().Gloss(0.7f);
        var hinge = RoundedBox(0.85f, 0.3f, 0.3f, 0.12f).Paint(Rose);
        var pearl = Sphere(0.3f, 10).Paint(Color.White).Gloss().Glow(0.35f).Move(0f, 0.12f, 0.8f);
        // The second valve is flipped in Z before its turn, so that the two bulge away from each
        // other; they stand 88 - 12 = 76 degrees apart.
        return Merge(painted.Turn(x: 12f), painted.Scale(1f, 1f, -1f).Turn(x: 88f), hinge, pearl).Move(0f, 0f, -0.7f).Grounded();
    }

    public static Shape Coconut()
    {
        var husk = Lathe(30, (0f, 0f), (0.55f, 0.14f), (0.86f, 0.52f), (0.95f, 0.95f), (0.84f, 1.36f)).Shaded(Color.Hex(0xA05C30))
            .Blush(Wood, point => Noise.At(new Vector3(point.X * 9f, point.Y * 1.5f, point.Z * 9f)) * 1.3f);
        var flesh = Lathe(15, (0.85f, 1.35f), (0.76f, 1.38f)).Paint(BarkDark)
            + Lathe(15, (0.76f, 1.38f), (0.56f, 1.4f), (0.5f, 1.1f)).Paint(Color.White).Glow(0.3f);
        // At this height the flesh has an inner radius of about 0.516, so a disc of 0.54 runs into
        // it and leaves no gap.
        var milk = Disc(0.54f, 12).Paint(Ice).Gloss().Move(0f, 1.18f, 0f);
        var eyes = Disc(0.1f, 6).Move(0f, 0f, 0.17f).Around(3).Turn(x: 102f).Move(0f, 0.74f, 0.925f).Paint(Soot);
        var flower = Bloom(0.38f, Color.Hex(0xFF5C8A)) + Greenery(0.8f, 0.36f).Turn(x: 80f, y: 200f).Move(0f, -0.05f, 0f);
        return Merge(husk, flesh, milk, eyes, flower.Turn(x: 30f, z: 30f).Move(-0.72f, 1.5f, -0.1f)).Turn(x: 12f).Grounded();
    }
}
