/*
 * Holds fixed colours that models and ground patches read while they are being built. The values
 * depend on no other scenery class, so static props elsewhere can use them in their own
 * initialisers. A change here recolours everything that shares the entry.
 */
using Thistledown.Engine.Graphics;

namespace Thistledown.Assets.Scenery;

/// <summary>The colours that the whole world shares.</summary>
public static class Palette
{
    public static readonly Color GrassLight = Color.Hex(0x8CC751);
    public static readonly Color Grass = Color.Hex(0x6FB04A);
    public static readonly Color GrassDark = Color.Hex(0x4F9447);
    public static readonly Color GrassTip = Color.Hex(0xBFE070);

    /// <summary>
    /// Patch.Trodden reaches this colour at a depth of 0.6, then blends towards Sand, so the two
    /// must look right side by side.
    /// </summary>
    public static readonly Color Path = Color.Hex(0xDDBB82);
    public static readonly Color Sand = Color.Hex(0xF4E2AE);
    public static readonly Color Stone = Color.Hex(0xD2CCBC);
    public static readonly Color StoneDark = Color.Hex(0x9C9C98);
    public static readonly Color Water = Color.Hex(0x4FC3CF);

    public static readonly Color Bark = Color.Hex(0x8A5E3B);
    public static readonly Color BarkLight = Color.Hex(0xAE8858);
    public static readonly Color BarkDark = Color.Hex(0x68442E);
    /// <summary>
    /// Litter.Rings alternates this with WoodLight; the rings show only through their contrast.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xC9955C);
    public static readonly Color WoodLight = Color.Hex(0xEBC98F);
    public static readonly Color Straw = Color.Hex(0xF0CB66);

    public static readonly Color CrownLight = Color.Hex(0xA5D65E);
    public static readonly Color Crown = Color.Hex(0x5FAE55);
    public static readonly Color CrownDark = Color.Hex(0x3E8C58);
    public static readonly Color Autumn = Color.Hex(0xF0A73F);

    public static readonly Color Poppy = Color.Hex(0xE8553F);
    public static readonly Color Buttercup = Color.Hex(0xFFD34E);
    public static readonly Color Thistle = Color.Hex(0xB48CE0);
    public static readonly Color Bluebell = Color.Hex(0x7C9CF2);
    public static readonly Color Blossom = Color.Hex(0xF9B4C8);
    /// <summary>
    /// Serves both as petals and as flower centres in Shrubs, and as toadstool stems.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
}
