using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Workshop;

/// <summary>Small pieces that many recipes share.</summary>
internal static class Parts
{
    /// <summary>Things set this many degrees apart never line up, like the seeds of a sunflower.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>A point at a distance from the y axis, turned from forward by an angle.</summary>
    public static Vector3 Polar(float radius, float degrees, float y = 0f) =>
        Quaternion.Euler(0f, degrees, 0f) * new Vector3(0f, y, radius);

    /// <summary>A box that stands on y = 0.</summary>
    public static Shape Block(float x, float y, float z) => Box(x, y, z).Move(0f, y / 2f, 0f);

    public static Shape Cushion(float x, float y, float z, float radius) => RoundedBox(x, y, z, radius).Move(0f, y / 2f, 0f);

    /// <summary>A lathed form whose profile is rounded through its points.</summary>
    public static Shape Turned(int sides, params (float X, float Y)[] profile) => Lathe(sides, Outline.Smooth(2, profile));

    /// <summary>A thin tube that curves through points.</summary>
    public static Shape Cord(float radius, params Vector3[] points) =>
        Tube(Curve.Through(points), radius, sides: 4, steps: (points.Length - 1) * 2).Smooth();

    /// <summary>A sheet lying flat, with the top of its outline towards the back.</summary>
    public static Shape Sheet(params (float X, float Y)[] outline) => Polygon(outline).Turn(x: -90f);

    /// <summary>A level board cut to an outline as <see cref="Sheet"/> lays it, standing on y = 0.</summary>
    public static Shape Slab(float height, params (float X, float Y)[] outline) => Extrude(height, outline).Turn(x: -90f).Grounded();

    /// <summary>An upright round sheet that faces forward.</summary>
    public static Shape Dot(float radius, int sides = 8) => Disc(radius, sides).Turn(x: 90f);

    public static Shape Pane(float width, float height) =>
        Polygon((-width / 2f, 0f), (width / 2f, 0f), (width / 2f, height), (-width / 2f, height));

    /// <summary>The cheapest round thing: 20 triangles.</summary>
    public static Shape Bead(float radius) => Ball(radius, 1);

    /// <summary>Four of a part, at the corners of a rectangle with these half sides.</summary>
    public static Shape AtCorners(this Shape part, float x, float z) => (part.Move(x, 0f, z) + part.Move(x, 0f, -z)).Mirrored();

    /// <summary>Presses ribs into a round form, like a pumpkin's.</summary>
    public static Shape Ribbed(this Shape shape, int ribs, float depth) => shape.Deform(point =>
        (point.XZ * (1f + depth * MathF.Cos(MathF.Atan2(point.X, point.Z) * ribs))).AtHeight(point.Y));

    public static Shape Greenery(float length, float width, float curl = 40f) =>
        Leaf(length, width, curl, steps: 3).PaintByHeight(CrownDark, CrownLight);

    /// <summary>Five petals and an eye, facing up.</summary>
    public static Shape Bloom(float radius, Color petals) =>
        (Sheet((0f, 0f), (0.46f, 0.62f), (0.2f, 1f), (-0.2f, 1f), (-0.46f, 0.62f)).Turn(x: 14f).Around(5).Paint(petals)
            + Lathe(5, (0.3f, 0.1f), (0f, 0.24f)).Paint(Buttercup)).Scale(radius).Glow(0.2f);

    public static Shape Flame(float radius, float height) =>
        Lathe(6, (0f, 0f), (radius, height * 0.25f), (radius * 0.55f, height * 0.6f), (0f, height)).Smooth()
            .PaintByHeight(Buttercup.Lighter(0.4f), Buttercup, Finishes.Orange, Poppy).Glow().Sway(height * 0.12f);

    /// <summary>A red cap, white-spotted, with its rim on y = 0.</summary>
    public static Shape SpottedCap(float radius, float height, int spots)
    {
        var cap = Dome(1f, 1f, 16).PaintByHeight(Finishes.Cherry, Poppy, Color.Hex(0xFF7050)).Gloss(0.5f);
        var gills = Lathe(16, (0f, -0.05f), (0.88f, -0.14f), (1f, 0f)).Wedges(16, Cream, WoodLight);
        var flecks = Many(spots, i => Lathe(9, (0.23f - i % 3 * 0.04f, 0.98f), (0f, 1.03f)).Soften(1f, point => point)
            .Turn(x: 12f + 66f * MathF.Sqrt(i / (spots - 1f)), y: i * GoldenAngle));
        return (cap + gills + flecks.Paint(Cream)).Scale(radius, height, radius);
    }
}
