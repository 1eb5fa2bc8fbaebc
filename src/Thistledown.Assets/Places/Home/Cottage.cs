/*
 * Models the outside of the cottage, with the threshold at the origin and +z leading out of the
 * door. Model merges the parts: stump, roof and windows are built around the stump's own axis,
 * moved into place and cut open for the hall, while chimney, porch, hall and doorstep are added
 * uncut. Random variation comes from dice with fixed seeds, so each build gives the same cottage.
 * Gable is the one outline that the porch wall, its shingles, boards and edging all follow.
 */
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using static Thistledown.Assets.Places.Home.HomeColors;
using static Thistledown.Engine.Graphics.Modelling.Shape;

namespace Thistledown.Assets.Places.Home;

/// <summary>The cottage from outside. The origin is its threshold, and the door faces forward.</summary>
internal static class Cottage
{
    public const float PorchHalfWidth = 6.6f;
    /// <summary>
    /// Sets both the depth of the cut in IsInHall and the length of the passage, so that the one
    /// fits the other.
    /// </summary>
    public const float HallDepth = 7.5f;

    private const float PorchHeight = 10.2f;
    private const float PorchDepth = 7f;

    public static readonly Vector3 StumpCentre = new(0f, 0f, -16.5f);
    /// <summary>
    /// Chimney is modelled downwards from this point, so the rim of its pot lies here.
    /// </summary>
    public static readonly Vector3 ChimneyTop = StumpCentre + new Vector3(9f, 23.6f, 5.5f);
    public static readonly Vector3 Hinge = new(-Joinery.DoorRadius, Joinery.DoorCentreHeight, -0.45f);

    /// <summary>
    /// Rate times lifetime keeps about 18 puffs in the air. The downward pull slows them from 1.7
    /// to 0.8 over six seconds, so they still rise as they fade.
    /// </summary>
    public static ParticleEffect Smoke => new()
    {
        IsPrewarmed = true, Rate = 3f, Lifetime = 6f, Size = 1.8f, Growth = 3f, Velocity = new(-0.8f, 1.7f, 0f),
        VelocitySpread = new(0.25f), Acceleration = new(-0.5f, -0.15f, 0.1f), Color = Color.White.WithAlpha(0.85f),
        FadeOut = 0.7f,
    };

    /// <summary>
    /// The cut follows the move, because IsInHall tests positions measured from the threshold. Hall
    /// is merged afterwards, or the cut would remove it as well.
    /// </summary>
    public static Shape Model() => Merge(
        Merge(Stump.Model(), Roof(), Windows()).Move(StumpCentre).Without(IsInHall),
        Chimney(), Porch(), Hall(), Doorstep());

    private static bool IsInHall(Vector3 point) => MathF.Abs(point.X) < 5.6f && point.Y < 8.6f && point.Z > -HallDepth;

    /// <summary>
    /// Hangs from y = 0 down to -length, so a caller can tilt it about its upper edge and then move
    /// that edge into place.
    /// </summary>
    private static Shape Shingle(float width, float length, Dice dice)
    {
        var half = width / 2f;
        var face = Polygon((-half, 0f), (-half, -length * 0.7f), (-half * 0.55f, -length), (half * 0.55f, -length),
            (half, -length * 0.7f), (half, 0f));
        var color = Color.Lerp(Tile, FadedTile, dice.Next() * 0.8f);
        return face.PaintByHeight(color.Lighter(0.12f), color.Darker(0.3f));
    }

    private static Shape Roof()
    {
        const int Courses = 7;
        const float Eaves = 15.2f;
        const float Rise = 11.5f;
        var dice = new Dice(3);
        var tiles = Many(Courses, course =>
        {
            // The upper edge reaches 15 percent into the next course, which covers the joint. For
            // the last course the share passes 1, at 7.15 / 7, and the radius is still about 0.7.
            var (low, high) = (Profile((float)course / Courses), Profile((course + 1.15f) / Courses));
            // The added vector flattens the tilt a little, so the lower edges stand out over the
            // course below.
            var slope = high - low + new Vector2(-0.3f, -0.15f);
            // Fewer shingles towards the top: 34 at the eaves, where the radius is 15.2, and 9 in
            // the last course. Dividing the circumference by this count makes them meet edge to
            // edge, and half a step of turn per course staggers the joints.
            var count = (int)(low.X * 2.1f) + 3;
            return Many(count, i => Shingle(low.X * MathF.Tau / count, slope.Length() + dice.Next() * 0.4f, dice)
                .Turn(x: MathF.Atan2(slope.X, slope.Y) * Scalar.RadiansToDegrees + dice.Spread(2.5f))
                .Move(0f, high.Y, high.X).Turn(y: (i + course * 0.5f) * 360f / count));
        });
        // Closes the roof behind the shingles, 0.2 further in. Courses + 1 points are needed to
        // include both the eaves and the top.
        var lining = Lathe(24, [(Stump.Radius - 2f, 0.6f), .. Enumerable.Range(0, Courses + 1)
            .Select(course => Profile((float)course / Courses)).Select(point => (point.X - 0.2f, point.Y))])
            .PaintByFacing(Timber, Tile.Darker(0.25f), Tile.Darker(0.25f));
        var finial = Cone(1.7f, 2.4f, 8, 0.2f).Paint(Tile) + Sphere(0.8f, 8).Paint(Brass).Gloss().Move(0f, 2.8f, 0f);
        // The deformation bends the tip sideways by the square of its height, about 1.4 at the
        // foot of the finial. It must come before the lift onto the stump, whose height would
        // otherwise count in the square, and after the finial is merged in, so that both lean
        // together.
        return Merge(
            tiles, lining, Torus(Eaves - 0.5f, 0.4f, 24, 4).Paint(Oak).Move(0f, -0.1f, 0f), finial.Move(0f, Rise - 0.6f, 0f))
            .Deform(point => point + new Vector3(-point.Y * point.Y * 0.012f, point.Z * -0.03f, 0f))
            .Move(0f, Stump.Height - 0.7f, 0f);

        // Starts shallow and steepens: halfway in, the height is 11.5 * (0.3 + 0.1) = 4.6, less
        // than half the rise.
        static Vector2 Profile(float share) => new(float.Lerp(Eaves, 1f, share), Rise * (share * 0.6f + share * share * 0.4f));
    }

    private static Shape Chimney()
    {
        const int Courses = 6;
        const float Course = 0.95f;
        var dice = new Dice(4);
        // Two blocks make a course, and i / 2 is a whole-number division that gives both the same
        // height: blocks 4 and 5 lie at -2.2 - 2 * 0.95 = -4.1. Each course is turned a quarter
        // against the last, so the joints cross.
        var stack = Many(Courses * 2, i => Box(1.45f, Course - 0.1f, 3f).Paint(Color.Lerp(Cobble, PaleCobble, dice.Next()))
            .Move(i % 2 == 0 ? -0.78f : 0.78f, 0f, dice.Spread(0.1f)).Turn(y: i / 2 * 90f).Move(0f, -2.2f - i / 2 * Course, 0f));
        var mortar = Box(2.75f, Courses * Course, 2.75f).Paint(Cobble.Darker(0.3f)).Move(0f, -1.8f - Courses * Course / 2f, 0f);
        var cap = Box(3.7f, 0.5f, 3.7f).Paint(PaleCobble).Move(0f, -1.55f, 0f);
        var pot = Lathe(8, (0.9f, -1.4f), (0.8f, -0.5f), (1.1f, -0.4f), (1.1f, 0f), (0f, -0.2f)).Paint(FadedTile);
        return Merge(stack, mortar, cap, pot).Glow(0.15f).Turn(y: -20f, z: -4f).Move(ChimneyTop);
    }

    private static Shape Windows() => Merge(
        Stump.On(Window(2.1f) + WindowBox(), 34f, 11.6f), Stump.On(Window(2.1f) + WindowBox(), -32f, 11.6f),
        Stump.On(Window(2.1f), 170f, 11f), Stump.On(Window(2.1f), -116f, 11f), Stump.On(Window(1.7f), 113f, 8f));

    private static Shape Window(float radius) =>
        Joinery.Upright(Cylinder(radius * 1.25f, 2f, 16)).Paint(Timber).Move(0f, 0f, -1.5f)
        + (Joinery.Pane(radius) + Joinery.WindowFrame(radius, Teal).Glow(0.3f)).Move(0f, 0f, 0.56f);

    /// <summary>
    /// The dice start afresh at each call, so both boxes bear the same flowers.
    /// </summary>
    private static Shape WindowBox()
    {
        var dice = new Dice(5);
        var leaves = Many(5, i => Ball(0.7f, 1).PaintByFacing(Ivy, Moss).Move(i * 0.9f - 1.8f, 0.6f, 0.1f));
        var blooms = Many(9, i => Ball(0.33f, 1).Paint(dice.Pick(Rose, Brass, Plaster, Tile))
            .Move(i * 0.5f - 2f, dice.Between(0.6f, 1.3f), 0.65f));
        return Merge(Box(4.6f, 1.1f, 1.5f).Taper(1.1f).Paint(Teal), leaves, blooms).Move(0f, -3f, 1.1f);
    }

    /// <summary>The outline of the porch's gable, from its left foot at -1 over the peak to its right foot at 1.</summary>
    private static Vector3 Gable(float across) =>
        new(across * (PorchHalfWidth + 1.3f), PorchHeight - 5.4f * MathF.Pow(MathF.Sin(MathF.Abs(across) * 1.35f), 1.7f), 0f);

    private static Shape Porch()
    {
        const int Spokes = 32;
        var centre = new Vector3(0f, Joinery.DoorCentreHeight, 0f);
        // A sheet with a round hole for the door. At v = 0 a point lies on the door's circle;
        // otherwise it walks outwards in steps of 0.05 until it reaches the side, the ground or
        // the gable. Dividing x by Gable(1).X turns it into the -1 to 1 that Gable expects.
        var wall = Surface(Spokes, 1, (u, v) =>
        {
            var outwards = Quaternion.Euler(0f, 0f, -u * 360f) * Vector3.Up;
            var edge = centre + outwards * Joinery.DoorRadius;
            while (v > 0f && MathF.Abs(edge.X) < PorchHalfWidth && edge.Y > -1f && edge.Y < Gable(edge.X / Gable(1f).X).Y - 0.2f)
                edge += outwards * 0.05f;
            return edge;
        }).PaintByHeight(Sapwood, Plaster, Plaster).Glow(0.5f);
        var side = Box(1f, 5.6f, PorchDepth).Paint(Plaster).Move(PorchHalfWidth - 0.5f, 2.5f, -PorchDepth / 2f - 0.05f)
            + Box(0.9f, 5.6f, 0.9f).Paint(Timber).Move(PorchHalfWidth - 0.2f, 2.6f, 0f);
        return Merge(
            wall, side.Mirrored(), PorchRoof(),
            Joinery.Archway(Joinery.DoorRadius, Joinery.DoorCentreHeight, 13).Move(centre),
            Joinery.WallLantern().Scale(0.85f).Move(PorchHalfWidth - 0.2f, 4.3f, 0.4f).Mirrored());
    }

    private static Shape PorchRoof()
    {
        const int Courses = 6;
        const float Overhang = 1.5f;
        var dice = new Dice(8);
        // Covers the right slope from the peak down, and Mirrored adds the left.
        var slope = Many(Courses, course =>
        {
            var (high, low) = (Gable((float)course / Courses), Gable((course + 1f) / Courses) + new Vector3(0.15f, 0.25f, 0f));
            // The angle from the vertical, so equal run and drop give 45 degrees. The shingles
            // hang straight down at first, and this tips them onto the slope; their spacing of 1.6
            // equals their width.
            var fall = MathF.Atan2(low.X - high.X, high.Y - low.Y) * Scalar.RadiansToDegrees;
            return Many(6, i => Shingle(1.6f, Vector3.Distance(high, low) + 0.5f, dice).Turn(x: -fall, y: 90f)
                .Move(high + new Vector3(0f, 0.55f, Overhang - 0.6f - i * 1.6f)));
        });
        var boards =
            Surface(1, 16, (u, v) => Gable(v * 2f - 1f) + new Vector3(0f, 0.1f, float.Lerp(-PorchDepth - 1f, Overhang, u)));
        var edge = new Curve(along => Gable(along * 2f - 1f) + new Vector3(0f, 0.1f, Overhang));
        return Merge(
            slope.Mirrored(), boards.TwoSided().Paint(Timber),
            Tube(edge, 0.42f, steps: 18).Paint(Oak),
            Tube(edge, 0.4f, steps: 18).Paint(Tile).Move(0f, 0.5f, -0.15f));
    }

    /// <summary>What shows through the open door: a passage that ends in lamplight.</summary>
    private static Shape Hall()
    {
        const float Radius = Joinery.DoorRadius + 0.5f;
        // Turned inside out because it is seen from within. It is painted once it lies along z, so
        // the colour can run from timber at the door to ember at the far end.
        var passage = Joinery.Upright(Lathe(16, (Radius, -HallDepth), (Radius, -0.05f))).InsideOut()
            .Paint(point => Color.Lerp(Timber, Ember, -point.Z / HallDepth));
        var ribs = Joinery.Upright(Torus(Radius, 0.35f, 16, 3)).Row(2, Vector3.Forward * 2.6f).Move(0f, 0f, -5.4f).Paint(Oak);
        var floor = Box(0.86f, 0.2f, HallDepth).Row(7, Vector3.Right * 0.92f).Move(0f, 0.1f, -HallDepth / 2f)
            .Paint(point => Color.Lerp(Oak, Candlelight, -point.Z / HallDepth));
        var within =
            Merge(passage, ribs, Joinery.Pane(Radius).Move(0f, 0f, -HallDepth), Joinery.Lantern().Scale(0.7f).Move(0f, 4f, -4f));
        // The passage was built around the axis of the door and has to be raised to it; the floor
        // already lies at its true height.
        return (within.Move(0f, Joinery.DoorCentreHeight, 0f) + floor).Glow();
    }

    /// <summary>
    /// The lower stone is wider and the upper one 0.14 higher, which makes a shallow step.
    /// </summary>
    private static Shape Doorstep() => Merge(
        Cylinder(5.6f, 0.12f, 14).Scale(1f, 1f, 0.8f).Paint(PaleCobble.Darker(0.1f)).Move(0f, 0f, 0.6f),
        Cylinder(4.4f, 0.26f, 14).Scale(1f, 1f, 0.65f).Paint(PaleCobble).Move(0f, 0f, 0.4f));
}
