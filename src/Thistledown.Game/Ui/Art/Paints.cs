/*
 * Holds the shared colours of the drawings and the extension methods that derive lighter, darker
 * and more transparent ones from them. Mix is the base: Lit pulls a colour towards warm sunlight,
 * and Shaded deepens it before pulling it towards a reddish shadow. Each method returns a new
 * colour, so the palette itself is not altered.
 */
using SkiaSharp;

namespace Thistledown.Game.Ui.Art;

/// <summary>The paint box that every drawing shares.</summary>
internal static class Paints
{
    public static readonly SKColor Ink = 0xFF4A2C1A, White = 0xFFFFFFFF, Cream = 0xFFFFF6E3, Paper = 0xFFF4E2AE;
    public static readonly SKColor Bark = 0xFF8A5E3B, Wood = 0xFFC98A4B, Straw = 0xFFE5BC78, Stone = 0xFFA9B4B8;
    public static readonly SKColor Gold = 0xFFFFCB3D, Amber = 0xFFF5A028, Poppy = 0xFFE8553F, Rose = 0xFFF58FA5;
    public static readonly SKColor Lime = 0xFF8CC751, Green = 0xFF6DBE45, Moss = 0xFF4F9447, Pine = 0xFF3E8C58;
    public static readonly SKColor Blue = 0xFF58AEE6, Navy = 0xFF2F5BB0, Water = 0xFF4FC3CF, Haze = 0xFFDDF1FA;
    public static readonly SKColor Thistle = 0xFFB48CE0, Plum = 0xFF8A5BC7, Ruby = 0xFFF0508C, Fur = 0xFFFFE8C2;
    public static readonly SKColor Teal = 0xFF3FA3A0;

    private static readonly SKColor Sunlight = 0xFFFFFBE0, Shadow = 0xFF5A2430;

    /// <summary>
    /// Channels are interpolated and cut to whole bytes, so 0 to 255 at .5 gives 127. Keep amount
    /// within 0 to 1; the alpha of the first colour is kept.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Channel(byte a, byte b) => (byte)float.Lerp(a, b, amount);
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), from.Alpha);
    }

    public static SKColor Lit(this SKColor colour, float amount) => colour.Mix(Sunlight, amount);

    /// <summary>Darker and richer, where adding black would turn the colour muddy.</summary>
    public static SKColor Shaded(this SKColor colour, float amount)
    {
        // A power curve lowers middling channels far more than bright ones: with an amount of 1/3
        // the exponent is 2, so 128 falls to about 64 while 255 stays.
        byte Deepen(byte channel) => (byte)(255 * MathF.Pow(channel / 255f, 1 + amount * 3));
        return new SKColor(Deepen(colour.Red), Deepen(colour.Green), Deepen(colour.Blue), colour.Alpha).Mix(Shadow, amount * .6f);
    }

    /// <summary>
    /// Replaces the alpha rather than multiplying it, so an earlier transparency is lost.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(255 * opacity));
}
