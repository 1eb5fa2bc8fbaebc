/*
 * Builds bushes and hedge pieces from a few overlapping puffs of foliage, then lines hedges up
 * along a route. Bush and HedgePiece choose the puffs, and Leafy turns them into a prop with a
 * solid-looking mass and separate trimmings. The props are made once from fixed seeds, whereas
 * Hedge draws on the builder's own dice, so planting one shifts the chance results of everything
 * scattered after it.
 */
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;

namespace Thistledown.Assets.Scenery;

/// <summary>Bushes and hedges, low enough for the follow camera to pass over.</summary>
public static class Shrubs
{
    private const float LeafLength = 0.85f;
    /// <summary>
    /// Pieces stand about this far apart. HedgePiece spreads its puffs along z to fill that
    /// distance, so change both together.
    /// </summary>
    private const float HedgeStep = 5.6f;
    private const float HedgeRadius = 2.6f;
    private const float HedgeHeight = 4.8f;

    /// <summary>
    /// Two of the six carry flowers, so about a third of a hedge blooms. Variants takes seeds 1 to
    /// 3, and the rest go on from 4 to keep their shapes distinct.
    /// </summary>
    private static readonly IReadOnlyList<Prop> HedgePieces =
    [
        .. Prop.Variants(3, dice => HedgePiece(dice, Foliage.Summer, Shape.Empty)),
        HedgePiece(new Dice(4), Foliage.Deep, Shape.Empty),
        HedgePiece(new Dice(5), Foliage.Deep, Flowers.Floret(0.42f, Palette.Cream, Palette.Buttercup)),
        HedgePiece(new Dice(6), Foliage.Summer, Flowers.Floret(0.48f, Palette.Blossom, Palette.Cream)),
    ];

    public static IReadOnlyList<Prop> Bushes { get; } =
        [Bush(new Dice(1), Foliage.Summer), Bush(new Dice(2), Foliage.Spring), Bush(new Dice(3), Foliage.Deep)];

    public static IReadOnlyList<Prop> FloweringBushes { get; } =
    [
        Bush(new Dice(4), Foliage.Deep, Flowers.Floret(0.5f, Palette.Blossom, Palette.Cream)),
        Bush(new Dice(5), Foliage.Summer, Flowers.Floret(0.45f, Palette.Cream, Palette.Buttercup)),
        Bush(new Dice(6), Foliage.Deep, Flowers.Floret(0.45f, Palette.Bluebell, Palette.Cream)),
    ];

    public static Prop Bush(Dice dice, Foliage foliage, Shape? ornament = null)
    {
        // One high puff in the middle, with three lower ones around it at roughly even bearings.
        Puff[] puffs =
        [
            new(new Vector3(0f, 1.9f, 0f), 2.2f),
            .. Enumerable.Range(0, 3).Select(i => new Puff(
                Quaternion.Euler(0f, i * 120f + dice.Spread(25f), 0f) * new Vector3(0f, 0.8f, 1.7f), dice.Between(1.3f, 1.8f))),
        ];
        return Leafy(dice, foliage, puffs, ornament ?? Shape.Empty).Blocking(2.7f);
    }

    /// <summary>Plants a solid hedge along a route, leaving out the stretches where <paramref name="isGap"/> holds.</summary>
    public static void Hedge(this SceneryBuilder scenery, Route route, Func<Vector2, bool>? isGap = null)
    {
        // Each pair of neighbouring points makes one stretch, so fewer than two points plant
        // nothing.
        var points = route.Every(HedgeStep);
        foreach (var stretch in points.Zip(points.Skip(1), (from, to) => Footprint.Line(from, to, HedgeRadius)))
        {
            // Only the centre is tested, so gaps open by whole stretches, and one narrower than a
            // step can fall between centres and be missed.
            if (isGap?.Invoke(stretch.Center) == true) continue;
            var dice = scenery.Dice;
            // A half turn keeps the piece's long axis on the route while showing its other side.
            scenery.Place(dice.Pick(HedgePieces), stretch.Center, stretch.Yaw + dice.Pick(0f, 180f), dice.Between(0.92f, 1.12f));
            // The pieces have no Solid of their own, so the stretch is blocked here, at one height
            // whatever the piece's scale.
            scenery.Block(stretch, HedgeHeight);
        }
    }

    private static Prop HedgePiece(Dice dice, Foliage foliage, Shape ornament) => Leafy(dice, foliage,
    [
        new(new Vector3(dice.Spread(0.4f), 1.4f, -1.5f), dice.Between(2.6f, 2.9f)),
        new(new Vector3(dice.Spread(0.4f), 1.2f, 1.6f), dice.Between(2.5f, 2.8f)),
        new(new Vector3(dice.Spread(0.7f), 3.1f, dice.Spread(1f)), dice.Between(1.8f, 2.1f)),
    ], ornament);

    /// <summary>
    /// The mass draws from the dice first and the ornament last, so a different ornament leaves the
    /// foliage of a seed unchanged. Trimmings become a detail piece of their own when placed, and
    /// only they sway.
    /// </summary>
    private static Prop Leafy(Dice dice, Foliage foliage, Puff[] puffs, Shape ornament) =>
        new(foliage.Mass(dice, puffs, LeafLength, sides: 8), Room: 2.5f)
        {
            Trimmings = (foliage.Sprigs(dice, puffs, LeafLength, each: 10) + Foliage.Dot(dice, puffs, ornament, 26)).Sway(0.1f),
        };
}
