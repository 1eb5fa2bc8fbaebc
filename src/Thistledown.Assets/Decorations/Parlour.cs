/*
 * Builds the shapes of everyday furniture, from a toadstool seat to a walnut bed. Each public
 * method is self-contained: it models parts around their own origins, paints and bends them, then
 * places and merges them into the Shape it returns. Painting or cutting by position comes before a
 * part is reshaped or moved wherever it relies on the earlier coordinates. Bookcase alone draws
 * varied sizes from a Dice, made afresh on each call, and borrows an apple from Harvest.
 */
using Thistledown.Assets.Gatherables;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Decorations;

/// <summary>Everyday furniture.</summary>
internal static class Parlour
{
    public static Shape ToadstoolSeat() => Merge(
        Turned(12, (0f, 0f), (1.15f, 0.12f), (1.05f, 0.8f), (0.8f, 1.8f)).PaintByHeight(WoodLight, Cream),
        Torus(0.98f, 0.14f, 12, 4).Paint(Teal).Move(0f, 0.95f, 0f), SpottedCap(2f, 1.05f, 13).Move(0f, 1.8f, 0f),
        Torus(1.98f, 0.13f, 16, 4).Paint(Cream).Move(0f, 1.8f, 0f),
        (Cone(0.15f, 0.42f, 4) + Bead(0.11f).Move(0f, 0.4f, 0f)).Paint(Gold).Move(0f, 1.2f, 2f).Around(8)).Grounded();

    public static Shape TeaTable()
    {
        var leg = Lathe(8, (0.5f, 0.5f), (0.55f, 1.1f), (0.28f, 1.6f), (0.5f, 2.4f))
            + Cord(0.22f, new(0f, 1f, 0.3f), new(0f, 0.6f, 1.1f), new(0f, 0.2f, 1.7f)).Around(3);
        // The cloth has sixteen sides, so 11.25 degrees, half of one side, centres a flap on each
        // straight edge. The edge lies 2.6 * cos 11.25 = 2.55 from the middle, which gives the
        // flaps their z; a different radius or side count changes both numbers.
        var cloth = Disc(2.6f, 16).Paint(Cream) + Lathe(16, (2.25f, 0.02f), (2.05f, 0.02f)).Paint(Rose)
            + Polygon((-0.52f, 0f), (-0.36f, -0.5f), (0f, -0.66f), (0.36f, -0.5f), (0.52f, 0f)).TwoSided().Move(0f, 0f, 2.55f)
                .Around(16).Turn(y: 11.25f).PaintByHeight(Rose, Cream);
        var teapot = Merge(
            Ellipsoid(0.8f, 0.68f, 0.8f, 10).Move(0f, 0.62f, 0f), Tube(Curve.Arc(0.42f, -100f, 100f), 0.09f, sides: 4, steps: 5)
                .Move(0.78f, 0.7f, 0f),
            Tube(Curve.Through(new(-0.6f, 0.45f, 0f), new(-1.05f, 0.7f, 0f), new(-1.35f, 1.15f, 0f)), 0.22f, 0.1f, 5, 4))
                .Polished(Teal)
            + (Dome(0.42f, 0.2f, 8) + Bead(0.14f).Move(0f, 0.28f, 0f)).Polished(Gold).Move(0f, 1.2f, 0f)
            + Bloom(0.28f, Cream).Turn(x: 85f).Move(0f, 0.68f, 0.79f);
        var cup = Cone(0.22f, 0.46f, 8, 0.4f).Polished(Azure) + Disc(0.32f, 8).Paint(Mahogany).Move(0f, 0.48f, 0f)
            + Disc(0.6f, 8).Paint(Buttercup).Move(0f, 0.05f, 0f)
            + Tube(Curve.Arc(0.16f, -90f, 90f), 0.05f, sides: 3, steps: 3).Move(0.34f, 0.26f, 0f).Paint(Azure);
        // Cloth and crockery are modelled with the table top at y 0, then lifted together to 2.4,
        // the top of the leg.
        return leg.Shaded(Wood)
            + Merge(cloth, teapot.Move(0.2f, 0f, -0.5f), cup.Move(-1.3f, 0f, 0.7f), cup.Move(0.9f, 0f, 1.2f)).Move(0f, 2.4f, 0f);
    }

    public static Shape PottedFern()
    {
        var pot = Lathe(12, (0f, 0f), (0.9f, 0f), (1.3f, 1.6f), (1.48f, 1.6f), (1.48f, 2f), (1.2f, 2f), (1.2f, 1.8f)).Shaded(Clay)
            + Disc(1.25f, 12).Paint(BarkDark).Move(0f, 1.85f, 0f) + Lathe(12, (1.03f, 0.42f), (1.25f, 1.3f)).Paint(Teal)
            + Bloom(0.3f, Cream).Turn(x: 104f).Move(0f, 0.86f, 1.15f).Around(6);
        // The sine makes the leaflets swell and taper: the width factor is 0.56 at the bottom,
        // peaks near 0.95 at i 3 and drops to 0.45 at the tip. Scaling x alone leaves their
        // spacing untouched.
        var frond = Many(8, i => Polygon((0f, 0f), (0.45f, -0.02f), (0.85f, 0.42f), (0f, 0.4f))
            .Scale(0.2f + 0.75f * MathF.Sin((i + 1.5f) * 0.33f), 1f, 1f).Move(0f, 0.7f + i * 0.4f, 0f)).Mirrored()
            + Pane(0.1f, 0.8f);
        var leaf = frond.PaintByHeight(CrownDark.Darker(0.2f), CrownDark, CrownLight);
        // Bending comes first, while the frond is still upright. Later fronds bend and lean more,
        // from 45 degrees and 2 up to 126 and 24.5, so the outer ones droop.
        var fronds = Many(10, i => leaf.Bend(45f + i * 9f).Turn(x: 2f + i * 2.5f, y: i * Scalar.GoldenAngle)).TwoSided()
            .Soften(0.6f, _ => Vector3.Up);
        return pot + fronds.Move(0f, 1.8f, 0f);
    }

    public static Shape BluebellLamp()
    {
        // The profile hangs down from the origin, so later turns and scales work about the point
        // it hangs by. The test at -1.6 picks out the rim at -1.62 and spares the next ring at
        // -1.25; a rim raised above -1.6 would lose its waves.
        var bell = Lathe(18, (1.25f, -1.62f), (0.85f, -1.25f), (0.78f, -0.5f), (0.45f, -0.1f), (0f, 0f))
            .Deform(point => point with { Y = point.Y + (point.Y < -1.6f ? 0.13f * Ripple(point, 6) : 0f) });
        var lamp = Merge(bell.PaintByHeight(Ice, Bluebell, Color.Hex(0x6C6CE0)).Glow(0.4f), bell.InsideOut().Paint(Cream).Glow(),
            Sphere(0.48f, 8).Paint(0xFFEE9A).Glow().Move(0f, -1.75f, 0f));
        var stem = Tube(Curve.Through(new(0.8f, 0.3f, 0f), new(1.1f, 2.6f, 0f), new(1.1f, 5f, 0f), new(0.2f, 6.5f, 0f),
            new(-0.9f, 6.1f, 0f)),
            0.2f, 0.11f, steps: 14) + Cord(0.08f, new(1.1f, 3.4f, 0f), new(1.6f, 4.4f, 0.3f), new(2.1f, 4.2f, 0.5f));
        var foot = Lathe(12, (1.5f, 0f), (1.5f, 0.2f), (0.6f, 0.45f), (0f, 0.8f)).Polished(Gold)
            + Many(3, i => Leaf(2.6f - i * 0.3f, 0.75f, 55f).PaintByHeight(CrownDark, CrownLight).Turn(x: 8f, y: i * 120f - 50f))
            .Move(0f, 0.4f, 0f);
        return Merge(foot.Move(0.8f, 0f, 0f), stem.Shaded(Crown), lamp.Turn(z: -16f).Move(-0.85f, 6.2f, 0f),
            lamp.Scale(0.48f).Turn(z: 14f).Move(2.1f, 4.25f, 0.5f))
            .Move(-0.15f, 0f, 0f);
    }

    public static Shape Dresser()
    {
        Color[] fronts = [Teal, Buttercup, Rose];
        // The top drawer, i 2, stands 0.54 further out than the others and reads as open. The dark
        // panel in open and the sock are placed to fit it.
        var drawers = Many(3, i => (Block(4f, 0.95f, 1f).Shaded(fronts[i])
            + Bead(0.19f).Paint(Cream).Gloss().Move(1.1f, 0.48f, 0.6f).Mirrored())
            .Move(0f, 0.8f + i * 1.12f, i == 2 ? 1.4f : 0.86f));
        var open = Box(3.7f, 0.04f, 0.55f).Paint(BarkDark).Move(0f, 4f, 1.5f);
        // The cord at the top of the sock is a hook: once placed, it passes over the open drawer's
        // front edge at about y 4 and runs back inside.
        var leg = Many(6, i => Lathe(6, (0.29f, i * 0.2f), (0.29f, i * 0.2f + 0.2f)).Paint(i % 2 == 0 ? Color.White : Cherry))
            + Cord(0.25f, new(0f, 1.1f, 0f), new(0f, 1.35f, -0.25f), new(0f, 1.1f, -0.7f)).Paint(Cherry);
        var sock = (leg + Ellipsoid(0.55f, 0.3f, 0.3f, 8).Turn(z: 20f).Move(-0.24f, -0.1f, 0f).Paint(Cherry)).Scale(1f, 1f, 0.7f);
        var vase = Turned(8, (0f, 0f), (0.42f, 0.35f), (0.2f, 1f)).Polished(Azure)
            + Many(3, i => (Bloom(0.36f, i == 0 ? Poppy : Color.White).Move(0f, 0.9f, 0f)
                + Lathe(3, (0.04f, 0f), (0.04f, 0.9f)).Paint(Crown)).Turn(x: 28f, y: i * 120f - 30f)).Move(0f, 0.8f, 0f);
        var frame = Block(1.2f, 1.4f, 0.14f).Polished(Gold) + Pane(0.9f, 1.1f).Paint(Cream).Move(0f, 0.15f, 0.09f)
            + Polygon(Heart(0.34f)).Paint(Cherry).Move(0f, 0.7f, 0.11f);
        return Merge(Cushion(4.6f, 3.8f, 2.5f, 0.15f).Shaded(WoodLight).Move(0f, 0.5f, 0f),
            Cushion(5f, 0.3f, 2.8f, 0.14f).Paint(Wood).Move(0f, 4.25f, 0f),
            Cone(0.2f, 0.6f, 6, 0.34f).Paint(Bark).AtCorners(1.9f, 0.85f), drawers, open, sock.Move(0.2f, 2.75f, 2.08f),
            vase.Move(1.4f, 4.55f, 0f), frame.Turn(x: -10f, y: 12f).Move(-1.1f, 4.55f, -0.2f));
    }

    public static Shape Armchair()
    {
        // The top and bottom edges arch, since a point drops by a tenth of its squared x: nothing
        // in the middle, 0.4 at x 2. The buttons are added afterwards and stay in straight rows.
        var back = RoundedBox(4f, 4f, 1.2f, 0.6f, 2).Deform(point => point with { Y = point.Y - point.X * point.X * 0.1f })
            .Shaded(Teal)
            + Bead(0.13f).Row(3, new(1f, 0f, 0f)).Row(2, new(0f, 0.8f, 0f)).Paint(Gold).Move(0f, 0.8f, 0.6f);
        var arm = Block(0.8f, 1.9f, 3.2f).Shaded(Teal)
            + Rod(new(0.1f, 2f, -1.6f), new(0.1f, 2f, 1.7f), 0.62f, 10).Shaded(Teal.Lighter(0.12f))
            + Dot(0.4f, 10).Paint(Cream).Move(0.1f, 2f, 1.72f);
        var pillow = Ellipsoid(0.5f, 0.82f, 0.32f, 10).Turn(z: -38f).Move(0.27f, 0f, 0f).Mirrored().Shaded(Rose);
        return Merge(Cushion(4f, 1f, 3.4f, 0.25f).Shaded(Teal).Move(0f, 0.5f, 0f), back.Turn(x: -9f).Move(0f, 3.1f, -1.4f),
            arm.Move(1.9f, 0.55f, 0f).Mirrored(), Cushion(3f, 0.85f, 3f, 0.4f).Shaded(Buttercup).Move(0f, 1.35f, 0.4f),
            pillow.Turn(-22f, -10f, 14f).Move(0.5f, 2.95f, -0.35f),
            Cone(0.2f, 0.6f, 6, 0.36f).Paint(Bark).AtCorners(1.8f, 1.25f));
    }

    public static Shape Bookcase()
    {
        // Book draws a height from this on each call, so adding, removing or reordering calls
        // alters the heights of the books that follow.
        var dice = new Dice(5);
        Color[] covers = [Cherry, Teal, Buttercup, Navy, Thistle, Orange, Crown];
        var frame = Block(0.3f, 6.2f, 2f).Move(2.3f, 0f, 0f).Mirrored()
            + Box(4.6f, 0.25f, 1.9f).Row(3, new(0f, 1.9f, 0f)).Move(0f, 2.3f, 0f)
            + Block(5.3f, 0.3f, 2.3f).Move(0f, 6.1f, 0f);
        var crest = Extrude(0.25f, [(2.4f, 0f),
            .. Outline.Smooth(2, (1.9f, 0.3f), (0.9f, 0.5f), (0f, 1f), (-0.9f, 0.5f), (-1.9f, 0.3f)), (-2.4f, 0f)]).Paint(Wood)
            + Extrude(0.32f, Heart(0.3f)).Paint(Cherry).Move(0f, 0.45f, 0f);
        var shelves = Many(3, shelf =>
        {
            // Five books stand 0.5 apart and the sixth leans 24 degrees towards them. Starting at
            // shelf * 3 shifts the covers from shelf to shelf.
            var row = Many(5, i => Book(shelf * 3 + i).Move(-1.88f + i * 0.5f, 0f, 0f))
                + Book(shelf * 3 + 5).Turn(z: 24f).Move(1.05f, 0.1f, 0f);
            // The middle row is mirrored, which frees its space at negative x for the apple, while
            // the top row keeps its space at positive x for the cup. Both ornaments repeat the
            // shelf height: 0.52 + 1.9 = 2.42 and 0.52 + 3.8 = 4.32.
            return row.Scale(shelf == 1 ? -1f : 1f, 1f, 1f).Move(0f, 0.52f + shelf * 1.9f, 0.15f);
        });
        // The two books on top are laid flat by the first turn and swivelled by the second. They
        // are 0.45 apart in height, the thickness of one book.
        return Merge(frame.Shaded(Wood), Block(4.5f, 6.1f, 0.15f).Paint(Bark).Move(0f, 0f, -0.9f),
            crest.Move(0f, 6.4f, 0.9f), shelves,
            Harvest.Apple().Scale(0.42f).Move(-1.65f, 2.42f, 0.4f), Book(2).Turn(z: 90f).Turn(y: 20f).Move(1.9f, 6.62f, -0.2f),
            Book(0).Turn(z: 90f).Turn(y: -8f).Move(1.9f, 7.07f, -0.1f),
            Cone(0.3f, 0.7f, 8, 0.36f).Polished(Azure).Move(1.7f, 4.32f, 0.4f));

        Shape Book(int number)
        {
            var height = dice.Between(1.1f, 1.5f);
            return Block(0.45f, height, 1.3f).Paint(covers[number % covers.Length])
                + Block(0.3f, height, 1.25f).Paint(Cream).Move(0f, 0.03f, -0.05f)
                + Pane(0.45f, 0.1f).Row(2, new(0f, height * 0.55f, 0f)).Paint(Sand).Move(0f, height * 0.45f, 0.67f);
        }
    }

    public static Shape WalnutBed()
    {
        Color[] patches = [Rose, Cream, Teal, Buttercup, Azure];
        var bowl = Lathe(20, (0f, 0f), (0.5f, 0.08f), (0.8f, 0.38f), (0.96f, 0.72f), (1f, 1f));
        // Dividing by 2.6 and 3.7 undoes the scaling, so the angle is the one the ten ribs were
        // made with and the stripes keep to them. The amount swings from -0.7 at angle 0 to 0.7 at
        // 18 degrees, halfway to the next rib.
        var nut = bowl.Ribbed(10, 0.035f).Scale(2.6f, 2f, 3.7f).Lumpy(0.1f, 0.7f).Shaded(Wood)
            .Blush(Bark, point => -0.7f * MathF.Cos(MathF.Atan2(point.X / 2.6f, point.Z / 3.7f) * 10f));
        var shell = nut + Torus(1f, 0.08f, 20, 4).Scale(2.6f, 3f, 3.7f).Paint(WoodLight).Move(0f, 2f, 0f);
        // The cut reads z in the shell's own position, so it comes before the turns. Moving down
        // by 2 puts the rim at y 0, the first turn stands the remaining half on its cut edge, and
        // the second faces it along the bed. The clamp flattens the strip left below zero by
        // cutting at -0.1.
        var hood = (shell + bowl.Scale(2.45f, 1.9f, 3.55f).InsideOut().Paint(Sand).Glow(0.2f).Move(0f, 0.1f, 0f))
            .Without(point => point.Z < -0.1f).Move(0f, -2f, 0f).Scale(0.92f, 1.05f, 0.85f).Turn(x: -90f).Turn(y: 180f)
            .Deform(point => point with { Y = MathF.Max(0f, point.Y) });
        // Patches are chosen while the quilt is a flat grid of unit squares, because the
        // whole-number parts of x and z name the square. Neighbours differ by 1 across and 2
        // along: square 3, 2 gives 7 % 5 = 2, Teal.
        var quilt = Surface(5, 6, (u, v) => new Vector3(v * 6f, 0f, u * 5f))
            .PaintFaces(point => patches[((int)point.X + (int)point.Z * 2) % patches.Length])
            .Deform(point =>
            {
                var (across, z) = (point.X / 3f - 1f, point.Z * 0.8f - 0.5f);
                // Narrows and lowers the quilt towards the foot, following the oval shell. Here z
                // runs from -0.5 to 3.5, where room is about 0.3; past roughly 3.67 the root would
                // be of a negative number and yield NaN.
                var room = MathF.Sqrt(1f - z * z / 13.5f);
                return new Vector3(across * 2.55f * room, 2.1f + 0.9f * room * room * (1f - across * across), z);
            });
        // Follows the quilt's head edge at z -0.5, so it needs new points if the quilt's curve
        // changes.
        var fold = Cord(0.26f, new(-2.4f, 2.2f, -0.5f), new(-1.3f, 2.8f, -0.5f), new(0f, 3f, -0.5f), new(1.3f, 2.8f, -0.5f),
            new(2.4f, 2.2f, -0.5f));
        return Merge(shell, hood.Move(0f, 1.9f, -1.5f), Disc(1f, 12).Scale(2.55f, 1f, 3.6f).Paint(Cream).Move(0f, 2f, 0f), quilt,
            fold.Paint(Color.White),
            RoundedBox(2.8f, 0.8f, 1.5f, 0.4f).Turn(x: 20f).Paint(Color.White).Glow(0.15f).Move(0f, 2.5f, -1.8f));
    }
}
