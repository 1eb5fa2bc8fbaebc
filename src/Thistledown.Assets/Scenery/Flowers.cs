/*
 * Models small flowers as a head on a stem. Petals, Eye, Down and the thistle and lupin builders
 * make heads that face up from the origin, and Plant tilts each head, lifts it to the top of a
 * stem and sets its sway and draw distance. Speckles skips Plant and lays florets on the ground.
 * The listed flowers are built once, but Speckles models new ones at each call, so its result is
 * worth keeping. No flower is given a solid footprint.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>Wild flowers, from ankle to twice hedgehog height. They are walked through.</summary>
public static class Flowers
{
    /// <summary>
    /// Ferns use this distance too, so a change here also changes how far off they are drawn.
    /// </summary>
    public const float SeenFrom = 62f;

    public static IReadOnlyList<Prop> Daisies { get; } = Prop.Variants(3, dice => Plant(dice, dice.Between(0.9f, 1.5f),
        Petals(8, 0.58f, 0.32f, 72f, Palette.Cream, Color.White)
        + Eye(0.2f, Palette.Buttercup)));

    /// <summary>
    /// Petals wider than their share overlap into a cup: at their widest they stand about 0.35 from
    /// the middle, where a fifth of the circle is 0.44, and each is 0.8 wide.
    /// </summary>
    public static IReadOnlyList<Prop> Poppies { get; } = Prop.Variants(3, dice => Plant(dice, dice.Between(1.5f, 2.2f),
        Petals(5, 0.72f, 0.8f, 52f, Color.Hex(0xC83430), Color.Hex(0xFF6A4C))
        + Eye(0.2f, Color.Hex(0x4A3040)).Move(0f, 0.1f, 0f)));

    public static IReadOnlyList<Prop> Buttercups { get; } = Prop.Variants(3, dice => Plant(dice, dice.Between(0.7f, 1.3f),
        Petals(5, 0.44f, 0.44f, 62f, Color.Hex(0xFFC030), Color.Hex(0xFFE468))
        + Eye(0.13f, Palette.Autumn)));

    public static IReadOnlyList<Prop> Cornflowers { get; } = Prop.Variants(2, dice => Plant(dice, dice.Between(1.2f, 1.8f),
        Petals(6, 0.52f, 0.42f, 66f, Color.Hex(0x5C74E0), Palette.Bluebell.Lighter(0.2f))
        + Eye(0.15f, Palette.Cream)));

    public static IReadOnlyList<Prop> Thistles { get; } = Prop.Variants(2, Thistle);

    /// <summary>
    /// Listed one by one because each has its own colour as well as its own dice.
    /// </summary>
    public static IReadOnlyList<Prop> Lupins { get; } =
        [Lupin(new Dice(1), Palette.Thistle), Lupin(new Dice(2), Color.Hex(0xF590B8)), Lupin(new Dice(3), Color.Hex(0x9484EC))];

    /// <summary>Seed heads, ready to be blown away.</summary>
    public static IReadOnlyList<Prop> Clocks { get; } = Prop.Variants(2, dice =>
        Plant(dice, dice.Between(1.6f, 2.2f), Down(0.5f)));

    /// <summary>A few tiny flowers flat in the grass, cheap enough for carpets.</summary>
    public static IReadOnlyList<Prop> Speckles(Color petals) => Prop.Variants(2, dice => new Prop(
        Shape.Many(3, i => Floret(dice.Between(0.17f, 0.25f), petals, Palette.Buttercup)
            .Turn(dice.Spread(18f), dice.Angle()).Move(0f, 0.16f, dice.Between(0.3f, 0.8f)).Turn(y: i * 120f)),
        Room: 0.6f) { DrawDistance = Grasses.SeenFrom, HugsGround = true });

    /// <summary>The simplest flower: five petals and an eye, facing up.</summary>
    public static Shape Floret(float radius, Color petals, Color eye)
    {
        // Modelled at unit size and scaled at the end. It stops 12 degrees short of flat, so the
        // petal tips rise above the middle.
        var petal = Shape.Polygon((0f, 0f), (0.42f, 0.72f), (0f, 1.05f), (-0.42f, 0.72f)).Turn(x: -78f);
        // Lifted to clear the petals, which have risen about 0.06 at this disc's edge.
        var middle = Shape.Polygon(Outline.Radial(5, _ => 0.27f)).Turn(x: -90f).Move(0f, 0.12f, 0f);
        return (petal.Around(5).Paint(petals) + middle.Paint(eye)).Scale(radius).Glow(0.25f);
    }

    /// <summary>A ring of round petals; <paramref name="open"/> is their angle from upright.</summary>
    public static Shape Petals(int count, float length, float width, float open, Color heart, Color tip) => Shape
        .Polygon((0f, 0f), (0.5f, 0.62f), (0.26f, 1f), (-0.26f, 1f), (-0.5f, 0.62f)).Scale(width, length, 1f)
        .PaintByHeight(heart, tip)
        .TwoSided().Turn(y: 8f).Turn(x: open).Around(count).Soften(0.7f, _ => Vector3.Up).Glow(0.25f);

    /// <summary>Sets a head on a leaning stem with two leaves.</summary>
    public static Prop Plant(Dice dice, float height, Shape head)
    {
        var top = new Vector3(0f, height, height * dice.Between(0.08f, 0.22f));
        // As long as the slanted line to the head, not as the plant is high, or it would stop
        // short: height 2 with a lean of 0.4 needs 2.04. The part below zero roots it in the
        // ground.
        var stem = Shape.Lathe(3, (0.08f, -0.2f), (0.052f, top.Length())).Aim(top).Paint(Palette.GrassDark.Darker(0.06f));
        var leaf = Shape.Polygon((0f, 0f), (0.21f, 0.55f), (0f, 1f), (-0.21f, 0.55f)).TwoSided().Scale(0.5f + height * 0.25f)
            .PaintByHeight(Palette.GrassDark.Darker(0.06f), Palette.Grass).Turn(x: 42f);
        // Normals are drawn towards up so that the thin green is lit much as the ground is. The
        // head is left out and keeps its own shading.
        var green = (stem + leaf.Turn(y: 70f) + leaf.Turn(y: 230f)).Soften(0.8f, _ => Vector3.Up);
        // Tilted while its base is still at the origin, then moved; the other way round it would
        // swing off the stem.
        var nodding = head.Turn(x: dice.Between(10f, 28f)).Move(top);
        return new Prop((green + nodding).Sway(height * 0.1f), Room: 0.4f) { DrawDistance = SeenFrom };
    }

    private static Shape Eye(float radius, Color color) =>
        Shape.Lathe(6, (radius, 0.05f), (0f, 0.05f + radius * 0.7f)).Paint(color).Glow(0.25f);

    private static Shape Down(float radius)
    {
        const int Seeds = 26;
        var parachute = Shape.Polygon(Outline.Radial(5, _ => radius * 0.27f)).Move(0f, 0f, radius);
        // Equal steps in the sine spread the seeds evenly over the ball, and 137.5 degrees between
        // them keeps them out of rows. The sine runs from -1, at the top, to 0.63, about 39
        // degrees below the middle, which leaves the underside bare for the stem.
        var seeds = Shape.Many(Seeds, i => parachute.Turn(float.RadiansToDegrees(MathF.Asin(1.7f * i / Seeds - 1f)), i * 137.5f));
        return (Shape.Ball(radius * 0.75f, detail: 1).Paint(Palette.Cream) + seeds).Glow(0.65f);
    }

    private static Prop Thistle(Dice dice)
    {
        var cup = Shape.Lathe(6, (0f, -0.1f), (0.36f, 0.18f), (0.22f, 0.6f)).Smooth()
            .PaintByHeight(Palette.CrownDark, Palette.GrassLight);
        // The square root spaces the bristles evenly as they fan out, from upright at the first to
        // about 47 degrees at the last. They start at 0.52, below the cup's rim at 0.6, which
        // hides their roots.
        var brush = Shape.Many(11, i => Shape.Lathe(3, (0.17f, 0f), (0f, 0.85f)).Turn(MathF.Sqrt(i) * 15f, i * 137.5f))
            .PaintByHeight(Color.Hex(0x9460D0), Palette.Thistle.Lighter(0.3f)).Move(0f, 0.52f, 0f).Glow(0.4f);
        return Plant(dice, dice.Between(2f, 2.8f), cup + brush);
    }

    private static Prop Lupin(Dice dice, Color color)
    {
        const int Whorls = 6;
        // Whorls narrow from 0.42 to 0.145 and grow paler upwards. Each is 0.56 high but only 0.3
        // above the last, so they overlap, and 36 degrees is half a side, so corners sit over
        // sides. With more than eight, the radius would fall below zero.
        var spire = Shape.Many(Whorls, i => Shape.Lathe(5, (0.08f, -0.14f), (0.42f - i * 0.055f, 0f), (0f, 0.42f)).Smooth()
            .PaintByHeight(color.Darker(0.12f), color.Lighter(0.15f + i * 0.08f)).Turn(y: i * 36f).Move(0f, i * 0.3f, 0f));
        // Leaning back 12 degrees offsets Plant's nod of 10 to 28, so the tall spire ends between
        // -2 and 16.
        return Plant(dice, dice.Between(1.3f, 1.9f), spire.Glow(0.25f).Turn(x: -12f));
    }
}
