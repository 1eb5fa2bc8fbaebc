/*
 * Models ground props once, as the class is initialised, and shares them for repeated placing; Log
 * alone makes a new prop per call. Stone and Rings are the common pieces: Stone gives boulders and
 * pebbles their body, while Rings caps the stump and both ends of a log. Chance comes from dice
 * with fixed seeds, so shapes repeat from run to run, but adding or reordering a draw changes
 * whatever is drawn after it.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;

namespace Thistledown.Assets.Scenery;

/// <summary>What lies about on the ground: stones, dead wood and the toadstools that grow by it.</summary>
public static class Litter
{
    /// <summary>
    /// The grass tint has weight 0.55 at ground level and fades to nothing at y = 0.55, so only the
    /// foot looks mossy.
    /// </summary>
    public static IReadOnlyList<Prop> Boulders { get; } = Prop.Variants(3, dice => new Prop(
        (Stone(dice, 2.3f, detail: 2) + Stone(dice, 1.1f, detail: 1).Move(2.1f, 0f, 0.9f))
            .Blush(Palette.Grass, point => 0.55f - point.Y),
        Room: 2.6f).Blocking(2.5f));

    public static IReadOnlyList<Prop> Pebbles { get; } = Prop.Variants(4, dice =>
        new Prop(Stone(dice, dice.Between(0.2f, 0.38f), detail: 1)) { DrawDistance = Grasses.SeenFrom, HugsGround = true });

    /// <summary>Thin, small, lilac and in huddles: nothing like the fat mushroom that is gathered.</summary>
    public static IReadOnlyList<Prop> Toadstools { get; } = Prop.Variants(2, dice => new Prop(
        Shape.Many(3, i => Toadstool().Scale(1f - i * 0.22f).Turn(x: dice.Between(6f, 22f)).Move(0f, 0f, 0.18f)
            .Turn(y: i * 125f)),
        Room: 0.4f) { DrawDistance = Grasses.SeenFrom });

    public static Prop Stump { get; } = new Prop(
        Trees.Trunk(new Dice(3), Vector3.Up * 3f, 1.6f).Taper(1.6f)
        + Shape.Cylinder(1.55f, 0.3f, sides: 10).Move(0f, 2.25f, 0f).Paint(Palette.BarkLight)
        + Rings(1.55f).Move(0f, 2.58f, 0f),
        Room: 3f).Blocking(2.7f);

    /// <summary>A faceted stone, a third of it under the ground.</summary>
    public static Shape Stone(Dice dice, float radius, int detail) => Shape.Ball(radius, detail)
        .Jitter(radius * 0.13f, dice.Below(1000)).Turn(dice.Angle(), dice.Angle())
        .Scale(dice.Between(1f, 1.2f), dice.Between(0.6f, 0.8f), 0.9f)
        .Move(0f, radius * 0.25f, 0f).Without(point => point.Y < -0.1f * radius)
        .PaintByFacing(Palette.StoneDark, Palette.StoneDark, Palette.Stone.Lighter(0.15f)).Flat();

    /// <summary>A mossy trunk that lies along z.</summary>
    public static Prop Log(float length, float radius)
    {
        // Bark and end caps must share this count, or their edges would not meet.
        const int Sides = 14;
        var stub = Shape.Rod(new(0f, length * 0.6f, 0f), new(radius, length * 0.7f, -radius * 1.5f), radius * 0.27f, sides: 6);
        // Six rings spaced length / 5 apart. The first and last stay at 1 so that the bark ends at
        // exactly the radius of the caps.
        float[] swells = [1f, 1.04f, 1.08f, 1f, 1.04f, 1f];
        // The log is still upright here, and -z becomes its top once turned. Before noise, the
        // moss weight is 3 - 2 = 1 along the top and -2 at the sides.
        var bark = Shape.Lathe(Sides, [.. swells.Select((swell, i) => (radius * swell, length * i / (swells.Length - 1)))])
            .PaintRibs(Sides / 2, Palette.Bark, Palette.BarkLight)
            .Blush(Palette.Grass, point => -point.Z / radius * 3f - 2f + Noise.At(point / 1.5f) * 2f);
        var ends = Rings(radius, Sides).Move(0f, length, 0f) + Rings(radius, Sides).InsideOut();
        var log = (bark + ends + stub.Paint(Palette.Bark)).Turn(x: 90f);
        // Lifting by 0.8 of the radius leaves the log slightly sunk, and half the length back
        // centres it on the origin.
        return new Prop(log.Move(0f, radius * 0.8f, -length / 2f), Room: length / 2f)
        {
            Solid = Footprint.Box(Vector2.Zero, new Vector2(radius * 2f, length)),
            HugsGround = true,
        };
    }

    /// <summary>The sawn face of a trunk, facing up.</summary>
    public static Shape Rings(float radius, int sides = 10)
    {
        // Fractions of the radius, from the rim inwards; that order makes the face look up, hence
        // InsideOut for a log's other end.
        float[] edges = [1f, 0.86f, 0.6f, 0.53f, 0.3f, 0.23f, 0f];
        // Seven edges give six bands: bark from 1 to 0.86, then broad light wood alternating with
        // narrow dark rings.
        return Shape.Many(edges.Length - 1, i => Shape.Lathe(sides, (radius * edges[i], 0f), (radius * edges[i + 1], 0f))
            .Paint(i == 0 ? Palette.Bark : i % 2 == 0 ? Palette.Wood : Palette.WoodLight));
    }

    /// <summary>
    /// The stem starts below ground and ends inside the cap, which hides both of its ends even when
    /// tilted.
    /// </summary>
    private static Shape Toadstool() =>
        Shape.Lathe(4, (0.07f, -0.1f), (0.045f, 0.8f)).Paint(Palette.Cream)
        + Shape.Lathe(6, (0.27f, 0.68f), (0.19f, 0.98f), (0f, 1.14f)).PaintByHeight(Color.Hex(0xDCD0F4), Color.Hex(0x9080D0))
            .Glow(0.2f);
}
