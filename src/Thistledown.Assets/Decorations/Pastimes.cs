/*
 * Models a campfire, a swing and a tent as merged shapes, plus one particle effect. Each method
 * builds parts around their own origins, places them with moves and turns, and keeps nothing
 * between calls. Order matters within a chain, since a turn or point function works on the
 * coordinates left by the steps before it.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Decorations;

/// <summary>Things for an afternoon in the yard.</summary>
internal static class Pastimes
{
    public static readonly ParticleEffect Sparks = new()
    {
        Shape = ParticleShape.Glow, IsLocal = true, IsPrewarmed = true, Rate = 12f, Lifetime = 1.3f, Size = 0.45f, Growth = 0.3f,
        Offset = Vector3.Up * 1.4f, Extents = new(0.9f, 0.3f, 0.9f), Velocity = Vector3.Up * 2.6f,
        VelocitySpread = new(0.7f, 0.8f, 0.7f), Flutter = 0.6f, Color = Buttercup, OtherColor = Orange,
    };

    public static Shape Campfire()
    {
        var logs = Log(0.3f, 2f).Turn(z: -18f).Move(0.7f, 0.55f, 0f).Around(4).Turn(y: 20f);
        var fire = Flame(0.8f, 2.2f) + Flame(0.45f, 1.5f).Turn(x: 18f).Move(0f, 0f, 0.5f).Around(4).Turn(y: 65f);
        // Each leg runs past the axis, from z -2.9 to 0.45, so the three cross at 0.04 + 5.96 *
        // 2.9 / 3.35, about 5.2, where the ring binds them.
        var tripod = Rod(new(0f, 0.04f, -2.9f), new(0f, 6f, 0.45f), 0.14f, 5).Around(3).Shaded(Wood)
            + Torus(0.26f, 0.13f, 6, 4).Paint(Sand).Move(0f, 5.2f, 0f);
        var pot = Merge(
            Lathe(10, (0f, 0f), (0.7f, 0.12f), (1f, 0.6f), (0.85f, 1.1f), (1f, 1.25f), (0.78f, 1.25f), (0.75f, 1f))
                .Polished(Iron),
            Disc(0.8f, 10).Paint(Orange).Glow(0.3f).Move(0f, 1.12f, 0f), Bead(0.14f).Move(0.4f, 1.14f, 0f).Around(3)
                .Paint(CrownLight),
            Tube(Curve.Arc(0.9f), 0.05f, sides: 3, steps: 6).Move(0f, 1.2f, 0f).Paint(Soot));
        // Heights must agree here: the pot's lift of 2.4, its handle's base at 1.2 and the arc's
        // radius of 0.9 add up to 4.5, the lower end of the thin rod.
        return Merge(Dome(1.9f, 0.2f, 8).PaintByHeight(Soot, Poppy), StoneRing(2f, 11, 0.55f), logs,
            fire.Move(0f, 0.5f, 0f), tripod,
            pot.Move(0f, 2.4f, 0f), Rod(new(0f, 4.5f, 0f), new(0f, 5.2f, 0f), 0.05f, 3).Paint(Soot));
    }

    public static Shape Swing()
    {
        var side = Rod(new(3.7f, 0.04f, 2.1f), new(3.1f, 7.2f, -0.35f), 0.24f, 6)
            + Rod(new(3.7f, 0.04f, -2.1f), new(3.1f, 7.2f, 0.35f), 0.24f, 6)
            + Rod(new(3.5f, 2.3f, -1.5f), new(3.5f, 2.3f, 1.5f), 0.16f, 4);
        Color[] colors = [Rose, Cream, Thistle];
        var rope = Rod(new(0f, 0f, 0f), new(0f, -4.8f, 0f), 0.09f, 4).Paint(Sand)
            + Many(4, i => (Bloom(0.42f, colors[i % 3]).Turn(x: 75f).Move(0f, 0f, 0.12f).Around(2) + Sprig(i % 2 * 140f - 70f))
                .Move(0f, -1f - i * 0.95f, 0f));
        var seat = RoundedBox(3.9f, 0.3f, 1.6f, 0.14f).Paint(Wood)
            + Cushion(2.5f, 0.5f, 1.4f, 0.25f).Shaded(Rose).Move(0f, 0.1f, 0f);
        var garland = Many(7, i => (Bloom(0.5f, colors[i % 3]).Turn(x: 35f).Move(0f, 0.36f, 0.22f)
            + Sprig(70f).Turn(x: 40f, y: i * 50f).Move(0f, 0.3f, 0f))
            .Move((i - 3) * 0.85f, 0f, 0f));
        // Sway is set while y is still measured from the beam, so it grows from 0 at the knot to
        // about 0.29 at the seat, 4.8 below. After the lift to 6.6 the same formula would move the
        // wrong end.
        var hung = (rope.Move(1.6f, 0f, 0f).Mirrored() + seat.Move(0f, -4.8f, 0f)).Sway(point => point.Y * -0.06f).Turn(x: -8f);
        return side.Mirrored().Shaded(Teal.Lighter(0.3f)) + Merge(Log(0.32f, 7.8f), garland, hung).Move(0f, 6.6f, 0f);

        static Shape Sprig(float lean) => Polygon((0f, 0f), (0.24f, 0.5f), (0f, 0.95f), (-0.24f, 0.5f)).TwoSided()
            .Turn(z: lean).Paint(Crown);
    }

    public static Shape Tent()
    {
        const int Panels = 14;
        var wall = Lathe(Panels, (3.5f, 0f), (3.1f, 3.4f)).PaintWedges(Panels, Cream, Poppy)
            .Without(point => point.Z > 2.6f && MathF.Abs(point.X) < 1.7f);
        var roof = Lathe(Panels, (3.6f, 3.3f), (2.1f, 4.2f), (0.9f, 5.3f), (0f, 6.7f)).PaintWedges(Panels, Cream, Poppy);
        // One scallop spans one roof panel: 2 * 3.6 * sin(180 / 14) is about 1.6, the width here.
        // The half step in the valance's turn centres it between two corners.
        var scallop = Polygon((-0.8f, 0f), (-0.62f, -0.42f), (0f, -0.66f), (0.62f, -0.42f), (0.8f, 0f)).TwoSided()
            .Move(0f, 3.3f, 3.5f);
        var valance = Many(Panels, i => scallop.Paint(i % 2 == 0 ? Teal : Buttercup).Turn(y: (i + 0.5f) * 360f / Panels));
        // The flap follows the wall's slope, with a sine ripple. Its width in degrees is least, 7,
        // at v = 0.33, near the bead that gathers it, and about 30 at the top, where it just
        // passes the middle to meet its mirror image.
        var flap = Surface(4, 4, (u, v) => Vector3.Polar(3.5f - v * 0.38f + 0.14f * MathF.Sin(u * 11f),
            27f - u * (7f + 60f * MathF.Pow(MathF.Abs(v - 0.33f), 2.4f)), v * 3.4f))
            .TwoSided().Shaded(Teal) + Bead(0.2f).Polished(Gold).Move(Vector3.Polar(3.46f, 23f, 1.1f));
        var pennant = Cylinder(0.07f, 1.7f, 4).Paint(Bark) + Bead(0.17f).Polished(Gold).Move(0f, 1.75f, 0f)
            + Polygon((0f, 0.8f), (1.8f, 1.15f), (0f, 1.6f)).TwoSided().Paint(Teal).Sway(point => point.X * 0.3f);
        var guy = Rod(new(0f, 3.2f, 3.4f), new(0f, 0.3f, 4.7f), 0.04f, 3).Paint(Sand)
            + Cylinder(0.12f, 0.6f, 4).Move(0f, 0f, 4.7f).Paint(Bark);
        // Wall and roof are added again inside out as a lining; the doorway is already cut, so it
        // stays open there too. The 45 degree turn keeps the guy ropes clear of that doorway.
        return Merge(wall, roof, (wall + roof).InsideOut().Tint(Straw).Glow(0.2f), valance, flap.Mirrored(),
            pennant.Move(0f, 6.4f, 0f),
            Cylinder(3.3f, 0.1f, Panels).Paint(WoodLight), Cushion(1.6f, 1.4f, 0.6f, 0.3f).Turn(x: -25f, y: 20f)
                .Move(0.3f, 0.2f, 1f).Paint(Rose).Glow(0.3f),
            guy.Around(4).Turn(y: 45f));
    }
}
