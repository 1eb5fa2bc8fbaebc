using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Places.Home.HomeColors;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Places.Home;

/// <summary>The parts that show on both sides of the cottage's walls. Each lies against z = 0 and faces forward.</summary>
internal static class Joinery
{
    public const float DoorRadius = 3.7f;

    /// <summary>Less than the radius, so that the doorway is wide at the ground.</summary>
    public const float DoorCentreHeight = 3f;

    /// <summary>The door's leaf, about its centre.</summary>
    public static Shape Door()
    {
        const int Planks = 7;
        const float Width = DoorRadius * 2f / Planks;
        var planks = Many(Planks, i =>
        {
            var left = -DoorRadius + i * Width + 0.04f;
            float[] across = [left, left + Width / 2f, left + Width - 0.08f];
            var top = Array.ConvertAll(across, x => (X: x, Y: MathF.Sqrt(DoorRadius * DoorRadius - x * x)));
            return Extrude(0.4f, [.. top, .. top.Reverse().Select(point => (point.X, -point.Y))])
                .PaintByHeight(Teal.Darker(0.12f), Teal.Lighter(i % 2 * 0.08f + 0.08f));
        });
        var hinge = Box(1.8f, 0.32f, 0.14f) + Ball(0.36f, 1).Scale(1.2f, 1f, 0.3f).Move(0.95f, 0f, 0f);
        var peephole = Upright(Torus(0.85f, 0.16f, 14, 4)).Paint(Brass) + Pane(0.85f);
        return Merge(
            planks,
            Upright(Disc(DoorRadius - 0.05f, 20)).TwoSided().Paint(Teal.Darker(0.5f)),
            hinge.Paint(Iron).Row(2, new(0f, 2.6f, 0f)).Move(-2.55f, -0.1f, 0.25f),
            peephole.Move(0f, 1.7f, 0.24f),
            Sphere(0.42f, 8).Paint(Brass).Gloss().Move(2.2f, -0.5f, 0.55f));
    }

    /// <summary>The ring of stones around a round opening, about its centre, down to the ground.</summary>
    public static Shape Archway(float radius, float centreHeight, int stones)
    {
        var sweep = 90f + MathF.Asin(centreHeight / (radius + 0.6f)) * Scalar.RadiansToDegrees;
        var width = (radius + 0.6f) * 2f * sweep * Scalar.DegreesToRadians / stones;
        return Many(stones, i => Stone(width, i == stones / 2 ? 1.9f : 1.25f + i % 2 * 0.25f, 1.3f, i)
            .Move(0f, radius + 0.55f, 0.1f).Turn(z: float.Lerp(-sweep, sweep, (i + 0.5f) / stones)));
    }

    /// <summary>A worn block: a ball swollen most of the way to a box.</summary>
    public static Shape Stone(float width, float height, float depth, int seed) =>
        Sphere(1f, 8).Deform(point => point / MathF.Cbrt((point * point * point).Length()))
            .Scale(width * 0.53f, height * 0.53f, depth / 2f).Paint(Color.Lerp(Cobble, PaleCobble, new Dice(seed).Next()));

    /// <summary>A round frame with crossed bars, about its centre.</summary>
    public static Shape WindowFrame(float radius, Color color) => Merge(
        Upright(Torus(radius, radius * 0.15f, 18, 4)),
        Box(radius * 2f, radius * 0.09f, 0.25f).Move(0f, 0f, 0.1f),
        Box(radius * 0.09f, radius * 2f, 0.3f).Move(0f, 0f, 0.1f)).Paint(color);

    /// <summary>Glass with a lamp behind it.</summary>
    public static Shape Pane(float radius) =>
        Upright(Disc(radius, 16)).Paint(point => Color.Lerp(Candlelight, Ember, point.Length() / radius * 0.6f)).Glow();

    /// <summary>A lantern that hangs from the origin.</summary>
    public static Shape Lantern() => Merge(
        Cone(0.5f, 1.3f, 6, 0.68f).PaintByHeight(Ember, Candlelight, Candlelight).Glow().Move(0f, -2.3f, 0f),
        Cone(0.9f, 0.7f, 6, 0.12f).PaintByHeight(Brass, Candlelight).Glow(0.3f).Move(0f, -1.05f, 0f),
        Merge(
            Cylinder(0.6f, 0.18f, 6).Move(0f, -2.45f, 0f),
            Rod(new(0f, -2.3f, 0.52f), new(0f, -1f, 0.7f), 0.05f, 3).Around(6),
            Upright(Torus(0.22f, 0.06f, 8, 3)).Move(0f, -0.18f, 0f)).Paint(Iron));

    /// <summary>A lantern on a curled bracket.</summary>
    public static Shape WallLantern() =>
        Tube(Curve.Through(new(0f, -0.6f, 0f), new(0f, 0.5f, 0.5f), new(0f, 0.6f, 1.3f), new(0f, 0f, 1.6f)), 0.1f, sides: 4)
            .Paint(Iron)
        + Lantern().Move(0f, 0f, 1.6f);

    /// <summary>Stands a shape that faces up on its edge, facing forward.</summary>
    public static Shape Upright(Shape shape) => shape.Turn(x: 90f);
}
