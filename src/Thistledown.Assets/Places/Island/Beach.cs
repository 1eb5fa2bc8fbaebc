/*
 * Builds the props that lie on a beach, each with the space it blocks or needs. Rocks, driftwood
 * and creepers are lists of variants made once, when the class is initialised, and shaped by the
 * dice handed to their callback. The campfire, sandcastle and parasol are built anew by each call
 * and come out alike, since the only dice among them has a fixed seed. Within a callback the dice
 * are drawn in order, so adding or moving a draw changes the shapes that follow.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;

namespace Thistledown.Assets.Places.Island;

/// <summary>What lies on the sand. There are no shells or nuts among it: those are to be gathered.</summary>
internal static class Beach
{
    private static readonly Color Bleached = Color.Hex(0xC4AC90);

    /// <summary>
    /// One tall stone with two smaller ones against it. The blocking radius of 3.1 is meant for the
    /// group's core, and the outlying stone at x = 2.5 reaches past it.
    /// </summary>
    public static IReadOnlyList<Prop> Rocks { get; } = Prop.Variants(4, dice => new Prop(
        Shape.Merge(
            Litter.Stone(dice, 2.8f, detail: 2).Scale(1f, dice.Between(1.1f, 1.6f), 1f),
            Litter.Stone(dice, 1.5f, detail: 1).Move(2.5f, 0f, 0.8f),
            Litter.Stone(dice, 1f, detail: 1).Move(-1.4f, 0f, 2.4f)).Tint(Color.Hex(0xFFF0E0)),
        Room: 3f).Blocking(3.1f));

    public static IReadOnlyList<Prop> Driftwood { get; } = Prop.Variants(2, dice =>
    {
        // Only the two middle points shift sideways. The ends stay at x = 0, so the log keeps
        // within reach of its fixed footprint.
        var spine = Curve.Through(
            new(0f, 0.45f, -4f), new(dice.Spread(0.7f), 0.4f, -1f), new(dice.Spread(0.7f), 0.35f, 2f), new(0f, 0.7f, 4.5f));
        var twig = Shape.Tube(
            Curve.Through(Vector3.Zero, new(0.7f, 0.5f, 0.4f), new(1.2f, 1.1f, 1.3f)), 0.3f, 0.16f, sides: 5, steps: 2);
        // The twigs start on the spine, inside the log, so their open ends are hidden.
        var twigs = Shape.Many(2, i => twig.Turn(z: i * 85f).Move(spine.At(0.35f + i * 0.3f)));
        var wood = (Shape.Tube(spine, 0.68f, 0.36f, sides: 8, steps: 5) + twigs)
            .Edit(vertex => vertex with { Uv = vertex.Uv * new Vector2(0.4f, 1f) }).Slot(Surfaces.BarkSlot)
            .PaintByFacing(Palette.Wood, Bleached, Bleached.Lighter(0.3f));
        // Caps the thick end with growth rings, aimed outwards and set 0.04 beyond the wood so
        // that the two surfaces do not coincide.
        var end = Litter.Rings(0.7f).Aim(-spine.DirectionAt(0f)).Move(spine.At(0f) - spine.DirectionAt(0f) * 0.04f);
        return new Prop(wood + end, Room: 4f)
        {
            Solid = Footprint.Box(Vector2.Zero, new Vector2(1.6f, 8f)),
            HugsGround = true,
        };
    });

    /// <summary>Runners of round leaves and purple flowers that creep out over the sand.</summary>
    public static IReadOnlyList<Prop> Creepers { get; } = Prop.Variants(3, dice =>
    {
        // A six-pointed outline whose first point reaches 0.5 against 0.36 for the rest, which
        // gives the leaf its tip.
        var leaf = Shape.Polygon(Outline.Radial(6, angle => angle == 0f ? 0.5f : 0.36f)).Turn(x: -76f).Move(0f, 0.16f, -0.3f);
        // Three runners of four leaves: i % 3 picks the runner and i / 3 the place along it. Leaf
        // 7 lies on runner 1, 1.4 out, at 120 + 28 degrees; the extra 4 degrees per leaf bend the
        // runner. Leaves shrink outwards and change sides by i % 2.
        var leaves = Shape.Many(12, i => leaf.Scale(1.15f - i * 0.045f)
            .Paint(dice.Pick(Palette.Crown, Palette.Grass, Palette.GrassLight))
            .Turn(y: i % 2 * 180f + 90f + dice.Spread(30f)).Move(0f, 0f, 0.3f + i / 3 * 0.55f).Turn(y: i % 3 * 120f + i * 4f));
        var flowers = Shape.Many(2, _ => Flowers.Floret(0.36f, Palette.Thistle, Palette.Cream)
            .Move(dice.InCircle(1f).AtHeight(0.36f)));
        return new Prop(leaves + flowers, Room: 1f) { DrawDistance = Flowers.SeenFrom, HugsGround = true };
    });

    /// <summary>A ring of stones round a little blaze.</summary>
    public static Prop Campfire()
    {
        var dice = new Dice(2);
        var stones = Shape.Many(9, i => Litter.Stone(dice, 0.7f, detail: 1).Move(0f, 0f, 2f).Turn(y: i * 40f));
        // The sticks lean inwards from a ring of 1.4 and stop just short of the axis, so they
        // cross without meeting in one point.
        var sticks = Shape.Rod(new(0f, 0f, 1.4f), new(0.2f, 1.3f, 0.2f), 0.22f, sides: 5).Around(5)
            .PaintByHeight(Palette.Bark, Palette.BarkDark);
        var flame = Shape.Lathe(6, (0.2f, 0f), (0.65f, 0.7f), (0.3f, 1.6f), (0f, 2.4f))
            .PaintByHeight(Color.Hex(0xFFF0A0), Palette.Buttercup, Color.Hex(0xFF7038)).Glow().Sway(0.4f);
        // Around applies to the small flame alone, so three of them ring the large one.
        var flames = flame.Scale(1.15f) + flame.Scale(0.75f).Turn(x: 12f).Move(0f, 0f, 0.5f).Around(3);
        return new Prop(stones + sticks + flames) { HugsGround = true }.Blocking(2.6f);
    }

    public static Prop Sandcastle()
    {
        var tower = Shape.Cone(0.95f, 2f, sides: 8, topRadius: 0.75f)
            + Shape.Box(0.36f, 0.4f, 0.25f).Move(0f, 2.15f, 0.6f).Around(5);
        // Four towers stand on the corners of the block, and a taller one in the middle rises to 2
        // * 1.6 = 3.2, where the flag's pole is set.
        var castle = Shape.Merge(
            Shape.Dome(3.9f, 0.5f), Shape.Box(3.2f, 1.5f, 3.2f).Move(0f, 0.75f, 0f),
            tower.Move(1.6f, 0f, 1.6f).Around(4), tower.Scale(1.2f, 1.6f, 1.2f));
        // Sway grows with x, so the pennant's edge at the pole stays still and its tip moves most.
        var flag = Shape.Cylinder(0.05f, 2f, sides: 3).Paint(Palette.Bark)
            + Shape.Polygon((0f, 1.2f), (1.3f, 1.6f), (0f, 2f)).TwoSided().Paint(Palette.Poppy).Sway(point => point.X * 0.3f);
        var gate = Shape.Ellipsoid(0.45f, 0.8f, 0.08f, sides: 8).Paint(Palette.Bark).Move(0f, 0.4f, 1.6f);
        // Painted before flag and gate are added, so the gradient runs over the sand only and they
        // keep their colours.
        var damp = castle.PaintByHeight(Color.Hex(0xD8A860), Color.Hex(0xF0CC84));
        return new Prop(damp + flag.Move(0f, 3.2f, 0f) + gate) { HugsGround = true }.Blocking(3f);
    }

    /// <summary>A striped parasol, tall enough for the follow camera to pass under, over a towel.</summary>
    public static Prop Parasol()
    {
        // Two-sided, because the canopy is an open shell that is also seen from below.
        var canopy = Shape.Lathe(12, (4.6f, 7.8f), (4.5f, 8.3f), (2.6f, 9.4f), (0f, 10f)).TwoSided()
            .PaintWedges(12, Palette.Poppy, Palette.Cream).Glow(0.3f);
        var towel = Shape.Many(7, i => Shape.Box(3.6f, 0.2f, 0.9f).Paint(i % 2 == 0 ? Palette.Water : Palette.Cream)
            .Move(3f, 0.05f, i * 0.9f - 2f));
        var pole = Shape.Cylinder(0.15f, 10.5f, sides: 5).Paint(Palette.WoodLight);
        // The tilt covers canopy and pole but not the towel, which stays flat. Only the pole
        // blocks, so one can walk under the canopy.
        return new Prop((canopy + pole).Turn(z: -7f) + towel) { HugsGround = true }.Blocking(0.4f);
    }
}
