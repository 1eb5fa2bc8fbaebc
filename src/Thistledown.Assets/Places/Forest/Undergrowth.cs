/*
 * Makes the small plants, stones and leaves for planting. Most are lists of a few variants, built
 * once and shared by all their placements, with the variation coming from the Dice passed to each.
 * Lily instead returns a bare Shape and makes a new one per call, since pads are set on the water
 * one at a time.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Places.Forest;

/// <summary>The small plants of the forest floor and the pond.</summary>
internal static class Undergrowth
{
    private const float ReedsSeenFrom = 85f;

    /// <summary>
    /// A turn of -90 would lay a leaf quite flat; the range tilts it by up to 12 degrees. Its tip
    /// then dips about 0.11, less than the height of 0.17, so it stays clear of level ground.
    /// Autumn is listed twice and so is picked half the time.
    /// </summary>
    public static IReadOnlyList<Prop> FallenLeaves { get; } = Prop.Variants(4, dice => new Prop(Shape.Many(5, _ => Shape
        .Polygon((0f, -0.5f), (0.27f, -0.2f), (0.24f, 0.15f), (0f, 0.55f), (-0.24f, 0.15f), (-0.27f, -0.2f))
        .Scale(dice.Between(0.6f, 1f))
        .Paint(dice.Pick(Palette.Autumn, Palette.Buttercup, Foliage.Autumn.Shade, Palette.Autumn))
        .Turn(dice.Between(-100f, -78f), dice.Angle()).Move(dice.InCircle(2.2f).AtHeight(0.17f))))
    {
        DrawDistance = Grasses.SeenFrom,
        HugsGround = true,
    });

    public static IReadOnlyList<Prop> Bluebells { get; } = Prop.Variants(3, Bluebell);

    public static IReadOnlyList<Prop> Sedges { get; } =
        Prop.Variants(3, dice => Grasses.Tuft(dice, blades: 5, height: 1.1f, steps: 1, Palette.CrownDark, Palette.GrassLight));

    /// <summary>
    /// Moss begins around a height of 1.3, moved up or down by the noise, so the feet of the stones
    /// stay bare.
    /// </summary>
    public static IReadOnlyList<Prop> MossyRocks { get; } = Prop.Variants(3, dice => new Prop(
        (Litter.Stone(dice, 2.6f, detail: 2) + Litter.Stone(dice, 1.2f, detail: 1).Move(2.4f, 0f, 0.8f))
            .Blush(Palette.Grass, point => point.Y - 1.3f + Noise.At(point / 1.5f) * 0.9f),
        Room: 3f).Blocking(2.8f));

    /// <summary>
    /// Tuft returns a Prop, so its Shape is taken out to join the bulrushes in a new one with its
    /// own draw distance.
    /// </summary>
    public static IReadOnlyList<Prop> Reeds { get; } = Prop.Variants(3, dice => new Prop(
        Grasses.Tuft(dice, blades: 7, height: 3.6f, steps: 2, Palette.CrownDark).Shape + Shape.Many(2, _ => Bulrush(dice)))
    {
        DrawDistance = ReedsSeenFrom,
    });

    /// <summary>A notched pad to float on water, with or without its flower.</summary>
    public static Shape Lily(Dice dice)
    {
        var radius = dice.Between(0.9f, 1.6f);
        // The point at angle 0 is pulled in to a tenth of the radius, which cuts the notch; the
        // other twelve lie on the rim. The outline stands upright until it is turned flat.
        var pad = Shape.Polygon(Outline.Radial(13, angle => angle == 0f ? radius * 0.1f : radius)).Turn(x: -90f)
            .Paint(point => Color.Lerp(Palette.CrownLight, Palette.Crown, point.Length() / radius * 0.8f)).Turn(y: dice.Angle());
        // The flower is drawn last, after size and angle, and about a third of the pads get one.
        if (!dice.Chance(0.35f)) return pad;
        var flower = Flowers.Petals(7, 0.95f, 0.5f, 62f, Palette.Cream, Color.Hex(0xF890B8))
            + Flowers.Petals(5, 0.8f, 0.45f, 30f, Palette.Buttercup, Palette.Blossom);
        return pad + flower.Move(0f, 0.05f, 0f);
    }

    private static Shape Bulrush(Dice dice)
    {
        // The head starts 1.6 below the top and is 1.15 long, so 0.45 of the stalk shows above it.
        // Both lean together because the turn comes after they are joined.
        var height = dice.Between(3.6f, 5f);
        var head = Shape.Lathe(5, (0f, 0f), (0.2f, 0.15f), (0.2f, 1f), (0f, 1.15f)).Paint(Palette.Bark)
            .Move(0f, height - 1.6f, 0f);
        return (Shape.Lathe(3, (0.07f, 0f), (0.03f, height)).Paint(Palette.GrassLight) + head)
            .Turn(dice.Between(4f, 14f), dice.Angle()).Sway(0.4f);
    }

    private static Prop Bluebell(Dice dice)
    {
        var height = dice.Between(1.5f, 2.1f);
        // The last point lies 0.85 forward at full height, so the stem nods over and the bells
        // hang clear of it.
        var stem = Curve.Through(Vector3.Zero, new(0f, height * 0.8f, 0.15f), new(0f, height, 0.85f));
        // Lathed downwards from the origin, so that moving a bell to a point on the stem hangs it
        // there.
        var bell = Shape.Lathe(5, (0.24f, -0.42f), (0.15f, -0.1f), (0f, 0f))
            .PaintByHeight(Color.Hex(0xA8B8FF), Color.Hex(0x6468E0)).Glow(0.4f);
        var green = Shape.Tube(stem, along => 0.08f * (1f - along), sides: 3, steps: 3)
            + Shape.Blade(1.3f, 0.25f, 60f, steps: 1).Around(3);
        // Bells sit at 0.45, 0.63, 0.81 and 0.99 of the stem, shrink from 1 to 0.7 and lean 35
        // degrees to alternate sides. A fifth would be at 1.17, past the end.
        var bells = Shape.Many(4, i => bell.Scale(1f - i * 0.1f).Turn(z: i % 2 * 70f - 35f).Move(stem.At(0.45f + i * 0.18f)));
        var plant = green.PaintByHeight(Palette.CrownDark, Palette.GrassTip).Soften(0.9f, _ => Vector3.Up) + bells;
        return new Prop(plant.Sway(0.18f), Room: 0.4f) { DrawDistance = Flowers.SeenFrom };
    }
}
