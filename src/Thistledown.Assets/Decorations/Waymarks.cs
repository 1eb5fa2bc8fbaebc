/*
 * Models a letterbox, a hanging lantern and a birdhouse, each on a support rising from a knoll. A
 * method builds the upper part around its own origin, then lifts it into place, so the lift must
 * follow any change to the post: 3 for the letterbox and 4.4 for the birdhouse, the heights of
 * their posts.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Scenery.Palette;
using static Thistledown.Assets.Workshop.Finishes;
using static Thistledown.Assets.Workshop.Parts;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Decorations;

/// <summary>Things for the yard that stand on a post.</summary>
internal static class Waymarks
{
    public static Shape Letterbox()
    {
        var arch = Outline.Smooth(2, (1f, 1f), (0.7f, 1.7f), (0f, 2f), (-0.7f, 1.7f), (-1f, 1f));
        // The floor's two corners come first and the arch continues from the right side over to
        // the left, closing the outline. Scaled to 0.07 of its depth, about 0.2, this same box
        // also serves as the two rims and the front panel.
        var box = Extrude(2.8f, [(-1f, 0f), (1f, 0f), .. arch]);
        var letter = Box(1.1f, 0.05f, 1f).Paint(Color.White) + Sheet(Heart(0.2f)).Paint(Cherry).Move(0f, 0.04f, 0.2f);
        var flag = Block(0.1f, 2f, 0.14f).Paint(Cream)
            + Extrude(0.1f, (0f, 1.3f), (1f, 1.3f), (0.7f, 1.65f), (1f, 2f), (0f, 2f)).Turn(y: 90f).Paint(Poppy);
        var top = Merge(
            box.Shaded(Azure).Gloss(0.5f), box.Scale(1.08f, 1.05f, 0.07f).Row(2, new(0f, 0f, 2.75f)).Paint(Cream),
            box.Scale(0.9f, 0.88f, 0.07f).Move(0f, 0.1f, 1.42f).Shaded(Navy.Lighter(0.2f)),
            Box(1.3f, 0.2f, 0.1f).Paint(Soot).Move(0f, 1.2f, 1.5f), letter.Turn(x: 22f, y: 8f).Move(0f, 1.1f, 1.8f),
            Bead(0.16f).Polished(Gold).Move(0f, 0.45f, 1.58f), flag.Move(-1.08f, 0.8f, 0.3f),
            Bloom(0.4f, Cream).Turn(z: 90f).Move(-1.02f, 0.55f, -0.5f).Mirrored(), Box(2.2f, 0.2f, 3f).Paint(Wood));
        var post = Block(0.6f, 3f, 0.6f) + Rod(new(0f, 1.8f, 0f), new(0f, 2.9f, 1.1f), 0.17f, 4).Around(2);
        return Merge(Knoll(2f, Rose), post.Shaded(Bark), top.Move(0f, 3f, 0f));
    }

    public static Shape Lantern()
    {
        var post = Tube(Curve.Through(new(1f, 0f, 0f), new(1.2f, 2.2f, 0f), new(1.3f, 4.6f, 0f), new(0.8f, 6.5f, 0f),
            new(-0.4f, 6.9f, 0f),
            new(-1.3f, 6.3f, 0f), new(-1.7f, 6.7f, 0f)), 0.34f, 0.1f, steps: 18).Shaded(Bark);
        var glass = Lathe(6, (0.6f, 0f), (0.9f, 1.5f)).Flat().PaintByHeight(Color.Hex(0xFFF8B0), Buttercup).Glow();
        // The six rods stand 0.02 outside the glass, whose radius grows from 0.6 to 0.9, and lean
        // with it.
        var frame = Merge(
            Lathe(6, (0f, -0.4f), (0.72f, -0.1f), (0.72f, 0.05f), (0f, 0.05f)),
            Lathe(6, (0f, 1.45f), (1.2f, 1.45f), (0.45f, 2f), (0f, 2.4f)),
            Rod(new(0f, 0f, 0.62f), new(0f, 1.5f, 0.92f), 0.07f, 4).Around(6)).Flat().Polished(Teal);
        // Turned upright across the X axis, the ring is threaded by the post: its centre ends at
        // 3.62 + 2.55 = 6.17, just under the post's point at 6.3.
        var lantern = glass + frame + Torus(0.24f, 0.06f, 8, 4).Turn(z: 90f).Move(0f, 2.55f, 0f).Polished(Gold);
        // A constant sway moves each bead as a whole instead of bending it.
        var fireflies = Many(6, i => Bead(0.13f).Move(Vector3.Polar(1.3f, i * Scalar.GoldenAngle, 1.8f + i * 0.55f)))
            .Paint(0xF4FF8A).Glow()
            .Sway(_ => 0.6f);
        var leaves = Many(5, i => Greenery(1.2f, 0.7f, 15f).Turn(z: i % 2 == 0 ? -52f : 52f).Move(1.2f, 1.3f + i * 0.85f, 0.1f));
        return Merge(Knoll(2f, Bluebell), post, leaves, lantern.Move(-1.25f, 3.62f, 0f), fireflies.Move(-1f, 0f, 0f));
    }

    public static Shape Birdhouse()
    {
        // The hearts tilt by 10 degrees because the side walls lean out by atan(0.3 / 1.7), and
        // they sit about 0.04 clear of them. The bird's height of 0.27 is the top of the perch
        // beneath it: the rod is at about 0.175 there, plus its radius of 0.09.
        var house = Merge(
            Extrude(2.1f, (-1f, 0f), (1f, 0f), (1.3f, 1.7f), (0f, 2.85f), (-1.3f, 1.7f)).Shaded(Buttercup),
            Roof(2.3f, 2.8f, Poppy).Move(0f, 2.95f, 0f), Box(2.7f, 0.2f, 3.2f).Paint(Wood).Move(0f, 0f, 0.3f),
            (Dot(0.48f, 12).Paint(Soot) + Torus(0.5f, 0.1f, 12, 4).Turn(x: 90f).Paint(Cream)).Move(0f, 1.5f, 1.08f),
            Polygon(Heart(0.36f)).Paint(Cherry).Turn(x: 10f, y: 90f).Move(1.16f, 0.7f, 0f).Mirrored(),
            Rod(new(0f, 0.1f, 1.6f), new(-2.2f, 0.2f, 1.7f), 0.09f, 5).Paint(Bark),
            Bird(Azure, Cream).Scale(0.9f).Turn(y: -10f).Move(-1.65f, 0.27f, 1.65f));
        var pole = Cylinder(0.28f, 4.4f, 6) + Rod(new(0f, 3.4f, 0f), new(0.95f, 4.3f, 0f), 0.13f, 4).Mirrored();
        return Merge(Knoll(1.9f, Thistle), pole.Shaded(Teal), house.Move(0f, 4.4f, 0f));
    }
}
