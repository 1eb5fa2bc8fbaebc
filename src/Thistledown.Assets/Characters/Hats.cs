/*
 * Offers the hats by id as functions that build a new shape when called, and lists the moving part
 * for those that have one. A hat is assembled from simple solids and trimmings, painted part by
 * part, then tilted a little as a whole. Colour bands come from turning a position or an index
 * into a whole number for Pick, so they follow the size of the shape. A part that lies on another
 * often repeats its formula with a small gap, so the two must be changed together.
 */
using Thistledown.Assets.Workshop;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Characters.Trimmings;

namespace Thistledown.Assets.Characters;

/// <summary>Each hat is made about the hedgehog's crown, and reaches a little below it to settle into the spines.</summary>
internal static partial class Hats
{
    /// <summary>
    /// The keys are how callers ask for a hat, so renaming a method is harmless but changing a key
    /// is not.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Shape>> ById { get; } = new Dictionary<string, Func<Shape>>
    {
        ["1_Headband"] = Headband,
        ["Hat1"] = StrawHat,
        ["hat_acorn"] = AcornCap,
        ["hat_bobble"] = BobbleHat,
        ["hat_paper_boat"] = PaperBoat,
        ["hat_party"] = PartyCone,
        ["hat_chef"] = ChefsHat,
        ["hat_daisies"] = DaisyChain,
        ["hat_top"] = TopHat,
        ["hat_toadstool"] = ToadstoolCap,
        ["hat_pirate"] = PirateHat,
        ["hat_propeller"] = PropellerCap,
        ["hat_wizard"] = WizardsHat,
        ["hat_crown"] = ForestCrown,
    };

    /// <summary>The moving part of each hat that has one.</summary>
    public static IReadOnlyDictionary<string, Rotor> Rotors { get; } = new Dictionary<string, Rotor>
    {
        ["hat_propeller"] = new(Propeller, hub: Vector3.Up * 1.27f, degreesPerSecond: 420f),
    };

    private static Shape Headband()
    {
        // The arc spans 96 degrees centred on the top. Its centre is moved far below the crown,
        // which leaves the highest point of the band's middle line near y = 0.17.
        var band = Shape.Tube(Curve.Arc(1.48f, 42f, 138f), 0.12f, steps: 14).Scale(1f, 0.95f, 1.7f)
            .Move(0f, -1.24f, 0.34f).Paint(0xC9302C);
        var loop = Shape.Turned(10, (0.08f, 0f), (0.34f, 0.45f), (0.46f, 0.8f), (0.3f, 0.98f), (0f, 0.96f))
            .Scale(1f, 1f, 0.5f).Paint(Red);
        var dots = Shape.Merge(OnLoop(0f, 0.42f, 0.163f), OnLoop(0.19f, 0.72f, 0.205f), OnLoop(-0.17f, 0.76f, 0.213f));
        // The dots are copied to the back of the loop before it is laid on its side and mirrored,
        // so both loops are spotted front and back.
        var bow = (loop + dots + dots.Turn(y: 180f)).Turn(z: -76f).Mirrored()
            + Shape.Ellipsoid(0.2f, 0.24f, 0.22f, 8).Paint(Yellow);
        return band + bow.Turn(z: -12f).Move(0.2f, 0.36f, 0.36f);

        // The aim leans with the dot's distance from the loop's middle, so the dot roughly follows
        // the bulge, and 0.012 lifts it clear of the surface.
        static Shape OnLoop(float x, float y, float z) =>
            Dot(0.1f).Aim(new(x * 1.3f, (y - 0.8f) * 0.6f, 1f)).Move(x, y, z + 0.012f).Paint(Linen);
    }

    private static Shape StrawHat()
    {
        // Distance from the axis less height grows steadily from crown to brim, so the colours
        // alternate in rings. Adding 1 keeps the number positive: it goes from 1 at the top to 16
        // at the rim.
        var straw = Shape.Turned(20, (1.42f, 0.1f), (1.1f, 0.07f), (0.8f, 0.12f), (0.72f, 0.45f), (0.55f, 0.75f), (0f, 0.84f))
            .PaintFaces(point => Pick((int)((point.XZ.Length() - point.Y + 1f) * 7f), 0xF2CE7E, 0xE4B762)).TwoSided();
        var edge = Shape.Torus(1.42f, 0.05f, 20, 4).Move(0f, 0.1f, 0f).Paint(0xCF9C4A);
        var tails = Shape.Leaf(1.05f, 0.28f, curl: 40f, widestAt: 0.8f, fold: 0f).Turn(x: 72f, y: 166f)
            .Move(0f, 0.26f, -0.75f).Mirrored();
        var ribbon = (Band(0.83f, 0.12f, 0.76f, 0.4f) + tails).Paint(Blue);
        return Shape.Merge(straw, edge, ribbon, Daisy(0.3f).Aim(new(-0.6f, 0.4f, 0.7f)).Move(-0.54f, 0.32f, 0.62f)).Turn(z: -4f);
    }

    private static Shape AcornCap()
    {
        const int Rows = 5;
        var shell = Shape.Dome(0.98f, 0.8f, 14).Paint(0x6E4424) + Shape.Torus(0.92f, 0.13f, 16, 5).Paint(0xE3B56A);
        var scales = Shape.Many(Rows, row =>
        {
            // The rows climb from 30 to 88 degrees. As the cap narrows they hold fewer scales, 14,
            // 12, 10, 8 and 6, and the 13-degree twist keeps them from lining up.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(30f + row * 14.5f));
            // The lower scales hang down at 140 degrees and the top row leans at 82, so each row
            // follows the curve and overlaps like tiles.
            return Shape.Leaf(0.44f, 0.42f, curl: 18f, widestAt: 0.35f, steps: 3)
                .PaintByHeight(Color.Hex(0x9A6A30), Color.Hex(0xE6BC6A))
                .Turn(x: 140f - row * 14.5f).Move(0f, sin * 0.84f, cos * 1.02f).Around(14 - row * 2).Turn(y: row * 13f);
        });
        var stalk = Shape.Tube(Curve.Through(new(0f, 0.7f, 0f), new(0.04f, 1.1f, 0f), new(0.25f, 1.38f, 0f)),
            0.14f, 0.1f, steps: 4).Paint(0x6E4424);
        var leaf = Shape.Leaf(0.8f, 0.44f).Turn(x: -20f, z: 58f).Move(0f, 1f, 0f).Paint(Green);
        return Shape.Merge(shell, scales, stalk, leaf).Turn(z: -6f);
    }

    private static Shape BobbleHat()
    {
        var knit = Shape.Turned(16, (0.88f, 0.2f), (0.86f, 0.52f), (0.7f, 0.88f), (0.4f, 1.14f), (0f, 1.24f));
        // A stripe is 1 / 5.8, or about 0.17, high. The stripes are painted by height before the
        // hat is tilted, so they stay level with the cuff.
        var stripes = knit.PaintFaces(point => Pick((int)(point.Y * 5.8f), 0x2FA8B0, Linen));
        // The cuff's top edge, at 0.32, covers the start of the knit at 0.2, and its 32
        // two-coloured wedges make the ribs.
        var cuff = Shape.Lathe(32, (0.8f, -0.14f), (0.97f, -0.06f), (0.99f, 0.2f), (0.86f, 0.32f))
            .Wedged(32, Red, 0xC93A34);
        return Shape.Merge(stripes, cuff, Pompom(0.36f, Red).Move(0f, 1.46f, 0f)).Turn(z: 6f);
    }

    private static Shape PaperBoat()
    {
        var hull = Shape.Surface(4, 1, (u, v) =>
        {
            // Four steps round the circle give a diamond with corners at front, back and both
            // ends. The squared sine lifts the ends to 0.77 at the top edge, against 0.47 at front
            // and back.
            var (sin, cos) = MathF.SinCos(u * MathF.Tau);
            return new Vector3(sin * float.Lerp(0.95f, 1.6f, v), v * (0.55f + 0.3f * sin * sin) - 0.08f,
                cos * float.Lerp(0.62f, 0.78f, v));
        }).Flat().Paint(Linen);
        var sail = Shape.Lathe(4, (1f, 0f), (0f, 1.5f)).Scale(0.98f, 1f, 0.6f).Flat().Paint(0xEDE8DC);
        var print = Shape.Many(3, line => Print(0.14f + line * 0.2f, 0.08f, 0.48f, 0.035f, 0x8C93A0))
            + Print(0.26f, 0.58f, 0.86f, 0.2f, Blue) + Print(0.72f, 0.58f, 0.88f, 0.05f, Soot)
            + Print(0.76f, 0.08f, 0.48f, 0.07f, Soot);
        var pennant = Shape.Cord(0.025f, new(0f, 1.4f, 0f), new(0f, 1.95f, 0f)).Paint(0x8A5E3B)
            + Shape.Polygon((0f, 1.95f), (0f, 1.62f), (0.55f, 1.8f)).TwoSided().Paint(Red);
        // The hull is added again inside out, in a duller white, so that the inside of the boat
        // can be seen. Mirroring the print and repeating it half a turn away covers the four
        // sides.
        return Shape.Merge(hull.Glow(0.3f), hull.InsideOut().Paint(0xD5D0C6), sail.Glow(0.2f),
            print.Mirrored().Around(2), pennant).Turn(z: 4f);

        // A line of print on one of the hull's four sides, by shares of the side's height and length.
        static Shape Print(float up, float from, float to, float weight, uint color) => Shape.Surface(1, 1, (u, v) =>
        {
            // The weight is half the line's thickness as a share of the side's height. The sizes
            // below repeat those of the hull, with 0.03 added so that the print lies in front of
            // the paper; change both together.
            var (along, high) = (float.Lerp(from, to, u), up + (v - 0.5f) * weight * 2f);
            return new Vector3(along * float.Lerp(0.95f, 1.6f, high), high * (0.55f + 0.3f * along) - 0.08f,
                (1f - along) * float.Lerp(0.62f, 0.78f, high) + 0.03f);
        }).Paint(color);
    }

    private static Shape PartyCone()
    {
        const int Stripes = 6;
        // Six strips cover 60 degrees apiece and twist by 230 degrees on the way up, with three
        // colours used twice round. Smoothing comes after the strips are joined so that it can
        // work across their seams.
        var cone = Shape.Many(Stripes, stripe => Shape
            .Surface(2, 9, (u, v) => Vector3.Polar(0.7f * (1f - v), (stripe + u) * 360f / Stripes + v * 230f, v * 1.8f))
            .Paint(Pick(stripe, 0xF0508C, Yellow, 0x4FC3CF))).Smooth();
        var frill = Shape.Sphere(0.16f, 6).Move(0f, 0.03f, 0.68f).Around(14).Paint(Linen).Glow(0.3f);
        // Seven blades at 51 degrees make 357, near enough to a full circle.
        var tassel = Shape.Many(7, i => Shape.Blade(0.6f, 0.13f, curl: 130f, steps: 4).Turn(x: 10f, y: i * 51f)
            .Paint(Pick(i, Gold, Violet)));
        return Shape.Merge(cone, frill, (tassel + Bead(0.13f, Gold)).Move(0f, 1.76f, 0f)).Turn(z: -13f).Move(0.12f, 0f, 0f);
    }

    private static Shape ChefsHat()
    {
        var pleats = Shape.Lathe(24, (0.72f, 0.2f), (0.84f, 1f)).Wedged(24, Linen, 0xE6E4E6);
        // The six balls stand in a ring, and the dome fills the hollow they would leave in the
        // middle.
        var puff = (Shape.Sphere(0.48f, 10).Move(0f, 1.25f, 0.62f).Around(6) + Shape.Dome(0.72f, 0.55f).Move(0f, 1.35f, 0f))
            .PaintByFacing(Color.Hex(0xD8DCE8), Color.Hex(Linen), Color.White);
        var band = Band(0.77f, -0.18f, 0.76f, 0.26f).Paint(Linen) + Band(0.78f, 0.17f, 0.78f, 0.29f).Paint(Red);
        var spoon = (Shape.Cylinder(0.045f, 0.7f, 5) + Shape.Ellipsoid(0.15f, 0.21f, 0.06f, 8).Move(0f, 0.8f, 0f))
            .Paint(0xC98A4B);
        // The spoon is added after the glow so that the wood does not share it.
        return (Shape.Merge(pleats, puff, band).Glow(0.3f) + spoon.Turn(x: 16f, z: 22f).Move(-0.25f, 0f, 0.76f)).Turn(z: -5f);
    }

    private static Shape DaisyChain()
    {
        const int Flowers = 9;
        // The second flower in each group of three is smaller and pink. Tilting before the move
        // and turning after it makes the flowers face outwards, 40 degrees apart.
        var flowers = Shape.Many(Flowers, i =>
            Daisy(i % 3 == 1 ? 0.3f : 0.38f, i % 3 == 1 ? 0xFFA9C6u : Linen).Turn(x: 38f)
                .Move(0f, 0.2f, 0.96f).Turn(y: i * 360f / Flowers));
        // Half a step, 20 degrees, sets the leaves between the flowers.
        var leaves = Shape.Leaf(0.5f, 0.26f, steps: 3).Turn(x: 50f).Move(0f, 0.05f, 0.9f).Around(Flowers).Turn(y: 180f / Flowers);
        return (flowers + (leaves + Shape.Torus(0.9f, 0.08f, 14, 5).Move(0f, 0.06f, 0f)).Paint(Green))
            .Turn(x: 4f).Move(0f, 0.03f, 0f);
    }

    /// <summary>
    /// The roughness is 13 percent of the radius, so pompoms of different sizes look equally
    /// shaggy; at 0.36 it is about 0.047.
    /// </summary>
    private static Shape Pompom(float radius, uint color) =>
        Shape.Ball(radius, 3).Jitter(radius * 0.13f)
            .PaintByFacing(Color.Hex(color).Darker(0.15f), Color.Hex(color).Lighter(0.25f));
}
