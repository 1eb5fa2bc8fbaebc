/*
 * Builds each curio as one Shape: simple parts are formed about the origin, turned and moved into
 * place, given a finish, then joined. Order matters throughout, since a turn made after a move
 * swings the part about the origin, and a finish covers only what has been joined before it. The
 * methods share no state, and GatherableModels hands them to its models as builders.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Gatherables;

/// <summary>Lost treasures that special orders ask for.</summary>
internal static class Curios
{
    public static Shape Anchor()
    {
        var fluke = Extrude(0.2f, (-0.26f, 0f), (0.26f, 0f), (0f, 0.48f)).Turn(z: -14f).Move(0.76f, 0.58f, 0f);
        var iron = Merge(
            Tube(Curve.Arc(0.8f, 192f, 348f), along => 0.1f + 0.06f * MathF.Sin(along * MathF.PI)).Move(0f, 0.85f, 0f),
            fluke.Mirrored(), Cylinder(0.13f, 1.65f, 8), Torus(0.22f, 0.08f, 12).Turn(x: 90f).Move(0f, 1.85f, 0f));
        var stock = Rod(new(-0.5f, 1.4f, 0f), new(0.5f, 1.4f, 0f), 0.09f) + Ball(0.15f).Move(0.52f, 1.4f, 0f).Mirrored();
        // The rope makes 900 / 360 = 2.5 turns while it drops from 1.25 to 0.4. Its inner side
        // lies at 0.2 - 0.065 = 0.135, just outside the 0.13 of the shank.
        var rope = Tube(new Curve(along => Vector3.Polar(0.2f, along * 900f, 1.25f - along * 0.85f)),
            0.065f, sides: 5, steps: 26);
        return (iron.Polished(Color.Hex(0x5C86C0)) + stock.Polished(Gold) + rope.Paint(Sand)).Grounded();
    }

    public static Shape BrassKey()
    {
        // Around spreads its copies about the upright axis, so the rings are laid out flat, then
        // stood up, and raised last.
        var bow = Torus(0.22f, 0.085f, 12).Move(0f, 0f, -0.28f).Around(3).Turn(x: 90f).Move(0f, 1.6f, 0f);
        var bit = Extrude(0.13f, (0f, 0.08f), (0.5f, 0.08f), (0.5f, 0.24f), (0.32f, 0.24f), (0.32f, 0.38f), (0.5f, 0.38f),
            (0.5f, 0.54f), (0f, 0.54f));
        var shank = Cylinder(0.1f, 1.45f, 8) + Torus(0.12f, 0.05f, 8).Row(2, new(0f, 0.13f, 0f)).Move(0f, 1f, 0f);
        var ribbon = Leaf(0.6f, 0.24f, 30f).Turn(z: 120f) + Leaf(0.55f, 0.24f, 30f).Turn(z: 155f);
        return Merge((bow + bit + shank).Polished(Gold), Ball(0.16f).Polished(Teal).Move(0f, 1.6f, 0f),
            ribbon.Paint(Cherry).Move(-0.08f, 1.15f, 0.06f));
    }

    public static Shape Compass()
    {
        var needle = Extrude(0.05f, (-0.13f, 0f), (0.13f, 0f), (0f, 0.6f));
        // Small steps in Z keep the flat layers from flickering through each other.
        var dial = Merge(
            Dot(0.76f, 20).Paint(Cream), Polygon(Outline.Star(8, 0.5f, 0.24f)).Paint(Ice).Move(0f, 0f, 0.01f),
            Sheet((-0.05f, 0.68f), (0.05f, 0.68f), (0f, 0.52f)).Around(8).Turn(x: 90f).Paint(Navy).Move(0f, 0f, 0.02f),
            (needle.Paint(Cherry) + needle.Turn(z: 180f).Paint(Navy)).Turn(z: 28f).Move(0f, 0f, 0.06f));
        var housing = Merge(
            (Torus(0.78f, 0.11f, 20).Move(0f, 0.14f, 0f) + Cylinder(0.84f, 0.26f, 20).Move(0f, -0.16f, 0f)).Turn(x: 90f),
            Bead(0.09f).Move(0f, 0f, 0.2f), Cylinder(0.13f, 0.2f, 8).Move(0f, 0.82f, 0f),
            Torus(0.2f, 0.055f, 12).Turn(x: 90f).Move(0f, 1.16f, 0f));
        return (dial.Move(0f, 0f, 0.12f) + housing.Polished(Gold)).Turn(x: -16f).Grounded();
    }

    /// <summary>
    /// The wedges are painted before the twist, so the colours bend with it: a point at height 0.8
    /// turns 88 degrees, one at -0.8 as far the other way.
    /// </summary>
    public static Shape Marble() => Sphere(0.8f, 24).PaintWedges(24, Azure, Azure, Ice, Orange, Buttercup, Ice, Navy, Azure)
        .Deform(point => Quaternion.Euler(0f, point.Y * 110f, 0f) * point).Gloss().Glow(0.2f).Turn(x: 30f, z: 35f).Grounded();

    public static Shape Thimble()
    {
        var body = Lathe(16, (0.72f, 0f), (0.56f, 1.25f), (0.46f, 1.5f), (0.25f, 1.62f), (0f, 1.65f))
            + Torus(0.72f, 0.1f).Grounded();
        // At height 0.74 the sloping wall has a radius of about 0.625, so dots at 0.635 sit just
        // proud of it. Turning each row by 13 degrees, half the 25.7 between dots, staggers them.
        var dimples = Many(4, row => Dot(0.055f, 6).Turn(x: -7f).Move(0f, 0.74f + row * 0.16f, 0.635f - row * 0.02f)
            .Around(14).Turn(y: row * 13f));
        var flowers = Bloom(0.15f, Cream).Turn(x: 83f).Move(0f, 0.4f, 0.7f).Around(8);
        return Merge(body.Polished(Silver), dimples.Paint(StoneDark), flowers,
            Lathe(16, (0.72f, 0.2f), (0.66f, 0.6f)).Polished(Teal));
    }

    public static Shape Feather()
    {
        const int Barbs = 9;
        var vane = Many(Barbs, i =>
        {
            var up = i / (Barbs - 1f);
            var color = i % 3 == 1 ? Navy : Color.Ramp(up, Ice, Azure, Teal);
            return Leaf(0.45f + 0.32f * MathF.Sin(up * 2.6f + 0.3f), 0.27f, 10f, 0.6f, fold: 0f)
                .PaintByHeight(color.Lighter(0.4f), color).Turn(z: -52f + up * up * 42f).Move(0f, 0.45f + up * 1.2f, -i * 0.004f);
        });
        var quill = Tube(Curve.Through(Vector3.Zero, new(0f, 1.9f, 0.02f)), 0.055f, 0.015f).Paint(Cream);
        // The bend comes after the mirroring, so both halves lean the same way; at height 1.9 it
        // shifts a point by about 0.32.
        return (vane.Mirrored() + quill).Deform(point => point with { X = point.X + point.Y * point.Y * 0.09f }).Grounded();
    }
}
