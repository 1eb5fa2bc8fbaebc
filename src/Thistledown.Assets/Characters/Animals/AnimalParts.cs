using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Characters.Animals;

/// <summary>What the animals' meshes have in common.</summary>
internal static class AnimalParts
{
    public const uint Ink = 0x3A2016, Pink = 0xF79AA6, Snow = 0xFFFCEE;

    /// <summary>Keeps fur soft on its shaded side.</summary>
    public const float FurGlow = 0.42f;

    public static Shape Following(this Shape part, Limb limb) => part.Bone((int)limb);

    /// <summary>A part on the right, and its mirror image on the left limb of the pair.</summary>
    public static Shape Paired(this Shape part, Limb right) =>
        part.Following(right) + part.Scale(-1f, 1f, 1f).Following(right + 1);

    /// <summary>Paints a marking with a crisp edge wherever <paramref name="depthAt"/> is positive.</summary>
    public static Shape Marked(this Shape coat, uint rgb, Func<Vector3, float> depthAt) =>
        coat.Clip(point => -depthAt(point)) + coat.Clip(depthAt).Paint(rgb);

    public static Shape Shaded(this Shape coat, uint below, uint above) => coat.PaintByHeight(Color.Hex(below), Color.Hex(above));

    /// <summary>A thin line through points of the plane that faces forward.</summary>
    public static Shape Line(float radius, params (float X, float Y)[] points) =>
        Shape.Tube(Curve.Through([.. points.Select(point => new Vector3(point.X, point.Y, 0.01f))]), radius, sides: 3, steps: 6);

    /// <summary>A shallow dome that faces forward.</summary>
    public static Shape Button(float halfWidth, float halfHeight, float depth, int sides = 14) =>
        Shape.Dome(1f, 1f, sides).Turn(x: 90f).Scale(halfWidth, halfHeight, depth);

    /// <summary>A big shining eye, drawn flat.</summary>
    public static Shape Eye(float size, uint iris) => Shape.Merge(
            Button(1f, 1.18f, 0.16f, 16).Paint(point => Color.Lerp(Color.Hex(0x24130D), Color.Hex(iris), -point.Y * 1.2f - 0.1f)),
            Button(0.36f, 0.36f, 0.05f, 10).Move(0.22f, 0.4f, 0.19f).Glow(),
            Button(0.17f, 0.17f, 0.03f, 8).Move(-0.34f, -0.44f, 0.18f).Glow())
        .Scale(size).Move(0f, 0f, 0.025f);

    /// <summary>The same light shines in both, so they are copies and not mirror images.</summary>
    public static Shape Eyes(float x, float y, float size, uint iris) =>
        Eye(size, iris).Move(0f, y, 0f).Row(2, Vector3.Right * (2f * x));

    /// <summary>The two curls of a mouth that hang from under a nose.</summary>
    public static Shape Smile(float y, float width) =>
        (Line(0.024f, (0f, 0f), (0.25f * width, -0.11f), (0.65f * width, -0.11f), (width, 0.01f)).Mirrored()
            + Line(0.022f, (0f, 0.14f), (0f, 0f))).Move(0f, y, 0f).Paint(Ink);
}

/// <summary>A rounded head, on whose front a face is drawn in (x, y) from its middle.</summary>
internal sealed record Skull(Vector3 Middle, Vector3 Radii, float Muzzle = 0f)
{
    private const float MuzzleDrop = 0.28f, MuzzleWidth = 0.36f;

    /// <summary>About the origin, with its rings round the nose, where markings need them closest.</summary>
    public Shape Ball(int sides) => Shape.Sphere(1f, sides).Turn(x: 90f).Scale(Radii.X, Radii.Y, Radii.Z);

    /// <summary>Presses a drawing onto the face; its z becomes its height above the fur.</summary>
    public Shape Lay(Shape drawing) => drawing.Deform(At);

    public Vector3 At(Vector3 drawn)
    {
        var across = drawn.AsVector2() / Radii.AsVector2();
        var direction = new Vector3(across, MathF.Sqrt(MathF.Max(0f, 1f - across.LengthSquared())));
        return Placed(direction * Radii) + (direction / Radii).Normalized * drawn.Z;
    }

    /// <summary>Moves a ball into place and gives it rosy cheeks.</summary>
    public Shape Blushing(Shape ball, float x, float y, float size)
    {
        var cheek = At(new Vector3(x, y, 0f));
        return ball.Deform(Placed)
            .Blush(Color.Hex(0xFF8FA0), point => 0.85f * Anatomy.Bell(Anatomy.DistanceToPair(point, cheek) / size));
    }

    private Vector3 Placed(Vector3 point)
    {
        var fromMuzzle = (point.AsVector2() / Radii.AsVector2() + new Vector2(0f, MuzzleDrop)).Length() / MuzzleWidth;
        return Middle + point + Vector3.Forward * (point.Z > 0f ? Muzzle * Anatomy.Bell(fromMuzzle) : 0f);
    }
}
