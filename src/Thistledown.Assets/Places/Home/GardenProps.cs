/*
 * Builds the garden's models from simple shapes, paints them with HomeColors and wraps most of
 * them as props with a solid footprint or a draw distance. Flagstones and StrawberryPlants are
 * made once, when the class is first used, and hold variants for callers to pick from. The other
 * props are built afresh each time they are read. WashingLine returns a bare Shape, so its caller
 * must move it, add it and block its posts, while Sunflower draws on the caller's dice.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;
using static Thistledown.Assets.Places.Home.HomeColors;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Places.Home;

/// <summary>What grows and stands only around the cottage.</summary>
internal static class GardenProps
{
    public const float SeenFrom = 100f;

    public static IReadOnlyList<Prop> Flagstones { get; } = Prop.Variants(5, dice => new Prop(
        Lathe(8, (1.6f, 0f), (1.35f, 0.18f), (0f, 0.2f))
            .Deform(point => (point.XZ * (1f + Noise.Cell((int)point.X, (int)point.Z, 3) * 0.12f)).AtHeight(point.Y))
            .Scale(dice.Between(0.9f, 1.15f), 1f, 0.85f)
            .PaintByHeight(Oak, Color.Lerp(PaleCobble, Plaster, dice.Spread(0.8f) + 0.2f)))
    {
        HugsGround = true,
    });

    /// <summary>In flower only, so that the berries to gather are the only red in the bed.</summary>
    public static IReadOnlyList<Prop> StrawberryPlants { get; } = Prop.Variants(3, dice =>
    {
        var trefoil = Many(3, i => Leaf(1.1f, 0.95f, 30f, 0.6f, steps: 3, fold: 0f).PaintByHeight(Ivy, Moss.Lighter(0.15f))
            .Turn(z: i * 70f - 70f));
        // Tilt, push outwards, then turn about y: in that order the five leaves, 72 degrees apart,
        // make a ring. Turned before the push, they would all be shifted the same way.
        var leaves = Many(5, i => trefoil.Turn(x: dice.Between(15f, 45f)).Move(0f, dice.Between(0.6f, 1f), 0.6f)
            .Turn(y: i * 72f + dice.Spread(15f)));
        var flowers = Many(3, i => Flowers.Floret(0.36f, Color.White, Brass).Turn(x: 45f)
            .Move(0f, dice.Between(1.6f, 1.9f), 0.9f).Turn(y: i * 120f));
        return new Prop(Merge(Dome(1f, 1.3f, 6).Paint(Ivy.Darker(0.15f)), leaves, flowers).Sway(0.08f))
            { DrawDistance = SeenFrom };
    });

    public static Prop AppleTree
    {
        get
        {
            // A dice of its own, with a fixed start, leaves the scenery's dice untouched. Skirt,
            // cloud, leaves, apples and trunk draw from it in turn, so an added draw changes what
            // comes after it.
            var (dice, middle) = (new Dice(12), new Vector3(0f, 17.5f, 0f));
            // Seven puffs in a ring 9 out from the trunk, about 51 degrees apart. Boughs and
            // hanging apples are both made from this list and follow it if it changes.
            Puff[] skirt = [.. Enumerable.Range(0, 7).Select(i =>
                new Puff(Quaternion.Euler(0f, i * 360f / 7f, 0f) * new Vector3(0f, dice.Between(13.6f, 15f), 9f),
                    dice.Between(4.3f, 5f)))];
            Puff[] puffs = [.. skirt, .. Foliage.Cloud(dice, middle, 11f, 8f, 7)];
            var boughs = Merge(skirt.Select(puff => Tube(
                Curve.Through(Vector3.Up * 5f, (puff.Center.XZ * 0.5f).AtHeight(9f), puff.Center), 1.1f, 0.4f, sides: 5,
                steps: 4))).Paint(Timber);
            var apple = Sphere(0.72f, 8).PaintByHeight(Tile, Color.Hex(0xF8483C)).Gloss(0.6f).Glow(0.35f).Move(0f, 0.2f, 0f);
            // Each apple hangs below and outside its puff: 9 out times 0.1 gives a direction of
            // 0.9 outwards to 1 down. At 0.95 of the radius it sits just within the puff's surface
            // and pokes out.
            var hanging =
                Merge(skirt.Select(puff =>
                    apple.Move(puff.Center + (puff.Center.XZ * 0.1f).AtHeight(-1f).Normalized * puff.Radius * 0.95f)));
            var crown = Foliage.Summer.Mass(dice, puffs, leaf: 1.7f, sides: 8) + Foliage.Dot(dice, puffs, apple, 48) + hanging;
            return new Prop(Trees.Trunk(dice, middle, 2.3f) + boughs + crown.Sway(0.35f), Room: 12f).Blocking(3f);
        }
    }

    /// <summary>Leans forward, on whatever stands there.</summary>
    public static Prop Ladder => new Prop(
        (Cylinder(0.2f, 11f, 5).Move(1f, 0f, 0f).Mirrored()
            + Rod(new(-1.2f, 5.6f, 0f), new(1.2f, 5.6f, 0f), 0.15f, 5).Row(7, Vector3.Up * 1.4f))
        .PaintByHeight(Oak, Sapwood).Turn(x: 20f).Move(0f, -0.2f, 0f)).Blocking(1.2f);

    /// <summary>A board with a strawberry painted on it.</summary>
    public static Prop BedSign
    {
        get
        {
            var berry = Polygon(Outline.Loop(3, (0f, -0.9f), (0.7f, 0.1f), (0.45f, 0.6f), (-0.45f, 0.6f), (-0.7f, 0.1f)))
                .Paint(Palette.Poppy);
            // Set 0.02 in front of the berry, as two flat shapes in one plane would flicker. The
            // board's face is at 0.15, so the 0.17 below lifts the painting clear of it for the
            // same reason.
            var hull = Polygon(Outline.Star(5, 0.55f, 0.2f)).Scale(1f, 0.6f, 1f).Paint(Ivy).Move(0f, 0.62f, 0.02f);
            var seeds = Many(5, i => Ball(0.06f, 1).Move(0f, 0.3f, 0f).Turn(z: i * 72f)).Paint(Brass).Move(0f, -0.1f, 0f);
            var board = RoundedBox(3f, 2.4f, 0.3f, 0.12f).Paint(Plaster) + Merge(berry, hull, seeds).Move(0f, 0f, 0.17f);
            return new Prop(Fences.Post(0.3f, 4.9f) + board.Glow(0.3f).Turn(z: 5f).Move(0f, 3.3f, 0.42f)).Blocking(0.5f);
        }
    }

    /// <summary>
    /// Spout and brass rose are joined upright and then tilted as one, which keeps them in line.
    /// </summary>
    public static Prop WateringCan => new Prop(Merge(
        Cone(1.15f, 2.1f, 10, 0.95f).Paint(Teal), Torus(1f, 0.1f, 10, 3).Paint(Plaster).Move(0f, 2.05f, 0f),
        Tube(Curve.Arc(0.9f, -80f, 120f), 0.12f, sides: 4).Paint(Teal.Darker(0.2f)).Move(0.9f, 1.4f, 0f),
        (Cone(0.3f, 2.2f, 6, 0.16f).Paint(Teal) + Cone(0.16f, 0.45f, 8, 0.5f).Paint(Brass).Move(0f, 2.1f, 0f)).Turn(z: 45f)
            .Move(-0.9f, 0.6f, 0f))
        .Gloss(0.5f)).Blocking(1.3f);

    /// <summary>
    /// Stones 1.4 high are stacked 1.2 apart, so each sinks 0.2 into the one beneath and no gap
    /// shows.
    /// </summary>
    public static Prop GatePost => new Prop(
        Many(3, i => Joinery.Stone(2.1f, 1.4f, 2.1f, i).Turn(y: i * 20f).Move(0f, 0.55f + i * 1.2f, 0f)).Glow(0.2f)
        + Joinery.Lantern().Scale(0.8f).Grounded().Move(0f, 3.6f, 0f)).Blocking(1.1f);

    public static Prop Woodpile => new(Many(12, i =>
    {
        // Rows of five, four and three. The middle is the mean index of the row, which centres it
        // on x = 0: log 5 lies at (5 - 6.5) * 1.35 = -2.025, halfway between logs 0 and 1 at -2.7
        // and -1.35.
        var (row, middle) = i switch { < 5 => (0, 2f), < 9 => (1, 6.5f), _ => (2, 10f) };
        var log = Cylinder(0.7f, 3.6f, 7).Paint(Timber)
            + Disc(0.58f, 7).Paint(point => Color.Lerp(Oak, Sapwood, point.Length() * 2f)).Move(0f, 3.63f, 0f);
        return Joinery.Upright(log).Move((i - middle) * 1.35f, 0.6f + row * 1.15f, Noise.Cell(i, 0) * 0.3f - 1.8f);
    }))
    {
        Solid = Footprint.Box(Vector2.Zero, new(7f, 4f)),
    };

    /// <summary>Two poles along x, with the washing out between them.</summary>
    public static Shape WashingLine(float span)
    {
        var line = new Curve(along => new((along - 0.5f) * span, 7.6f - MathF.Sin(along * MathF.PI) * 0.9f, 0f));
        Color[] dyes = [Rose, Palette.Bluebell, Brass, Teal];
        var washing = Many(dyes.Length, i =>
        {
            var (color, length) = (dyes[i], 3.6f - i % 2 * 0.9f);
            // Each piece takes 0.17 of the line and leaves 0.04 free after it. The fourth ends at
            // 0.9; a fifth dye would run to 1.11, past the post. At v = 1 the cloth meets the
            // line, and there the ripple fades to nothing.
            return Surface(5, 3, (u, v) => line.At(0.1f + i * 0.21f + u * 0.17f)
                + new Vector3(0f, (v - 1f) * length, MathF.Sin(u * 7f) * 0.25f * (1f - v)))
                .Edit(vertex =>
                    vertex with { Color = Color.Lerp(color, Color.White, vertex.Uv.Y is > 0.2f and < 0.5f ? 0.8f : 0.1f) })
                .Sway(point => (7f - point.Y) * 0.2f).Glow(0.3f).TwoSided();
        });
        return Merge(
            Fences.Post(0.35f, 8.2f).Move(span / 2f, 0f, 0f).Mirrored(), Tube(line, 0.06f, sides: 3).Paint(Plaster), washing);
    }

    public static Prop Sunflower(Dice dice)
    {
        var head = Flowers.Petals(12, 1.35f, 0.55f, 78f, Ember, Brass) + Dome(0.65f, 0.4f, 8).Paint(Furrow).Move(0f, 0.1f, 0f);
        var height = dice.Between(4.2f, 6f);
        var stem = Tube(Curve.Through(Vector3.Zero, new(0f, height * 0.7f, -0.25f), new(0f, height, 0.15f)), 0.14f, sides: 4,
            steps: 3).Paint(Moss);
        // Leaves climb by 0.7 and turn by 140 degrees. The top one, at 3.1, is attached well below
        // the head even on the shortest stem, 4.2.
        var leaves = Many(4, i => Leaf(1.7f, 1.2f, 60f, 0.35f, steps: 3).PaintByHeight(Ivy, Moss).Turn(x: 45f).Turn(y: i * 140f)
            .Move(0f, 1f + i * 0.7f, 0f));
        return new Prop(Merge(stem, leaves, head.Turn(x: 68f).Move(0f, height, 0.25f)).Sway(0.2f)) { DrawDistance = SeenFrom };
    }
}
