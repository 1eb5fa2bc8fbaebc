/*
 * Models a huge tree stump with roots, a sawn bough, fungi and creepers. RadiusAt is the shared
 * description of the bark: Trunk sweeps it into a surface, and On uses it to seat fungi and
 * creeper leaves, so a change to its profile moves them along. Roots feeds both RadiusAt, where
 * the trunk swells towards a root, and Root, which builds the root itself. Bearings are in degrees
 * from the z axis.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Places.Home.HomeColors;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Places.Home;

/// <summary>The great stump that the cottage is hollowed from, about its own axis.</summary>
internal static class Stump
{
    public const float Radius = 13f;
    public const float Height = 16f;

    private const int Ridges = 34;
    private const int ColumnsPerRidge = 3;
    private const int Rows = 10;

    /// <summary>The bearing of each great root, and how far from the axis it dives into the ground.</summary>
    public static readonly (float Bearing, float Reach)[] Roots =
        [(52f, 23f), (92f, 26f), (135f, 23f), (180f, 24f), (224f, 23f), (268f, 26f), (307f, 23.5f)];

    /// <summary>
    /// The bough is built upright, so it is tipped over first and then moved out to Radius - 2.5,
    /// which buries its foot in the trunk.
    /// </summary>
    public static Shape Model() => Merge(
        Trunk(),
        Merge(Roots.Select(Root)),
        SawnBough().Turn(z: -66f, y: -42f).Move(Radius - 2.5f, 9f, 0f).Turn(y: -14f),
        On(Fungi(), -66f, 11.5f), On(Fungi(), -80f, 8f), On(Fungi(), 150f, 8f), On(Fungi(), 205f, 11f), On(Fungi(), -100f, 6f),
        Creeper(-54f, 1), Creeper(2f, 4), Creeper(112f, 2), Creeper(236f, 3));

    /// <summary>Fixes a shape that faces forward to the bark.</summary>
    public static Shape On(Shape shape, float bearing, float height) =>
        shape.Move(0f, height, RadiusAt(bearing, height)).Turn(y: bearing);

    /// <summary>
    /// The trunk's radius without furrows. At ground level it is 14.6 between roots and 20.1 on a
    /// root's bearing, and near the top about 12.2. DeltaAngle lets callers pass bearings such as
    /// -66 or 236.
    /// </summary>
    private static float RadiusAt(float bearing, float height)
    {
        var flare = MathF.Exp(-MathF.Max(0f, height) / 3.6f);
        // The swelling fades to nothing 20 degrees from a root; the largest value wins, so
        // neighbours do not add up.
        var buttress = Roots.Max(root => Scalar.SmoothStep(20f, 0f, MathF.Abs(Scalar.DeltaAngle(bearing, root.Bearing))));
        return Radius - height * 0.05f + flare * (1.6f + buttress * 5f) + buttress * 0.5f;
    }

    private static Shape Trunk()
    {
        const int Columns = Ridges * ColumnsPerRidge;
        return Surface(Columns, Rows, (u, v) =>
        {
            // Starts at -0.5, so that the bark's lower edge is below the ground.
            var height = v * (Height + 0.5f) - 0.5f;
            var bearing = u % 1f * 360f + Noise.At(new Vector2(Column(u) / 3.5f, v * 5f), 4) * 3.4f;
            return Vector3.Polar(RadiusAt(bearing, height) - Depth(u, v) * 0.7f, bearing, height);
        }).Edit(vertex =>
        {
            // Integer division gives the three columns of a ridge the same noise column, so shade
            // varies from ridge to ridge and not within one.
            var shade = Noise.At(new Vector2(Column(vertex.Uv.X) / ColumnsPerRidge, vertex.Uv.Y * 4f), 9) * 0.35f + 0.6f;
            return vertex with
                { Color = Color.Lerp(Color.Lerp(Timber, Oak.Lighter(0.08f), shade), Furrow, Depth(vertex.Uv.X, vertex.Uv.Y)) };
        }).Blush(Moss, point => Scalar.SmoothStep(2.6f, 0.4f, point.Y + Noise.At(point / 4f, 2) * 3f) * 0.55f)
            .Blush(Furrow, point => Scalar.SmoothStep(Height - 3f, Height, point.Y) * 0.4f).Glow(0.25f);

        // The modulo makes u = 1 column 0 again, so position and colour agree where the surface
        // closes.
        static int Column(float u) => (int)MathF.Round(u * Columns) % Columns;

        // Every third column is a furrow and the rest have no depth. This closes evenly only while
        // the column count is a multiple of ColumnsPerRidge.
        static float Depth(float u, float v) =>
            Column(u) % ColumnsPerRidge == 0 ? Scalar.Clamp01(0.8f + Noise.At(new Vector2(Column(u), v * 6f), 1)) : 0f;
    }

    private static Shape Root((float Bearing, float Reach) root, int index)
    {
        var swerve = index % 2 == 0 ? 1.5f : -1.5f;
        // Starts inside the trunk and ends below the ground, which hides both ends. For a reach of
        // 23 the path passes z = 19.5 at y = 0.7 and ends at z = 24.
        var path = Curve.Through(
            new(0f, 5.2f, Radius - 3.2f), new(0f, 2f, Radius + 2.6f), new(swerve, 0.7f, root.Reach - 3.5f),
            new(0f, -0.6f, root.Reach + 1f));
        // Twelve sides is an even number, so the light and dark stripes also alternate across the
        // tube's seam. The moss goes on after them, where the surface faces up.
        return Tube(path, 3f, 0.7f, sides: 12, steps: 7).Lumpy(0.3f, 2.5f, index)
            .Edit(vertex =>
                vertex with { Color = (int)MathF.Round(vertex.Uv.X * 12f) % 2 == 0 ? Timber.Darker(0.12f) : Oak.Darker(0.1f) })
            .Edit(vertex => vertex with
            {
                Color = Color.Lerp(
                    vertex.Color, Moss, Scalar.SmoothStep(0.5f, 0.85f, vertex.Normal.Y + Noise.At(vertex.Position / 3f) * 0.45f)),
            }).Turn(y: root.Bearing);
    }

    private static Shape SawnBough()
    {
        const float Length = 7.5f;
        const float Girth = 1.9f;
        // Growth rings as stacked discs, from radius 1.67 down to 0.38, with 0.03 between them so
        // that the smaller ones stay visible.
        var rings = Many(5,
            i => Disc(Girth * (0.88f - i * 0.17f), 12).Paint(i % 2 == 0 ? Sapwood : Oak).Move(0f, Length + 0.03f * (i + 1), 0f));
        var shoot = Tube(Curve.Through(new(-1.5f, 5f, 0f), new(-3f, 6.2f, -0.5f), new(-4.4f, 8f, -1f)), 0.3f, 0.12f, 4, 4)
            .Paint(Timber)
            + Many(5, i => Leaf(2.4f, 1.3f, steps: 3).PaintByHeight(Moss, Moss.Lighter(0.3f)).Glow(0.3f).Sway(0.2f)
                .Turn(x: 20f, z: i * 50f - 50f).Move(-4.3f, 7.9f, -1f));
        return Cone(Girth * 1.4f, Length, 12, Girth).Paint(point => Color.Lerp(Timber, Oak, Noise.At(point.XZ * 2f) + 0.4f))
            + rings + shoot;
    }

    private static Shape Fungi()
    {
        // The paint is chosen by height before the tilt, so the pale underside stays with the
        // shape. The cap is centred on its origin, so On sinks its back half into the bark.
        var shelf = Lathe(10, (0f, -0.5f), (1.9f, -0.05f), (2f, 0.15f), (1.5f, 0.45f), (0f, 0.7f))
            .Paint(point => point.Y < 0.1f ? Sapwood : Color.Lerp(Tile, Ember, point.XZ.Length() / 1.7f)).Glow(0.4f).Turn(x: 12f);
        return Merge(shelf, shelf.Scale(0.72f).Move(1.5f, -1.3f, 0.1f), shelf.Scale(0.55f).Move(-0.9f, 1.2f, 0f));
    }

    private static Shape Creeper(float bearing, int seed)
    {
        var dice = new Dice(seed);
        return Many(30, i =>
        {
            var height = 5f + i * 0.33f;
            var leaf = Polygon((0f, 0.1f), (0.55f, 0f), (0.65f, 0.55f), (0f, 1.35f), (-0.65f, 0.55f), (-0.55f, 0f))
                .PaintByHeight(Ivy, Color.Lerp(Ivy, Moss.Lighter(0.15f), dice.Between(0.3f, 1f)))
                .Turn(x: 20f).Turn(z: 180f + dice.Spread(70f)).Move(0f, 0f, 0.3f);
            // Leaves climb from 5 to about 14.6, and the sine makes the stem line wander by 4
            // degrees either way.
            return On(leaf, bearing + MathF.Sin(height * 0.6f) * 4f + dice.Spread(5f), height);
        });
    }
}
