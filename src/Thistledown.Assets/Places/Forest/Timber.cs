/*
 * Builds the trees and thickets as lists of ready Props, made once and then picked from for
 * planting. Trunks come from Bole and branches from Limb, which the landmarks use as well, while
 * crowns are leaf masses set on puffs. Each tree has Dice of its own, so a further draw in one
 * does not alter the others. The colours stand above the lists because static members are
 * initialised in textual order.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;

namespace Thistledown.Assets.Places.Forest;

/// <summary>The trees of the deep wood. From the ground they are mostly trunk, so that is where their triangles go.</summary>
internal static class Timber
{
    private const float BarkTile = 9f;

    private static readonly Color Moss = Color.Hex(0x6CAC44);
    private static readonly Color Russet = Color.Hex(0xA86844);
    private static readonly Foliage Scarlet = new(Color.Hex(0xC04434), Color.Hex(0xEC7038), Color.Hex(0xFFB050));

    /// <summary>
    /// ForestLandscape picks Giants and Rowans by index for its hand-placed trees, so the order
    /// here matters.
    /// </summary>
    public static IReadOnlyList<Prop> Giants { get; } =
    [
        Giant(new Dice(1), Foliage.Deep, Palette.Bark, 2.3f), Giant(new Dice(2), Foliage.Summer, Russet, 1.8f),
        Giant(new Dice(3), Foliage.Summer, Color.Hex(0x96704C), 2f),
    ];

    /// <summary>Low enough for their colours to show from the ground.</summary>
    public static IReadOnlyList<Prop> Rowans { get; } =
        [Rowan(new Dice(1), Foliage.Autumn), Rowan(new Dice(2), Scarlet), Rowan(new Dice(3), Foliage.Autumn)];

    public static IReadOnlyList<Prop> Hazels { get; } = [Rowan(new Dice(4), Foliage.Spring), Rowan(new Dice(5), Foliage.Summer)];

    /// <summary>
    /// Select hands Thicket the index as its seed, so reordering the foliage also changes the
    /// shapes.
    /// </summary>
    public static IReadOnlyList<Prop> Thickets { get; } =
        [.. new[] { Foliage.Deep, Foliage.Summer, Foliage.Deep, Foliage.Spring, Foliage.Deep, Foliage.Autumn }.Select(Thicket)];

    public static IReadOnlyList<Prop> Firs { get; } = Prop.Variants(2, Fir);

    /// <summary>A limb in furrowed bark.</summary>
    public static Shape Limb(Curve path, Func<float, float> radiusAt, int sides, int steps)
    {
        // The straight distance between the ends stands in for the length of the curve, so bark on
        // a strongly bent limb is stretched a little.
        var length = Vector3.Distance(path.At(0f), path.At(1f));
        // Rounding up to whole tiles lets the bark meet itself at the seam: a middle radius of
        // 1.45 is 9.1 round, which takes 2 tiles.
        var tiles = new Vector2(MathF.Ceiling(radiusAt(0.5f) * MathF.Tau / BarkTile), length / BarkTile);
        return Shape.Tube(path, radiusAt, sides, steps).Edit(vertex => vertex with { Uv = vertex.Uv * tiles })
            .Slot(Surfaces.BarkSlot);
    }

    /// <summary>A trunk that spreads into buttress roots, green with moss at the foot.</summary>
    public static Shape Bole(Dice dice, Vector3 top, float girth, Color bark, int roots = 5, int rings = 6, float flare = 2f)
    {
        var (bow, seed) = (dice.InCircle(0.9f).AtHeight(0f), dice.Below(1000));
        var tiles = MathF.Ceiling(girth * MathF.Tau / BarkTile);
        return Shape.Surface(roots * 3, rings, (u, v) =>
            {
                // The power crowds the rings towards the foot, where the roots need them: half of
                // v is only 0.16 of the height. The remainder gives u = 1 the column of u = 0, so
                // the noise matches at the seam.
                var (rise, column) = (MathF.Pow(v, 2.6f), (int)MathF.Round(u * roots * 3f) % (roots * 3));
                // Every third column is a root and the two between are grooves. With girth 2 and
                // flare 2, the foot is 6 wide in radius at a root, noise aside, and 2.88 in a
                // groove.
                var buttress = column % 3 == 0 ? flare * (1f + Noise.Cell(column, seed) * 0.25f) : flare * 0.22f;
                var radius = girth * (1f - 0.35f * rise + buttress * MathF.Exp(-rise * top.Y / girth * 1.25f));
                // The sine is 0 at both ends, so the bow bends the trunk without moving its foot
                // or top. The drop of 0.6 buries the foot, so that uneven ground shows no gap.
                return top * rise + bow * MathF.Sin(rise * MathF.Tau)
                    + Quaternion.Euler(0f, u * 360f, 0f) * new Vector3(0f, -0.6f, radius);
            })
            .Edit(vertex => vertex with { Uv = new Vector2(vertex.Uv.X * tiles, vertex.Position.Y / BarkTile) })
            .Slot(Surfaces.BarkSlot)
            .Paint(point => Color.Lerp(bark, bark.Lighter(0.22f), point.Y / 10f))
            .Blush(Moss, point => 0.95f - point.Y / girth * 0.75f + Noise.At(point / 2.5f, seed) * 0.6f);
    }

    private static Prop Giant(Dice dice, Foliage foliage, Color bark, float girth)
    {
        var top = dice.InCircle(2f).AtHeight(32f);
        // The array is needed because the lambda draws from the dice and the tips are read twice.
        // Left lazy, the puffs would get other tips than the boughs.
        var tips = Enumerable.Range(0, 3)
            .Select(i => Quaternion.Euler(0f, i * 120f + dice.Spread(25f), 0f) * new Vector3(0f, dice.Between(23f, 28f), 7f))
            .ToArray();
        // Each bough starts on the trunk's axis, 11 below its tip, so its open end is hidden in
        // the wood.
        var boughs = Shape.Merge(tips.Select(tip => Limb(
            Curve.Through(Vector3.Up * (tip.Y - 11f), (tip.XZ * 0.65f).AtHeight(tip.Y - 6f), tip),
            along => 0.8f - along * 0.4f, sides: 4, steps: 2)));
        Puff[] puffs = [new(top - Vector3.Up * 2f, 8.4f), .. tips.Select(tip => new Puff(tip, dice.Between(5.4f, 6.4f)))];
        var crown = foliage.Mass(dice, puffs, leaf: 2f, sides: 8);
        return new Prop(Bole(dice, top, girth, bark) + boughs.Paint(bark.Lighter(0.15f)) + crown.Sway(0.4f), Room: 5f)
            .Blocking(girth * 1.75f);
    }

    private static Prop Rowan(Dice dice, Foliage foliage)
    {
        var top = dice.InCircle(1.2f).AtHeight(14.5f);
        var puffs = Foliage.Cloud(dice, top, 6.8f, 5.6f, 6);
        // The second fork starts 1 higher and is turned 160 degrees, so the pair is not quite
        // opposite.
        var forks = Shape.Many(2, i => Limb(
            Curve.Through(new(0f, 5f + i, 0f), new(0f, 7.5f + i, 2f), new(0f, 12f, 3.2f)),
            along => 0.5f - along * 0.25f, sides: 4, steps: 2)
            .Turn(y: i * 160f));
        var wood = Bole(dice, top, 0.85f, Palette.Bark, roots: 3, rings: 4) + forks.Paint(Palette.Bark.Lighter(0.12f));
        return new Prop(wood + foliage.Mass(dice, puffs, leaf: 1.4f, sides: 7).Sway(_ => 0.25f), Room: 4f)
        {
            Trimmings = foliage.Sprigs(dice, puffs, leaf: 1.4f, each: 9).Sway(_ => 0.35f),
        }.Blocking(1.3f);
    }

    private static Prop Fir(Dice dice)
    {
        const float Skirt = 10.5f;
        var spray = Fronds.Frond(8.6f, 3.8f, pairs: 4, curl: 22f, droop: 0.3f, Foliage.Deep.Shade, Foliage.Deep.Body);
        // Five tiers 4 apart start at 10.5, and the lowest reaches 19.5, which hides the trunk's
        // end at about 16.
        var needles = Tiers(count: 5, boughs: 7).TwoSided().Move(0f, Skirt, 0f);
        return new Prop(Bole(dice, Vector3.Up * 16f, 1.3f, Russet, roots: 4, rings: 4) + needles, Room: 5f)
        {
            Trimmings = spray.Turn(x: 92f).Around(8).Move(0f, Skirt + 1.6f, 0f).Soften(0.8f, _ => Vector3.Up)
                .Sway(point => point.XZ.Length() / 30f),
        }.Blocking(2.2f);
    }

    /// <summary>The ragged skirts of a fir, one above the other.</summary>
    public static Shape Tiers(int count, int boughs) => Shape.Many(count, i =>
    {
        var radius = 8f - i * 1.35f;
        // Two columns per bough make the cosine alternate between 1 and -1. A tip hangs at -0.5
        // and 1.06 of the radius; a notch sits at 1.3 and 0.74. The single ring above is drawn
        // together into one point 9 up.
        var skirt = Shape.Surface(boughs * 2, 1, (u, v) =>
        {
            var tip = MathF.Cos(u * MathF.Tau * boughs);
            var hem = new Vector3(0f, 0.4f - tip * 0.9f, radius * (0.9f + tip * 0.16f));
            return v > 0f ? Vector3.Up * 9f : Quaternion.Euler(0f, u * 360f, 0f) * hem;
        });
        return skirt.PaintByHeight(Foliage.Deep.Body.Lighter(0.05f), Foliage.Deep.Shade, Foliage.Deep.Shade.Darker(0.3f))
            .Turn(y: i * 25f).Move(0f, i * 4f, 0f);
    });

    private static Prop Thicket(Foliage foliage, int seed)
    {
        var dice = new Dice(seed);
        // Range takes a start and a count, giving -1, 0 and 1. The puffs line up along x, the long
        // side of the solid box, so a thicket must be turned by its bearing to lie along the edge.
        Puff[] puffs = [.. Enumerable.Range(-1, 3).Select(i =>
            new Puff(new Vector3(i * 3.6f, i == 0 ? 1f : 0.3f, dice.Spread(1f)), dice.Between(3.2f, 3.9f)))];
        return new Prop(foliage.Mass(dice, puffs, leaf: 1.1f, sides: 7))
        {
            Trimmings = foliage.Sprigs(dice, puffs, leaf: 1.1f, each: 12).Sway(0.12f),
            Solid = Footprint.Box(Vector2.Zero, new Vector2(12f, 5f)),
        };
    }
}
