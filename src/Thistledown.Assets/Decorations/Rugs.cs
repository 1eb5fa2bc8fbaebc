/*
 * Builds flat rugs as a thin slab with coloured sheets stacked on it. Back cuts the slab from an
 * outline, and Layer paints a pattern and lifts it to the height of its number, so a higher number
 * covers a lower one. Outlines are pairs of X and Y, and once laid flat their positive Y points
 * towards negative Z. Oblong and Sweep supply common outlines; the methods share no changing
 * state.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Decorations;

/// <summary>Rugs: a thin backing, and patterns laid on it in layers far enough apart never to flicker.</summary>
internal static class Rugs
{
    private const float Backing = 0.06f;
    /// <summary>
    /// Layer n lies at 0.06 + n * 0.02, so layer 3 is at 0.12. Layer 0 would coincide with the top
    /// of the backing, which is why patterns start at 1.
    /// </summary>
    private const float LayerGap = 0.02f;

    public static Shape Braided()
    {
        Color[] rings = [Color.Hex(0x8E96AC), Color.Hex(0xDADDE6), Color.Hex(0xAEB4C4), Cream, Color.Hex(0x7F9CC4),
            Color.Hex(0xC6CAD6), Blossom];
        var braids = Many(rings.Length, ring =>
        {
            // Rings are 0.62 apart and 0.31 wide to either side, so they touch without
            // overlapping. The outermost edge, 4.3 + 0.31, is the backing's 4.61. Fewer strands go
            // on smaller rings, from 36 down to 6, to keep their spacing similar.
            var (radius, count) = (4.3f - ring * 0.62f, 36 - ring * 5);
            var strand = Sheet((-0.42f, -0.3f), (0.1f, -0.24f), (0.42f, 0.3f), (-0.1f, 0.24f))
                .Scale(ring % 2 == 0 ? 1f : -1f, 1f, 1f);
            return Lathe(32, (radius + 0.31f, 0f), (MathF.Max(0f, radius - 0.31f), 0f)).Layer(1, rings[ring].Darker(0.12f))
                + strand.Move(0f, 0f, radius).Around(count).Layer(2, rings[ring].Lighter(0.15f));
        });
        return Back(Rose, Outline.Radial(32, _ => 4.61f)) + braids;
    }

    public static Shape Runner()
    {
        Color[] stripes = [Teal, Cream, Poppy, Buttercup, Navy, Buttercup, Poppy, Cream];
        // Seventeen bands of 0.6 fill the 10.2 backing exactly. As the eight colours read the same
        // both ways from Teal, the runner is symmetrical and has Teal at both ends and in the
        // middle.
        var bands = Many(17, i => Sheet(Oblong(0.6f, 4.6f)).Move((i - 8) * 0.6f, 0f, 0f).Layer(1, stripes[i % stripes.Length]));
        // Columns 2.4 apart skip four bands at a time, so the cream diamonds land only on Teal and
        // Navy.
        var diamonds = Sheet(Outline.Radial(4, _ => 0.24f)).Row(7, new(0f, 0f, 0.62f)).Row(5, new(2.4f, 0f, 0f)).Layer(2, Cream);
        return Merge(Back(Teal, Oblong(10.2f, 4.6f)), bands, diamonds, Tassel(Sand).Turn(y: 90f).Row(10, new(0f, 0f, 0.46f))
            .Move(5.05f, 0f, 0f).Mirrored());
    }

    public static Shape Picnic()
    {
        const int Checks = 9;
        // The remainder gives the column and the quotient the row. Two even indices average to 0,
        // Cherry; one odd gives 0.5, the pink; two odd give 1, White. For i = 10, column 1 and row
        // 1 make a white check.
        var checks = Many(Checks * Checks,
            i => Sheet(Oblong(0.9f, 0.9f)).Move((i % Checks - 4) * 0.9f, 0f, (i / Checks - 4) * 0.9f)
            .Layer(1, Color.Ramp((i % Checks % 2 + i / Checks % 2) / 2f, Cherry, Color.Hex(0xF79C90), Color.White)));
        // The checks end at 4.05 and the backing at 4.45, so stitches at 4.25 can share layer 1
        // without touching them.
        var stitches = Sheet(Oblong(0.3f, 0.08f)).Row(15, new(0.55f, 0f, 0f)).Move(0f, 0f, 4.25f).Around(4).Layer(1, Cherry);
        var patch = Sheet(Oblong(1.6f, 1.6f)).Layer(2, Azure) + Daisy(0.62f, 3);
        return Merge(Back(Cream, Oblong(8.9f, 8.9f)), checks, stitches, patch.Turn(y: 14f).Move(-2.3f, 0f, 2.3f));
    }

    public static Shape OakLeaf()
    {
        // Half the leaf runs from stalk to tip. The other half is its mirror image in reverse
        // order, without the two end points on the midline, so the outline closes as one loop with
        // no point repeated.
        var half = Outline.Smooth(3, (0f, -4.2f), (1.3f, -3.7f), (2f, -2.6f), (1.4f, -2f), (2.8f, -1.4f),
            (3.2f, -0.2f), (1.9f, 0.1f),
            (3f, 1.2f), (3f, 2.4f), (1.6f, 2.2f), (2f, 3.6f), (1.6f, 4.2f), (0.9f, 4f), (0.7f, 5f), (0f, 5.4f));
        (float X, float Y)[] leaf = [.. half, .. Enumerable.Reverse(half[1..^1]).Select(point => (-point.X, point.Y))];
        (float From, float X, float Y)[] veins = [(-3.6f, 1.4f, -2.8f), (-2.2f, 2.5f, -0.6f), (-0.2f, 2.4f, 1.8f),
            (2f, 1.4f, 3.6f)];
        var ribs = Merge(veins.Select(vein => Sheet((0f, vein.From - 0.16f), (vein.X, vein.Y), (0f, vein.From + 0.16f))))
            .Mirrored()
            + Sheet((-0.2f, -4.2f), (0.2f, -4.2f), (0f, 4.8f));
        // Shrinking the blade lets the dark backing show as an edge. The ramp runs from about 0.05
        // at the stalk to 0.96 at the tip, which turns to Autumn.
        var blade = Sheet(leaf).Scale(0.88f, 1f, 0.94f).Layer(1, Crown)
            .Paint(point => Color.Ramp(0.45f - point.Z / 10f, Crown, CrownLight, Autumn));
        var ladybird = Disc(0.5f, 10).Layer(3, Cherry) + Disc(0.28f, 8).Move(0f, 0f, -0.48f).Layer(2, Soot)
            + Disc(0.1f, 6).Move(0f, 0f, 0.26f).Around(4).Turn(y: 45f).Layer(4, Soot);
        return Merge(Back(CrownDark, leaf), Back(Bark, (-0.25f, -4.2f), (-0.5f, -5.5f), (0.15f, -5.6f), (0.25f, -4.2f)), blade,
            ribs.Layer(2, Sand),
            ladybird.Move(-1.3f, 0f, 0.2f)).Turn(y: 90f);
    }

    public static Shape Patchwork()
    {
        const float Size = 1.1f;
        Color[] colors = [Rose, Teal, Buttercup, Thistle, Orange, Azure, CrownLight];
        // Axial hexagon coordinates: the limit on q + r trims the 5 by 5 block to a hexagon of 19
        // cells.
        var cells = from q in Enumerable.Range(-2, 5) from r in Enumerable.Range(-2, 5) where Math.Abs(q + r) <= 2 select (Q: q,
            R: r);
        return Merge(cells.Select(cell =>
        {
            // Adding 16 keeps the sum positive, as Q + 3R falls to -6. Neighbouring cells differ
            // by 1, 2 or 3, never a multiple of 7, so they never share a colour. The centre gives
            // 16 % 7 = 2, Buttercup with six dots.
            var number = (cell.Q + cell.R * 3 + 16) % colors.Length;
            var motif = (number % 3) switch
            {
                0 => Sheet(Heart(0.42f)),
                1 => Sheet(Outline.Star(5, 0.5f, 0.24f)),
                _ => Disc(0.14f, 6).Move(0f, 0f, 0.42f).Around(6),
            };
            return Merge(Back(Cream, Outline.Radial(6, _ => Size)), Disc(Size * 0.9f, 6).Layer(1, colors[number]),
                motif.Layer(2, colors[number].Lighter(0.7f)))
                .Move(MathF.Sqrt(3f) * Size * (cell.Q + cell.R / 2f), 0f, 1.5f * Size * cell.R);
        }));
    }

    public static Shape Sunflower()
    {
        var petal = Sheet(Outline.Loop(2, (0f, 1.8f), (0.72f, 3.2f), (0.4f, 4.3f), (0f, 5f), (-0.4f, 4.3f), (-0.72f, 3.2f)));
        // The golden angle with a square root radius spreads the seeds evenly. The last sits at
        // 0.235 * sqrt(69.5), about 1.96, inside the 2.25 disc.
        var seeds = Many(70, i => Sheet(Outline.Radial(4, _ => 0.13f + i * 0.001f)).Move(0f, 0f, 0.235f * MathF.Sqrt(i + 0.5f))
            .Turn(y: i * Scalar.GoldenAngle)
            .Layer(4, Color.Lerp(Clay, Gold, i / 69f)));
        return Merge(Back(Clay, Outline.Radial(24, _ => 3.4f)), petal.Around(12).Turn(y: 15f).Layer(1, Autumn),
            petal.Scale(0.94f).Around(12).Layer(2, Gold)
                .Paint(point => Color.Ramp(point.Length() / 4.6f, Orange, Gold, Buttercup.Lighter(0.25f))),
            Disc(2.25f, 24).Layer(3, BarkDark), seeds);
    }

    public static Shape Watermelon()
    {
        var pip = Sheet(Outline.Loop(2, (0f, 0.35f), (0.17f, -0.1f), (0f, -0.27f), (-0.17f, -0.1f)));
        var pips = Many(7, i => pip.Move(0f, 0f, 3.4f).Turn(y: (i - 3) * 23f))
            + Many(4, i => pip.Move(0f, 0f, 2f).Turn(y: (i - 1.5f) * 38f));
        var stripes = Many(12, i => Sheet((-0.3f, -5.42f), (0.3f, -5.42f), (0f, -4.9f)).Turn(y: (i - 5.5f) * 15f));
        // Each smaller half disc covers the one below and leaves a band of rind showing. The final
        // move of half the radius centres the slice on the origin.
        return Merge(Back(CrownDark, Half(5.5f)), stripes.Layer(1, CrownLight), Sheet(Half(4.95f)).Layer(2, GrassTip),
            Sheet(Half(4.7f)).Layer(3, Cream),
            Sheet(Half(4.4f)).Layer(4, Color.Hex(0xF85468)), pips.Layer(5, Soot)).Move(0f, 0f, -2.75f);

        static (float X, float Y)[] Half(float radius) => Sweep(radius, 180f, 360f);
    }

    /// <summary>
    /// The crescent is one loop: the outer arc goes from 50 to 310 degrees, then a smaller arc,
    /// shifted 1.1 along X, returns from 276 to 84.
    /// </summary>
    public static Shape MoonAndStars()
    {
        (float X, float Y)[] crescent = [.. Sweep(2.5f, 50f, 310f),
            .. Sweep(1.96f, 276f, 84f).Select(point => (point.X + 1.1f, point.Y))];
        var stars = Many(13, i => Sheet(Outline.Star(i % 2 + 4, 0.42f, 0.17f)).Scale(i % 2 == 0 ? 0.7f : 1f).Turn(y: i * 50f)
            .Move(0f, 0f, 3.3f + i % 2 * 0.15f).Turn(y: i * 360f / 13f))
            + Many(3, i => Sheet(Outline.Star(4, 0.6f - i * 0.13f, 0.16f)).Move(Vector3.Polar(0.9f, i * 120f + 40f)))
                .Move(1.3f, 0f, 0f);
        var lid = Sheet([.. Sweep(0.36f, 190f, 350f, 0.2f), .. Sweep(0.25f, 350f, 190f, 0.15f)]);
        var face = (lid.Move(-1.55f, 0f, -0.65f) + lid.Turn(y: -20f).Move(-1.15f, 0f, 0.75f)).Layer(4, BarkDark)
            + Disc(0.3f, 10).Move(-1.85f, 0f, 0.3f).Layer(4, Rose);
        var field = Disc(4.2f, 32).Layer(2, Navy)
            .Paint(point => Color.Lerp(Color.Hex(0x5468D0), Color.Hex(0x28357E), point.Length() / 4.2f));
        return Merge(Back(Plum, Outline.Radial(32, _ => 4.9f)), Disc(4.38f, 32).Layer(1, Gold), field,
            Sheet(crescent).Layer(3, Gold).Glow(0.4f), face,
            stars.Layer(3, Cream).Glow(0.5f), Disc(0.12f, 4).Move(0f, 0f, 4.63f).Around(32).Layer(1, Cream),
            Tassel(Gold).Scale(1.3f, 1f, 0.75f).Move(0f, 0f, 4.8f).Around(40));
    }

    private static Shape Back(Color color, params (float X, float Y)[] outline) => Slab(Backing, outline).Paint(color);

    private static Shape Layer(this Shape pattern, int layer, Color color) => pattern.Paint(color)
        .Move(0f, Backing + layer * LayerGap, 0f);

    /// <summary>
    /// Takes up two layers, the given one for petals and the next for the centre.
    /// </summary>
    private static Shape Daisy(float radius, int layer) =>
        Disc(radius * 0.32f, 6).Move(0f, 0f, radius * 0.62f).Around(6).Layer(layer, Color.White)
            + Disc(radius * 0.35f, 6).Layer(layer + 1, Buttercup);

    /// <summary>
    /// Flattened to 0.7 of the backing's height, so that where its root overlaps the rug the two
    /// top faces do not coincide.
    /// </summary>
    private static Shape Tassel(Color color) => Back(color, (-0.07f, 0f), (0.07f, 0f), (0.19f, -0.8f), (-0.19f, -0.8f))
        .Scale(1f, 0.7f, 1f);

    private static (float X, float Y)[] Oblong(float width, float length) =>
        [(-width / 2f, -length / 2f), (width / 2f, -length / 2f), (width / 2f, length / 2f), (-width / 2f, length / 2f)];

    /// <summary>
    /// Going from a larger angle to a smaller one reverses the points, which lets two arcs join
    /// into a closed band.
    /// </summary>
    private static (float X, float Y)[] Sweep(float radius, float fromDegrees, float toDegrees, float step = 0.5f) =>
        [.. Curve.Arc(radius, fromDegrees, toDegrees).Every(step).Select(point => (point.X, point.Y))];
}
