/*
 * Builds the shapes of a well, a windmill and a fountain from painted primitives, and declares a
 * rotor and a particle effect to go with them. A building method models its parts near the origin,
 * then moves them into place and merges them into one Shape. Windmill returns no sails: SailCross
 * goes to the Sails rotor instead, so the rotor's hub and the mill's cap must be moved together.
 * Spray likewise starts at a height chosen for Fountain's statue.
 */
using Thistledown.Assets.Workshop;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Decorations;

/// <summary>The pride of a yard.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The hub sits in front of the cap, and the 1.4 long axle in SailCross reaches back from it
    /// into the cap. At 32 degrees per second a full turn takes 11.25 seconds.
    /// </summary>
    public static readonly Rotor Sails = new(SailCross, hub: new(0f, 6.3f, 2.45f), degreesPerSecond: 32f, tilt: 83f);

    /// <summary>
    /// Without spread, a drop climbs for 5.5 / 16 = 0.34 seconds to about y 7.35, then falls to
    /// about 2.1 by the end of its life, still above the basin water at 1.05.
    /// </summary>
    public static readonly ParticleEffect Spray = new()
    {
        Shape = ParticleShape.Disc, IsLocal = true, IsPrewarmed = true, Rate = 60f, Lifetime = 1.15f, Size = 0.34f,
        Offset = Vector3.Up * 6.4f, Velocity = Vector3.Up * 5.5f, VelocitySpread = new(2.8f, 0.6f, 2.8f),
        Acceleration = Vector3.Down * 16f, OtherColor = Ice, FadeOut = 0.15f,
    };

    public static Shape Well()
    {
        // Thirty stones make three courses of ten. The integer i / 10 is the course, and its extra
        // 18 degrees, half the 36 degree step, staggers the joints: stone 13 lies in course 1 at y
        // 1.02, turned 486 degrees, which is 126.
        var stones = Many(30, i => Box(1.32f, 0.64f, 0.66f).Jitter(0.06f, i).Flat()
            .Paint(Color.Lerp(Stone, i % 2 == 0 ? Sand : StoneDark, i * 7 % 5 * 0.15f))
            .Move(0f, 0.34f + i / 10 * 0.68f, 1.9f).Turn(y: i * 36f + i / 10 * 18f));
        var shaft = Cylinder(2f, 1.5f, 10).Paint(StoneDark) + Disc(1.7f, 10).Paint(Water).Gloss().Glow(0.3f).Move(0f, 1.55f, 0f);
        var posts = Block(0.42f, 4f, 0.42f).Move(1.9f, 2f, 0f).Mirrored().Shaded(Bark);
        // Modelled around its axle at y 0 and lifted to 4.6 in the merge, which brings the rope's
        // lower end to y 3.8, at the top of the bucket's handle. Move winch and bucket together.
        var winch = Rod(new(-2.6f, 0f, 0f), new(2f, 0f, 0f), 0.16f, 6).Paint(Wood)
            + Rod(new(-0.5f, 0f, 0f), new(0.5f, 0f, 0f), 0.3f).Paint(Sand)
            + Cord(0.09f, new(-2.55f, 0f, 0f), new(-2.6f, -0.7f, 0.2f), new(-3.1f, -0.8f, 0.2f)).Paint(Iron)
            + Rod(new(0f, 0f, 0.25f), new(0f, -0.8f, 0.25f), 0.06f, 3).Paint(Sand);
        var bucket = Cone(0.48f, 0.85f, 8, 0.62f).PaintWedges(8, Wood, WoodLight)
            + Lathe(8, (0.57f, 0.35f), (0.6f, 0.52f)).Paint(Iron)
            + Disc(0.52f, 8).Paint(Water).Move(0f, 0.87f, 0f)
            + Tube(Curve.Arc(0.58f), 0.05f, sides: 3, steps: 5).Move(0f, 0.8f, 0f).Paint(Iron);
        var gable = Extrude(0.3f, (-1.4f, 0f), (1.4f, 0f), (0f, 1.25f)).Turn(y: 90f).Move(1.9f, 5.6f, 0f).Mirrored().Paint(Wood);
        var ivy = Many(4, i => (Bloom(0.38f, Rose).Turn(x: 80f).Move(0f, 0f, 0.14f)
            + Leaf(0.8f, 0.5f, 0f, steps: 3, fold: 0f).Turn(z: 100f - i * 70f).Paint(Crown))
            .Move(0f, 0.5f + i % 3 * 0.6f, 2.35f).Turn(y: -75f + i * 19f));
        return Merge(stones, shaft, posts, winch.Move(0f, 4.6f, 0f), bucket.Move(0f, 2.45f, 0.25f), gable, ivy,
            Roof(2.5f, 5f, Teal).Turn(y: 90f).Move(0f, 7f, 0f));
    }

    public static Shape Windmill()
    {
        var tower = Lathe(8, (2.3f, 0.9f), (1.5f, 5.8f)).Shaded(Cream).Glow(0.25f)
            + Rod(new(0f, 1f, 2.28f), new(0f, 5.8f, 1.5f), 0.11f, 3).Around(4).Paint(Wood)
            + Cone(2.55f, 1f, 8, 2.45f).PaintWedges(8, Stone, StoneDark.Lighter(0.25f));
        var cap = Lathe(8, (0f, 5.7f), (2f, 5.7f), (1.6f, 6.8f), (0.8f, 7.7f), (0f, 8.2f)).PaintWedges(8, Poppy, Cherry);
        var gallery = Cylinder(2.55f, 0.2f, 8).Paint(Wood) + Torus(2.45f, 0.09f, 8, 3).Paint(Teal).Move(0f, 0.8f, 0f)
            + Lathe(3, (0.08f, 0f), (0.08f, 0.8f)).Move(0f, 0f, 2.45f).Around(8).Paint(Teal);
        var shrub = (Bead(0.65f).Shaded(Crown) + Bloom(0.32f, Rose).Move(0f, 0.62f, 0f).Turn(x: 45f).Around(3))
            .Move(1.7f, 0.5f, 2.2f);
        var doorway = Extrude(0.6f, [(-0.7f, 0f), (0.7f, 0f), .. Outline.Smooth(2, (0.7f, 1.5f), (0f, 2.1f), (-0.7f, 1.5f))]);
        var door = doorway.Paint(Wood) + doorway.Scale(0.78f, 0.92f, 1.15f).Shaded(Teal)
            + Bead(0.1f).Polished(Gold).Move(0.3f, 0.9f, 0.38f);
        var window = Dot(0.42f).Paint(Buttercup).Glow(0.7f) + Torus(0.44f, 0.1f, 8, 4).Turn(x: 90f).Paint(Teal);
        var sack = Lathe(6, (0f, 0f), (0.6f, 0.1f), (0.62f, 0.8f), (0.18f, 1.2f), (0.36f, 1.5f), (0f, 1.4f))
            .Smooth().Shaded(Sand);
        // The octagon is modelled with a corner on the z axis, so 22.5 degrees, half a side,
        // brings flat walls round to the door and windows. At height 4.4 the corner radius is 1.73
        // and the flat lies 1.73 * cos 22.5 = 1.60 out, just behind the windows at 1.64.
        return Merge((tower + cap + gallery.Move(0f, 2.5f, 0f)).Turn(y: 22.5f), shrub,
            Bead(0.25f).Polished(Gold).Move(0f, 8.3f, 0f),
            door.Move(0f, 0f, 2.15f), Many(3, i => window.Turn(x: -9f).Move(0f, 4.4f, 1.64f).Turn(y: 90f + i * 90f)),
            sack.Move(-1.9f, 0f, 2.2f));
    }

    public static Shape Fountain()
    {
        var marble = Color.Hex(0xEFE6DC);
        var basin = Lathe(12, (3.9f, 0f), (3.7f, 0.9f), (4.1f, 1f), (4.1f, 1.35f), (3.4f, 1.35f), (3.4f, 0.8f)).Shaded(marble)
            + Lathe(12, (3.88f, 0.3f), (3.8f, 0.7f)).PaintWedges(12, Teal, Gold);
        var bowl = Lathe(12, (1.1f, 0.8f), (0.5f, 1.6f), (0.7f, 2.4f), (2f, 3f), (2.2f, 3.5f), (1.85f, 3.5f), (1.8f, 3.2f))
            .Shaded(marble);
        var water = Pool(3.5f).Move(0f, 1.05f, 0f) + Pool(1.9f).Move(0f, 3.38f, 0f);
        var fall = Tube(Curve.Through(new(0f, 3.4f, 1.8f), new(0f, 3.45f, 2.35f), new(0f, 2.5f, 2.75f), new(0f, 1f, 2.85f)),
            0.1f, 0.17f, 3, 6)
            .PaintByHeight(Color.White, Ice, Water) + Dome(0.42f, 0.25f, 5).Paint(Color.White).Move(0f, 1.05f, 2.85f);
        var statue = Statue(marble).Scale(1.3f).Turn(x: -14f, y: 25f).Move(0f, 4.95f, 0f);
        return Merge(basin, bowl, water, fall.Around(6).Gloss().Glow(0.45f),
            Cylinder(1.1f, 0.55f, 8).Polished(Gold).Move(0f, 3.3f, 0f), statue);

        // Colour follows the distance from the origin, so the painting has to come before the
        // caller's Move. The radius is a divisor and must not be zero.
        static Shape Pool(float radius) =>
            Disc(radius, 12).Paint(point => Color.Lerp(Ice, Water, point.Length() / radius)).Gloss().Glow(0.35f);
    }

    private static Shape SailCross()
    {
        var lattice = Box(0.1f, 3.1f, 0.1f).Move(1.3f, 2.55f, 0f)
            + Box(1.35f, 0.09f, 0.1f).Row(5, new(0f, 0.75f, 0f)).Move(0.65f, 2.55f, 0f);
        var sail = Block(0.2f, 4.3f, 0.2f).Paint(Bark) + lattice.Paint(Cream).Glow(0.2f)
            + Pane(1.25f, 3f).TwoSided().Move(0.65f, 1.05f, -0.04f).PaintByHeight(Color.White, Azure).Glow(0.35f);
        var cross = Many(4, i => sail.Turn(z: 38f + i * 90f)) + Ball(0.42f).Polished(Gold)
            + Rod(Vector3.Zero, new(0f, 0f, -1.4f), 0.25f, 6).Paint(Bark);
        return cross.Turn(x: -90f);
    }

    private static Shape Statue(Color marble)
    {
        var spine = Lathe(4, (0.34f, 0.8f), (0f, 1.4f)).Flat().PaintByHeight(Brass, Gold.Lighter(0.3f)).Gloss().Glow(0.15f);
        // The square root keeps the spines from crowding at the crown: spine 0 leans 8 degrees,
        // spine 9 about 48 and spine 35 the full 86. The divisor is a float because integer
        // division would give 0 until the last spine. The closing turn tips the whole coat back,
        // clear of the face.
        var spines = Many(36, i => spine.Turn(x: 8f + 78f * MathF.Sqrt(i / 35f), y: i * Scalar.GoldenAngle)).Turn(x: -52f);
        var snout = Lathe(8, (0.68f, 0.55f), (0.3f, 1.15f), (0.12f, 1.5f)).Turn(x: 85f);
        var earAndPaw = Bead(0.24f).Move(0.62f, 0.58f, 0.62f) + Bead(0.24f).Move(0.5f, -0.62f, 0.65f);
        return Merge((Sphere(1f, 8) + snout + earAndPaw.Mirrored()).Paint(marble).Glow(0.2f), spines,
            Bead(0.17f).Polished(Iron).Move(0f, 0.14f, 1.52f),
            Bead(0.11f).Paint(Soot).Move(0.34f, 0.38f, 0.9f).Mirrored());
    }
}
