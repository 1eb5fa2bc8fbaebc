/*
 * Builds the living room's decorations in code, as static methods that return a finished Shape and
 * keep nothing between calls. A method assembles primitives about a local origin, then paints,
 * moves and turns them; the order of chained calls matters, since a turn after a move swings the
 * part round the origin. Window and Picture share the private View, which stacks sky, clouds and
 * two Hill outlines at slightly rising z inside a unit circle for the caller to scale. Shelf
 * expects wares that stand on y = 0, as Preserves and Books do.
 */
using Thistledown.Assets.Places.Home.Moods;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Places.Home.HomeColors;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Places.Home;

/// <summary>What hangs on the living room's walls and stands on its shelves. Hanging things lie against z = 0.</summary>
internal static class Ornaments
{
    public const float WindowRadius = 2.9f;

    /// <summary>
    /// Preserves reads entries 0 to 4 and Herbs reads 1, 3 and 5 without wrapping, so a shorter
    /// list would fail there. Books and Bunting take the index modulo the length.
    /// </summary>
    private static readonly Color[] Dyes = [Tile, Brass, Teal, Heather, Moss, Rose];

    /// <summary>A round window with its view, sill and curtains, about its centre.</summary>
    public static Shape Window(int seed)
    {
        const float Top = WindowRadius + 1f;
        var curtain = Surface(10, 6, (u, v) =>
        {
            // Gathers the curtain at v = 0.3: the width is 1.4 at the hem, 0.9 at the gather and 3
            // at the pole.
            var width = 0.9f + 2.1f * Scalar.SmoothStep(0.3f, 1f, v) + 0.5f * Scalar.SmoothStep(0.3f, 0f, v);
            // The outer edge stays at x = 4.4, so only the inner edge follows the width. Two and a
            // half waves over ten columns put a column on every crest and trough, and z runs from
            // 0.58 to 1.02, the range that the paint maps to 0 to 1.
            return new(WindowRadius + 1.5f - (1f - u) * width, float.Lerp(-Top + 0.4f, Top, v),
                0.8f + MathF.Cos(u * MathF.Tau * 2.5f) * 0.22f);
        }).Paint(point => Color.Lerp(Tile, FadedTile.Lighter(0.1f), (point.Z - 0.58f) / 0.44f));
        // Sits at the gather: y = -1.3 is v of about 0.3, and the x is 0.45 in from the outer
        // edge, half of the 0.9 width.
        var tie = Torus(0.5f, 0.13f, 8, 4).Paint(Brass).Move(WindowRadius + 1.05f, -1.3f, 0.7f);
        var pole = Rod(new(0f, Top, 0.8f), new(WindowRadius + 1.9f, Top, 0.8f), 0.17f, 5).Paint(Timber)
            + Ball(0.36f, 1).Paint(Brass).Move(WindowRadius + 2f, Top, 0.8f);
        // Only one curtain and half a pole are built, and Mirrored adds the other side, hence the
        // pole's start at x = 0.
        return Merge(
            (View(seed, Color.White, Color.Hex(0x505050)) + Stars(seed)).Scale(WindowRadius).Glow().Move(0f, 0f, 0.25f),
            Joinery.WindowFrame(WindowRadius, Oak).Move(0f, 0f, 0.4f),
            Merge(curtain, tie, pole).Mirrored());
    }

    /// <summary>
    /// View has already given its layers slots of their own, so Slot(0) has to come after it to
    /// replace them. The last scale turns the circle into an oval of 1.725 by 1.35.
    /// </summary>
    public static Shape Picture(int seed) => Merge(
        Joinery.Upright(Torus(1.5f, 0.2f, 16, 4)).Paint(Brass).Move(0f, 0f, 0.15f),
        View(seed, Color.White, Color.Hex(0xDDF1FA), Color.Hex(0x7CC3F5)).Slot(0).Scale(1.5f).Tint(Plaster).Move(0f, 0f, 0.1f))
        .Scale(1.15f, 0.9f, 1f);

    /// <summary>A leaf pressed behind glass.</summary>
    public static Shape PressedLeaf(Color color) => Merge(
        Box(2.3f, 2.9f, 0.3f).Paint(Timber), Box(1.8f, 2.4f, 0.36f).Paint(Color.White),
        (Leaf(1.6f, 1.1f, 0f, fold: 0f).PaintByHeight(color.Darker(0.2f), color)
            + Box(0.07f, 1.5f, 0.04f).Paint(Timber).Move(0f, 0.4f, 0f))
            .Move(0f, -0.65f, 0.22f).Turn(z: 14f));

    /// <summary>
    /// The hands are moved up before they are turned, so that they pivot on the centre with a tail
    /// of 0.05 behind it. The minute hand reaches 0.95, just into the hour marks that start at
    /// 0.925.
    /// </summary>
    public static Shape Clock() => Merge(
        Joinery.Upright(Torus(1.5f, 0.25f, 16, 5).Paint(Timber) + Disc(1.5f).Paint(Color.White)),
        Many(12, i => Box(0.09f, 0.25f, 0.05f).Move(0f, 1.05f, 0.03f).Turn(z: i * 30f)).Paint(Timber),
        (Box(0.14f, 0.7f, 0.1f).Move(0f, 0.3f, 0.08f).Turn(z: 115f) + Box(0.1f, 1f, 0.1f).Move(0f, 0.45f, 0.1f)).Paint(Iron));

    /// <summary>
    /// The board's top lies at y = -0.005, so wares must have their feet at y = 0 and be centred on
    /// z = 0.
    /// </summary>
    public static Shape Shelf(Shape wares) => Merge(
        Box(7f, 0.35f, 1.6f).Paint(Oak).Move(0f, -0.18f, 0.8f),
        Extrude(0.3f, (0f, 0f), (0f, -1.3f), (-1.2f, 0f)).Turn(y: 90f).Paint(Timber).Move(2.6f, -0.3f, 0f).Mirrored(),
        wares.Move(0f, 0f, 0.85f));

    public static Shape Preserves() => Many(5, i => Jar(Dyes[i]).Scale(1f - i % 2 * 0.2f).Move(i * 1.3f - 2.6f, 0f, 0f));

    /// <summary>
    /// Heights cycle through 1, 0.78 and 0.89, because i * 2 % 3 gives 0, 2, 1. The last book
    /// leans, and the integer division i / 5 gives it alone another 0.2 of room. Grounded follows
    /// the scale and the tilt, since both change where the lowest corner is.
    /// </summary>
    public static Shape Books() => PotPlant().Move(2.3f, 0f, 0f) + Many(6, i =>
        (Box(0.55f, 1.9f, 1.2f).Paint(Dyes[(i + 2) % Dyes.Length]) + Box(0.57f, 0.14f, 1.24f).Paint(Brass).Move(0f, 0.5f, 0f))
        .Scale(1f, 1f - i * 2 % 3 * 0.11f, 1f).Turn(z: i == 5 ? 14f : 0f).Grounded()
        .Move(i * 0.62f - 2.8f + i / 5 * 0.2f, 0f, 0f));

    public static Shape Jar(Color filling) =>
        Lathe(8, (0.45f, 0f), (0.58f, 0.3f), (0.58f, 0.95f), (0.4f, 1.2f)).Paint(filling)
        + Cone(0.56f, 0.3f, 8, 0.42f).Paint(Plaster).Move(0f, 1.15f, 0f);

    /// <summary>
    /// The flame's centre is raised by its own half height of 0.3, so it starts where the wax ends
    /// at any height.
    /// </summary>
    public static Shape Candle(float height) => Merge(
        Cone(0.45f, 0.25f, 8, 0.25f).Paint(Brass), Cylinder(0.2f, height, 6).Paint(Color.White).Glow(0.7f),
        Ellipsoid(0.15f, 0.3f, 0.15f, 6).Taper(0.3f).PaintByHeight(Ember, Brass).Glow().Move(0f, height + 0.3f, 0f));

    /// <summary>
    /// Long and short leaves alternate at 45 degree steps, and start at 0.8, a little below the
    /// pot's rim at 0.9.
    /// </summary>
    public static Shape PotPlant() =>
        Cone(0.45f, 0.9f, 8, 0.65f).Paint(FadedTile)
        + Many(8, i => Leaf(1.9f - i % 2 * 0.4f, 0.7f, 35f + i % 2 * 55f, steps: 3).PaintByHeight(Ivy, Moss).Turn(y: i * 45f)
            .Move(0f, 0.8f, 0f));

    /// <summary>A string of pennants between two nails.</summary>
    public static Shape Bunting(float span)
    {
        var line = new Curve(along => new((along - 0.5f) * span, -MathF.Sin(along * MathF.PI) * span * 0.08f, 0.3f));
        // Rounds down, so a span of 10 gives 7 pennants and a span below 1.4 gives none. Sampling
        // at (i + 0.5) / count keeps half a space free at both nails.
        var count = (int)(span / 1.4f);
        return Tube(line, 0.05f, sides: 3).Paint(Timber) + Many(count, i => Polygon((-0.55f, 0f), (0f, -1.3f), (0.55f, 0f))
            .Paint(Dyes[i % Dyes.Length])
            .Turn(Quaternion.FromTo(Vector3.Right, line.DirectionAt((i + 0.5f) / count))).Move(line.At((i + 0.5f) / count)));
    }

    /// <summary>A rail of pegs with herbs drying on it.</summary>
    public static Shape Herbs() => Box(6f, 0.6f, 0.3f).Paint(Oak) + Many(3, i =>
        (Many(7, stem => Leaf(2.8f - stem % 2 * 0.5f, 0.55f, 0f, 0.7f, 3).PaintByHeight(Ivy, Moss, Dyes[i * 2 + 1])
            .Turn(z: 162f + stem * 6f)
            .Move(0f, 0f, stem % 3 * 0.08f)) + Ball(0.25f, 1).Paint(Tile)).Move(i * 2f - 2f, 0f, 0.35f));

    public static Shape HangingPlant()
    {
        var dice = new Dice(6);
        // Trails have 3, 4 or 5 leaves and fan from -108 to 108 degrees, which leaves the side
        // towards the wall bare. The flowers below keep to -80 to 80 for the same reason.
        var trails = Many(7, i => Many(3 + i % 3, leaf => Leaf(0.9f, 0.7f, 20f, 0.35f, steps: 3, fold: 0f)
            .Paint(Color.Lerp(Ivy, Moss, dice.Next())).Turn(x: -20f, z: leaf % 2 == 0 ? 150f : 210f)
            .Move(0f, 0.2f - leaf * 0.55f, 1.15f))
            .Turn(y: i * 36f - 108f));
        var bush = Many(5, i => Ball(0.65f, 1).PaintByFacing(Ivy, Moss).Move(0f, 0.3f, 0.6f).Turn(y: i * 72f)
            + Ball(0.24f, 1).Paint(Rose).Move(0f, 0.55f + i % 2 * 0.3f, 1.05f - i % 2 * 0.3f).Turn(y: i * 40f - 80f));
        // Three cords rise from the bowl to one point, where a bracket runs back to z = -1.8. The
        // final move of 1.6 leaves its end 0.2 inside the wall.
        var cords = Rod(new(0f, 0f, 1f), new(0f, 2.8f, 0f), 0.04f, 3).Around(3)
            + Rod(new(0f, 2.8f, 0f), new(0f, 2.8f, -1.8f), 0.1f, 4);
        return Merge(Dome(1.1f, 1.2f, 9).Turn(x: 180f).Paint(FadedTile), trails, bush, cords.Paint(Iron)).Move(0f, 0f, 1.6f);
    }

    /// <summary>A cartwheel with candles, which hangs from the origin.</summary>
    public static Shape Chandelier()
    {
        const float Radius = 2.6f;
        const float Drop = 3.1f;
        var wheel = Torus(Radius, 0.24f, 16, 4) + Rod(Vector3.Zero, Vector3.Forward * Radius, 0.11f, 4).Around(6);
        // Turned by 30 degrees so that the chains meet the wheel between the candles, which stand
        // over the spokes at multiples of 60.
        var chains = Rod(new(0f, 0f, Radius), Vector3.Up * Drop, 0.05f, 3).Turn(y: 30f).Around(3);
        // Everything is built about the hub, and the move by -Drop then brings the top of the
        // chains to the origin.
        return Merge(wheel.Paint(Timber), chains.Paint(Iron), Candle(0.9f).Move(0f, 0.2f, Radius).Around(6)).Move(0f, -Drop, 0f);
    }

    /// <summary>A post that carries a beam.</summary>
    public static Shape Post() =>
        Surface(3, 5, (u, v) => new(-MathF.Cos(u * MathF.PI) * 0.7f, v * RoomShell.Height, MathF.Sin(u * MathF.PI) * 0.9f))
            .Flat().Paint(Timber);

    /// <summary>Sky, a cloud and two hills within a circle.</summary>
    private static Shape View(int seed, params Color[] sky) => Merge(
        Joinery.Upright(Disc(1f, 20)).PaintByHeight(sky).Slot(Outlook.SkySlot),
        Many(3, i => Joinery.Upright(Disc(0.13f + i % 2 * 0.06f, 10))
            .Move(i * 0.18f - 0.5f + seed % 2 * 0.6f, 0.42f + i % 2 * 0.04f, 0.005f)).Slot(Outlook.CloudSlot),
        Hill(-0.1f, seed).Paint(0x9CD08A).Move(0f, 0f, 0.01f).Slot(Outlook.HillSlot),
        Hill(-0.42f, seed + 2).PaintByHeight(Color.Hex(0x6FB04A), Color.Hex(0xA5D65F))
            .Move(0f, 0f, 0.02f).Slot(Outlook.HillSlot));

    /// <summary>Scattered over the upper half of that circle.</summary>
    private static Shape Stars(int seed) => Many(14, i => Polygon(Outline.Star(4, 0.03f + i % 3 * 0.014f, 0.013f))
        .Move(0f, 0.3f + (i * 5 + seed) % 14 * 0.042f, 0.005f).Turn(z: i * 12f - 78f)).Slot(Outlook.StarSlot);

    /// <summary>
    /// A strip with one row, so v is only 0 or 1: the lower edge follows the circle and the upper
    /// edge is a wave clamped between the circle's two halves. At x = 1 the rim is 0, so the hill
    /// closes to a point there.
    /// </summary>
    private static Shape Hill(float height, int seed) => Surface(14, 1, (u, v) =>
    {
        var x = -MathF.Cos(u * MathF.PI);
        // The Max keeps a rounding error at the ends from giving the root of a negative number,
        // which would be NaN.
        var rim = MathF.Sqrt(MathF.Max(0f, 1f - x * x));
        return new(x, v == 0f ? -rim : Math.Clamp(height + MathF.Sin(x * 2.6f + seed * 1.7f) * 0.14f, -rim, rim), 0f);
    });
}
