/*
 * Models a woven basket lined with a cloth, and a heap of leaves and litter. Both are built from
 * simple parts and merged into one shape standing on the ground. The basket's weave, stakes, rim
 * and cloth share no measurements in code, so resizing one means adjusting the others.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Gatherables;

/// <summary>Where things end up: the basket for what is wanted, the heap for what is not.</summary>
internal static class Containers
{
    public static Shape Basket()
    {
        const int Stakes = 8, Rows = 5;
        // The radius swings by 0.1 in eight waves a round, so it peaks or dips at each of the 16
        // stakes. Adding the row number shifts the next row by half a wave, and strands pass
        // alternately outside and inside a stake.
        var weave = Many(Rows, row => Tube(
            new Curve(along => Vector3.Polar(1.8f + row * 0.13f + 0.1f * MathF.Cos((along * Stakes * 2f + row) * MathF.PI),
                along * 360f)),
            0.21f, sides: 4, steps: Stakes * 4).Paint(row % 2 == 0 ? Color.Hex(0xE8B068) : Wood)
                .Move(0f, 0.2f + row * 0.34f, 0f));
        var stakes = Rod(new(0f, 0f, 1.84f), new(0f, 1.8f, 2.5f), 0.09f, 4).Around(Stakes * 2).Paint(Bark);
        var rim = Torus(2.42f, 0.22f, 24, 5).PaintWedges(24, WoodLight, Wood).Move(0f, 1.9f, 0f);
        // Adding the strand number puts the two half a turn apart, so they twist around each other
        // four times along the arch.
        var handle = Many(2, strand => Tube(new Curve(along =>
        {
            var (sin, cos) = MathF.SinCos((along * 8f + strand) * MathF.PI);
            return Curve.Arc(2.4f + cos * 0.11f).At(along) * new Vector3(1f, 1.2f, 1f) + new Vector3(0f, 1.8f, sin * 0.11f);
        }), 0.13f, sides: 4, steps: 28).Paint(strand == 0 ? WoodLight : Wood));
        return Merge(weave, stakes, rim, handle, Cloth());
    }

    public static Shape TrashPile()
    {
        var dice = new Dice(4);
        Color[] fallen = [Autumn, Orange, Poppy, Straw, Mahogany];
        var heap = Dome(1.9f, 1.2f, 10).Lumpy(0.18f, 1f).Shaded(Bark);
        // Tilt grows with the square root of i, from 0 on top to 76 degrees at the foot, which
        // covers the dome evenly. The last step flattens the pile and keeps leaves at least 0.05
        // above the ground.
        var leaves = Many(44, i => Leaf(1.25f, 0.62f, -35f, fold: 0f).Shaded(dice.Pick(fallen)).Move(0f, -0.5f, 0f)
            .Turn(x: 84f, y: dice.Spread(70f)).Move(0f, 2f, 0f).Turn(x: 76f * MathF.Sqrt(i / 43f), y: i * Scalar.GoldenAngle))
            .Deform(point => point with { Y = MathF.Max(0.05f, point.Y * 0.75f) });
        var tin = Cylinder(0.45f, 1.1f, 10).Polished(Silver) + Lathe(10, (0.47f, 0.22f), (0.47f, 0.88f)).Paint(Azure)
            + Disc(0.38f, 10).Paint(Soot).Move(0f, 1.11f, 0f)
            + Disc(0.42f, 10).TwoSided().Move(0f, 0f, 0.42f).Turn(x: -65f).Move(0f, 1.1f, -0.42f).Polished(Silver);
        var bottle = Lathe(8, (0f, 0f), (0.36f, 0f), (0.36f, 0.95f), (0.14f, 1.3f), (0.14f, 1.75f)).Polished(Teal)
            + Cylinder(0.16f, 0.2f, 6).Paint(WoodLight).Move(0f, 1.7f, 0f);
        var twig = (Rod(Vector3.Zero, new(0f, 2f, 0f), 0.08f, 4) + Rod(new(0f, 1.2f, 0f), new(0.45f, 1.8f, 0f), 0.06f, 4))
            .Paint(BarkDark);
        var paper = Ball(0.45f).Jitter(0.13f).Flat().Paint(Cream);
        return Merge(heap, leaves, tin.Turn(x: 12f, z: 28f).Move(-1.1f, 1f, 0.6f), bottle.Turn(z: -32f).Move(0.5f, 1f, 0f),
            twig.Turn(x: -20f, z: 25f).Move(-0.2f, 0.6f, -0.3f), paper.Move(1.2f, 0.4f, 1.7f),
            paper.Scale(0.8f).Move(-2f, 0.3f, -0.6f));
    }

    /// <summary>A checked square that lines the basket; its corners hang out over the rim.</summary>
    private static Shape Cloth()
    {
        const int Checks = 12;
        var drape = Curve.Through(
            new(0f, 0.5f, 0f), new(0f, 0.55f, 0.9f), new(0f, 0.9f, 1.55f), new(0f, 1.7f, 1.95f), new(0f, 2.24f, 2.25f),
            new(0f, 2.2f, 2.7f), new(0f, 1.6f, 2.85f), new(0f, 0.95f, 2.75f));
        // Colours are chosen while the square is still flat, because Stripe needs coordinates from
        // -1 to 1.
        var flat = Surface(Checks, Checks, (u, v) => new Vector3(v * 2f - 1f, 0f, u * 2f - 1f))
            .PaintFaces(point => Color.Ramp((Stripe(point.X) + Stripe(point.Z)) / 2f, Color.White, Color.Hex(0xF79C90), Cherry));
        // Distance from the centre picks the point on the drape, and bearing its direction. A
        // corner, sqrt(2) away, reaches the curve's end and hangs outside; the middle of an edge
        // gets only 0.71 and stops near the rim.
        return flat.Deform(point => Quaternion.Euler(0f, point.Bearing, 0f)
            * drape.At(point.Length() / MathF.Sqrt(2f))).Turn(y: 45f).TwoSided();

        static int Stripe(float at) => (int)((at + 1f) * Checks / 2f) % 2;
    }
}
