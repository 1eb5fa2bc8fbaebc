using Thistledown.Engine.Graphics;
using Thistledown.Engine.Graphics.Modelling;

namespace Thistledown.Assets.Workshop;

/// <summary>The colours of made things, beside those of the land, and ways to lay them on.</summary>
internal static class Finishes
{
    public static readonly Color Gold = Color.Hex(0xFFC53D), Brass = Color.Hex(0xE0A23A), Silver = Color.Hex(0xD6E6FA);
    public static readonly Color Iron = Color.Hex(0x55607A), Soot = Color.Hex(0x3A3348), Clay = Color.Hex(0xDD7E52);
    public static readonly Color Teal = Color.Hex(0x3FB0A8), Azure = Color.Hex(0x58AEE6), Navy = Color.Hex(0x2F4A9C);
    public static readonly Color Cherry = Color.Hex(0xD93A45), Rose = Color.Hex(0xF5849F), Plum = Color.Hex(0x8550C8);
    public static readonly Color Orange = Color.Hex(0xF98A2B), Mahogany = Color.Hex(0xA5533A), Ice = Color.Hex(0xC4ECF7);

    /// <summary>Darker at the foot and lighter at the top, so that one colour never looks like plastic.</summary>
    public static Shape Shaded(this Shape shape, Color color) =>
        shape.PaintByHeight(color * Color.Hex(0xE4CCB4), color, color.Lighter(0.12f));

    public static Shape Polished(this Shape shape, Color color) =>
        shape.PaintByFacing(color * Color.Hex(0xC8A8A0), color, color.Lighter(0.25f)).Gloss().Glow(0.12f);
}
