/*
 * Holds the small drawings that the pictures, icons and plants are put together from. The methods
 * paint on the pen they are given and keep no state, so one can be set inside another with Put, as
 * Basket does with Apple and Mushroom. The Shape members give bare outlines for callers to fill,
 * and build them anew at each use. Within a drawing, later calls cover earlier ones, and details
 * passed as a callback often overrun their shape and rely on being clipped to it.
 */
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

/// <summary>Things that appear in several drawings, each in a square of 100 units.</summary>
internal static class Motifs
{
    /// <summary>
    /// Only the left toes are written out; Paired adds their mirror images about x 50, so the toe
    /// at 17 is matched by one at 83.
    /// </summary>
    public static Shape PawPrint =>
        "M50 46C62 46 66 56 73 63C84 75 76 89 64 87C55 85 45 85 36 87C24 89 16 75 27 63C34 56 38 46 50 46Z"
        + (Oval(17, 45, 9, 12).Turned(-25, 17, 45) + Oval(37, 25, 10, 14).Turned(-10, 37, 25)).Paired();

    public static Shape HeartShape =>
        "M50 88C42 85 8 63 8 37C8 12 40 7 50 29C60 7 92 12 92 37C92 63 58 85 50 88Z";

    /// <summary>
    /// Centred at 54 because the points reach 52 out: the top one falls at 2, where a centre of 50
    /// would put it at -2, outside the square.
    /// </summary>
    public static Shape StarShape => Rounded(Star(50, 54, 52, 25), 10);

    /// <summary>
    /// Nature.Bush fills this same outline with leaves and sets daisies on it by hand, so a change
    /// here alters the bush as well.
    /// </summary>
    public static Shape CloudShape => Box(6, 48, 88, 28, 11) + Circle(28, 49, 16) + Circle(51, 41, 21) + Circle(73, 53, 15);

    public static void Sparkle(Pen p) => p.Flat("M50 0Q56 44 100 50Q56 56 50 100Q44 56 0 50Q44 44 50 0Z", White);

    public static void Twinkle(Pen p) => p.Detail("M50 4Q58 42 96 50Q58 58 50 96Q42 58 4 50Q42 42 50 4Z", Gold.Lit(.55f));

    public static void Leaf(Pen p) => p
        .Solid("M12 86C4 36 40 12 90 12C92 60 64 94 12 86Z", Green)
        .Line("M16 82Q40 52 68 34", Moss, 5);

    /// <summary>
    /// Acorn and shadow are drawn upright in a square of their own and then shrunk to 56 and turned
    /// by 14 together, so the shadow's offset of (2, 5) comes to about (1.1, 2.8) on the coin.
    /// </summary>
    public static void Coin(Pen p) => p
        .Solid(Circle(50, 50, 43), Gold)
        .Blend(Circle(50, 50, 32), Amber.Shaded(.1f), Amber.Lit(.2f))
        .Put(q => q.Flat(AcornShape.Moved(2, 5), Amber.Shaded(.35f)).Blend(AcornShape, Cream, Gold), 50, 49, 56, 14)
        .Shine("M15 42Q19 23 37 16");

    /// <summary>
    /// The side is 14 high, between two half ellipses of radii 42 and 20. The face uses the same
    /// radii about y 44, so it fits the upper one exactly; change one and the other must follow.
    /// </summary>
    public static void FlatCoin(Pen p) => p
        .Solid("M8 44V58A42 20 0 0 0 92 58V44A42 20 0 0 0 8 44Z", Amber,
            q => q.Line("M22 56V80M40 60V80M60 60V80M78 56V80", Amber.Shaded(.3f), 3))
        .Soft(Oval(50, 44, 42, 20), Gold)
        .Line(Oval(50, 44, 26, 11), Amber, 4);

    /// <summary>
    /// Facets share their corners, so moving a point means moving it in each facet that uses it.
    /// Those left unpainted keep the colour below, and the shades run from light at the upper left
    /// to dark at the lower right.
    /// </summary>
    public static void Gem(Pen p) => p
        .Solid(Rounded("M27 15H73L96 41L50 92L4 41Z", 5), Ruby, q => q
            .Flat("M27 15H73L96 41H4Z", Ruby.Lit(.3f))
            .Flat("M50 15L69 41H31Z", Ruby.Lit(.65f))
            .Flat("M27 15L31 41H4Z", Ruby.Lit(.5f))
            .Flat("M73 15L69 41H96Z", Ruby)
            .Flat("M31 41H69L50 92Z", Ruby.Lit(.18f))
            .Flat("M69 41H96L50 92Z", Ruby.Shaded(.28f)))
        .Put(Sparkle, 30, 31, 26);

    /// <summary>
    /// The powder is drawn wider than the jar and cut to shape by it. The lip comes after the
    /// stopper and covers the place where it enters the neck.
    /// </summary>
    public static void Dust(Pen p) => p
        .Solid("M40 20V34C24 39 17 50 17 62C17 82 32 92 50 92C68 92 83 82 83 62C83 50 76 39 60 34V20Z", Haze, q => q
            .Blend("M10 54Q32 42 52 51T90 50V96H10Z", Thistle, Plum.Shaded(.1f))
            .Put(Sparkle, 53, 69, 27).Put(Sparkle, 34, 74, 12).Put(Sparkle, 70, 61, 12))
        .Solid(Box(40, 7, 20, 14, 3), Wood)
        .Solid(Box(34, 20, 32, 8, 3), Haze)
        .Shine("M25 60Q25 48 35 43")
        .Put(Twinkle, 84, 27, 24);

    public static void Apple(Pen p) => p
        .Line("M50 30Q49 17 43 10", Ink, 7)
        .Solid("M50 29C78 14 96 42 85 68C77 88 62 94 50 88C38 94 23 88 15 68C4 42 22 14 50 29Z", Poppy)
        .Put(Leaf, 67, 16, 28, 20)
        .Shine("M24 52Q23 39 34 36", 6);

    /// <summary>
    /// The stalk is painted first and starts at y 50, behind the cap, which hangs down to about 62.
    /// Toadstool adds only that cap.
    /// </summary>
    public static void Mushroom(Pen p) => Toadstool(p.Solid("M38 50Q38 70 32 83C34 95 66 95 68 83Q62 70 62 50Z", Cream));

    public static void Toadstool(Pen p) => p.Solid("M7 52C7 26 28 9 50 9C72 9 93 26 93 52C93 66 7 66 7 52Z", Poppy, q => q
        .Flat(Oval(33, 29, 9, 7) + Oval(64, 25, 7, 6) + Oval(54, 47, 8, 6) + Circle(83, 45, 7) + Circle(19, 49, 5), Cream));

    /// <summary>
    /// Painted from back to front: handle, contents, body, rim. The apple and mushroom reach down
    /// to about y 60, and the body and rim hide their ends. The middle row of dashes starts 10
    /// further along, half of the 7 and 13 that make up one dash and gap, which gives the weave.
    /// </summary>
    public static void Basket(Pen p) => p
        .Solid(Thick("M21 52C19 -3 81 -3 79 52", 7), Wood)
        .Put(Apple, 39, 42, 36, -12).Put(Mushroom, 63, 40, 36, 15)
        .Solid("M14 56H86L79 84Q77 91 68 91H32Q23 91 21 84Z", Straw, q => q
            .Dashes("M12 69H90M22 77H90M12 85H90", Wood, 5, 7, 13))
        .Solid(Box(8, 50, 84, 11, 5), Wood);

    /// <summary>
    /// The petals stop 6 short of the centre, and the disc of radius 14 covers the hole they leave.
    /// </summary>
    public static void Daisy(Pen p) => p.Solid(Around(Oval(50, 26, 14, 18), 6, 50, 50), White).Detail(Circle(50, 50, 14), Gold);

    public static void Sun(Pen p) => p
        .Solid(Rounded(Star(50, 50, 50, 32, 10), 6), Amber)
        .Soft(Circle(50, 50, 27), Gold.Lit(.2f));

    public static void Cloud(Pen p) => p.Solid(CloudShape, Haze.Mix(White, .7f));

    public static void Drop(Pen p) => p.Solid("M50 8C62 30 78 46 78 64A28 28 0 0 1 22 64C22 46 38 30 50 8Z", Blue);

    /// <summary>
    /// Runs from y -6 to 106, so it overhangs its square by 6 at both ends. The metal band goes on
    /// last to cover the join between handle and bristles.
    /// </summary>
    public static void Brush(Pen p) => p
        .Solid("M50 -6C60 -6 61 20 58 50H42C39 20 40 -6 50 -6Z", Blue)
        .Solid("M41 62C26 78 38 100 58 106C56 94 72 80 59 62Z", Straw, q => q.Flat("M20 86Q40 76 50 84T80 80V110H20Z", Poppy))
        .Solid(Box(39, 49, 22, 14, 2), Stone.Lit(.4f))
        .Shine("M47 4V22", 3);

    public static void SunHat(Pen p) => p
        .Solid(Oval(50, 63, 45, 19), Straw.Lit(.15f))
        .Solid("M25 58C22 8 78 8 75 58C66 70 34 70 25 58Z", Straw.Lit(.2f), q => q.Flat("M20 44Q50 60 80 44V70H20Z", Poppy))
        .Shine("M35 38Q37 30 45 27", 3).Put(Daisy, 69, 54, 26);

    public static void TopHat(Pen p) => p
        .Solid(Oval(50, 72, 44, 16), Plum)
        .Solid("M28 70L22 22C22 8 78 8 78 22L72 70C66 80 34 80 28 70Z", Plum.Lit(.1f), q => q
            .Flat("M20 52Q50 66 80 52V66Q50 80 20 66Z", Gold).Flat(Oval(50, 20, 27, 8), Thistle))
        .Shine("M32 34L34 48").Put(Daisy, 68, 60, 30);

    /// <summary>
    /// The tip is at (50, 94), not in the middle, so a pin that marks a spot has to be placed
    /// higher by that difference.
    /// </summary>
    public static void Pin(Pen p) => p
        .Solid("M50 94C40 78 19 60 19 38A31 31 0 0 1 81 38C81 60 60 78 50 94Z", Poppy)
        .Detail(Circle(50, 38, 12), Cream)
        .Shine("M27 33Q29 21 40 16");

    public static void Armchair(Pen p) => p
        .Solid(Box(21, 76, 10, 15, 3).Paired(), Wood)
        .Solid("M22 66V32C22 4 78 4 78 32V66Z", Poppy,
            q => q.Line("M41 56Q37 34 39 20M59 56Q63 34 61 20", Poppy.Shaded(.25f), 2.5f))
        .Solid(Box(20, 66, 60, 15, 4), Poppy.Shaded(.12f))
        .Solid(Box(26, 55, 48, 14, 5), Gold)
        .Solid(Circle(18, 53, 11) + Box(12, 53, 16, 28, 5), Poppy)
        .Solid(Circle(82, 53, 11) + Box(72, 53, 16, 28, 5), Poppy);

    /// <summary>
    /// Posts stand 28 apart and the rails stick out past them, so fences can be joined. The loading
    /// scene sets two at size 92 with 77 between them: three post gaps are 77.3, so the spacing
    /// carries on, and the rails, 81 long, overlap.
    /// </summary>
    public static void Fence(Pen p)
    {
        p.Solid(Box(6, 42, 88, 9, 2) + Box(6, 68, 88, 9, 2), Wood);
        foreach (var x in (float[])[0, 28, 56])
            p.Solid(Rounded("M13 88V28L22 14L31 28V88Z", 3).Moved(x, 0), Cream);
    }

    /// <summary>
    /// The arch is the larger arc of a circle of radius 45 over a chord of 56, which puts its
    /// centre at about (50, 55). The joints between the stones all run to that point.
    /// </summary>
    public static void Door(Pen p) => p
        .Solid("M22 90A45 45 0 1 1 78 90Z", Stone.Mix(Paper, .55f),
            q => q.Line("M4 70L50 55L96 70M4 42L50 55L96 42M22 16L50 55L78 16M50 55V5", Bark.Faded(.6f), 2.5f))
        .Detail("M35 87A33 33 0 1 1 65 87Z", Teal, q => q.Line("M34 20V90M50 20V90M66 20V90", Teal.Shaded(.3f), 2))
        .Detail(Circle(50, 46, 10), Gold.Lit(.4f), q => q.Line("M50 36V56M40 46H60", Bark, 2.5f))
        .Detail(Circle(30, 64, 4), Gold);

    public static void Gift(Pen p) => p.Put(GiftBase, 50, 50, 100).Put(GiftLid, 50, 50, 100);

    /// <summary>
    /// The dark strip is the lid's shadow. It reaches y 56 while the lid's band ends at 50, so 6 of
    /// it show below a closed lid.
    /// </summary>
    public static void GiftBase(Pen p) => p.Solid(Box(16, 44, 68, 48, 5), Poppy, q => q
        .Flat((Circle(24, 64, 3) + Circle(34, 74, 3) + Circle(23, 83, 3)).Paired(), Cream.Faded(.8f))
        .Blend(Box(42, 44, 16, 48), Gold, Amber)
        .Flat(Box(16, 44, 68, 12), Ink.Faded(.2f)));

    public static void GiftLid(Pen p) => p
        .Solid(Bow.Paired(), Gold, q => q.Flat(((Shape)"M48 31Q36 15 29 19Q28 28 48 31Z").Paired(), Amber.Shaded(.2f)))
        .Solid(Box(10, 33, 80, 17, 4), Poppy.Lit(.1f), q => q.Flat(Box(41, 30, 18, 22), Gold))
        .Detail(Box(43, 23, 14, 12, 4), Gold)
        .Shine("M17 39H30", 3);

    /// <summary>
    /// Each dial mark is a sliver only .2 wide that gets its visible width from the line around it.
    /// The marks lie 9 to 11 from the centre, between the knob at 5.5 and the dial's edge at 14.
    /// </summary>
    public static void Safe(Pen p) => p
        .Solid(Thick("M50 20Q50 11 57 7", 6), Bark)
        .Solid("M17 42C13 72 32 88 45 91Q50 97 55 91C68 88 87 72 83 42Z", Amber.Mix(Wood, .4f))
        .Solid("M9 41C9 22 32 15 50 15C68 15 91 22 91 41C91 52 9 52 9 41Z", Bark.Lit(.08f), q => q.Line(
            "M16 27q5 8 11 0q6 8 12 0M61 27q6 8 12 0q6 8 11 0"
            + "M9 37q6 8 12 0q6 8 12 0q5 8 11 0q6 8 12 0q5 8 11 0q6 8 12 0q6 8 12 0",
            Bark.Shaded(.35f), 1.6f))
        .Detail(Box(39, 23, 22, 7, 3), Gold, q => q.Line("M43 26.5H57", Ink, 2.5f))
        .Detail(Circle(50, 69, 14), Stone.Lit(.5f))
        .Line(Around("M49.9 58h.2v2h-.2Z", 8, 50, 69), Ink, 1.4f)
        .Detail(Circle(50, 69, 5.5f), Gold)
        .Shine("M24 57Q25 67 30 73", 3);

    /// <summary>
    /// The left loop only. It begins and ends on x 50, the mirror line, so the paired loops meet
    /// under the knot.
    /// </summary>
    private static Shape Bow => "M50 33C42 8 22 4 20 19C19 32 36 34 50 33Z";

    /// <summary>
    /// The cast makes the first plus join two shapes. Without it, two strings would be run together
    /// into one path before the stem is added.
    /// </summary>
    private static Shape AcornShape =>
        "M23 50C23 76 40 86 50 94C60 86 77 76 77 50Z" + (Shape)"M15 43C15 12 85 12 85 43Z" + Box(45, 6, 10, 20, 4);
}
