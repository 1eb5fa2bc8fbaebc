/*
 * Models the island's palms and small plants once, as static props that the landscape then places
 * many times. Variation comes from fixed dice seeds and the numbers passed in, so a changed draw
 * reshapes every copy of that prop. Palm builds the full trees along a curved spine, while Far is
 * a much coarser tree whose shape the islets reuse.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;

namespace Thistledown.Assets.Places.Island;

/// <summary>Palms, and what grows under them.</summary>
internal static class Palms
{
    private const float SeenFrom = 80f;

    private static readonly Color FrondDark = Color.Hex(0x2C8C54);
    private static readonly Color FrondLight = Color.Hex(0xA8DC58);

    /// <summary>Each leans forward, with its fronds above the follow camera.</summary>
    public static IReadOnlyList<Prop> Leaning { get; } =
        [Palm(new Dice(1), 13f, 6f), Palm(new Dice(2), 14.5f, 4.5f), Palm(new Dice(3), 17f, 3f)];

    /// <summary>Bowed low, for the water's edge, where nobody passes under it.</summary>
    public static Prop Bowed { get; } = Palm(new Dice(4), 11f, 9f);

    /// <summary>
    /// The trunk starts 1 unit below ground and ends at (0, 14, 2.6). The blades are moved to that
    /// same point, so change both together.
    /// </summary>
    public static Prop Far { get; } = new(
        Shape.Tube(Curve.Through(Vector3.Down, new(0f, 7f, 2f), new(0f, 14f, 2.6f)), 0.8f, 0.5f, sides: 3, steps: 2)
            .Paint(Palette.Wood)
        + Shape.Blade(9f, 3.2f, curl: 110f, steps: 3).Turn(x: 30f).Around(6)
            .PaintByHeight(FrondDark, Palette.Crown).Move(0f, 14f, 2.6f));

    /// <summary>
    /// Six fronds at 60 degree steps close the circle, tilted by 8 and 32 degrees in turn to give
    /// an inner and an outer layer.
    /// </summary>
    public static IReadOnlyList<Prop> Seedlings { get; } = Prop.Variants(2, dice => new Prop(
        Shape.Many(6, i => Fronds.Frond(dice.Between(3.6f, 4.8f), 1.8f, pairs: 5, curl: 70f, droop: -0.15f, FrondDark, FrondLight)
            .Turn(i % 2 == 0 ? 8f : 32f, i * 60f + dice.Spread(15f))).Soften(0.8f, _ => Vector3.Up).Sway(0.2f),
        Room: 1.5f) { DrawDistance = SeenFrom });

    public static IReadOnlyList<Prop> DuneGrass { get; } = Prop.Variants(3, dice =>
        Grasses.Tuft(dice, 7, 2.2f, steps: 2, Color.Hex(0x84B058), Color.Hex(0xE8E890)) with { DrawDistance = SeenFrom });

    public static IReadOnlyList<Prop> Hibiscus { get; } =
    [
        Shrubs.Bush(new Dice(7), Foliage.Deep, Flowers.Floret(0.7f, Color.Hex(0xFF5C60), Palette.Buttercup)),
        Shrubs.Bush(new Dice(8), Foliage.Summer, Flowers.Floret(0.65f, Color.Hex(0xFF90C0), Palette.Cream)),
        Shrubs.Bush(new Dice(9), Foliage.Deep, Flowers.Floret(0.6f, Palette.Buttercup, Palette.Poppy)),
    ];

    /// <summary>Pink pompons that grow at the very edge of the sand.</summary>
    public static IReadOnlyList<Prop> Thrift { get; } = Prop.Variants(3, dice => Flowers.Plant(
        dice, dice.Between(0.7f, 1.2f), Shape.Sphere(0.26f, sides: 6)
            .PaintByHeight(Color.Hex(0xEC68A4), Palette.Blossom).Glow(0.3f)));

    private static Prop Palm(Dice dice, float height, float lean)
    {
        const int Joints = 9;
        const int Leaves = 10;
        // The sine gains most of the lean low down, so the trunk straightens towards the top. With
        // height 13 and lean 6 it passes 4.2 forward at height 6 and ends 6 forward at 12.5. The
        // lean is along +Z, which is what lets a yaw choose its direction.
        var spine = new Curve(along => new Vector3(0f, height * along - 0.5f, lean * MathF.Sin(along * MathF.PI / 2f)));
        var trunk = Shape.Many(Joints, i =>
        {
            var (from, to) = (spine.At((float)i / Joints), spine.At((i + 1f) / Joints));
            var radius = 0.5f + 0.5f * MathF.Pow(1f - (float)i / Joints, 2f);
            var length = Vector3.Distance(from, to);
            // A joint is narrower at its foot than at its top and starts 0.35 inside the one
            // below, which hides the gaps where the spine bends. The first reaches down 1.5
            // instead, to stay buried although it is tilted.
            return Shape.Lathe(7, (radius * 0.88f, i == 0 ? -1.5f : -0.35f), (radius * 1.06f, length), (0f, length))
                .PaintByHeight(Color.Hex(0xA47448), Color.Hex(0xD8B078)).Aim(to - from).Move(from);
        });
        // Leaves tilt from 5 to 58 degrees while the golden angle keeps neighbours from lining up.
        // The crown is still round the origin here, so the sway grows with distance from its
        // heart; after the move to the trunk's top it would count the height as well.
        var crown = Shape.Many(Leaves, i => Fronds
                .Frond(dice.Between(7.4f, 9f), 3.6f, pairs: 7, dice.Between(72f, 92f), droop: 0.5f, FrondDark, FrondLight)
                .Turn(float.Lerp(5f, 58f, i / (Leaves - 1f)), i * Scalar.GoldenAngle))
            .Soften(0.6f, _ => Vector3.Up).Glow(0.15f).Sway(point => point.Length() / 14f);
        var nuts = Shape.Sphere(0.52f, sides: 6).Paint(0xA8B848).Glow(0.2f).Move(0f, -0.4f, 0.72f).Around(3);
        return new Prop(trunk + (crown + nuts).Move(spine.At(1f)), Room: 3f)
        {
            // Only the foot of the trunk is solid, so one can walk beneath the leaning part.
            Solid = Footprint.Circle(new Vector2(0f, 0.4f), 1.5f),
        };
    }
}
