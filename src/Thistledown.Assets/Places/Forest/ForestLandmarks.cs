/*
 * Models the oak and the hollow log as two Props, rebuilt on each call from Dice with fixed seeds.
 * The oak's bough curves are worked out first and then shared: limbs, leaf puffs, lanterns and
 * swing all take their positions from them, so a change to the curves carries everything along.
 * The log is wrapped round one function, Wall, whose share argument picks the layer, from the
 * lining out to the moss. Lantern and Owl are built about their own origins for OldOak to move,
 * while Swing is given a point on a bough and places itself.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;

namespace Thistledown.Assets.Places.Forest;

/// <summary>The two things that one finds one's way by.</summary>
internal static class ForestLandmarks
{
    private static readonly Color Hollow = Color.Hex(0x3C2820);
    private static readonly Color Moss = Color.Hex(0x7CBC48);

    /// <summary>Broad and low, with an owl in its hollow, lanterns, and a swing on its longest bough.</summary>
    public static Prop OldOak()
    {
        const float Girth = 5.4f;
        const int Boughs = 6;
        var dice = new Dice(7);
        var boughs = Enumerable.Range(0, Boughs).Select(i =>
        {
            // The lift runs 0, 1.5, 3 and repeats, so neighbouring boughs, 60 degrees apart,
            // differ in height. Bough 0 is turned by 90 degrees and so runs along x, which Swing
            // relies on.
            var (turn, lift) = (Quaternion.Euler(0f, 90f + i * 360f / Boughs, 0f), i % 3 * 1.5f);
            return Curve.Through(
                turn * new Vector3(0f, 8f + lift, 1f), turn * new Vector3(1f, 12f + lift, 8f),
                turn * new Vector3(-1f, 13f + lift, 15f), turn * new Vector3(0f, 17f + lift, 21f));
        }).ToArray();
        // Eight roots stand 45 degrees apart, the first on +z. The turn of 22.5 puts +z midway
        // between two of them, where the owl's hollow goes.
        var wood = Timber.Bole(dice, Vector3.Up * 24f, Girth, Color.Hex(0x9C7048), roots: 8, rings: 8, flare: 1.25f).Turn(y: 22.5f)
            + Shape.Merge(boughs.Select(bough => Timber.Limb(bough, along => 2.3f - along * 1.7f, sides: 7, steps: 6)))
                .PaintByFacing(Palette.Wood, Palette.Bark.Lighter(0.2f), Moss);
        // Besides the puff at its tip, each bough carries one 14 degrees aside and one 30 degrees
        // round, halfway to the next bough, which fills the gap between them.
        Puff[] puffs =
        [
            .. Foliage.Cloud(dice, Vector3.Up * 27f, 20f, 12f, 8),
            .. boughs.Select(bough => new Puff(bough.At(1f), 4.6f)),
            .. boughs.Select(bough => new Puff(Quaternion.Euler(0f, -14f, 0f) * bough.At(0.95f) + Vector3.Down * 0.6f, 3.2f)),
            .. boughs.Select(bough => new Puff(Quaternion.Euler(0f, 30f, 0f) * bough.At(0.8f) + Vector3.Up * 5f, 5.4f)),
        ];
        // A lantern's sway is 0 at its origin and grows by 0.05 per unit below, to 0.23 at the
        // base, so the rod stays fixed to the bough. Bough 0 is skipped because the swing hangs
        // there.
        var lanterns = Shape.Merge(boughs.Skip(1).Select(bough => Lantern().Move(bough.At(0.5f))));
        var crown = Foliage.Autumn.Mass(dice, puffs, leaf: 2f, sides: 8) + Foliage.Autumn.Sprigs(dice, puffs, 2.2f, each: 14);
        // By Bole's formula, noise and bow aside, the trunk here is about 5.2 deep between roots
        // and 6.3 on them, so a distance of 6.4 sets the rim just in front of the bark.
        var owl = Owl().Turn(x: -8f).Move(0f, 6.2f, Girth + 1f);
        return new Prop(wood + crown.Sway(0.4f) + lanterns + owl + Swing(boughs[0].At(0.52f)))
            .Blocking(Girth * 2f);
    }

    /// <summary>A hollow trunk along z, broken off at both ends and grown over with moss and bracket fungus.</summary>
    public static Prop FallenGiant()
    {
        const float Length = 26f;
        const float Radius = 3.1f;
        const int Sides = 16;
        var dice = new Dice(4);
        // Bark, lining and breaks must keep the same number of sides, or their rims no longer meet
        // point for point at the splintered ends.
        var bark = Shape.Surface(Sides, 8, (u, v) => Wall(u, v, 1f))
            .Edit(vertex => vertex with { Uv = vertex.Uv * new Vector2(2f, 3f) }).Slot(Surfaces.BarkSlot)
            .PaintByFacing(Palette.Bark, Palette.Bark.Lighter(0.12f), Palette.Wood);
        // The blend is 0 at 7.15 from the middle and 0.9 at the ends, so the wood lightens only
        // towards the mouths.
        var lining = Shape.Surface(Sides, 4, (u, v) => Wall(u, v, 0.76f)).InsideOut()
            .Paint(point => Color.Lerp(Hollow, Palette.Wood, MathF.Abs(point.Z) / Length * 4f - 1.1f));
        // Here v walks the share from 1 to 0.76, the shares of bark and lining, which closes the
        // thickness of the wall at both ends.
        var breaks = Shape.Many(2, end => Shape.Surface(Sides, 1, (u, v) => Wall(u, end, 1f - v * 0.24f)))
            .TwoSided().Paint(Palette.WoodLight);
        // Stays between 7% and 93% of the length, clear of the splinters. The clip value grows
        // with height and loses a steep power of z, nearly nothing in the middle and about 0.9 at
        // the moss's own ends; the even power treats both ends alike.
        var moss = Shape.Surface(Sides * 2, 18, (u, v) => Wall(u, 0.07f + v * 0.86f, 1.06f))
            .Clip(point => point.Y / Radius - 0.5f + Noise.At(point / 2.2f) * 0.55f - MathF.Pow(point.Z / Length * 2.3f, 8f))
            .PaintByFacing(Palette.Grass, Palette.Grass, Palette.CrownLight).Uv(point => point.XZ / 3f).Slot(Surfaces.LeavesSlot);
        var shelf = Shape.Lathe(8, (0f, -0.4f), (1f, 0f), (0.8f, 0.22f), (0f, 0.4f))
            .Paint(point => Color.Ramp(point.XZ.Length(), Palette.Bark, Palette.Bark, Palette.Wood, Palette.Sand)).Glow(0.3f);
        // The integer division i % 5 / 3 gives 0, 0, 0, 1, 1, so each side has three shelves at
        // 0.20, 0.24 and 0.28 of the length and two at 0.74 and 0.78.
        var shelves = Shape.Many(10, i => shelf.Scale(0.7f, 0.7f, dice.Between(0.9f, 1.5f))
            .Move(Wall((i < 5 ? 0.25f : 0.75f) + (i % 3 - 1) * 0.035f, 0.2f + i % 5 / 3 * 0.42f + i % 5 * 0.04f, 1.06f)));
        var stub = Timber.Limb(
            Curve.Through(new(0f, 2f, 3f), new(1f, 4.6f, 4.4f), new(1.4f, 6.4f, 6.8f)),
            along => 1f - along * 0.55f, sides: 6, steps: 3);
        var fern = Fronds.Ferns[0].Shape.Scale(0.7f).Move(0f, Radius, -5f);
        var log = Shape.Merge(bark, lining, breaks, moss, shelves, stub.Paint(Palette.Bark), fern);
        // Lifting by less than the radius sinks the outer wall 0.7 to 1.05 into the ground and
        // brings the floor of the lining to about ground level.
        return new Prop(log.Move(0f, Radius * 0.72f, 0f))
        {
            Solid = Footprint.Box(Vector2.Zero, new Vector2(Radius * 2f, Length + 1f)),
            HugsGround = true,
        };

        // Around 0 is the top and 0.25 the -x side; along runs from z = -13 to 13 while the radius
        // tapers from 1.06 to 0.94 of its nominal size.
        static Vector3 Wall(float around, float along, float share)
        {
            // Only an along of exactly 0 or 1 is splintered. The remainder maps around = 1 back to
            // column 0, so the jagged rim closes on itself.
            var splinter = along is 0f or 1f ? Noise.Cell((int)MathF.Round(around * Sides) % Sides, (int)along) : 0f;
            var (sin, cos) = MathF.SinCos(around * MathF.Tau);
            var radius = Radius * share * (1.06f - 0.12f * along);
            return new Vector3(-sin * radius, cos * radius, (along - 0.5f) * Length + splinter);
        }
    }

    /// <summary>Hangs below the origin.</summary>
    private static Shape Lantern() => Shape.Merge(
        Shape.Rod(Vector3.Zero, Vector3.Down * 3f, 0.06f, sides: 3).Paint(Hollow),
        Shape.Cone(0.85f, 0.6f, sides: 6).Paint(Palette.BarkDark).Move(0f, -3.3f, 0f),
        Shape.Cone(0.45f, 1.2f, sides: 6, topRadius: 0.62f).Paint(0xFFE890).Glow().Move(0f, -4.5f, 0f),
        Shape.Cylinder(0.55f, 0.16f, sides: 6).Paint(Palette.BarkDark).Move(0f, -4.6f, 0f)).Sway(point => -point.Y * 0.05f);

    /// <summary>
    /// The bough must be higher than SeatHeight, since the difference is both the length of the
    /// ropes and a divisor. The ropes at x = 1.3 and -1.3 hang under the same bough because that
    /// bough runs along x.
    /// </summary>
    private static Shape Swing(Vector3 bough)
    {
        const float SeatHeight = 3.2f;
        var ropes = Shape.Cylinder(0.14f, bough.Y - SeatHeight, sides: 4).Paint(Palette.Wood).Move(1.3f, 0f, 0f).Mirrored();
        // The origin is at the seat, so the sway is 0.7 there, 0.35 halfway up and 0 at the bough,
        // where the ropes are tied.
        return (ropes + Shape.RoundedBox(3.4f, 0.3f, 1.3f, 0.12f).Paint(Palette.Poppy))
            .Sway(point => 0.7f * (1f - point.Y / (bough.Y - SeatHeight))).Move(bough with { Y = SeatHeight });
    }

    /// <summary>In the mouth of its hollow, looking forward.</summary>
    private static Shape Owl()
    {
        // The rim is modelled lying flat, then turned upright below. The lathed collar widens from
        // 2.15 at the rim to 2.9 at 2.4 behind it, to run into the trunk.
        var mouth = Shape.Torus(1.9f, 0.35f, sides: 14, crossSides: 5).Paint(Palette.Wood)
            + Shape.Disc(1.9f, 14).Paint(Hollow) + Shape.Lathe(14, (2.9f, -2.4f), (2.15f, 0f)).Paint(Palette.Bark.Lighter(0.08f));
        var eye = Shape.Ellipsoid(0.46f, 0.46f, 0.2f, sides: 8).Paint(Palette.Cream)
            + Shape.Sphere(0.22f, sides: 6).Paint(Hollow).Move(0f, 0f, 0.1f);
        // One eye and one ear at positive x; Mirrored supplies the other pair.
        var half = eye.Move(0.44f, 0.1f, 0.8f)
            + Shape.Cone(0.3f, 0.7f, sides: 4).Paint(Palette.Wood).Turn(z: -25f).Move(0.55f, 0.55f, 0.4f);
        var body = Shape.Ellipsoid(1.15f, 1.4f, 0.8f, sides: 9).PaintByHeight(Palette.Cream, Palette.Wood)
            .Move(0f, -0.45f, 0.15f);
        var beak = Shape.Cone(0.17f, 0.45f, sides: 4).Paint(Palette.Autumn).Turn(x: 140f).Move(0f, -0.15f, 0.9f);
        return mouth.Turn(x: 90f).Scale(1f, 1.25f, 1f) + (body + half.Mirrored() + beak).Glow(0.4f).Move(0f, -0.3f, 0f);
    }
}
