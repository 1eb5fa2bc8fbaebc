using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>The green of the ground that stands up from it.</summary>
public static class Grasses
{
    public const float SeenFrom = 42f;

    public static IReadOnlyList<Prop> Tufts { get; } =
    [
        .. Prop.Variants(3, dice => Tuft(dice, blades: 5, height: 0.9f, steps: 1)),
        .. Prop.Variants(2, dice => Tuft(dice, blades: 5, height: 1.1f, steps: 1, Palette.GrassDark, Palette.Grass)),
    ];

    public static IReadOnlyList<Prop> Tussocks { get; } = Prop.Variants(3, dice => Tuft(dice, blades: 7, height: 2.1f, steps: 2));

    /// <summary>Broad leaves in a low ring.</summary>
    public static IReadOnlyList<Prop> Rosettes { get; } = Prop.Variants(2, dice => new Prop(
        Shape.Many(6, i => Shape.Leaf(dice.Between(1.4f, 2f), 0.62f, curl: 50f, widestAt: 0.6f, fold: 0f)
                .PaintByHeight(Palette.GrassLight, Palette.GrassDark).Turn(dice.Between(15f, 40f), i * 60f + dice.Spread(14f)))
            .Soften(0.5f, _ => Vector3.Up).Sway(0.08f),
        Room: 0.9f) { DrawDistance = SeenFrom });

    /// <summary>Blades that take the light as the ground does, so that they grow out of it and never go dark.</summary>
    public static Prop Tuft(Dice dice, int blades, float height, int steps, Color? foot = null, Color? tip = null) => new(
        Shape.Many(blades, i => Shape
                .Blade(height * dice.Between(0.65f, 1.15f), 0.2f + height * 0.07f, dice.Between(25f, 55f), steps)
                .Turn(x: dice.Between(0f, 14f)).Move(0f, -0.05f, dice.Between(0.02f, 0.12f))
                .Turn(y: 360f * i / blades + dice.Spread(25f)))
            .PaintByHeight(foot ?? Color.Lerp(Palette.GrassDark, Palette.Grass, 0.5f), tip ?? Palette.GrassTip)
            .Soften(1f, _ => Vector3.Up).Sway(height * 0.14f))
    {
        DrawDistance = SeenFrom,
    };
}
