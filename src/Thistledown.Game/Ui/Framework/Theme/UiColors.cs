/*
 * Names the colours that the styles and widgets share, and derives darker tones from them for
 * edges and lips.
 */
using Thistledown.Engine.Graphics;

namespace Thistledown.Game.Ui.Framework.Theme;

public static class UiColors
{
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Paper = Color.Hex(0xFFFDF7);
    public static readonly Color Well = Color.Hex(0xF1E1C0);
    public static readonly Color Straw = Color.Hex(0xDFC797);
    public static readonly Color Wood = Color.Hex(0xB9824F);
    public static readonly Color Bark = Color.Hex(0x8A5E3B);
    public static readonly Color Ink = Color.Hex(0x5A3D24);
    public static readonly Color FadedInk = Color.Hex(0x8C6F50);
    public static readonly Color Outline = Color.Hex(0x4A2C1A);

    public static readonly Color Green = Color.Hex(0x6DBE45);
    public static readonly Color Amber = Color.Hex(0xF6B23C);
    public static readonly Color Blue = Color.Hex(0x58AEE6);
    public static readonly Color Red = Color.Hex(0xE8553F);
    public static readonly Color Gold = Color.Hex(0xFFD34E);
    public static readonly Color Thistle = Color.Hex(0xA577DD);
    public static readonly Color Disabled = Color.Hex(0xCFC4B0);

    /// <summary>Green and red dark enough to read as text on cream.</summary>
    public static readonly Color GoodInk = Color.Hex(0x3F8A2B), BadInk = Color.Hex(0xCF3A26);

    /// <summary>
    /// Must stay above Shadow: static fields are initialised in the order they are written, and
    /// Shadow is made from Dusk.
    /// </summary>
    public static readonly Color Dusk = Color.Hex(0x2E1A47);
    public static readonly Color Shadow = Dusk.WithAlpha(0.35f);

    /// <summary>A darker tone that stays rich, where mixing in black would turn it muddy.</summary>
    public static Color Deeper(this Color color, float amount)
    {
        // With channels from 0 to 1, a power above 1 lowers weak channels proportionally more than
        // strong ones, which keeps the hue vivid. An amount of 0.6 gives a power of 2.8: a channel
        // of 0.9 falls to about 0.74, one of 0.3 to about 0.03, and Darker then gets 0.3. An
        // amount of 0 gives a power of 1, which leaves the channels as they were.
        var power = 1 + amount * 3;
        return new Color(MathF.Pow(color.R, power), MathF.Pow(color.G, power), MathF.Pow(color.B, power), color.A)
            .Darker(amount / 2);
    }
}
