/*
 * Defines the colours of the skins and looks them up by id. A skin has an undercoat, a fur colour
 * and a pattern that picks a shaft and a tip colour for one spine from its row, its angle, its
 * luck or its place. The small helpers below build those pairs. Patterns run when a skin is turned
 * into a material, once for each painted point of a spine, so they must give the same answer each
 * time.
 */
using Thistledown.Engine.Graphics;

namespace Thistledown.Assets.Characters;

internal static class Skins
{
    private const uint Cream = 0xFFE6BF;

    /// <summary>
    /// Runs from brow to tail. The row is multiplied by the number of bands before the whole-number
    /// division, so bands may be added freely: with 12 rows, row 11 would give 66 / 12 = 5, the
    /// last band.
    /// </summary>
    private static readonly uint[] RainbowBands = [0xEE4B45, 0xFA9433, 0xFFD63F, 0x5FC455, 0x43A3EE, 0x9A66DE];

    /// <summary>
    /// One side is enough, since the distance is taken to a spot and its mirror image.
    /// </summary>
    private static readonly Vector3[] LadybirdSpots =
        [new(0.95f, 3f, -0.25f), new(1.95f, 1.55f, -0.3f), new(1.1f, 2f, -1.95f)];

    /// <summary>
    /// Must come before Everyday, which paints it as soon as the class is initialised.
    /// </summary>
    private static readonly Skin Woodland = new(0x4E2E1A, Cream, _ => Tipped(0x96592F, 0xF3D29B));

    /// <summary>What a hedgehog wears until it is dressed.</summary>
    public static Material Everyday { get; } = Woodland.ToMaterial();

    /// <summary>
    /// An entry here is all that Wardrobe needs to register a skin and its icon. Rows count from
    /// the brow, so the bumblebee is yellow for rows 0 to 2 and dark for 3 to 5. The badger's 36
    /// degree stripes are centred on the backbone: white within 18 degrees of it, dark from 18 to
    /// 54.
    /// </summary>
    public static IReadOnlyDictionary<string, Skin> ById { get; } = new Dictionary<string, Skin>
    {
        ["skin_default"] = Woodland,
        ["skin_ginger"] = new(0x93391A, 0xFFF8EE, _ => Tipped(0xEE7A26, 0xFFD48A)),
        ["skin_silver"] = new(0x868A94, 0xE9E7EA, spine =>
            spine.Luck > 0.8f ? Tipped(0x55555E, 0x26252B) : Tipped(0xE6E7EA, 0xFFFFFF)),
        ["skin_moss"] = new(0x27431F, Cream, spine => Fading(spine, 0x9CC548, 0x2F6B3A, 0xDDF08F)),
        ["skin_badger"] = new(0x38363E, 0xF7F2EA, spine =>
            InStripe(spine, 36f) ? Tipped(0xF1EFEA, 0xFFFFFF) : Tipped(0x2F2D35, 0x5B5865)),
        ["skin_bumblebee"] = new(0x4A3514, 0xFFEFB8, spine =>
            spine.Row / 3 % 2 == 0 ? Tipped(0xFFC526, 0xFFEB8A) : Tipped(0x2E2622, 0x54463A)),
        ["skin_blossom"] = new(0xB94B78, 0xFFF0E8, spine => Fading(spine, 0xFA86AE, 0xFFB3CC, 0xFFFFFF)),
        ["skin_ladybird"] = new(0x5A1618, Cream, spine =>
            IsSpotted(spine) ? Tipped(0x262226, 0x3E383E) : Tipped(0xE5352C, 0xFF7358)),
        ["skin_watermelon"] = new(0x1C4A28, 0xFFD9CE, spine =>
            InStripe(spine, 27f) ? Tipped(0x1F7A3A, 0x3A9A4A) : Tipped(0x96D65C, 0xDDF6A4)) { Belly = 0xFA6678 },
        ["skin_starry"] = new(0x141844, 0xE6E6FF, spine =>
            spine.Luck > 0.86f ? Tipped(0xFFC933, 0xFFF6C2) : Tipped(0x28348C, 0x5F78DC)),
        ["skin_rainbow"] = new(0x6A4470, 0xFFF4E4, spine => Pastel(RainbowBands[spine.Row * RainbowBands.Length / Coat.Rows])),
        ["skin_thistle"] = new(0x3C2766, 0xFBEFE6, spine =>
            spine.Row < 2 ? Tipped(0x4C9E4E, 0xB5E384) : Tipped(0x8E55D6, 0xEFEDFA)),
    };

    private static (Color, Color) Tipped(uint shaft, uint tip) => (Color.Hex(shaft), Color.Hex(tip));

    private static (Color, Color) Pastel(uint shaft) => (Color.Hex(shaft), Color.Hex(shaft).Lighter(0.45f));

    private static (Color, Color) Fading(Spine spine, uint brow, uint tail, uint tip)
    {
        // Without the cast the division would give 0 for each row and the fade would vanish. The
        // last row stops just short of the tail colour.
        var shaft = Color.Lerp(Color.Hex(brow), Color.Hex(tail), (float)spine.Row / Coat.Rows);
        return (shaft, Color.Lerp(shaft, Color.Hex(tip), 0.8f));
    }

    /// <summary>Whether a spine is in an even one of the stripes that run from nose to tail, counted from the backbone.</summary>
    private static bool InStripe(Spine spine, float degreesWide) => MathF.Cos(spine.Round / degreesWide * MathF.PI) > 0f;

    /// <summary>
    /// Tests the middle of the spine, so a spine is spotted as a whole or not at all. The first row
    /// is dark throughout, whatever the spots.
    /// </summary>
    private static bool IsSpotted(Spine spine) =>
        spine.Row == 0 || LadybirdSpots.Any(spot => Anatomy.DistanceToPair(spine.Middle, spot) < 0.6f);
}
