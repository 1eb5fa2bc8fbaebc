/*
 * Models a feathered frond as a flat outline that is then folded and bent, and sets six of them in
 * a ring to make a fern. Ferns and Bracken differ in colours and number of variants, and both go
 * through Fern, so a change of shape there reaches both.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;

namespace Thistledown.Assets.Scenery;

/// <summary>Feathered leaves, and the ferns that are made of them.</summary>
public static class Fronds
{
    public static IReadOnlyList<Prop> Ferns { get; } =
        Prop.Variants(3, dice => Fern(dice, Color.Hex(0x2F8450), Color.Hex(0xA2DC62)));

    /// <summary>Ferns that have turned with the season.</summary>
    public static IReadOnlyList<Prop> Bracken { get; } =
        Prop.Variants(2, dice => Fern(dice, Color.Hex(0xB8622E), Color.Hex(0xFAC452)));

    /// <summary>One frond that points up and arches forward; <paramref name="droop"/> hangs its leaflets from the rib.</summary>
    public static Shape Frond(float length, float width, int pairs, float curl, float droop, Color foot, Color tip)
    {
        const float BareShare = 0.14f;
        // Shares out the length above the bare stalk, with one step to spare for the tip: length 4
        // with five pairs gives 0.57.
        var step = length * (1f - BareShare) / (pairs + 1f);
        var side = Shape.Many(pairs, i =>
        {
            // Follows part of a sine arch, so leaflets are widest near the second of five pairs
            // and shortest at the tip. There must be at least two pairs, since one would divide
            // zero by zero.
            var reach = width / 2f * MathF.Sin(float.Lerp(0.9f, 2.75f, i / (pairs - 1f)));
            return Shape.Polygon((0f, 0f), (reach * 0.7f, step * 0.3f), (reach, step * 1.15f), (0f, step * 1.05f))
                .Move(0f, length * BareShare + i * step, 0f);
        });
        // Only the stalk and the tip need a rib; between them the leaflets, each 1.05 steps long
        // at the base, close up the middle.
        var rib = Shape.Polygon((-width * 0.03f, 0f), (width * 0.03f, 0f), (0f, length * BareShare + step))
            + Shape.Polygon((-width * 0.07f, length - step), (width * 0.07f, length - step), (0f, length));
        // Colour and droop read the flat outline's coordinates, so both must come before the bend.
        // Droop also overwrites Z, which would undo a bend made earlier.
        return (side.Mirrored() + rib)
            .Paint(point => Color.Lerp(foot, tip, point.Y / length * 0.8f + MathF.Abs(point.X) / width * 0.7f))
            .Deform(point => point with { Z = MathF.Abs(point.X) * droop }).Bend(curl).TwoSided();
    }

    private static Prop Fern(Dice dice, Color foot, Color tip)
    {
        const int Count = 6;
        // Even fronds stand nearly upright and odd ones lean out by 26 degrees, which gives an
        // inner and an outer ring of three.
        var fronds = Shape.Many(Count, i =>
            Frond(dice.Between(3.3f, 4.3f), 1.7f, pairs: 5, dice.Between(70f, 95f), droop: 0.15f, foot, tip)
            .Turn(i % 2 == 0 ? 6f : 26f, 360f * i / Count + dice.Spread(16f)));
        return new Prop(fronds.Soften(0.85f, _ => Vector3.Up).Sway(0.16f), Room: 1.2f) { DrawDistance = Flowers.SeenFrom };
    }
}
