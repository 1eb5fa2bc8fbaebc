/*
 * Builds the island's man-made things: a lighthouse, a bathing hut, boats, a jetty and a buoy.
 * Methods that return a Prop include the footprint that blocks walkers, while those that return a
 * Shape leave that to the caller. Hull, LifeRing, Barrel and Crate are shared parts, built about
 * their own origins and placed by the public methods. Profiles such as RadiusAt, RoofAt and Side
 * are local functions that neighbouring parts sample alike, which keeps their edges together.
 */
using Thistledown.Assets.Scenery;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;
using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Navigation;

namespace Thistledown.Assets.Places.Island;

/// <summary>What people have built on the island or left on its beach.</summary>
internal static class Harbour
{
    private static readonly Color Navy = Color.Hex(0x3C5878);
    private static readonly Color Blue = Color.Hex(0x3C9CD8);

    public static Prop Lighthouse()
    {
        const int Bands = 5;
        const float Gallery = 15f;
        // Five bands of 3 units. One band's upper radius is computed just as the next one's lower
        // radius, so the stripes meet without a step.
        var tower = Shape.Many(Bands, i => Shape
            .Lathe(16, (RadiusAt(Gallery * i / Bands), Gallery * i / Bands),
                (RadiusAt(Gallery * (i + 1) / Bands), Gallery * (i + 1) / Bands))
            .Paint(i % 2 == 0 ? Palette.Cream : Palette.Poppy));
        // Reaches down to -2, so uneven ground does not show a gap under the tower.
        var footing = Shape.Lathe(12, (5.4f, -2f), (5.1f, 0.5f), (0f, 0.5f)).Paint(Palette.Stone).Flat();
        var rail = Shape.Torus(3.9f, 0.12f, crossSides: 3).Move(0f, 2f, 0f)
            + Shape.Cylinder(0.1f, 1.5f, sides: 3).Move(0f, 0.5f, 3.9f).Around(12);
        // Built with the gallery at y = 0. Its lowest ring has a radius of 2.8, the same as the
        // tower's top.
        var lamp = Shape.Merge(
            (Shape.Lathe(16, (2.8f, -0.7f), (4.1f, 0.1f), (4.1f, 0.5f), (0f, 0.5f)) + rail).Paint(Navy),
            Shape.Cylinder(2f, 3.6f, sides: 8).PaintByHeight(Palette.Buttercup, Color.Hex(0xFFF8D0)).Glow(),
            Shape.Box(0.25f, 3.6f, 0.25f).Move(0f, 1.8f, 2f).Around(8).Paint(Navy),
            Shape.Lathe(12, (0f, 3.5f), (3f, 3.5f), (1.5f, 5.1f), (0f, 5.9f)).Paint(Palette.Poppy),
            Shape.Sphere(0.45f, sides: 6).Paint(Palette.Buttercup).Move(0f, 6.1f, 0f));
        var lintel = Outline.Smooth(2, (1.1f, 2.3f), (0.75f, 3.1f), (0f, 3.4f), (-0.75f, 3.1f), (-1.1f, 2.3f));
        var arch = Shape.Extrude(1f, [(1.1f, 0f), .. lintel, (-1.1f, 0f)]);
        // The stone arch is the larger, and the blue one stands 0.1 in front of it, so the stone
        // remains as a border.
        var door = arch.Scale(1.25f, 1.1f, 1f).Paint(Palette.Stone) + arch.Paint(Blue).Move(0f, 0f, 0.1f)
            + Shape.Sphere(0.17f, sides: 5).Paint(Palette.Buttercup).Move(0.65f, 1.5f, 0.7f);
        // Turned by 85 and not 90 degrees, so that it leans back a little with the tapering wall.
        var porthole = (Shape.Torus(0.7f, 0.17f, sides: 10, crossSides: 4).Paint(Palette.Wood) + Shape.Disc(0.7f, 10).Paint(Navy))
            .Turn(x: 85f);
        // The radius is read at the porthole's own height, 7.5 or 13.1, so both sit 0.05 proud of
        // the wall.
        var portholes = Shape.Many(2, i => porthole.Move(0f, 7.5f + i * 5.6f, RadiusAt(7.5f + i * 5.6f) + 0.05f)).Around(3);
        return new Prop(Shape.Merge(footing, tower, lamp.Move(0f, Gallery, 0f), door.Move(0f, 0.5f, 4.1f), portholes))
            .Blocking(5.4f);

        static float RadiusAt(float height) => float.Lerp(4.5f, 2.8f, height / Gallery);
    }

    /// <summary>A striped bathing hut with a step before its door.</summary>
    public static Prop Hut(Color paint)
    {
        const int Boards = 7;
        const float Eaves = 5f;
        // Two sets of strips cross. Those cut along x run the hut's depth and stripe the gables;
        // the boxes cut along z stripe the sides. The boxes are 0.05 wider than the gables on
        // either side, but end at z = 2.79, behind the front at 2.8, so each face shows its own
        // set.
        var walls = Shape.Many(Boards, i =>
        {
            var color = i % 2 == 0 ? paint : Palette.Cream;
            var (left, right) = ((i - Boards / 2f) * 0.8f, (i + 1 - Boards / 2f) * 0.8f);
            var gable = Shape.Extrude(5.6f, (left, 0f), (right, 0f), (right, RoofAt(right)), (left, RoofAt(left)));
            return (gable + Shape.Box(5.7f, Eaves, 0.78f).Move(0f, Eaves / 2f, (left + right) / 2f)).Paint(color);
        });
        var roof = Shape.Box(4.3f, 0.35f, 6.8f).Paint(paint.Darker(0.1f))
            + Shape.Box(4.4f, 0.65f, 0.2f).Move(0f, -0.08f, 3.5f).Paint(Color.White);
        // Centred on its origin, so the later move to 2.5 puts its foot at 0.4, level with the
        // deck.
        var door = Shape.Box(2.6f, 4.2f, 0.2f).Paint(Color.White) + Shape.Box(2.1f, 3.8f, 0.3f).Paint(Palette.Wood)
            + Shape.Sphere(0.15f, sides: 5).Paint(Palette.Buttercup).Move(0.7f, -0.2f, 0.2f);
        var deck = (Shape.Box(6.2f, 1.6f, 6.2f).Move(0f, -0.4f, 0f) + Shape.Box(3.2f, 1.2f, 1.2f).Move(0f, -0.4f, 3.6f))
            .Paint(Palette.WoodLight);
        return new Prop(Shape.Merge(
            walls, deck, roof.Turn(z: -33f).Move(1.7f, 5.85f, 0f).Mirrored(), door.Move(0f, 2.5f, 2.85f),
            LifeRing().Scale(0.62f).Turn(x: 90f).Move(0f, 5.4f, 2.95f)))
        {
            // Shifted forward by 0.4 to take in most of the step as well as the deck.
            Solid = Footprint.Box(new Vector2(0f, 0.4f), new Vector2(6.2f, 7f)),
        };

        // The slope of 0.65 is the tangent of about 33 degrees, the angle at which the roof boards
        // are turned, so change both together.
        static float RoofAt(float x) => Eaves + (2.8f - MathF.Abs(x)) * 0.65f;
    }

    /// <summary>A rowing boat heeled over on the sand, bow forward.</summary>
    public static Prop BeachedBoat()
    {
        var oar = (Shape.Cylinder(0.14f, 7f, sides: 5) + Shape.Ellipsoid(0.55f, 1.3f, 0.1f, sides: 6)).Paint(Palette.WoodLight);
        // Oar and life ring are added before the hull is tipped, so they heel over with it.
        var boat = Hull(Blue) + oar.Turn(72f, 40f).Move(-0.9f, 1.3f, -1.6f) + LifeRing().Turn(z: 82f).Move(-2.75f, 1.7f, -1f);
        return new Prop(boat.Turn(-3f, 0f, 13f).Move(0f, -0.05f, 0f))
        {
            Solid = new Footprint(Vector2.Zero, new Vector2(0f, 3.6f), 0f, 2.9f),
            HugsGround = true,
        };
    }

    /// <summary>Afloat at y = 0.</summary>
    public static Shape SailingBoat()
    {
        // Drawn in the xy plane on either side of x = 0, clear of the mast's radius of 0.2, then
        // turned by 100 degrees to lie nearly along the hull.
        var sails = Shape.Polygon((0.3f, 4f), (7f, 4.2f), (4.2f, 10f), (0.3f, 15f)).Paint(Color.White)
            + Shape.Polygon((-0.4f, 3.6f), (-0.4f, 13f), (-5f, 3.4f)).Paint(Palette.Buttercup);
        var rig = Shape.Cylinder(0.2f, 16f, sides: 4).Paint(Palette.Bark) + sails.TwoSided().Glow(0.6f).Turn(y: 100f);
        // The hull's keel is its zero height, so it is lowered by 0.5 to sit in the water. The
        // sway is the same at every point, which moves hull and rig as one.
        return (Hull(Palette.Poppy) + rig.Move(0f, 0f, 1f)).Move(0f, -0.5f, 0f).Sway(_ => 0.4f);
    }

    /// <summary>Runs forward from the origin over water at y = 0. The cargo at its head keeps walkers off it.</summary>
    public static Shape Jetty(Dice dice)
    {
        const int Planks = 17;
        const float Deck = 1.7f;
        // Planks are 1.15 wide at a pitch of 1.3, which leaves gaps of about 0.15. The random
        // draws come from the caller's dice and advance it.
        var planks = Shape.Many(Planks, i => Shape.Box(dice.Between(5.4f, 6f), 0.3f, 1.15f)
            .Paint(Color.Lerp(Palette.Wood, Palette.WoodLight, dice.Next())).Turn(y: dice.Spread(2.5f))
            .Move(dice.Spread(0.15f), Deck, i * 1.3f));
        var piles = Shape.Many(4, i => Fences.Post(0.45f, 4.2f).Turn(z: dice.Spread(4f)).Move(2.7f, -0.8f, 0.3f + i * 6.7f));
        var beam = Shape.Box(0.4f, 0.5f, Planks * 1.3f).Paint(Palette.Bark).Move(2.1f, Deck - 0.4f, Planks * 0.6f);
        // Barrel and crate near the origin span about -2.4 to 2.1 of a deck some 5.4 to 6 wide,
        // which leaves no way through.
        var cargo = Barrel().Move(-1.3f, Deck, 1f) + Crate().Turn(y: 12f).Move(1.1f, Deck, 1.2f) + Barrel().Move(1.4f, Deck, 19f);
        return planks + (piles + beam).Mirrored() + cargo + LifeRing().Turn(z: 90f).Move(3.3f, 2.3f, 7f);
    }

    /// <summary>
    /// The lid's centre is at 2.3, under the rim at 2.4, so it looks sunken. The hoops have a
    /// radius of 1.12 to clear the staves at 1.08.
    /// </summary>
    private static Shape Barrel() =>
        Shape.Lathe(9, (0.85f, 0f), (1.08f, 0.8f), (1.08f, 1.6f), (0.85f, 2.4f), (0f, 2.3f))
            .PaintByHeight(Palette.Bark, Palette.Wood).Flat()
        + Shape.Lathe(9, (1.12f, -0.1f), (1.12f, 0.1f)).Paint(Navy).Row(2, Vector3.Up).Move(0f, 1.2f, 0f);

    private static Shape Crate()
    {
        // The diagonal is thinner than the two rails, so it passes behind their front faces.
        var frame = Shape.Box(2.2f, 0.32f, 0.14f).Row(2, Vector3.Up * 1.8f) + Shape.Box(2.6f, 0.3f, 0.1f).Turn(z: 42f);
        return (Shape.Box(2f, 2f, 2f).Paint(Palette.Wood) + frame.Move(0f, 0f, 1.04f).Around(4).Paint(Palette.WoodLight))
            .Move(0f, 1f, 0f);
    }

    /// <summary>Afloat at y = 0.</summary>
    public static Shape Buoy() => Shape.Merge(
        Shape.Lathe(8, (1.3f, -0.4f), (1.4f, 0.4f), (0.8f, 0.9f)).Paint(Palette.Poppy),
        Shape.Lathe(8, (0.8f, 0.9f), (0.5f, 2f)).Paint(Palette.Cream),
        Shape.Lathe(8, (0.5f, 2f), (0.2f, 3f)).Paint(Palette.Poppy),
        Shape.Sphere(0.4f, sides: 6).Paint(Palette.Buttercup).Move(0f, 3.2f, 0f)).Sway(0.7f);

    private static Shape LifeRing() => Shape.Torus(0.75f, 0.26f, sides: 16, crossSides: 5)
        .PaintWedges(8, Palette.Poppy, Color.White);

    /// <summary>Planks from keel to gunwale, a flat stern and two thwarts.</summary>
    private static Shape Hull(Color paint)
    {
        const int Strakes = 4;
        const int Ribs = 8;
        // Strakes are made twice from one surface, bare wood for the inside and an InsideOut copy
        // in paint for the outside. Neighbours share the edge at (i + v) / Strakes, and the top
        // one is cream.
        var planking = Shape.Many(Strakes, i =>
        {
            var strake = Shape.Surface(Ribs, 1, (u, v) => Side(u, (i + v) / Strakes));
            return strake.InsideOut().Paint(i == Strakes - 1 ? Palette.Cream : paint.Lighter(i % 2 * 0.15f))
                + strake.Paint(i % 2 == 0 ? Palette.Wood : Color.Lerp(Palette.Wood, Palette.WoodLight, 0.4f));
        });
        // Has as many steps as the planking has ribs, so it bends where the planks do.
        var gunwale = Shape.Tube(new Curve(along => Side(along, 1f)), 0.2f, sides: 4, steps: Ribs).Paint(Palette.Poppy);
        // Multiplying x by u spreads the stern's outline from the centre line to the side, which
        // closes the flat stern.
        var transom = Shape.Surface(1, Strakes, (u, v) => Side(0f, v) * new Vector3(u, 1f, 1f));
        var thwarts = Shape.Box(4.2f, 0.22f, 1.1f).Row(2, Vector3.Forward * 3.6f).Move(0f, 1.8f, -1.4f).Paint(Palette.WoodLight);
        var floor = Shape.Box(2.4f, 0.1f, 6.4f).Move(0f, 0.75f, -2f).Paint(Palette.Wood);
        // Mirrored completes the half hull. Thwarts and floor already span both sides, so they are
        // added after it.
        return Shape.Merge(planking, gunwale, transom.Paint(Palette.Wood), transom.InsideOut().Paint(paint)).Mirrored()
            + thwarts + floor;

        static Vector3 Side(float along, float up)
        {
            // Half the width: about 2.1 at the stern, widest at 2.7, and 0 at the bow. The Max
            // stops a rounding error in the sine from crossing the centre line.
            var beam = 2.7f * MathF.Max(0f, MathF.Sin(float.Lerp(0.9f, MathF.PI, MathF.Pow(along, 1.4f))));
            var (sin, cos) = MathF.SinCos(up * MathF.PI / 2.2f);
            // Height grows with the square of along, from about 2.5 at the stern to 3.3 at the
            // bow, and the gunwale runs 2 further forward than the keel, so the bow rakes.
            return new Vector3(beam * sin, (1f - cos) * (2.9f + along * along), -5.5f + along * (10f + up * 2f));
        }
    }
}
