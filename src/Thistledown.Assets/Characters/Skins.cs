using Thistledown.Engine.Graphics;

namespace Thistledown.Assets.Characters;

internal static class Skins
{
    private static readonly uint[] RainbowBands = [0xEE4B45, 0xFA9433, 0xFFD63F, 0x5FC455, 0x43A3EE, 0x9A66DE];

    private static readonly Vector3[] LadybirdSpots =
        [new(0f, 3.4f, -0.3f), new(1.35f, 2.8f, -1.25f), new(1.95f, 2.05f, 0.1f), new(0f, 2.3f, -2.4f), new(1.5f, 1.3f, -1.9f)];

    public static Skin Woodland { get; } = new(Color.Hex(0x4E2E1A), _ => Tipped(0x96592F, 0xF3D29B));

    public static IReadOnlyDictionary<string, Skin> ById { get; } = new Dictionary<string, Skin>
    {
        ["skin_default"] = Woodland,
        ["skin_ginger"] = new(Color.Hex(0x93391A), _ => Tipped(0xEE7A26, 0xFFD48A)) { Fur = Color.Hex(0xFFF8EE) },
        ["skin_silver"] = new(Color.Hex(0x868A94), spine => spine.Luck > 0.8f ? Tipped(0x55555E, 0x26252B) : Tipped(0xE6E7EA, 0xFFFFFF))
        {
            Fur = Color.Hex(0xE9E7EA),
        },
        ["skin_moss"] = new(Color.Hex(0x27431F), spine => Fading(spine, 0x9CC548, 0x2F6B3A, 0xDDF08F)),
        ["skin_badger"] = new(Color.Hex(0x38363E), spine => Stripe(spine, 0.95f) ? Tipped(0xF1EFEA, 0xFFFFFF) : Tipped(0x2F2D35, 0x5B5865))
        {
            Fur = Color.Hex(0xF7F2EA),
        },
        ["skin_bumblebee"] = new(Color.Hex(0x4A3514), spine => spine.Row / 3 % 2 == 0 ? Tipped(0xFFC526, 0xFFEB8A) : Tipped(0x2E2622, 0x54463A))
        {
            Fur = Color.Hex(0xFFEFB8),
        },
        ["skin_blossom"] = new(Color.Hex(0xB94B78), spine => Fading(spine, 0xFA86AE, 0xFFB3CC, 0xFFFFFF)) { Fur = Color.Hex(0xFFF0E8) },
        ["skin_ladybird"] = new(Color.Hex(0x5A1618), spine => IsSpotted(spine) ? Tipped(0x262226, 0x3E383E) : Tipped(0xE5352C, 0xFF7358)),
        ["skin_watermelon"] = new(Color.Hex(0x1C4A28), spine => Stripe(spine, 0.7f) ? Tipped(0x1F7A3A, 0x3A9A4A) : Tipped(0x96D65C, 0xDDF6A4))
        {
            Fur = Color.Hex(0xFFD9CE), Belly = Color.Hex(0xFA6678),
        },
        ["skin_starry"] = new(Color.Hex(0x141844), spine => spine.Luck > 0.86f ? Tipped(0xFFC933, 0xFFF6C2) : Tipped(0x28348C, 0x5F78DC))
        {
            Fur = Color.Hex(0xE6E6FF),
        },
        ["skin_rainbow"] = new(Color.Hex(0x6A4470), spine => Pastel(RainbowBands[spine.Row * RainbowBands.Length / Coat.Rows]))
        {
            Fur = Color.Hex(0xFFF4E4),
        },
        ["skin_thistle"] = new(Color.Hex(0x3C2766), spine => spine.Row < 2 ? Tipped(0x4C9E4E, 0xB5E384) : Tipped(0x8E55D6, 0xEFEDFA))
        {
            Fur = Color.Hex(0xFBEFE6),
        },
    };

    private static (Color, Color) Tipped(uint shaft, uint tip) => (Color.Hex(shaft), Color.Hex(tip));

    private static (Color, Color) Pastel(uint shaft) => (Color.Hex(shaft), Color.Hex(shaft).Lighter(0.45f));

    private static (Color, Color) Fading(Spine spine, uint brow, uint tail, uint tip)
    {
        var shaft = Color.Lerp(Color.Hex(brow), Color.Hex(tail), (float)spine.Row / Coat.Rows);
        return (shaft, Color.Lerp(shaft, Color.Hex(tip), 0.8f));
    }

    /// <summary>Whether a spine is in an even one of the stripes that run from nose to tail, counted from the backbone.</summary>
    private static bool Stripe(Spine spine, float radians) =>
        MathF.Cos(float.DegreesToRadians(spine.Round) / radians * MathF.Tau * 0.75f) > 0f;

    private static bool IsSpotted(Spine spine) =>
        spine.Row < 2 || LadybirdSpots.Any(spot => Vector3.Distance(spot, spine.Middle with { X = MathF.Abs(spine.Middle.X) }) < 0.56f);
}
