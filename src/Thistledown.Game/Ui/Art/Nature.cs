/*
 * Draws the plants, buildings and scenery that the pictures set in place with Put, Stand or Strew.
 * Tree, AutumnTree and AppleTree all rest on Broadleaf, and the flowers on Stalk, so a change to
 * either spreads to each of them. In here Poppy and Thistle mean the drawing methods, which is why
 * the colours of those names are written with Paints in front. Daisy adds a stalk to the flower
 * head in Motifs.
 */
using SkiaSharp;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

/// <summary>What grows and stands in the pictures, each in a square of 100 units.</summary>
internal static class Nature
{
    private static readonly SKColor StumpBark = 0xFFAC7643;

    /// <summary>
    /// Built from the back: chimney, trunk, roof, windows, porch, door, step. The dark band inside
    /// the trunk reaches y 50.5 in the middle, where the roof ends at 46.5, so 4 of it show as
    /// shade below the eaves.
    /// </summary>
    public static void Cottage(Pen p) => p
        .Solid(Rounded("M22 36L24 13H33L34 30Z", 1.5f), Stone.Mix(Straw, .4f),
            q => q.Line("M20 19H36M20 24H36M28 19V24", Bark.Faded(.5f), .6f))
        .Solid(Box(22, 10.5f, 13, 4, 1), Stone.Mix(Straw, .2f))
        .Solid("M23 38C24 58 22 76 6 90Q14 95 24 90Q28 96 38 93H64Q74 97 78 90Q88 95 95 90C78 76 76 58 77 38Z", StumpBark, q => q
            .Line("M27 70Q27 80 22 90M43 46V56M50 46V52M57 46V56M74 70Q74 80 79 90M18 84L13 90", Bark.Shaded(.3f), .9f)
            .Flat("M10 30H90V45Q50 56 10 45Z", Ink.Faded(.25f)))
        .Solid("M50 5Q60 26 87 39Q84 44 78 43Q50 50 22 43Q16 44 13 39Q40 26 50 5Z", Paints.Poppy, Tiles)
        .Detail(Circle(50, 5, 2.4f), Gold)
        .Put(Window, 33, 56, 14).Put(Window, 67, 56, 14)
        .Solid("M31 93V75L50 60L69 75V93Z", Cream)
        .Solid(Thick("M29 76Q42 69 50 59Q58 69 71 76", 3), Paints.Poppy)
        .Put(Motifs.Door, 50, 81, 30)
        .Solid(Box(34, 92, 32, 4.5f, 1.5f), Stone.Lit(.3f))
        .Put(Motifs.Mushroom, 22, 88, 12, -10).Put(Motifs.Daisy, 77, 89, 6).Put(Motifs.Daisy, 82, 92, 5);

    public static void Tree(Pen p) => Broadleaf(p, Green);

    public static void AutumnTree(Pen p) => Broadleaf(p, Amber);

    public static void AppleTree(Pen p)
    {
        Tree(p);
        // The turn is taken from the position to vary the apples without chance: (28, 47) gives
        // -19 and (66, 26) gives 40.
        foreach (var (x, y) in ((float, float)[])[(28, 47), (45, 22), (54, 46), (75, 41), (66, 26)])
            p.Put(Motifs.Apple, x, y, 11, x - y);
    }

    /// <summary>
    /// The tiers go on from the lowest up, each over the top of the one below, and grow lighter
    /// towards the tip.
    /// </summary>
    public static void Fir(Pen p) => p
        .Solid(Box(44, 76, 12, 19, 2), Bark)
        .Solid("M50 34Q66 66 84 76Q76 86 63 80Q50 89 37 80Q24 86 16 76Q34 66 50 34Z", Pine.Shaded(.08f))
        .Solid("M50 18Q62 46 76 55Q70 63 60 58Q50 66 40 58Q30 63 24 55Q38 46 50 18Z", Pine)
        .Solid("M50 4Q57 24 68 34Q60 42 50 37Q40 42 32 34Q43 24 50 4Z", Pine.Mix(Lime, .3f));

    public static void Palm(Pen p)
    {
        // The frond's root at (54, 32) is also the point it turns about, so each copy stays fixed
        // to the top of the trunk. Three turns, each mirrored about x 53, make six fronds, with
        // the green pair in front.
        Shape frond = "M54 32C62 14 88 16 96 40L86 35L82 38L76 32L71 35Q64 30 54 32Z";
        p.Solid("M32 94Q36 56 50 30L58 33Q46 60 47 94Q40 97 32 94Z", Wood,
            q => q.Line("M30 82L50 85M30 69L52 73M36 56L54 61M40 44L58 50", Bark, 1.4f));
        foreach (var (turn, colour) in ((float, SKColor)[])[(34, Moss), (-38, Moss), (-2, Green)])
            p.Solid(frond.Turned(turn, 54, 32).Paired(53), colour);
        p.Detail(Circle(49, 37, 4.5f), Bark).Detail(Circle(57, 38, 4.5f), Bark);
    }

    public static void Bush(Pen p) => p.Solid(Motifs.CloudShape, Moss.Mix(Green, .4f), q => q
        .Strew(Box(8, 24, 84, 48), 26, 8, r => Dab(r, Lime), r => Dab(r, Moss))
        .Put(Motifs.Daisy, 38, 54, 9).Put(Motifs.Daisy, 57, 36, 8).Put(Motifs.Daisy, 74, 56, 9));

    /// <summary>
    /// The second colour is half faded, so the roots melt into whatever ground the tuft is strewn
    /// on.
    /// </summary>
    public static void Tuft(Pen p) =>
        p.Blend("M30 90Q26 62 8 44Q34 52 42 72Q40 36 54 10Q62 44 58 72Q70 52 92 46Q74 64 70 90Z", Moss, Moss.Faded(.5f));

    public static void Daisy(Pen p) => Stalk(p).Put(Motifs.Daisy, 50, 28, 54);

    public static void Poppy(Pen p) => Stalk(p).Put(q => Blossom(q, Paints.Poppy, Ink), 50, 28, 54);

    public static void Buttercup(Pen p) => Stalk(p).Put(q => Blossom(q, Gold, Amber), 50, 32, 44);

    /// <summary>
    /// Nine petals, turned from -48 to 48 degrees in steps of 12 about (50, 34), are added into one
    /// shape so that it is outlined as a whole. The green cup comes last and hides their roots. The
    /// leaves mirror about 48.5 because the stem bows to x 48 halfway up.
    /// </summary>
    public static void Thistle(Pen p) => p
        .Solid(Thick("M50 40Q46 70 50 99", 2.2f), Moss)
        .Solid(((Shape)"M49 88L38 86L40 81L29 77L33 73L24 62L37 65L38 61L44 70L47 68Z").Paired(48.5f), Pine.Lit(.15f))
        .Solid(Enumerable.Range(-4, 9).Select(i => Oval(50, 18, 2.6f, 13).Turned(i * 12, 50, 34)).Aggregate((a, b) => a + b),
            Paints.Thistle, q => q.Line("M44 28L36 17M46 26L41 13M49 26L47 11M51 26L53 11M54 26L59 13M56 28L64 17", Plum, .5f))
        .Solid("M42 27H58C68 48 32 48 42 27Z", Green, q => q.Line("M40 28L54 44M48 26L61 40M60 28L46 44M52 26L39 40", Moss, .9f));

    /// <summary>One seed of thistledown on the wind.</summary>
    public static void Seed(Pen p)
    {
        // Eleven hairs spread from -100 to 100 degrees, 20 apart, about the head of the stalk. The
        // stalk is the starting value of the sum, so hairs and stalk form a single shape.
        var fluff = Enumerable.Range(-5, 11)
            .Select(i => (Thick("M50 46V12", 2.2f) + Circle(50, 11, 3)).Turned(i * 20, 50, 46))
            .Aggregate(Thick("M50 46V80", 2.5f), (a, b) => a + b);
        // The navy line goes below the white fill, which leaves 1.5 of it showing as a faint edge
        // against a pale sky.
        p.Glow(50, 36, 44, White.Faded(.5f)).Line(fluff, Navy.Faded(.16f), 3).Flat(fluff, White).Flat(Oval(50, 86, 4, 9), Wood);
    }

    public static void Butterfly(Pen p) => p
        .Solid(Oval(33, 66, 15, 16).Paired(), Amber)
        .Solid(Oval(28, 38, 19, 24).Turned(-28, 28, 38).Paired(), Gold, q => q.Flat(Circle(24, 34, 7).Paired(), Cream))
        .Line("M50 34V74", Ink, 9).Line("M50 34Q48 18 41 12M50 34Q52 18 59 12", Ink, 3);

    /// <summary>
    /// The ribs run from the hinge at (50, 86) to the dips between the scallops, so they share
    /// those points with the outline.
    /// </summary>
    public static void Shell(Pen p) => p
        .Solid(Box(33, 72, 34, 16, 4), Rose)
        .Solid("M50 86L10 52Q2 36 19 31Q22 14 38 18Q50 6 62 18Q78 14 81 31Q98 36 90 52Z", Rose.Lit(.4f),
            q => q.Line("M50 86L19 31M50 86L38 18M50 86L62 18M50 86L81 31", Rose.Shaded(.15f), 3));

    public static void Strawberry(Pen p) => p
        .Solid("M50 24C84 14 94 42 76 68Q62 92 50 93Q38 92 24 68C6 42 16 14 50 24Z", Paints.Poppy, q => q
            .Flat((Oval(29, 48, 2, 3) + Oval(43, 50, 2, 3) + Oval(36, 64, 2, 3) + Oval(50, 65, 2, 3) + Oval(44, 78, 2,
                3)).Paired(), Gold))
        .Solid(Rounded("M46 7H54V16L76 14L66 25L73 36L57 31L50 42L43 31L27 36L34 25L24 14L46 16Z", 3), Green);

    public static void Boat(Pen p) => p
        .Solid(Box(48, 8, 4, 62), Bark)
        .Solid("M55 12Q82 32 84 58H55Z", Cream, q => q.Flat(Box(50, 34, 40, 10), Paints.Poppy))
        .Solid("M45 22Q30 40 20 58H45Z", Cream)
        .Solid("M8 66H92Q86 88 68 88H32Q14 88 8 66Z", Wood, q => q.Line("M8 76H92", Bark, 2));

    /// <summary>
    /// The snow is cut to the hill's outline, so only its jagged lower edge needs care. It lies
    /// wholly left of x 60 and leaves the second peak bare.
    /// </summary>
    public static void Hill(Pen p) => p.Solid(Rounded("M2 80L38 14L58 48L70 32L98 80Z", 8), Stone.Mix(Paints.Thistle, .3f),
        q => q.Flat("M10 10H60L54 42L45 36L38 45L32 36L22 42Z", White));

    // From the eaves up, so that each course laps over the one below.
    private static void Tiles(Pen p)
    {
        for (var course = 5; course >= 0; course--)
        {
            for (var place = -5; place <= 5; place++)
            {
                // Odd courses shift by half a tile, 3.75, so that joints do not line up. The 2f
                // matters: whole-number division would turn the half into 0.
                var across = (place + course % 2 / 2f) * 7.5f;
                // The squared term lifts tiles away from the middle to follow the curve of the
                // eaves: 37.5 out, a tile sits about 5.4 higher.
                var tile = Oval(50 + across, 11 + course * 6.2f - across * across / 260, 3.9f, 5);
                // Adding 10 keeps the sum from going below 0, as place * 2 is at least -10; a
                // negative remainder would give a negative mix. The result steps through 0, .14
                // and .28, and neighbours in a course always differ.
                p.Flat(tile, Paints.Poppy.Mix(Amber, (place * 2 + course + 10) % 3 * .14f))
                    .Line(tile, Paints.Poppy.Shaded(.35f), .5f);
            }
        }
    }

    private static void Window(Pen p) => p
        .Glow(50, 50, 80, Gold.Faded(.5f))
        .Solid(Circle(50, 50, 44), Straw)
        .Detail(Circle(50, 50, 32), Gold.Lit(.35f), q => q.Line("M50 10V90M10 50H90", Teal, 8));

    /// <summary>
    /// The shade is a box with the clumps and everything above y 37 taken out, so it is left only
    /// under and between them, with a scalloped upper edge. The crown clips both shade and dabs.
    /// </summary>
    private static void Broadleaf(Pen p, SKColor leaves) => p
        .Solid("M44 55Q45 82 35 94Q50 98 65 94Q55 82 56 55Z", Bark, q => q.Line("M48 74V86M53 80L55 92", Bark.Shaded(.35f), 1))
        .Solid(Circle(24, 46, 17) + Circle(34, 26, 16) + Circle(55, 21, 17) + Circle(73, 33, 15) + Circle(78, 49, 15)
            + Oval(51, 50, 25, 18), leaves, q => q
                .Flat(Box(0, 30, 100, 50) - (Circle(18, 42, 12) + Circle(35, 43, 12) + Circle(54, 42, 13) + Circle(70, 36, 11)
                    + Box(0, 0, 100, 37)), leaves.Shaded(.3f).Faded(.3f))
                .Strew(Box(8, 8, 84, 56), 34, 6, r => Dab(r, leaves.Lit(.4f)), r => Dab(r, leaves.Shaded(.15f))));

    private static void Dab(Pen p, SKColor colour) => p.Flat("M20 84Q10 26 80 16Q90 74 20 84Z", colour);

    /// <summary>
    /// Returns the pen so that the flower head can be chained on after it, covering the stalk's
    /// upper end at y 40.
    /// </summary>
    private static Pen Stalk(Pen p) => p.Line("M50 40Q45 70 50 96", Pine, 4).Flat("M49 86Q52 62 74 62Q72 84 49 86Z", Pine);

    /// <summary>
    /// Five petals of radius 20 sit 22 from the centre, so they overlap each other but leave a
    /// small gap in the middle, which the heart covers.
    /// </summary>
    private static void Blossom(Pen p, SKColor petals, SKColor heart) =>
        p.Solid(Around(Circle(50, 28, 20), 5, 50, 50), petals).Flat(Circle(50, 50, 12), heart);
}
