/*
 * Holds the shared colours of the cottage and garden as fixed values, which GardenProps and Hearth
 * use by bare name through using static. Lighter, darker and blended shades are worked out from
 * these where they are used, so changing a value here shifts those shades too.
 */
using Thistledown.Engine.Graphics;

namespace Thistledown.Assets.Places.Home;

/// <summary>The paints and stuffs that the cottage is made of, inside and out.</summary>
internal static class HomeColors
{
    /// <summary>
    /// Serves for sunflower hearts, firewood and the dark rim of the hearth's glow, so look at all
    /// of these after changing it.
    /// </summary>
    public static readonly Color Furrow = Color.Hex(0x5E3B26);
    public static readonly Color Timber = Color.Hex(0x8A5E3B);
    public static readonly Color Oak = Color.Hex(0xB9834F);
    public static readonly Color Sapwood = Color.Hex(0xEBC98F);
    public static readonly Color Plaster = Color.Hex(0xFFF1D6);
    public static readonly Color Tile = Color.Hex(0xD9533C);
    public static readonly Color FadedTile = Color.Hex(0xF08552);
    public static readonly Color Teal = Color.Hex(0x3FA3A0);
    public static readonly Color Sage = Color.Hex(0x86B79A);
    public static readonly Color Moss = Color.Hex(0x79B548);
    public static readonly Color Ivy = Color.Hex(0x3E8C58);
    public static readonly Color Cobble = Color.Hex(0xB5AA9C);
    public static readonly Color PaleCobble = Color.Hex(0xE0D5C0);
    public static readonly Color Iron = Color.Hex(0x4A4148);
    public static readonly Color Brass = Color.Hex(0xF6C244);
    public static readonly Color Candlelight = Color.Hex(0xFFF0A8);
    public static readonly Color Ember = Color.Hex(0xFFA23A);
    public static readonly Color Heather = Color.Hex(0xB48CE0);
    public static readonly Color Rose = Color.Hex(0xF48FA8);
}
