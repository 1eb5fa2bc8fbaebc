/*
 * Models cheap trees and hills for the far view. The tree lists are built once and share the trunk
 * from Stem, while Hills adds its shapes straight to the builder and draws on the builder's own
 * dice. Nothing here is made solid.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;

namespace Thistledown.Assets.Scenery;

/// <summary>What is only ever seen from afar, and so is cheap.</summary>
public static class Distance
{
    public static IReadOnlyList<Prop> Broadleaves { get; } =
    [
        Broadleaf(new Dice(1), Foliage.Summer), Broadleaf(new Dice(2), Foliage.Deep), Broadleaf(new Dice(3), Foliage.Summer),
        Broadleaf(new Dice(4), Foliage.Spring), Broadleaf(new Dice(5), Foliage.Deep), Broadleaf(new Dice(6), Foliage.Autumn),
    ];

    public static IReadOnlyList<Prop> Poplars { get; } =
    [
        new(Stem() + Shape.Lathe(6, (0f, 2f), (3f, 6f), (3.2f, 12f), (1.8f, 19f), (0f, 23f)).Smooth()
            .PaintByHeight(Foliage.Deep.Shade, Foliage.Deep.Body, Foliage.Deep.Sunlit)),
    ];

    /// <summary>Rings a place with hills that rise from <paramref name="center"/>'s height, about a radius away.</summary>
    public static void Hills(
        this SceneryBuilder scenery, Vector3 center, float radius, float height, Color foot, Color top, int count = 14)
    {
        var dice = scenery.Dice;
        for (var i = 0; i < count; i++)
        {
            // One hill's share of the ring, used as half its base: at radius 100 with 14 hills the
            // share is about 45 and the half base 40 to 56, so neighbours overlap at the foot.
            var width = radius * MathF.Tau / count * dice.Between(0.9f, 1.25f);
            var hill = Shape.Lathe(14, (1f, 0f), (0.72f, 0.38f), (0.5f, 0.72f), (0.26f, 0.93f), (0f, 1f))
                .Scale(width, height * dice.Between(0.6f, 1f), width * 0.5f).PaintByHeight(foot, top);
            var (away, bearing) = (radius * dice.Between(0.94f, 1.1f), 360f * (i + dice.Spread(0.25f)) / count);
            // The order matters: the hill goes out along z, swings round the origin to its
            // bearing, and only then moves to the center. Its shallow side, half the width, thus
            // faces along the radius.
            scenery.Add(hill.Move(0f, 0f, away).Turn(y: bearing).Move(center));
        }
    }

    public static Prop Broadleaf(Dice dice, Foliage foliage)
    {
        var crown = Shape.Sphere(5.6f, sides: 7).Move(0f, 10f, 0f)
            + Shape.Many(3, i => Shape.Ball(dice.Between(3.6f, 4.4f), detail: 1).Move(0f, dice.Between(6f, 8f), 3.8f)
                .Turn(y: i * 120f));
        return new Prop(Stem() + crown.PaintByHeight(foliage.Shade, foliage.Body, foliage.Sunlit));
    }

    /// <summary>
    /// Starts 2 below the ground so that no gap shows on a slope, and ends at 6, inside either kind
    /// of crown.
    /// </summary>
    private static Shape Stem() => Shape.Lathe(4, (1.1f, -2f), (0.7f, 6f)).Paint(Palette.Bark);
}
