/*
 * Builds the list of landscape choices, pairing each icon with the kind of decoration it stands
 * for. Sky, Grass and Weather each return one such pair and pass the id on as the picture's name.
 * They differ in when the entry's own callback runs: Sky calls it before the hills, so they cover
 * whatever hangs low; Grass calls it after the turf, so plants stand on top; Weather adds nothing
 * of its own. The small drawings at the end are shared by several entries.
 */
using SkiaSharp;
using Thistledown.Engine.Graphics;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

/// <summary>The skies, grasses and weathers to choose from. Each icon is named with its item's id.</summary>
public static class LandscapeIcons
{
    public static IReadOnlyList<(HomeDecorationType Type, Sprite Icon)> All { get; } =
    [
        Sky("sky_day", [Blue, Haze], Lime, p => p.Put(Motifs.Sun, 66, 33, 42).Cloud(30, 44, 40).Cloud(72, 58, 26)),
        Sky("sky_sunset", [Rose, 0xFFFFA566, Gold], 0xFFA8834E, p => p
            .Glow(58, 66, 44, Cream).Flat(Circle(58, 66, 19), 0xFFFFF0A8).Put(q => Wisp(q, Ruby.Lit(.45f)), 28, 38, 42)
            .Line("M58 26Q63 21 67 27Q72 21 77 25M72 38Q75 35 78 39Q81 35 85 37", Bark, 1.8f)),
        Sky("sky_dawn", [Plum.Lit(.15f), 0xFFE2B4EA, 0xFFFFEDB0], 0xFF7C9C9A, p => p
            .Glow(62, 76, 40, White).Put(q => Wisp(q, Cream), 68, 46, 40).Put(q => Wisp(q, Rose.Lit(.5f)), 27, 52, 32)
            .Put(Motifs.Sparkle, 32, 25, 20).Put(Motifs.Sparkle, 72, 20, 9)),
        Sky("sky_night", [0xFF1E2660, 0xFF4A62C0], 0xFF2F6470, p => p
            .Strew(Box(10, 10, 80, 52), 16, 7, Motifs.Sparkle).Glow(60, 36, 32, Cream.Faded(.4f))
            .Flat(Circle(60, 36, 19) - Circle(69, 30, 16), Gold.Lit(.45f)).Put(Motifs.Twinkle, 26, 30, 18)),

        Grass("grass_meadow", Lime, p => p.Put(Nature.Daisy, 34, 34, 48).Put(Nature.Poppy, 66, 36, 42)
            .Put(Nature.Buttercup, 51, 50, 34)),
        Grass("grass_clover", 0xFF2FA483, p => p.Put(Clover, 64, 32, 48, 12).Put(Clover, 30, 42, 36, -16)
            .Put(Clover, 52, 54, 24)),
        Grass("grass_autumn", 0xFFE8AE3C, p => p.Put(Motifs.Mushroom, 66, 42, 36, 8).Put(FallenLeaf(Poppy), 34, 36, 42, -20)),
        Grass("grass_frost", 0xFFBFEBDD, p => p.Put(Snowflake, 42, 33, 48).Put(Snowflake, 72, 48, 26, 20)
            .Put(Motifs.Sparkle, 24, 56, 14)),

        Weather("weather_clear", p => p.Put(Motifs.Sun, 50, 48, 94).Put(Nature.Butterfly, 78, 78, 34, 20)),
        Weather("weather_rain", p => p
            .Put(Motifs.Sun, 70, 27, 50).Put(q => q.Solid(Motifs.CloudShape, Haze.Mix(Blue, .35f)), 47, 38, 90)
            .Put(Motifs.Drop, 24, 78, 24, 12).Put(Motifs.Drop, 48, 84, 26, 12).Put(Motifs.Drop, 72, 77, 24, 12)),
        Weather("weather_leaves", p => p
            .Line("M6 52H30C48 52 46 34 34 38M14 90H48M60 10H88", Blue.Lit(.3f), 4)
            .Put(FallenLeaf(Gold), 27, 22, 36, -50).Put(FallenLeaf(Amber), 32, 72, 38, 200)
            .Put(FallenLeaf(Poppy), 68, 52, 58, 25)),
        Weather("weather_snow", p => p
            .Put(Motifs.Cloud, 50, 32, 92).Put(Snowflake, 20, 73, 26).Put(Snowflake, 50, 79, 36, 15)
            .Put(Snowflake, 80, 73, 26, 30)),
    ];

    /// <summary>A window on the sky, over a hill with a tree.</summary>
    private static (HomeDecorationType, Sprite) Sky(string id, SKColor[] air, SKColor land, Action<Pen> heavens)
    {
        // One box serves as outline, sky and clip, so the hills below may overrun it freely; the
        // far one reaches x 130.
        var frame = Box(5, 5, 90, 90, 16);
        return (HomeDecorationType.Sky, Pen.Picture(id, 100, 100, p => p.Outline(frame).Blend(frame, air).Inside(frame, q =>
        {
            // The heavens go first so that the land can cut them off. The sunset's sun reaches
            // down to y 85, but the far hill begins at about 76 there, so it appears to be
            // setting.
            heavens(q);
            // The far hill borrows a quarter of the last colour in air, the one nearest the
            // horizon, so air must hold at least one colour. The near hill is painted last and
            // hides the foot of the tree's trunk.
            q.Flat(Oval(80, 96, 50, 22), land.Mix(air[^1], .25f).Shaded(.1f))
                .Flat(Box(22, 66, 4, 14) + Circle(24, 61, 8) + Circle(18, 67, 6) + Circle(30, 67, 6), land.Shaded(.3f))
                .Flat(Oval(22, 100, 56, 24), land);
        })));
    }

    /// <summary>A round of turf, with what grows on it.</summary>
    private static (HomeDecorationType, Sprite) Grass(string id, SKColor turf, Action<Pen> growth) =>
        (HomeDecorationType.Grass, Pen.Picture(id, 100, 100, p => growth(p
            .Solid("M9 62V74C14 100 86 100 91 74V62Z", Bark,
                q => q.Flat(Oval(30, 84, 4, 2.5f) + Oval(62, 87, 3, 2) + Oval(78, 80, 3, 2), Straw))
            .Solid("M10 56L7 36L18 46L20 26L30 42L50 30L70 42L81 24L83 46L94 37L90 56Z", turf.Shaded(.18f))
            .Solid("M6 60C6 36 94 36 94 60Q95 74 86 71Q82 82 72 76Q66 85 56 79Q48 86 41 79Q30 84 26 75Q16 79 14 70Q5 72 6 60Z",
                turf,
                q => q.Line("M20 64L18 58M24 65L25 58M62 72L60 66M66 72L68 65M80 63L81 57M38 73L37 68", turf.Shaded(.25f), 2)))));

    private static (HomeDecorationType, Sprite) Weather(string id, Action<Pen> draw) =>
        (HomeDecorationType.Weather, Pen.Picture(id, 100, 100, draw));

    /// <summary>
    /// The two bars overlap from y 50 to 56, so their sum is one cloud with a step and no gap.
    /// </summary>
    private static void Wisp(Pen p, SKColor colour) => p.Flat(Box(4, 50, 92, 16, 6) + Box(26, 36, 46, 20, 8), colour);

    /// <summary>
    /// The leaf's point lies on (50, 44), the centre it is repeated about, so all four meet there.
    /// The turn of 45 degrees sets them on the diagonals and leaves the stalk free between the
    /// lower two, and the small circle hides the join.
    /// </summary>
    private static void Clover(Pen p) => p
        .Solid(Thick("M50 44Q56 74 46 96", 5), Pine)
        .Solid(Around("M50 44C20 22 36 0 50 14C64 0 80 22 50 44Z", 4, 50, 44).Turned(45, 50, 44) + Circle(50, 44, 6),
            Green.Mix(Water, .3f));

    /// <summary>
    /// One arm with its fork, repeated every 60 degrees. The arm starts at the centre of the turn,
    /// so the six join up.
    /// </summary>
    private static void Snowflake(Pen p) =>
        p.Detail(Around(Thick("M50 50V8M37 15L50 27L63 15", 9), 6, 50, 50), White.Mix(Blue, .2f));

    /// <summary>
    /// Returns a drawing rather than painting one, because Put takes a callback that receives only
    /// the pen. The colour is captured, and the veins are a darker shade of it.
    /// </summary>
    private static Action<Pen> FallenLeaf(SKColor colour) => p => p
        .Solid(Rounded("M50 2L63 26L76 20L73 44L94 40L80 66L54 78V98H46V78L20 66L6 40L27 44L24 20L37 26Z", 4), colour,
            q => q.Line("M50 90V24M50 70L76 52M50 70L24 52M50 52L64 36M50 52L36 36", colour.Shaded(.35f), 3));
}
