using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Workshop;

/// <summary>Small pieces that many recipes share.</summary>
internal static class Parts
{
    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(float x, float y, float z) => Box(x, y, z).Move(0f, y / 2f, 0f);

    public static Shape Cushion(float x, float y, float z, float radius) => RoundedBox(x, y, z, radius).Move(0f, y / 2f, 0f);

    /// <summary>A sheet lying flat, with the top of its outline towards the back.</summary>
    public static Shape Sheet(params (float X, float Y)[] outline) => Polygon(outline).Turn(x: -90f);

    /// <summary>A level board cut to an outline as <see cref="Sheet"/> lays it, standing on y = 0.</summary>
    public static Shape Slab(float height, params (float X, float Y)[] outline) => Extrude(height, outline)
        .Turn(x: -90f).Grounded();

    /// <summary>An upright round sheet that faces forward.</summary>
    public static Shape Dot(float radius, int sides = 8) => Disc(radius, sides).Turn(x: 90f);

    public static Shape Pane(float width, float height) =>
        Polygon((-width / 2f, 0f), (width / 2f, 0f), (width / 2f, height), (-width / 2f, height));

    /// <summary>The cheapest round thing: 20 triangles.</summary>
    public static Shape Bead(float radius) => Ball(radius, 1);

    /// <summary>Four of a part, at the corners of a rectangle with these half sides.</summary>
    public static Shape AtCorners(this Shape part, float x, float z) => (part.Move(x, 0f, z) + part.Move(x, 0f, -z)).Mirrored();

    /// <summary>A wave from -1 to 1 with so many crests around the y axis.</summary>
    public static float Ripple(Vector3 point, int crests) => MathF.Cos(MathF.Atan2(point.X, point.Z) * crests);

    /// <summary>Presses ribs into a round form, like a pumpkin's.</summary>
    public static Shape Ribbed(this Shape shape, int ribs, float depth) => shape.Deform(point =>
        (point.XZ * (1f + depth * Ripple(point, ribs))).AtHeight(point.Y));

    public static Shape Greenery(float length, float width, float curl = 40f) =>
        Leaf(length, width, curl, steps: 3).PaintByHeight(CrownDark, CrownLight);

    /// <summary>Five petals and an eye, facing up.</summary>
    public static Shape Bloom(float radius, Color petals) =>
        (Sheet((0f, 0f), (0.46f, 0.62f), (0.2f, 1f), (-0.2f, 1f), (-0.46f, 0.62f)).Turn(x: 14f).Around(5).Paint(petals)
            + Lathe(5, (0.3f, 0.1f), (0f, 0.24f)).Paint(Buttercup)).Scale(radius).Glow(0.2f);

    public static Shape Flame(float radius, float height) =>
        Lathe(6, (0f, 0f), (radius, height * 0.25f), (radius * 0.55f, height * 0.6f), (0f, height)).Smooth()
            .PaintByHeight(Buttercup.Lighter(0.4f), Buttercup, Finishes.Orange, Poppy).Glow().Sway(height * 0.12f);

    /// <summary>A log along the x axis, with rings on its cut ends.</summary>
    public static Shape Log(float radius, float length)
    {
        var end = (Disc(radius, 8).Paint(WoodLight) + Lathe(8, (radius * 0.6f, 0.02f), (radius * 0.42f, 0.02f)).Paint(Wood))
            .Move(0f, length / 2f, 0f).Turn(z: 90f);
        return Lathe(8, (radius, -length / 2f), (radius, length / 2f)).PaintWedges(8, Bark, Bark.Lighter(0.1f)).Turn(z: 90f)
            + end.Mirrored();
    }

    /// <summary>Two slopes of shingles in rows, which hang from a ridge along the z axis.</summary>
    public static Shape Roof(float slope, float length, Color color) => Many(3, row =>
            Box(slope * 0.38f, slope * 0.07f, length).Paint(color.Lighter(0.2f - row * 0.1f)).Turn(z: 9f)
                .Move(slope * (row + 0.5f) / 3f, 0f, 0f)).Turn(z: -42f).Mirrored()
        + Rod(new(0f, 0f, -length * 0.52f), new(0f, 0f, length * 0.52f), slope * 0.07f, 6).Paint(Cream);

    /// <summary>A ring of rough stones on the ground.</summary>
    public static Shape StoneRing(float radius, int count, float size) => Many(count, i => Bead(size).Jitter(size * 0.15f, i)
        .Scale(1.15f, 0.8f, 0.9f).Flat().PaintByFacing(StoneDark, Stone.Lighter(i % 3 * 0.18f))
        .Move(0f, size * 0.45f, radius).Turn(y: 360f * i / count));

    /// <summary>A low grassy mound with flowers, which gives something slender a footing.</summary>
    public static Shape Knoll(float radius, Color petals) => Dome(radius, 0.5f, 10).PaintByHeight(GrassDark, GrassLight)
        + Many(5, i => (Bloom(0.44f, i % 2 == 0 ? petals : Cream).Turn(x: 32f, y: -20f - i * 72f).Move(0f, 0.7f, 0.05f)
                + Blade(0.8f, 0.42f, 30f, 1).Turn(x: 42f).Around(3).Paint(CrownLight).Move(0f, 0.25f, 0f))
            .Move(0f, 0f, radius * (0.6f + i % 2 * 0.18f)).Turn(y: i * 72f + 20f));

    /// <summary>A plump bird about two units long: a blue tit or a duck, as its colours say.</summary>
    public static Shape Bird(Color back, Color breast) => Merge(
        Ellipsoid(0.62f, 0.55f, 0.78f, 8).Move(0f, 0.5f, 0f).Paint(breast),
        Sphere(0.44f, 8).PaintByHeight(breast, back, back).Move(0f, 1.18f, 0.32f),
        Bead(0.45f).Scale(0.35f, 0.7f, 1.1f).Paint(back).Move(0.55f, 0.6f, -0.12f).Mirrored(),
        Cone(0.34f, 0.8f, 4).Turn(x: -55f).Move(0f, 0.6f, -0.5f).Paint(back),
        Cone(0.17f, 0.38f, 4).Turn(x: 90f).Move(0f, 1.12f, 0.68f).Paint(Finishes.Orange),
        Bead(0.08f).Move(0.25f, 1.28f, 0.63f).Mirrored().Paint(Finishes.Soot));

    public static (float X, float Y)[] Heart(float size) =>
    [
        .. Outline.Loop(2, (0f, 0.45f), (0.5f, 0.85f), (0.95f, 0.35f), (0f, -0.9f), (-0.95f, 0.35f), (-0.5f, 0.85f))
            .Select(point => (point.X * size, point.Y * size)),
    ];

    /// <summary>A red cap, white-spotted, with its rim on y = 0.</summary>
    public static Shape SpottedCap(float radius, float height, int spots)
    {
        var cap = Dome(1f, 1f, 16).PaintByHeight(Finishes.Cherry, Poppy, Color.Hex(0xFF7050)).Gloss(0.5f);
        var gills = Lathe(16, (0f, -0.05f), (0.88f, -0.14f), (1f, 0f)).PaintWedges(16, Cream, WoodLight);
        var flecks = Many(spots, i => Lathe(9, (0.23f - i % 3 * 0.04f, 0.98f), (0f, 1.03f)).Soften(1f, point => point)
            .Turn(x: 12f + 66f * MathF.Sqrt(i / (spots - 1f)), y: i * Scalar.GoldenAngle));
        return (cap + gills + flecks.Paint(Cream)).Scale(radius, height, radius);
    }
}
