/*
 * Builds a free-standing gate, and fences that are added to a scenery builder along a route.
 * RailFence and PicketFence only describe the panel between two feet; Run sets the feet on the
 * ground, plants the posts, adds the panels and blocks the way. The rolls come from the scenery's
 * shared dice, so a change in their number or order alters what is rolled after them.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;

namespace Thistledown.Assets.Scenery;

/// <summary>Joinery out of doors. Fences follow the ground and are solid.</summary>
public static class Fences
{
    private const float Height = 3.6f;
    private const float Thickness = 0.5f;

    private static readonly Shape Picket = Shape
        .Extrude(0.2f, (-0.42f, -0.3f), (0.42f, -0.3f), (0.42f, 2.7f), (0f, 3.25f), (-0.42f, 2.7f)).Whitewashed();

    /// <summary>A barred field gate between two stout posts, along x.</summary>
    public static Prop Gate(float width)
    {
        // Stiles stand 0.9 in from each end, so the width must be more than 1.8, or they and their
        // mirror images change sides.
        var half = width / 2f;
        var bars = Shape.Box(width, 0.48f, 0.22f).Row(4, Vector3.Up * 0.92f).Move(0f, 2.2f, 0f);
        var stiles = Shape.Box(0.55f, 3.8f, 0.4f).Move(half - 0.9f, 2.25f, 0f).Mirrored();
        var braces = Shape.Rod(new(half - 0.9f, 0.8f, 0f), new(0f, 3.6f, 0f), 0.27f, sides: 4).Mirrored();
        var post = Post(0.62f, 4.6f) + Shape.Sphere(0.55f, sides: 8).Paint(Palette.Wood).Move(0f, 5f, 0f);
        return new Prop((bars + stiles + braces).Whitewashed() + post.Move(half, 0f, 0f).Mirrored())
        {
            Solid = Footprint.Box(Vector2.Zero, new Vector2(width + 1f, Thickness * 2f)),
        };
    }

    /// <summary>Crooked posts and two rails.</summary>
    public static void RailFence(this SceneryBuilder scenery, Route route) => scenery.Run(route, 5.5f, (from, to) =>
    {
        // Rolled afresh for each end of each rail, so rails slant a little and do not quite meet
        // those of the next panel.
        Vector3 Lift(int rail) => Vector3.Up * (1.3f + rail * 1.35f + scenery.Dice.Spread(0.18f));
        return Shape.Many(2, rail => Shape.Rod(from + Lift(rail), to + Lift(rail), 0.24f, sides: 5))
            .PaintByFacing(Palette.Bark, Palette.Wood, Palette.WoodLight);
    });

    public static void PicketFence(this SceneryBuilder scenery, Route route) => scenery.Run(route, 6.5f, (from, to) =>
    {
        const int Pickets = 4;
        // The yaw is taken from the plan alone, so pickets stay upright where the fence climbs.
        var picket = Picket.Turn(y: Footprint.Line(from.XZ, to.XZ, 0f).Yaw + 90f);
        // Four pickets stand at 0.2, 0.4, 0.6 and 0.8 of the way, which leaves both ends to the
        // posts. Scaling comes before the move, so it varies a picket's height from its own foot.
        var pickets = Shape.Many(Pickets, i =>
            picket.Scale(1f, scenery.Dice.Between(0.94f, 1.06f), 1f).Move(Vector3.Lerp(from, to, (i + 1f) / (Pickets + 1))));
        return pickets + Shape.Rod(from, to, 0.2f, sides: 4).Row(2, Vector3.Up * 1.3f).Move(0f, 1.55f, 0f)
            .Paint(Palette.WoodLight);
    });

    /// <summary>
    /// The foot goes 0.6 underground to hide the joint on uneven land. The pale top is picked out
    /// by comparing with the height, which holds only while the post still stands at the origin.
    /// </summary>
    public static Shape Post(float radius, float height) => Shape
        .Lathe(6, (radius, -0.6f), (radius, height - radius * 0.5f), (radius * 0.6f, height), (0f, height))
        .PaintByHeight(Palette.Bark, Palette.Wood).Blush(Palette.WoodLight, point => point.Y >= height ? 1f : 0f);

    private static Shape Whitewashed(this Shape wood) => wood.PaintByHeight(Palette.Sand, Color.White).Glow(0.3f);

    private static void Run(this SceneryBuilder scenery, Route route, float span, Func<Vector3, Vector3, Shape> panel)
    {
        var (feet, dice) = (Array.ConvertAll(route.Every(span), scenery.Ground.At), scenery.Dice);
        // A route that comes back to exactly the same foot gets one post there, not two; the
        // panels below still use the full list, so the loop is closed.
        foreach (var foot in feet.Distinct())
            scenery.Add(Post(0.42f, Height + dice.Spread(0.25f)).Turn(dice.Spread(5f), dice.Angle()).Move(foot));
        // Pairs each foot with the next: five feet give four panels, and a single foot gives a
        // post with none.
        foreach (var (from, to) in feet.Zip(feet.Skip(1)))
        {
            scenery.Add(panel(from, to));
            scenery.Block(Footprint.Line(from.XZ, to.XZ, Thickness), Height);
        }
    }
}
