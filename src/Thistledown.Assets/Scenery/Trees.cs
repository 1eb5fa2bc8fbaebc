/*
 * Grows five kinds of tree from random dice, as lists set up once when the class is first used.
 * Broadleaf and Birch build their wood first, then hand it with a cloud of puffs to Crowned, which
 * adds the leaves. Fir skips Crowned and stacks tiers of boughs on a short Trunk. A tree's parts
 * all draw from the same dice, so adding or moving a draw reshapes whatever is drawn after it.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>Trees, 20 to 40 high. Their crowns begin above the follow camera.</summary>
public static class Trees
{
    private const float CrownSway = 0.25f;
    private const float LeafLength = 1.5f;

    public static IReadOnlyList<Prop> Oaks { get; } = Prop.Variants(3, dice => Broadleaf(dice, Foliage.Summer, 30f, 13f));

    public static IReadOnlyList<Prop> Maples { get; } = Prop.Variants(2, dice => Broadleaf(dice, Foliage.Autumn, 25f, 10f));

    public static IReadOnlyList<Prop> Cherries { get; } = Prop.Variants(2, dice => Broadleaf(dice, Foliage.Blossom, 20f, 9.5f));

    public static IReadOnlyList<Prop> Birches { get; } = Prop.Variants(2, Birch);

    public static IReadOnlyList<Prop> Firs { get; } = Prop.Variants(2, Fir);

    /// <summary>A stout trunk that forks into a billowing crown of the given radius.</summary>
    public static Prop Broadleaf(Dice dice, Foliage foliage, float height, float spread)
    {
        // For an oak (height 30, spread 13) the girth is 1.82 and the depth 10.8, so the crown's
        // middle is at 19.2 and the fork at 6.3. The fork takes half the middle's sideways offset,
        // to stay near the leaning trunk.
        var (girth, depth) = (spread * 0.14f, height * 0.36f);
        var middle = dice.InCircle(1.2f).AtHeight(height - depth);
        var fork = (middle.XZ / 2f).AtHeight((height - depth * 2f) * 0.75f);
        var boughs = Shape.Many(3, i =>
        {
            var reach = Quaternion.Euler(0f, i * 120f + dice.Spread(25f), 0f) * Vector3.Forward * spread * 0.5f;
            // Starts one unit below the fork, so that the bough's lower end is buried in the
            // trunk.
            var path = Curve.Through(
                fork - Vector3.Up, fork + reach * 0.6f + Vector3.Up * 2f, middle + reach - Vector3.Up * depth * 0.3f);
            return Shape.Tube(path, girth * 0.55f, girth * 0.25f, sides: 5, steps: 3);
        });
        var wood = Trunk(dice, middle, girth) + boughs.Paint(Color.Lerp(Palette.Bark, Palette.BarkLight, 0.5f));
        return Crowned(dice, wood, foliage, Foliage.Cloud(dice, middle, spread, depth, 10), spread * 0.9f).Blocking(girth * 1.3f);
    }

    /// <summary>A furrowed trunk that flares into roots, and rises to a point.</summary>
    public static Shape Trunk(Dice dice, Vector3 top, float girth)
    {
        const int Roots = 5;
        var sway = dice.InCircle(girth * 0.5f).AtHeight(0f);
        return Shape.Surface(Roots * 2, 5, (u, v) =>
        {
            // Squaring packs the rings near the ground, where the roots need them: 0, 0.04, 0.16,
            // 0.36, 0.64, 1.
            var rise = v * v;
            // Ten sides sample five cosine waves exactly at crest and trough, so the radius at the
            // ground alternates between 2.25 and 1.25 girths. The flare dies away upwards, leaving
            // about 0.55 girth at the top.
            var flare = MathF.Exp(-rise * top.Y / girth * 1.1f) * (0.75f + 0.5f * MathF.Cos(u * MathF.Tau * Roots));
            var radius = girth * (1f - 0.45f * rise + flare);
            // The sway is zero at both ends, so it bends only the part between. The whole trunk is
            // sunk by 0.5, and so ends that far below the given top.
            var spine = top * rise + sway * MathF.Sin(rise * MathF.Tau) - Vector3.Up * 0.5f;
            return spine + Quaternion.Euler(0f, u * 360f, 0f) * Vector3.Forward * radius;
        }).PaintRibs(Roots, Palette.Bark, Palette.BarkLight).Blush(Palette.GrassDark, point => 0.5f - point.Y / girth * 0.6f);
    }

    /// <summary>
    /// Only the foliage sways; the wood stays still.
    /// </summary>
    private static Prop Crowned(Dice dice, Shape wood, Foliage foliage, Puff[] puffs, float room) =>
        new(wood + foliage.Mass(dice, puffs, LeafLength, sides: 8).Sway(_ => CrownSway), room)
        {
            Trimmings = foliage.Sprigs(dice, puffs, LeafLength * 0.8f, each: 9).Sway(_ => CrownSway * 1.5f),
        };

    private static Prop Birch(Dice dice)
    {
        const float Girth = 1f;
        var spine = Curve.Through(Vector3.Down, dice.InCircle(0.9f).AtHeight(9f), dice.InCircle(1.8f).AtHeight(20f));
        var trunk = Shape.Tube(spine, Girth, Girth / 2f, sides: 7, steps: 4).Paint(Palette.Cream);
        var scar = Shape.Ellipsoid(0.72f, 0.3f, 0.5f, sides: 6).Paint(0x76645A);
        var scars = Shape.Many(8, i =>
        {
            var along = 0.1f + i * 0.062f;
            // Pushed out from the axis first, then turned about it, then raised to its place. The
            // offset shrinks with the taper, so that higher scars do not stand out further.
            return scar.Move(0f, 0f, Girth * (0.58f - along / 2f)).Turn(y: i * 137f).Move(spine.At(along));
        });
        return Crowned(dice, trunk + scars, Foliage.Spring, Foliage.Cloud(dice, spine.At(1f), 7f, 11f, 9), 6f)
            .Blocking(Girth * 1.2f);
    }

    private static Prop Fir(Dice dice)
    {
        const int Tiers = 5;
        const int Boughs = 7;
        var (shade, _, sunlit) = Foliage.Deep;
        var tiers = Shape.Many(Tiers, i =>
        {
            var radius = 9f - i * 1.5f;
            var tier = Shape.Surface(Boughs * 2, 3, (u, v) =>
            {
                var tip = MathF.Cos(u * MathF.Tau * Boughs);
                // Three steps give v = 0, 1/3, 2/3 and 1, one for each case: underside, rim,
                // shoulder and peak. Another step count would need other cases. At the rim, tips
                // reach 1.1 radii and droop by 0.6, while notches stop at 0.9 and rise as much.
                var (outwards, up) = v switch
                {
                    0f => (0f, 1.5f),
                    < 0.5f => (radius * (1f + 0.1f * tip), -0.6f * tip),
                    < 1f => (radius * 0.52f, 4f),
                    _ => (0f, 9.5f),
                };
                return Quaternion.Euler(0f, u * 360f, 0f) * new Vector3(0f, up, outwards);
            });
            return tier.Paint(point => Color.Ramp(point.XZ.Length() / radius, shade, shade, sunlit))
                .Turn(dice.Spread(4f), dice.Angle()).Move(0f, 8f + i * 4.6f, 0f);
        });
        // The trunk ends at 11.5, hidden in the lowest tier, whose middle spans 9.5 to 17.5.
        return new Prop(Trunk(dice, Vector3.Up * 12f, 1.3f) + tiers.Sway(CrownSway), Room: 8f).Blocking(1.7f);
    }
}
