/*
 * Builds the showier hats, which ById offers by id, from lathed, extruded and parametric surfaces.
 * Most parts are modelled at the origin, moved out to the hat's radius and then turned or repeated
 * about its upright axis, so the order of Move, Turn and Around decides where they land. The
 * propeller is built apart from its cap because Rotors spins it about a hub of its own. Surfaces
 * with a formula, such as the pirate's brim and the toadstool's cap, reuse it to place their
 * trimmings.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Characters.Trimmings;

namespace Thistledown.Assets.Characters;

// The hats for dressing up.
internal static partial class Hats
{
    private static Shape TopHat()
    {
        // The lift grows with the square of X, so the brim curls up by about 0.2 at the sides and
        // stays level at front and back.
        var brim = Shape.Lathe(20, (0f, 0f), (0.85f, 0f), (1.1f, 0.04f), (1.1f, 0.11f), (0.85f, 0.08f), (0.6f, 0.08f))
            .Deform(point => point + Vector3.Up * (0.17f * point.X * point.X));
        var pipe = Shape.Lathe(20, (0.66f, -0.08f), (0.66f, 0.6f), (0.78f, 1.45f), (0.72f, 1.5f), (0f, 1.5f));
        var felt = (brim + pipe).PaintByHeight(Color.Hex(Soot), Color.Hex(0x504A5C)).Gloss(0.3f);
        // At 0.05 thick the pip stands out of both faces of the card, which is 0.03.
        var pip = Shape.Extrude(0.05f, (0f, 0.15f), (0.1f, 0f), (0f, -0.15f), (-0.1f, 0f)).Move(0f, 0.08f, 0f).Paint(Red);
        // The first turn tilts the card about its own centre; the last, after the move, carries it
        // round the hat.
        var card = (Shape.Box(0.42f, 0.62f, 0.03f).Paint(Linen).Glow(0.4f) + pip).Turn(x: 6f, z: 14f)
            .Move(0f, 0.68f, 0.71f).Turn(y: -35f);
        // The second band closes in to 0.64, inside the pipe's 0.66, and so hides the ribbon's
        // upper edge.
        return Shape.Merge(felt, Band(0.73f, 0.08f, 0.73f, 0.48f).Paint(Red), Band(0.73f, 0.48f, 0.64f, 0.5f).Paint(Red), card)
            .Turn(z: -7f).Move(0f, 0.06f, 0f);
    }

    private static Shape ToadstoolCap()
    {
        const float Radius = 1.35f, Height = 0.95f;
        var cap = Shape.Dome(Radius, Height, 20).PaintByHeight(Color.Hex(0xD8352E), Color.Hex(0xF75F45)).Gloss(0.25f)
            + Shape.Torus(Radius - 0.08f, 0.09f, 20, 4).Paint(0xD8352E);
        // The 32 wedges match the 32 sides of the lathe, so the two colours alternate from side to
        // side like gills.
        var gills = Shape.Lathe(32, (0.5f, -0.2f), (Radius - 0.1f, -0.05f))
            .Wedged(32, 0xFFF0D2, 0xDFC39A);
        var spots = Shape.Merge(Spot(88f, 0.24f), Spot(52f, 0.22f).Around(4).Turn(y: 30f),
            Spot(20f, 0.21f).Around(7), Spot(33f, 0.1f).Around(4).Turn(y: 77f));
        return Shape.Merge(cap, gills.Glow(0.3f), spots.Paint(Linen).Glow(0.3f)).Turn(z: 5f).Move(0f, 0.1f, 0f);

        static Shape Spot(float latitude, float size)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(latitude));
            // Dividing the sine by Height and the cosine by Radius gives the direction square to
            // the elliptical cap, so the spot lies flat on it. At 20 degrees it sits at about y =
            // 0.32, z = 1.27. A change to either constant moves the spots with the cap.
            return Dot(size).Aim(new(0f, sin / Height, cos / Radius)).Move(0f, sin * Height, cos * Radius);
        }
    }

    private static Shape PirateHat()
    {
        var brim = Shape.Surface(36, 4, Brim).TwoSided() + Shape.Dome(0.74f, 0.95f, 14);
        // The braid follows Brim at its outermost value, so it stays on the edge if the brim is
        // reshaped.
        var braid = Shape.Tube(new Curve(along => Brim(along, 1f)), 0.06f, sides: 4, steps: 36).Paint(Gold).Gloss(0.5f);
        var bones = Shape.Merge(
            Shape.Box(0.62f, 0.07f, 0.04f).Turn(z: 28f).Mirrored().Move(0f, -0.08f, 0f),
            Shape.Ellipsoid(0.17f, 0.16f, 0.07f, 8).Move(0f, 0.06f, 0f),
            Shape.Box(0.16f, 0.14f, 0.09f).Move(0f, -0.08f, 0f)).Paint(Linen).Glow(0.4f);
        var sockets = Dot(0.045f).Turn(x: 90f).Move(0.068f, 0.05f, 0.068f).Mirrored().Paint(Soot);
        var feather = Plume().Turn(y: 25f).Move(0.4f, 0.5f, 0.3f);
        return Shape.Merge(brim.Paint(0x3B3548), braid, (bones + sockets).Turn(x: 6f).Move(0f, 0.42f, 0.94f), feather)
            .Turn(z: 4f);

        // Three flaps are turned up, one of them in front, with a corner between each two.
        static Vector3 Brim(float round, float outwards)
        {
            // Reaches 1 at round 0, 1/3 and 2/3, the middles of the flaps, and 0 halfway between
            // them. At the edge, a flap's middle stands 0.86 high at a reach of 0.92, while a
            // corner is 0.26 high and reaches 1.5.
            var flap = MathF.Abs(MathF.Cos(round * 3f * MathF.PI));
            // Following a quarter circle makes the brim leave the crown level and then turn
            // upwards.
            var (sin, cos) = MathF.SinCos(outwards * MathF.PI / 2f);
            var reach = float.Lerp(0.62f, float.Lerp(1.5f, 0.92f, MathF.Pow(flap, 0.8f)), sin);
            return Vector3.Polar(reach, round * 360f, (1f - cos) * float.Lerp(0.3f, 0.9f, flap) - 0.04f);
        }
    }

    private static Shape Plume()
    {
        const int Barbs = 8;
        var shaft = Curve.Through(Vector3.Zero, new(0.08f, 0.65f, 0f), new(0.42f, 1.15f, 0f), new(0.9f, 1.3f, 0f));
        var barbs = Shape.Many(Barbs, i =>
        {
            // Starts at 1/8 and not at zero, which keeps the foot of the shaft bare.
            var along = (i + 1f) / Barbs;
            // The barbs close up towards the tip, from about 45 degrees down to 10. They are
            // mirrored before being aimed, so both sides lean along the shaft.
            return Shape.Leaf(0.56f, 0.24f, curl: 12f, steps: 3, fold: 0f).Turn(z: 46f - 36f * along * along).Mirrored()
                .Paint(Color.Lerp(Color.Hex(0xD92F35), Color.Hex(0xFF8A55), along))
                .Aim(shaft.DirectionAt(along)).Move(shaft.At(along * 0.92f));
        });
        return (barbs + Shape.Tube(shaft, 0.05f, 0.025f, sides: 4).Paint(Linen)).Glow(0.35f);
    }

    private static Shape PropellerCap()
    {
        var panels = Shape.Dome(0.92f, 0.88f, 16).Wedged(4, Red, Blue, Green, Yellow)
            .Move(0f, -0.06f, 0f);
        var peak = Shape.Ellipsoid(0.72f, 0.06f, 0.68f).Turn(x: 4f).Move(0f, 0f, 0.8f).Paint(0x2F5BB0);
        // The spindle has to reach the hub height given in Rotors, 1.27, or the propeller would
        // float above the cap.
        var spindle = Shape.Cylinder(0.045f, 0.5f, 6).Move(0f, 0.75f, 0f).Paint(0xC9D2D8);
        return Shape.Merge(panels, Shape.Torus(0.91f, 0.06f, 16, 4).Paint(Linen), peak, spindle);
    }

    /// <summary>
    /// Modelled about the origin, which becomes the hub it spins on. The blades are pitched before
    /// they are moved out, and the second is turned half a circle from the first.
    /// </summary>
    private static Shape Propeller() =>
        Bead(0.12f, Blue) + Shape.Many(2, i => Shape.Ellipsoid(0.46f, 0.035f, 0.19f, 8).Turn(x: 28f)
            .Move(0.5f, 0f, 0f).Turn(y: 20f + i * 180f).Paint(Pick(i, Red, Yellow)));

    private static Shape WizardsHat()
    {
        const float Height = 2.5f, Radius = 0.78f;
        var cone = Shape.Surface(14, 10, (u, v) => Vector3.Polar(Radius * (1f - v), u * 360f, v * Height))
            .PaintByHeight(Color.Hex(0x3346B4), Color.Hex(0x6A62DE));
        var stars = Shape.Many(11, i =>
        {
            // Runs from 0.24 to 0.66 of the height. The stars shrink as they climb, from about
            // 0.22 to 0.12, and follow the cone's narrowing radius with 0.015 to spare.
            var up = 0.24f + i * 0.042f;
            // Leaning back by 17 degrees matches the slope of a cone 0.78 wide and 2.5 high, and
            // the golden angle spreads the stars without lining them up.
            return Star(0.27f - up * 0.22f).Turn(x: -17f).Move(0f, up * Height, Radius * (1f - up) + 0.015f)
                .Turn(y: i * Scalar.GoldenAngle);
        });
        // The stars are merged in before the droop so that they bend with the cone.
        var point = Shape.Merge(cone, stars, Star(0.22f).Move(0f, Height + 0.08f, 0f)).Deform(Droop);
        var brim = Shape.Lathe(20, (1.4f, 0.04f), (1.05f, 0.06f), (0.7f, 0.14f))
            .Deform(at => at + Vector3.Up * (0.06f * at.X * at.X + 0.05f * MathF.Sin(at.Z * 3f))).TwoSided().Paint(0x3346B4);
        return Shape.Merge(point, brim, Band(0.8f, 0.08f, 0.69f, 0.36f).Paint(Gold).Gloss(0.4f)).Move(0f, 0.04f, 0f);

        static Shape Star(float size) => Shape.Extrude(0.05f, Outline.Star(5, size, size * 0.46f)).Paint(Yellow).Glow(0.6f);

        static Vector3 Droop(Vector3 at)
        {
            var hinge = new Vector3(0f, 1.3f, 0f);
            // Below y = 1 nothing turns. Higher points swing further about the hinge, and the
            // cone's tip at 2.5 turns by about 55 of the 62 degrees.
            return hinge + Quaternion.Euler(0f, 0f, -62f * Scalar.SmoothStep(1f, Height + 0.4f, at.Y)) * (at - hinge);
        }
    }

    private static Shape ForestCrown()
    {
        const int Points = 6;
        var circlet = Band(0.76f, -0.1f, 0.8f, 0.34f).TwoSided().Paint(0xF0A626)
            + (Shape.Torus(0.79f, 0.065f, 18, 4) + Shape.Torus(0.81f, 0.055f, 18, 4).Move(0f, 0.34f, 0f)).Paint(Gold);
        // Half a step is 30 degrees for six points, which puts the small leaves in the gaps
        // between the large ones.
        var leaves = Leaf(0.95f, 0.6f).Around(Points) + Leaf(0.55f, 0.36f).Around(Points).Turn(y: 180f / Points);
        // The red berries line up with the large leaves; the blue ones take the same half step as
        // the small leaves.
        var berries = Bead(0.13f, 0xE0263C).Move(0f, 0.17f, 0.83f).Around(Points)
            + Bead(0.1f, 0x4A62D8).Move(0f, 0.86f, 1.02f).Around(Points).Turn(y: 180f / Points);
        var velvet = Shape.Dome(0.74f, 0.6f).Move(0f, 0.1f, 0f).Paint(0x3E8C58);
        return Shape.Merge((circlet + leaves).Gloss(0.6f).Glow(0.35f), berries, velvet).Turn(z: -5f).Move(0f, 0.05f, 0f);

        static Shape Leaf(float length, float width) =>
            Shape.Leaf(length, width, curl: 32f).PaintByHeight(Color.Hex(0xF0A626), Color.Hex(0xFFE472))
                .Turn(x: 5f).Move(0f, 0.28f, 0.8f);
    }
}
