/*
 * Builds the icons for currencies, chests and the shop's gem packs, again through Icon. The bigger
 * packs share GemMound, which heaps the gems, and each container decides what goes behind the heap
 * and what goes in front. That order is what makes the gems look as if they are inside: back or
 * handle first, then GemMound, then the front that hides the lowest row's base.
 */
using Thistledown.Engine.Graphics;
using static Thistledown.Game.Ui.Art.Paints;
using static Thistledown.Game.Ui.Art.Shape;

namespace Thistledown.Game.Ui.Art;

// Money and rewards. The three currencies are looked up by their own names.
public static partial class Icons
{
    /// <summary>
    /// The explicit name is the plural used for looking up the currency, which the property's own
    /// name would not give.
    /// </summary>
    public static Sprite Coin { get; } = Icon(Motifs.Coin, "Coins");

    public static Sprite Dust { get; } = Icon(Motifs.Dust, "Dust");

    public static Sprite Gem { get; } = Icon(Motifs.Gem, "Gems");

    public static Sprite Gift { get; } = Icon(Motifs.Gift);

    public static Sprite Safe { get; } = Icon(Motifs.Safe);

    public static Sprite Chest { get; } = Icon(p => p
        .Solid("M9 85V42Q9 17 32 17H68Q91 17 91 42V85Z", Wood, q => q
            .Line("M9 33H91M9 69H91", Bark, 2).Detail(Box(19, 10, 11, 80).Paired(), Gold).Detail(Box(0, 47, 100, 9), Gold))
        .Detail(Box(40, 42, 20, 23, 5), Gold).Line("M50 50V57", Ink, 5));

    public static Sprite CoinPile { get; } = Icon(p =>
    {
        // The first stack stands furthest back, with its base at 62, so it is listed before the
        // two in front of it.
        foreach (var (x, bottom, count) in ((float, float, int)[])[(50, 62, 6), (25, 76, 4), (76, 72, 3)])
        {
            // Coins go from the bottom up, each 8 higher and overlapping the last, with odd ones 2
            // units to the right. The first stack runs from y = 62 to 22.
            for (var i = 0; i < count; i++)
                p.Put(Motifs.FlatCoin, x + i % 2 * 2, bottom - i * 8, 42);
        }

        p.Put(Motifs.Coin, 57, 73, 44, -10).Put(Motifs.Twinkle, 84, 24, 20);
    });

    public static Sprite DustPile { get; } = Icon(p => p
        .Put(Motifs.Dust, 58, 41, 78, 8)
        .Solid("M6 84C20 78 26 54 38 54C50 54 56 72 68 74Q84 76 94 86C80 96 20 96 6 84Z", Thistle.Shaded(.08f))
        .Put(Motifs.Sparkle, 37, 73, 20).Put(Motifs.Sparkle, 58, 82, 12).Put(Motifs.Twinkle, 16, 44, 22));

    public static Sprite GemPile { get; } = Icon(p => p.Put(GemHeap, 50, 50, 100));

    /// <summary>The shop's six packs, smallest first.</summary>
    public static IReadOnlyList<Sprite> GemPacks { get; } =
    [
        Icon(p => p.Put(Motifs.Gem, 66, 62, 42, 20).Put(Motifs.Gem, 39, 55, 56, -12).Put(Motifs.Twinkle, 72, 28, 18), "GemPack1"),
        Icon(p => p.Put(GemHeap, 50, 52, 92), "GemPack2"),
        Icon(GemPouch, "GemPack3"),
        Icon(GemBasket, "GemPack4"),
        Icon(GemChest, "GemPack5"),
        Icon(GemCart, "GemPack6"),
    ];

    /// <summary>
    /// The big middle gem goes after the other three so that it covers their inner edges.
    /// </summary>
    private static void GemHeap(Pen p) => p
        .Put(Motifs.Gem, 50, 33, 44, 5).Put(Motifs.Gem, 26, 56, 42, -24).Put(Motifs.Gem, 75, 56, 42, 24)
        .Put(Motifs.Gem, 50, 68, 52).Put(Motifs.Twinkle, 83, 22, 20);

    /// <summary>Rows of gems, each one shorter than the row below; <paramref name="y"/> is the middle of the lowest.</summary>
    private static void GemMound(Pen p, float y, int across, int rows)
    {
        const float Step = 22;
        // The top row is painted first, so each lower row overlaps the one above. A row whose
        // count falls to zero or below draws nothing.
        for (var row = rows - 1; row >= 0; row--)
        {
            var count = across - row;
            for (var i = 0; i < count; i++)
            {
                // Centres the row on x = 50: three gems get -1, 0 and 1, and so stand at 28, 50
                // and 72.
                var offset = i - (count - 1) / 2f;
                // Gems lean outwards from the middle, with 10 degrees added or taken away in turn.
                // The lowest row of three leans -24, 10 and 4 degrees.
                p.Put(Motifs.Gem, 50 + offset * Step, y - row * 12, 31, offset * 14 + (i + row) % 2 * 20 - 10);
            }
        }
    }

    private static void GemPouch(Pen p)
    {
        // Two gems with one above them. The sack painted next covers their lower parts.
        GemMound(p, 32, 2, 2);
        p.Solid("M32 48C10 64 10 92 50 92C90 92 90 64 68 48L78 36Q50 44 22 36Z", Straw)
            .Solid(Thick("M31 50Q50 56 69 50", 4), Plum)
            .Put(Motifs.Gem, 78, 81, 28, 18).Shine("M27 74Q26 67 32 61", 3);
    }

    private static void GemBasket(Pen p)
    {
        // The handle passes behind the gems, so it precedes them. The rim comes last and hides the
        // top edge of the weave.
        p.Solid(Thick("M17 56C15 -8 85 -8 83 56", 5), Wood);
        GemMound(p, 50, 3, 3);
        p.Solid("M12 60H88L80 86Q78 92 70 92H30Q22 92 20 86Z", Straw,
            q => q.Dashes("M12 72H90M22 79H90M12 86H90", Wood, 4, 7, 13))
            .Solid(Box(7, 56, 86, 9, 4), Wood);
    }

    private static void GemChest(Pen p)
    {
        // The open lid and its dark lining form the back of the chest, so they are painted before
        // the heap, and the box front after it.
        p.Solid("M14 56L10 22Q10 9 26 9H74Q90 9 90 22L86 56Z", Gold).Detail(Box(19, 17, 62, 40, 5), Bark.Shaded(.2f));
        GemMound(p, 50, 3, 3);
        p.Solid(Box(10, 57, 80, 35, 4), Wood, q => q
                .Line("M10 72H90M10 82H90", Bark, 1.6f).Detail(Box(8, 55, 11, 40).Paired() + Box(8, 55, 84, 8), Gold))
            .Detail(Box(42, 60, 16, 18, 4), Gold).Line("M50 66V72", Ink, 4)
            .Put(Motifs.Gem, 83, 84, 24, 20).Put(Motifs.Twinkle, 14, 16, 22);
    }

    private static void GemCart(Pen p)
    {
        // Rows of 4, 3, 2 and 1 make ten gems, the top one at y = 16.
        GemMound(p, 52, 4, 4);
        p.Solid(Rounded("M5 57H95L87 83H13Z", 4), Plum,
            q => q.Line("M5 73H95", Plum.Shaded(.3f), 1.6f).Detail(Box(0, 54, 100, 9), Gold));
        foreach (var x in (float[])[28, 72])
            p.Solid(Circle(x, 83, 11), Gold).Detail(Circle(x, 83, 4), Wood);
        p.Put(Motifs.Twinkle, 13, 22, 22).Put(Motifs.Twinkle, 86, 15, 24);
    }
}
