/*
 * Models the yard decorations that belong to gardening, each in one method that returns a finished
 * shape. A method makes its parts about the origin, where turning, bending and painting by height
 * are simple, then moves them into place and merges them. The order of calls therefore matters: a
 * turn after a move swings the part round the origin, and a paint rule that reads a point sees the
 * coordinates of that moment. Where parts touch, their numbers are tied, and changing one means
 * changing its neighbours.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Decorations;

/// <summary>Things for the yard that grow, or help things grow.</summary>
internal static class Garden
{
    public static Shape HayBale()
    {
        // All the straw draws from this one Dice in turn, so an extra draw early on changes the
        // look of what follows.
        var dice = new Dice(3);
        Color[] straws = [Straw, Straw.Lighter(0.35f), Buttercup, Gold, Color.Hex(0xE8B048)];
        (float X, float Y)[] section =
            [(-1.2f, 0f), (1.2f, 0f), (1.6f, 0.4f), (1.6f, 2.3f), (1.2f, 2.7f), (-1.2f, 2.7f), (-1.6f, 2.3f), (-1.6f, 0.4f)];
        var stalk = Lathe(3, (0f, -1.3f), (0.13f, -0.6f), (0f, 1.3f));
        var core = Extrude(4.7f, section).Jitter(0.04f).Turn(y: 90f).Shaded(Color.Hex(0xEDBC52));
        // Runs through points 1 to 7 and then 0, which leaves out the edge from 0 to 1, the
        // underside, where straw would not be seen. The section's X becomes z because the core is
        // turned to lie along x.
        var girth = Curve.Through([.. Enumerable.Range(1, section.Length - 1).Append(0)
            .Select(i => new Vector3(0f, section[i].Y, section[i].X))]);
        // Three stalks lie side by side at each point, 1.45 apart and 2.6 long, so they overlap
        // and hide the core. The last move pulls them in a little, to sink them into its surface.
        var stalks = Merge(girth.Every(0.26f)
            .SelectMany(point => Enumerable.Range(-1, 3).Select(column => stalk.Paint(dice.Pick(straws))
            .Turn(y: dice.Angle()).Turn(y: dice.Spread(5f), z: 90f + dice.Spread(7f))
            .Move(column * 1.45f + dice.Spread(0.3f), 0f, 0f)
            .Move(point with { Y = point.Y * 0.94f + 0.12f, Z = point.Z * 0.96f }))));
        stalks = stalks.Soften(0.85f, point => new Vector3(0f, point.Y - 0.6f, point.Z * 0.7f));
        // A grid of 6 by 6: i / 6 picks the height, from 0.35 to 2.35, and i % 6 the place across,
        // from -1.2 to 1.2. The bases are at x = 2.3, just inside the end of the bale at 2.35.
        var stubble = Many(36, i => Lathe(3, (0.26f, 0f), (0f, dice.Between(0.3f, 0.6f))).Paint(dice.Pick(straws))
            .Turn(y: dice.Angle())
            .Turn(z: -90f + dice.Spread(20f)).Move(2.3f, 0.35f + i / 6 * 0.4f, (i % 6 - 2.5f) * 0.48f + dice.Spread(0.14f)));
        var wisps = Many(16, _ => Blade(1f, 0.16f, 40f, 1).Turn(x: 62f, y: dice.Angle()).Paint(Straw.Lighter(0.4f))
            .Move(dice.Spread(2.3f), 2.6f, dice.Spread(1.2f)));
        var bow = Torus(0.3f, 0.08f, 6, 3).Turn(z: 25f).Move(0.36f, 0.15f, 0f).Mirrored().Move(0f, 2.8f, 0.2f);
        // The same section as the bale, enlarged so that the twine stands out from it: 1.73
        // against 1.6 in depth and 2.84 against 2.7 in height.
        var twine = Extrude(0.22f, section).Scale(1.08f, 1.05f, 1f).Turn(y: 90f) + bow;
        return Merge((core + stalks + stubble.Mirrored() + wisps).Glow(0.25f), twine.Paint(Mahogany).Row(2, new(2.5f, 0f, 0f)),
            Bloom(0.55f, Color.White).Turn(x: 70f).Move(-1.25f, 2f, 1.78f));
    }

    public static Shape TulipBed()
    {
        Color[] colors = [Poppy, Buttercup, Rose, Thistle];
        var leaf = Leaf(1.5f, 0.5f, 35f, steps: 3, fold: 0f).PaintByHeight(CrownDark, CrownLight).Turn(x: 14f).Around(2);
        // Only the ring at height 1 passes the test for 0.9, so the lip is waved into petals while
        // the cup and its sunken middle keep their shape.
        var cup = Lathe(8, (0f, 0f), (0.4f, 0.18f), (0.47f, 0.55f), (0.3f, 1f), (0f, 0.6f))
            .Deform(point => point with { Y = point.Y + (point.Y > 0.9f ? 0.14f * Ripple(point, 4) : 0f) });
        // The golden angle with a radius that grows by the square root of i spreads the flowers
        // evenly, out to 1.86 on a bed of 2.6. They lean before they are moved out and swung
        // round, so the outer ones tip outwards, by up to 11 degrees.
        var tulips = Many(10, i =>
        {
            var (height, color) = (2.5f - i * 0.11f, colors[i % colors.Length]);
            var head = cup.PaintByHeight(color.Darker(0.1f), color, color.Lighter(0.35f)).Glow(0.2f).Move(0f, height, 0f);
            return (Lathe(3, (0.08f, 0f), (0.07f, height + 0.1f)).Paint(Crown) + leaf + head).Sway(0.2f)
                .Turn(x: i * 1.2f).Move(0f, 0.3f, 0.62f * MathF.Sqrt(i)).Turn(y: i * Scalar.GoldenAngle);
        });
        return Merge(Dome(2.6f, 0.55f, 10).Paint(BarkDark), StoneRing(2.6f, 14, 0.6f), tulips);
    }

    public static Shape Bench()
    {
        // Min flattens the upper half of the log to y = 0 and the factor squashes the lower half.
        // The flat top then lies at 1.7, just under the planks.
        var seat = Log(1.15f, 6.6f).Deform(point => point with { Y = MathF.Min(point.Y, 0f) * 0.7f }).Move(0f, 1.7f, 0f)
            + Many(3, i => Box(6.56f, 0.1f, 0.72f).Paint(i == 1 ? Wood.Lighter(0.35f) : WoodLight)
                .Move(0f, 1.75f, (i - 1) * 0.76f));
        var feet = Log(0.58f, 2.6f).Turn(y: 90f).Move(2.1f, 0.56f, 0f).Mirrored();
        var posts = Rod(new(2.3f, 0.8f, -1.1f), new(2.3f, 4f, -1.6f), 0.24f, 6).Paint(Bark).Mirrored();
        var back = Extrude(0.3f, Outline.Loop(2, (-3.1f, 0f), (0f, 0f), (3.1f, 0f), (3.1f, 1.1f), (0f, 1.55f), (-3.1f, 1.1f)))
            .Shaded(Wood)
            + Extrude(0.36f, Heart(0.48f)).Paint(Cherry).Move(0f, 0.78f, 0f);
        var pillow = RoundedBox(1.5f, 1.4f, 0.55f, 0.27f).Shaded(Teal) + Bloom(0.42f, Cream).Turn(x: 90f).Move(0f, 0f, 0.29f);
        return Merge(seat, feet, posts, back.Turn(x: -9f).Move(0f, 2.6f, -1.1f),
            pillow.Turn(-24f, -14f, 6f).Move(1.9f, 2.45f, -0.45f),
            SpottedCap(0.5f, 0.4f, 5).Move(-3f, 0.6f, 1.1f), Cylinder(0.17f, 0.6f, 5).Paint(Cream).Move(-3f, 0f, 1.1f));
    }

    public static Shape PumpkinPatch()
    {
        // 21 sides give each of the 7 ribs three facets. The blush in Fruit ripples by the same 7,
        // so the three numbers belong together.
        var pumpkin = Lathe(21, (0.6f, 0f), (0.92f, 0.3f), (1.02f, 0.72f), (0.88f, 1.15f), (0.5f, 1.4f), (0f, 1.22f))
            .Ribbed(7, 0.05f);
        var vine = Cord(0.1f, new(-2.6f, 0.3f, -0.6f), new(-1.2f, 0.35f, 2.3f), new(0.3f, 0.4f, 2.6f), new(2.7f, 0.3f, 0.2f))
            + Tube(new Curve(along => Vector3.Polar(0.3f, along * 800f, along * 1.2f)), 0.07f, 0.03f, 3, 16).Turn(z: -50f)
            .Move(0.3f, 2.5f, -0.9f);
        // Ten points, 36 degrees apart, make the cosine alternate between 1 and -1, so the radius
        // goes from 0.93 to 0.57 and back: five lobes.
        var leaf = Sheet(Outline.Radial(10, angle => 0.75f + 0.18f * MathF.Cos(angle * 5f))).TwoSided()
            .Paint(point => Color.Lerp(CrownDark, CrownLight, point.Z * 0.6f + 0.5f));
        return Merge(
            Dome(3.1f, 0.3f, 10).Paint(Bark), Fruit(1.7f, Orange).Move(0.2f, 0.1f, -0.9f),
            Fruit(1.1f, Color.Hex(0xFFB23A)).Turn(z: 10f).Move(-1.7f, 0.2f, 1f),
            Fruit(0.85f, Sand).Turn(x: 12f).Move(1.2f, 0.2f, 1.5f),
            vine.Paint(Crown), Many(6, i => leaf.Turn(x: 18f).Move(0f, 0.5f, 2.6f).Turn(y: i * 64f - 8f)));

        Shape Fruit(float size, Color color) => (pumpkin.Shaded(color).Gloss(0.4f)
            .Blush(Clay.Darker(0.2f), point => -Ripple(point, 7))
            + Cone(0.17f, 0.6f, 5, 0.1f).Turn(z: 12f).Paint(CrownDark).Move(0f, 1.15f, 0f)).Scale(size);
    }

    public static Shape Wheelbarrow()
    {
        // The profile goes up the outside, over the rim and down to a floor at 1.1. Faces above
        // 1.39 are the rim; that is the tray's own height, so the painting must stay before the
        // move.
        var tray = Lathe(4, (0f, 0f), (1.5f, 0f), (2.2f, 1.4f), (2.35f, 1.4f), (2.35f, 1.6f), (2f, 1.6f), (1.8f, 1.1f),
            (0f, 1.1f)).Flat()
            .PaintFaces(point => point.Y > 1.39f ? Cream : Teal).Turn(y: 45f).Scale(1.25f, 1f, 0.95f).Move(0f, 1.4f, 0f);
        // Made for the +z side only. The return flips a copy across z with a negative scale, since
        // Mirrored works across x.
        var frame = Rod(new(-2.6f, 1.1f, 0.35f), new(3.2f, 1.7f, 1.2f), 0.15f, 5).Paint(Wood)
            + Rod(new(3f, 1.68f, 1.17f), new(3.9f, 1.78f, 1.3f), 0.21f, 5).Paint(Cherry)
            + Rod(new(1.2f, 1.5f, 0.9f), new(1.5f, 0.03f, 1f), 0.15f, 5).Paint(Wood);
        var wheel = Torus(0.92f, 0.18f, 12, 4).Paint(Bark) + Box(1.8f, 0.12f, 0.14f).Around(3).Paint(Buttercup)
            + Cylinder(0.22f, 0.9f, 6).Move(0f, -0.45f, 0f).Paint(Iron);
        // Eight apples form a ring at 45 degree steps, and the last two sit on top at x = -0.5 and
        // 0.5. Numbers 3 and 7 are the green ones.
        var apples = Many(10, i => (Sphere(0.54f, 7).Polished(i % 4 == 3 ? GrassTip : Color.Hex(0xEE4038))
                + Lathe(3, (0.04f, 0.4f), (0.07f, 0.8f)).Paint(BarkDark)).Turn(x: 20f, y: i * 100f)
            .Move(i < 8 ? Vector3.Polar(1f, i * 45f, 3f) * new Vector3(1.35f, 1f, 0.9f) : new Vector3(i - 8.5f, 3.55f, 0f)));
        return Merge(tray, frame, frame.Scale(1f, 1f, -1f), wheel.Turn(x: 90f).Move(-2.5f, 1.1f, 0f), apples,
            Bloom(0.45f, Buttercup).Turn(x: 112f).Move(0f, 2.1f, 1.28f)).Move(-0.15f, 0f, 0f);
    }

    public static Shape Scarecrow()
    {
        var tuft = Blade(0.9f, 0.3f, 20f, 1).Turn(x: 18f).Around(5).Paint(Straw);
        // Built upright with the straw at its tip, then laid over by 84 degrees about the
        // shoulder, so the hand ends 6 degrees above level. Moving it before the turn would swing
        // the shoulder away from the coat.
        var arm = (Cone(0.42f, 2f, 6, 0.52f).Shaded(Azure) + tuft.Move(0f, 1.9f, 0f)).Turn(z: -84f).Move(0.4f, 4.5f, 0f);
        var coat = Lathe(10, (0f, 2.2f), (1.3f, 2.1f), (0.9f, 3.4f), (0.9f, 4.6f), (0f, 5.1f)).Ribbed(5, 0.05f)
            .Scale(1f, 1f, 0.7f).Shaded(Azure)
            + Box(0.6f, 0.6f, 0.1f).Turn(-10f, -20f, 14f).Paint(Buttercup).Move(-0.48f, 2.75f, 0.74f)
            + Box(0.5f, 0.5f, 0.1f).Turn(z: -12f).Paint(Rose).Move(1.5f, 4.6f, 0.44f)
            + Bead(0.12f).Row(3, new(0f, 0.42f, 0f)).Paint(Cream).Move(0f, 3.8f, 0.68f);
        // The arc from 215 to 325 degrees is centred on 270, the bottom of the circle, which makes
        // it a smile.
        var face = Bead(0.14f).Move(0.34f, 0.14f, 0.8f).Mirrored().Paint(Soot)
            + Tube(Curve.Arc(0.45f, 215f, 325f), 0.045f, sides: 3, steps: 4).Move(0f, 0.03f, 0.78f).Paint(BarkDark)
            + Cone(0.14f, 0.55f, 5).Turn(x: 90f).Move(0f, -0.06f, 0.82f).Paint(Orange);
        var hat = Lathe(10, (0f, 0f), (1.6f, -0.05f), (0.75f, 0.25f), (0.5f, 1.05f), (0f, 1.15f)).Shaded(Straw)
            + Lathe(10, (0.8f, 0.22f), (0.7f, 0.55f)).Paint(Cherry);
        var scarf = Torus(0.55f, 0.2f, 8, 4) + Blade(1f, 0.5f, 0f, 1).Turn(x: 160f, z: -20f).Move(0.2f, 0f, 0.6f);
        return Merge(Knoll(1.6f, Poppy), Cylinder(0.2f, 2.4f, 5).Paint(Bark), coat, arm.Mirrored(),
            scarf.Paint(Cherry).Move(0f, 5f, 0f),
            tuft.Scale(1.6f, 1f, 1f).Turn(x: 180f).Move(0.5f, 2.3f, 0f).Mirrored(),
            (Sphere(0.9f, 10).Paint(Sand).Glow(0.15f) + face + hat.Turn(x: -18f).Move(0f, 0.6f, -0.15f)).Turn(z: 8f)
                .Move(0f, 5.8f, 0f));
    }

    public static Shape Beehive()
    {
        float[] coils = [1.65f, 1.7f, 1.58f, 1.3f, 0.85f];
        // Coils are 0.7 high but stacked every 0.58, so each sinks 0.12 into the next and no gap
        // shows. A further radius in coils also needs the cap below moved up.
        var skep = Many(coils.Length, i => Lathe(12, (coils[i] - 0.3f, 0f), (coils[i], 0.2f), (coils[i] - 0.04f, 0.46f),
            (coils[i] - 0.5f, 0.7f))
            .Smooth().PaintByHeight(Clay, Gold, Straw.Lighter(0.3f)).Move(0f, i * 0.58f, 0f))
            + Dome(0.5f, 0.4f, 6).Paint(Gold).Move(0f, 2.95f, 0f);
        var door = Cylinder(0.45f, 0.5f, 8).Turn(x: 90f).Move(0f, 0.4f, 1.24f).Paint(BarkDark.Darker(0.4f));
        var stool = Cylinder(2.05f, 0.35f).Shaded(Wood).Move(0f, 1.4f, 0f)
            + Rod(new(0f, 1.5f, 1.2f), new(0f, 0.04f, 1.7f), 0.22f, 5).Around(3).Turn(y: 60f).Paint(Bark);
        var wing = Dot(0.2f, 6).Scale(1f, 1.4f, 1f).TwoSided().Move(0f, 0.46f, 0f).Turn(x: 35f).Paint(Ice).Glow(0.5f);
        // The profile has rings at 0, 0.18, -0.18 and -0.36, just where the stripes begin and end,
        // so each face has one colour. Y is still the length of the body here; the turn then
        // points the head towards -x, where the eyes are.
        var bee = Lathe(6, (0f, -0.55f), (0.22f, -0.36f), (0.3f, -0.18f), (0.32f, 0f), (0.3f, 0.18f), (0.2f, 0.42f), (0f, 0.5f))
                .PaintFaces(point => point.Y is > 0f and < 0.18f or > -0.36f and < -0.18f ? Soot : Buttercup)
                .Turn(z: 90f).Glow(0.2f)
            + wing.Around(2) + Bead(0.06f).Move(-0.35f, 0.08f, 0f).Row(2, new(0f, 0f, 0.42f)).Paint(Soot);
        var honey = Turned(6, (0f, 0f), (0.55f, 0.35f), (0.36f, 0.9f)).Polished(Azure)
            + Dome(0.45f, 0.25f, 6).Polished(Gold).Move(0f, 0.85f, 0f);
        // The hive is set at 1.72, a little into the stool, whose top is at 1.75. The bees circle
        // it 130 degrees apart, each 0.7 higher and slightly closer in than the last.
        return Merge((skep + door).Move(0f, 1.72f, 0f), stool, honey.Move(0.3f, 0f, 1.9f),
            Many(3, i => bee.Sway(_ => 0.5f).Turn(z: 15f)
                .Move(Vector3.Polar(2.2f - i * 0.15f, i * 130f - 95f, 3.6f + i * 0.7f))));
    }
}
