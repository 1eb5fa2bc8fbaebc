/*
 * Paints the paper map as one sprite and three small landmarks to lay over it. Map draws the sheet
 * and frame, then calls MapCountry clipped to the frame, and MapCountry places Compass. Only
 * coordinates tie landmarks to country: ForestSpot times 1400 by 840 is (700, 252), on the green
 * oval centred at (700, 250). Later calls cover earlier ones, so their order matters.
 */
using Thistledown.Engine.Graphics;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

// The map and the three landmarks that a view sets on it.
public static partial class Illustrations
{
    /// <summary>Where the middle of each landmark belongs, as fractions of the map from its top left.</summary>
    public static readonly Vector2 HomeSpot = new(.22f, .6f), ForestSpot = new(.5f, .3f), IslandSpot = new(.8f, .62f);

    /// <summary>1400 by 840; a landmark looks right on it at about 320 wide.</summary>
    public static Sprite Map { get; } = Pen.Picture(nameof(Map), 1400, 840, p =>
    {
        Shape sheet = Rounded("M14 22L330 10L350 30L372 12L900 20L1384 10L1376 300L1356 316L1380 336L1388 822"
            + "L1010 830L990 808L966 828L420 818L12 830L22 560L42 542L18 522Z", 12);
        // The ink goes first, so the paper hides its inner half and leaves an edge 4.5 wide. The
        // folds come last and cross both frame and country.
        p.Line(sheet, Ink, 9).Soft(sheet, Paper.Mix(Straw, .25f))
            .Inside(Box(58, 56, 1284, 728, 24), MapCountry)
            .Line(Box(58, 56, 1284, 728, 24), Bark, 5)
            .Line("M467 22V816M933 22V824M24 420H1376", Bark.Faded(.1f), 4);
    }, FineOutline);

    public static Sprite HomeLandmark { get; } = Square(p => p
        .Solid(Oval(50, 81, 46, 15), Lime)
        .Stand(Nature.AppleTree, 76, 76, 44).Stand(Nature.Cottage, 45, 85, 80).Put(Nature.Bush, 81, 82, 22));

    public static Sprite ForestLandmark { get; } = Square(p => p
        .Solid(Oval(50, 81, 46, 15), Green)
        .Stand(Nature.Fir, 52, 75, 74).Stand(Nature.AutumnTree, 74, 81, 49).Stand(Nature.Fir, 25, 84, 58)
        .Stand(Motifs.Mushroom, 54, 90, 23).Stand(Motifs.Mushroom, 67, 90, 13));

    public static Sprite IslandLandmark { get; } = Square(p => p
        .Flat(Oval(50, 82, 49, 16), White.Faded(.8f)).Flat(Oval(50, 82, 46, 13.5f), Water.Lit(.35f))
        .Solid("M11 82C20 62 80 62 89 82C78 95 22 95 11 82Z", Paper)
        .Put(Nature.Palm, 29, 56, -46).Put(Nature.Palm, 60, 44, 74)
        .Put(Nature.Shell, 70, 80, 15, 15).Put(q => q.Solid(Motifs.StarShape, Poppy), 36, 83, 12, 20));

    private static void MapCountry(Pen p)
    {
        Shape land = "M0 0H1090C1120 130 1000 170 1010 260S900 370 870 450S900 570 800 630S720 760 620 840H0Z";
        // Ends about 28 beyond the coast. The banks are clipped at the coast's rim but the water
        // is not, and it shares the colour of the inner shallows, so the mouth runs into them. The
        // bridge at (522, 476) sits where the trail crosses, so all three move together.
        Shape river = "M345 160C380 240 470 300 490 400S600 520 620 590S720 660 775 682";
        var sea = Water.Mix(Paper, .25f);
        // Half of each stroke lies at sea, so the shallows reach 65 and 37 out, and the waves
        // begin at 85 to clear them.
        p.Flat(Box(0, 0, 1400, 840), sea).Line(land, sea.Lit(.2f), 130).Line(land, sea.Lit(.45f), 74)
            .Strew(Box(700, 70, 640, 700) - Thick(land, 170) - land, 60, 44, Backdrops.Wave)
            .Line(land, Bark, 42).Line(land, Paper, 36).Flat(land, Lime.Mix(Paper, .58f))
            .Flat(Oval(700, 250, 240, 170) + Oval(290, 560, 210, 160), Lime.Faded(.3f))
            .Strew(land, 150, 24, Nature.Tuft)
            .Inside(land + Thick(land, 42), q => q.Line(river, Bark, 30)).Line(river, sea.Lit(.45f), 25)
            .Dashes("M450 600C500 580 450 525 522 476S690 470 700 400M800 370C880 400 850 570 965 605", Poppy.Shaded(.15f), 9, 14,
                22)
            .Put(q => q.Solid(Box(8, 24, 84, 52, 4), Wood, r => r.Line("M29 20V80M50 20V80M71 20V80", Bark, 3)), 522, 476, 66,
                -35)
            .Put(Nature.Hill, 205, 130, 160).Put(Nature.Hill, 335, 142, -180).Put(Nature.Hill, 135, 180, -110)
            .Put(Nature.Boat, 1130, 300, 110, -6).Put(Compass, 1240, 160, 150);
        foreach (var (x, y) in ((float, float)[])[(500, 160), (900, 150), (975, 190), (490, 270), (905, 290), (270, 285)])
            p.Stand(Nature.Fir, x, y, 84);
        // An odd x gives an autumn tree, here 115 and 525, so nudging a tree sideways by one can
        // change its kind.
        foreach (var (x, y) in ((float, float)[])[(115, 370), (380, 335), (740, 545), (525, 700), (110, 745), (600, 755)])
            p.Stand(x % 2 == 0 ? Nature.Tree : Nature.AutumnTree, x, y, 80);
    }

    private static void Compass(Pen p) => p
        .Detail(Circle(50, 50, 33), Cream).Line(Circle(50, 50, 27), Straw, 1.5f)
        .Detail(Star(50, 50, 30, 9, 4).Turned(45, 50, 50), Straw)
        .Detail(Star(50, 50, 48, 12, 4), Gold, q => q.Flat("M50 50L30 30L50 0L70 30Z", Poppy))
        .Detail(Circle(50, 50, 4), Cream);
}
