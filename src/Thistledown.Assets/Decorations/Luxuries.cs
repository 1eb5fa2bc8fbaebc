/*
 * Builds the shapes of an easel, a longcase clock, a gramophone, a teacup bath, a grand piano and
 * a telescope. The methods are independent of one another and share no state; each returns a
 * finished Shape merged from local parts. Parts are modelled around a convenient pivot, coloured,
 * then turned and moved, so the order of calls in a chain matters. Many positions repeat a number
 * from a neighbouring part, and the two have to change together.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Decorations;

/// <summary>Furniture for a hedgehog of leisure.</summary>
internal static class Luxuries
{
    public static Shape Easel()
    {
        var picture = Merge(
            Block(3.6f, 2.9f, 0.2f).Paint(Color.White),
            Daub(1, Azure, Polygon((-1.6f, 0.9f), (0.6f, 0.9f), (1.1f, 1.7f), (0.7f, 1.9f), (1.3f, 2.7f), (-1.6f, 2.7f))),
            Daub(2, Buttercup, Dot(0.38f, 10).Move(-0.9f, 2.15f, 0f)),
            Daub(2, Crown, Polygon([(-1.6f, 0.2f), (1.2f, 0.2f),
                .. Outline.Smooth(3, (0.9f, 1.1f), (0.1f, 1.5f), (-1.6f, 0.9f))])),
            Daub(3, CrownLight, Polygon([(-1.6f, 0.2f), .. Outline.Smooth(3, (0.7f, 0.2f), (-0.7f, 0.95f), (-1.6f, 1.1f))])),
            Daub(4, Poppy, Dot(0.12f, 6).Row(3, new(0.4f, -0.1f, 0f)).Move(-0.8f, 0.6f, 0f)));
        var stand = Rod(new(1.7f, 0f, 0f), new(0.25f, 6.5f, 0f), 0.15f, 5).Mirrored()
            + Box(3.9f, 0.2f, 0.8f).Move(0f, 2.3f, 0.35f)
            + Box(1.3f, 0.3f, 0.6f).Move(0f, 5.4f, 0.15f);
        // The palette indexes five entries and the brushes in the jar reuse the first three, so a
        // shorter array would throw.
        Color[] paints = [Poppy, Buttercup, Crown, Azure, Plum];
        // Dividing by 4f spreads five dabs from end to end of the arc, at -10, 40, 90, 140 and 190
        // degrees. The multiplication then squashes the arc to suit the palette: the middle dab
        // goes from y 0.6 to 0.45.
        var palette = Extrude(0.1f, Outline.Loop(2, (-1f, 0f), (-0.5f, 0.7f), (0.6f, 0.7f), (1f, 0f), (0.6f, -0.6f),
            (0.1f, -0.3f), (-0.5f, -0.6f))).Paint(WoodLight)
            + Many(5, i => Bead(0.17f).Scale(1f, 1f, 0.5f).Paint(paints[i]).Gloss()
                .Move(Curve.Arc(0.6f, -10f, 190f).At(i / 4f) * new Vector3(1.15f, 0.75f, 0f)).Move(0f, 0f, 0.07f));
        var jar = Cone(0.4f, 0.9f, 8, 0.48f).Polished(Teal)
            + Many(3, i => (Cylinder(0.05f, 1.4f, 4).Paint(Wood)
                + Bead(0.13f).Scale(1f, 2f, 1f).Paint(paints[i]).Move(0f, 1.5f, 0f)).Turn(x: 13f, y: i * 120f));
        var front = Merge(stand.Shaded(Wood), picture.Move(0f, 2.4f, 0.3f), palette.Turn(z: 18f).Move(-1.4f, 1.75f, 0.82f));
        // The 13 degree lean carries the top of the front back to about z -0.3, where the rear leg
        // ends at height 5.9. Changing the lean means moving that end too.
        return Merge(front.Turn(x: -13f).Move(0f, 0.03f, 1.1f), Rod(new(0f, 0.04f, -2.1f), new(0f, 5.9f, -0.3f), 0.15f, 5)
            .Paint(Wood), jar.Move(0.7f, 0f, 1.7f));

        // Layers lift the patches off the canvas, whose front face is at z 0.1, so that they don't
        // lie in one plane and flicker. Layer 1 is at 0.115 and layer 4 at 0.16; a patch meant to
        // cover another needs the higher number.
        static Shape Daub(int layer, Color color, Shape patch) => patch.Paint(color).Glow(0.25f)
            .Move(0f, 0f, 0.1f + layer * 0.015f);
    }

    public static Shape Clock()
    {
        var hood = Extrude(2.2f, [(-1.6f, 0f), (1.6f, 0f),
            .. Outline.Smooth(2, (1.6f, 2.2f), (0.9f, 2.85f), (0f, 3.1f), (-0.9f, 2.85f), (-1.6f, 2.2f))]);
        var cabinet = Cushion(3.4f, 1.3f, 2.4f, 0.15f).Move(0f, 0.25f, 0f) + Block(2.4f, 4f, 1.8f).Move(0f, 1.5f, 0f)
            + hood.Move(0f, 5.3f, 0f);
        // The pendulum rod is first lowered by its own length so that its top is at the origin,
        // then turned 7 degrees about that point and hung at y 5. Its end lands at x 2.3 * sin 7 =
        // 0.28 and y 5 - 2.3 * cos 7 = 2.72, which is where the separately placed bob sits.
        var trim = Merge(
            Box(3.6f, 0.22f, 2.5f).Move(0f, 5.3f, 0f), Box(2.9f, 0.2f, 2.1f).Move(0f, 1.62f, 0f),
            Bead(0.32f).Move(0f, 0.27f, 0f).AtCorners(1.35f, 0.85f),
            Torus(1.18f, 0.12f, 16, 4).Turn(x: 90f).Move(0f, 6.8f, 1.12f), Bead(0.28f).Move(1.4f, 8.05f, 0.7f).Mirrored(),
            Block(0.1f, 2.3f, 0.06f).Move(0f, -2.3f, 0f).Turn(z: 7f).Move(0f, 5f, 0.97f),
            Ellipsoid(0.48f, 0.48f, 0.12f, 10).Move(0.27f, 2.7f, 1f),
            Extrude(0.1f, Outline.Star(4, 0.45f, 0.18f)).Move(0f, 0.9f, 1.2f));
        // Marks stand 30 degrees apart, and those at multiples of 90 are longer, growing inwards
        // from a common outer ring. The hands agree with each other: the long one is 60 degrees,
        // ten minutes, from upright, so the short one stands 55 degrees to the other side rather
        // than 60, an hour hand covering 5 degrees in ten minutes.
        var dial = Dot(1.15f, 16).Paint(Cream).Glow(0.3f)
            + Many(12, i => Pane(0.09f, i % 3 == 0 ? 0.26f : 0.12f).Move(0f, -1f, 0.02f).Turn(z: i * 30f)).Paint(Navy)
            + (Block(0.11f, 0.82f, 0.06f).Turn(z: 60f) + Block(0.14f, 0.55f, 0.06f).Turn(z: -55f) + Bead(0.12f)).Paint(Soot)
            .Move(0f, 0f, 0.06f);
        var window = Pane(1.9f, 3.2f).Paint(Wood) + Pane(1.6f, 2.9f).PaintByHeight(Teal, Navy).Move(0f, 0.15f, 0.02f);
        // The last Scale widens x and z by a tenth but leaves y alone, so heights above are final
        // while widths and depths are not.
        return Merge(cabinet.Shaded(Mahogany).Gloss(0.4f), trim.Polished(Gold), dial.Move(0f, 6.8f, 1.13f),
            window.Move(0f, 1.9f, 0.92f),
            Bird(Azure, Buttercup).Scale(0.6f).Move(0f, 8.35f, 0.3f)).Scale(1.1f, 1f, 1.1f);
    }

    public static Shape Gramophone()
    {
        var cabinet = Cushion(3.4f, 1.9f, 3.2f, 0.15f).Move(0f, 0.8f, 0f).Shaded(Mahogany)
            + Block(3.7f, 0.2f, 3.5f).Paint(Wood).Move(0f, 2.65f, 0f)
            + Cone(0.14f, 0.9f, 6, 0.3f).Paint(Bark).AtCorners(1.35f, 1.25f)
            + (Block(1.25f, 1.3f, 0.1f).Paint(WoodLight).Move(0.72f, 1.1f, 1.6f)
                + Bead(0.12f).Polished(Gold).Move(0.3f, 1.75f, 1.72f)).Mirrored();
        var record = Cylinder(1.35f, 0.12f, 14).Paint(Soot).Gloss() + Lathe(14, (1f, 0.14f), (0.92f, 0.14f)).Paint(Iron)
            + Disc(0.45f, 10).Paint(Poppy).Move(0f, 0.14f, 0f);
        // Fluting starts at y 2 and grows with height, which keeps the throat round and avoids a
        // step. At the rim, y 2.55, the radius changes by 0.55 * 0.13, about 7 percent, times the
        // ripple.
        var flare = Lathe(16, (0.24f, 0f), (0.42f, 1f), (0.9f, 1.9f), (1.6f, 2.45f), (2.05f, 2.55f))
            .Deform(point => (point.XZ * (1f + MathF.Max(0f, point.Y - 2f) * 0.13f * Ripple(point, 8))).AtHeight(point.Y));
        // The same flare serves twice, as outer skin and turned inside out as lining, so the
        // surfaces match while their colours differ. The blush uses the ripple of the fluting and
        // so follows its folds.
        var horn = flare.PaintByHeight(Gold, Gold, Rose).Gloss()
            + flare.InsideOut().PaintByHeight(Plum, Plum, Buttercup, Cream, Rose).Glow(0.3f)
            .Blush(Cherry, point => 0.3f * Ripple(point, 8));
        var pipes = Tube(Curve.Through(new(0f, 2.8f, -1.45f), new(0f, 3.7f, -1.65f), new(0f, 4.5f, -1.15f)), 0.2f,
            0.26f, steps: 5)
            + Cord(0.09f, new(0f, 3.4f, -1.5f), new(-0.8f, 3.4f, -0.5f), new(-0.8f, 3.1f, 0.5f))
            + Bead(0.2f).Move(-0.8f, 3.15f, 0.5f)
            + Cord(0.08f, new(-1.7f, 1.9f, 0f), new(-2.1f, 1.85f, 0f), new(-2.15f, 1.3f, 0.2f), new(-2.6f, 1.25f, 0.2f));
        return Merge(cabinet, record.Move(0f, 2.85f, 0.2f), pipes.Polished(Gold), horn.Turn(x: 56f).Move(0f, 4.4f, -1.25f));
    }

    public static Shape TeacupBath()
    {
        var cup = Lathe(16, (1.3f, 0.3f), (1.4f, 0.6f), (2.3f, 1.3f), (2.7f, 2.3f), (2.85f, 3.2f), (2.65f, 3.2f), (2.5f, 2.6f))
            .Paint(Color.White).Gloss().Glow(0.3f)
            + Lathe(16, (2.37f, 1.4f), (2.73f, 2.3f), (2.8f, 2.7f)).Paint(Rose).Gloss().Glow(0.3f)
            + Bloom(0.42f, Cream).Turn(x: 108f).Move(0f, 2f, 2.63f).Around(5);
        var gilding = Lathe(16, (2.88f, 3.05f), (2.88f, 3.25f), (2.62f, 3.25f))
            + Tube(Curve.Arc(0.8f, -125f, 110f), 0.19f, sides: 4, steps: 7).Move(2.95f, 2.1f, 0f);
        var saucer = Lathe(16, (1.8f, 0f), (3.5f, 0.5f), (3.1f, 0.48f), (0f, 0.25f))
            .PaintFaces(point => point.XZ.Length() > 3.05f ? Rose : Color.White).Gloss();
        // Foam nearer the middle is piled higher: radii 2, 1.6 and 1.2 go with heights 3.05, 3.27
        // and 3.49. The sway applies to the three loose bubbles above, not to the foam.
        var bubbles = Many(10, i => Ball(0.7f - i % 5 * 0.08f, i % 5 == 0 ? 2 : 1)
            .Move(Vector3.Polar(2f - i % 3 * 0.4f, 60f + i * 19f, 3.05f + i % 3 * 0.22f)))
            + Many(3, i => Bead(0.3f - i * 0.06f).Move(0.9f - i % 2 * 0.7f, 4.3f + i * 0.5f, -1f)).Sway(_ => 0.4f);
        // The water's radius of 2.65 ends inside the cup's wall, which at y 2.9 runs from about
        // 2.58 to 2.8, so no gap shows at the edge.
        return Merge(cup, gilding.Polished(Gold), saucer, Disc(2.65f, 16).Paint(Water).Gloss().Glow(0.3f).Move(0f, 2.9f, 0f),
            bubbles.PaintByFacing(Ice, Color.White).Gloss().Glow(0.35f), Bird(Gold, Buttercup).Turn(y: -15f).Glow(0.2f)
                .Move(-0.7f, 2.7f, 0.8f));
    }

    public static Shape Piano()
    {
        var lacquer = Color.Hex(0x3C3F78);
        (float X, float Y)[] wing = [(2.7f, 0f), .. Outline.Smooth(2, (2.7f, 3.6f), (2.1f, 4.9f), (0.6f, 5f), (-0.4f, 3.4f),
            (-1.9f, 2.5f), (-2.7f, 1.4f)), (-2.7f, 0f)];
        // The lid is the body's outline, shifted so that its straight side lies on the origin,
        // turned there as on a hinge and shifted back to x 2.7. The prop in brass depends on this
        // angle: at x -1.1 the lid has risen 3.8 * tan 32 = 2.37 above 3.2, close to the prop's
        // end at 5.55.
        var body = Merge(
            Slab(1.2f, wing).Move(0f, 2f, 0f), Block(5.4f, 0.4f, 1.3f).Move(0f, 2f, 0.6f),
            Block(0.3f, 0.8f, 1.3f).Move(2.56f, 2.02f, 0.62f).Mirrored(),
            Slab(0.15f, wing).Scale(1f, 1f, 0.9f).Move(-2.7f, 0f, -0.5f).Turn(z: -32f).Move(2.7f, 3.2f, 0f),
            Leg(2.2f, 0.3f).Mirrored(), Leg(1.3f, -4.1f));
        var harp = Sheet(wing).Scale(0.88f, 1f, 0.84f).Move(0.1f, 3.22f, -0.5f).Paint(Brass)
            + Many(8, i => Sheet((0f, 0f), (0.07f, 0f), (0.07f, 1.2f + i * 0.36f), (0f, 1.2f + i * 0.36f))
                .Move(-1.8f + i * 0.52f, 3.25f, -0.7f)).Paint(Cream);
        // Fourteen white keys leave thirteen gaps, and a black key is centred on a gap unless i is
        // 2, 6 or 9. That leaves ten, in groups of two, three, two and three counted from positive
        // x, as in two octaves.
        var keys = Block(0.31f, 0.2f, 1.15f).Row(14, new(0.343f, 0f, 0f)).Paint(Color.White).Glow(0.2f)
            + Many(13, i => i % 7 is 2 or 6 ? Empty : Block(0.2f, 0.32f, 0.65f).Move((6 - i) * 0.343f, 0f, -0.25f)).Paint(Soot);
        var score = Block(1.7f, 1.1f, 0.05f).Paint(Cream)
            + Pane(1.4f, 0.04f).Row(4, new(0f, 0.2f, 0f)).Paint(Iron).Move(0f, 0.55f, 0.04f);
        var candle = Lathe(6, (0.32f, 0f), (0.08f, 0.15f), (0.1f, 0.45f), (0.28f, 0.55f), (0f, 0.55f)).Polished(Gold)
            + Cylinder(0.13f, 0.7f, 6).Paint(Cream).Move(0f, 0.55f, 0f) + Flame(0.16f, 0.5f).Move(0f, 1.27f, 0f);
        var brass = Rod(new(-1.7f, 3.2f, -2f), new(-1.1f, 5.55f, -2f), 0.07f, 4) + Box(5.42f, 0.1f, 0.06f).Move(0f, 3.05f, 0.02f)
            + Bead(0.24f).Move(2.2f, 0.2f, 0.3f).Mirrored() + Bead(0.24f).Move(1.3f, 0.2f, -4.1f);
        var stool = Dome(0.95f, 0.4f, 10).Shaded(Cherry).Move(0f, 1.3f, 0f)
            + Lathe(8, (0.7f, 0f), (0.18f, 0.3f), (0.18f, 1f), (0.95f, 1.3f)).Polished(Gold);
        return Merge(body.Polished(lacquer), harp, keys.Move(0f, 2.4f, 0.62f), score.Turn(x: -14f).Move(0f, 3.2f, -0.1f),
            candle.Move(-2.15f, 3.2f, -0.32f),
            brass.Polished(Gold), stool.Move(0f, 0f, 2.4f)).Move(0f, 0f, 0.85f);

        static Shape Leg(float x, float z) => Lathe(6, (0.14f, 0.3f), (0.38f, 1.5f), (0.24f, 1.7f), (0.4f, 2f)).Move(x, 0f, z);
    }

    public static Shape Telescope()
    {
        // The barrel is modelled upright and tilted in the merge. Its stars step outwards by 0.009
        // for every 0.19 of height because the cone widens at that rate, which keeps them just
        // clear of the surface.
        var tube = Merge(
            Cone(0.6f, 3.2f, 10, 0.75f).Move(0f, -1f, 0f).Polished(Navy),
            (Cylinder(0.92f, 0.8f, 10).Move(0f, 2.1f, 0f) + Cylinder(0.68f, 0.3f, 10).Move(0f, -1.1f, 0f)
                + Cylinder(0.44f, 1.2f, 10).Move(0f, -2.2f, 0f)
                + Cone(0.3f, 0.8f, 8, 0.2f).Move(0f, -3f, 0f) + Cylinder(0.17f, 1.4f, 6).Move(0f, -0.6f, -1f)
                + Box(0.1f, 0.3f, 0.4f).Move(0f, 0f, -0.8f)).Polished(Gold),
            Dome(0.76f, 0.2f, 10).Paint(Ice).Gloss().Glow(0.6f).Move(0f, 2.9f, 0f),
            Many(12, i => Polygon(Outline.Star(5, 0.22f, 0.1f)).Move(0f, -0.4f + i * 0.19f, 0.65f + i * 0.009f)
                .Turn(y: i * Scalar.GoldenAngle)).Paint(Buttercup).Glow(0.7f));
        // The strut at y 1.6 ends at z 1.4, where the slanting leg passes. After Around the three
        // struts meet on the axis, right under the planet.
        var leg = Rod(new(0f, 3.6f, 0.3f), new(0f, 0.2f, 2.2f), 0.19f, 6).Shaded(Mahogany)
            + (Bead(0.3f).Move(0f, 0.25f, 2.2f) + Rod(new(0f, 1.6f, 0f), new(0f, 1.6f, 1.4f), 0.06f, 4)).Polished(Gold);
        var mount = Cylinder(0.62f, 0.35f, 8).Move(0f, 3.45f, 0f) + Ball(0.45f).Move(0f, 4.1f, 0f);
        var planet = Ball(0.42f).Polished(Rose) + Lathe(10, (0.78f, 0f), (0.56f, 0f)).TwoSided().Turn(z: 20f).Paint(Cream);
        return Merge(leg.Around(3).Turn(y: 60f), mount.Polished(Gold), tube.Turn(x: 60f, y: -78f).Move(0f, 4.9f, 0f),
            planet.Move(0f, 2f, 0f));
    }
}
