using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Framework.Theme;

/// <summary>The boxes and letters that every window is made of.</summary>
public static class Styles
{
    /// <summary>A radius that makes a pill or a circle of any box.</summary>
    public const float Round = 1000;

    private const float SmallestText = 26;
    private const float BorderWidth = 4;

    public static readonly TextStyle Title = new(FontFace.Heavy, 52, SmallestText, UiColors.Ink);
    public static readonly TextStyle Heading = Title with { Size = 36 };
    public static readonly TextStyle Body = new(FontFace.Body, 32, SmallestText, UiColors.Ink);
    public static readonly TextStyle Note = Body with { Size = 28, Color = UiColors.FadedInk };
    public static readonly TextStyle Outlined =
        Heading with { Color = Color.White, Outline = UiColors.Outline, OutlineWidth = 4 };
    public static readonly TextStyle OutlinedTitle = Outlined with { Size = 52, OutlineWidth = 5 };

    public static readonly BoxStyle Panel = new(UiColors.Cream, 32)
    {
        Border = UiColors.Bark, BorderWidth = BorderWidth, Lip = UiColors.Straw, LipDepth = 12,
        Shadow = UiColors.Shadow, ShadowBlur = 14,
    };

    public static readonly BoxStyle Well = new(UiColors.Well, 24) { Lip = UiColors.Straw, LipDepth = -5 };

    /// <summary>A light sheet lying in a well: a row of a list, a note, an option.</summary>
    public static readonly BoxStyle Tile = new(UiColors.Paper, 20)
    {
        Border = Color.Lerp(UiColors.Straw, UiColors.Wood, 0.5f), BorderWidth = 3, Lip = UiColors.Well, LipDepth = 8,
    };

    public static readonly BoxStyle ChosenTile = Chunky(UiColors.Gold, 20) with { Border = UiColors.Bark };

    public static readonly BoxStyle Field = new(UiColors.Paper, 20)
    {
        Border = UiColors.Wood, BorderWidth = 3, Lip = UiColors.Well, LipDepth = -8,
    };

    public static readonly BoxStyle Pill = Panel with { Radius = Round, LipDepth = 8, ShadowBlur = 4 };

    public static readonly BoxStyle Track = new(UiColors.Bark, Round)
    {
        Border = UiColors.Outline, BorderWidth = BorderWidth, Lip = UiColors.Ink, LipDepth = -7,
    };

    /// <summary>A raised sweet of a box: lit from above, with a darker lip and edge.</summary>
    public static BoxStyle Chunky(Color color, float radius = 28) => new(color, radius)
    {
        Border = Color.Lerp(color.Deeper(0.6f), UiColors.Outline, 0.55f), BorderWidth = BorderWidth,
        Lip = color.Deeper(0.22f), LipDepth = 12, Sheen = 0.32f, Shadow = UiColors.Shadow.WithAlpha(0.25f), ShadowBlur = 4,
    };

    /// <summary>A small round sweet: a tag, a badge, the head of a pin.</summary>
    public static BoxStyle Bead(Color color) => Chunky(color, Round) with { LipDepth = 6, BorderWidth = 3 };

    public static BoxStyle BarFill(Color color) => new(color, Round) { Lip = color.Deeper(0.18f), LipDepth = 5, Sheen = 0.5f };

    /// <summary>A pale card in a frame of a rarity's colour.</summary>
    public static BoxStyle Card(Color rarity) => new(rarity.Lighter(0.62f), 24)
    {
        Border = rarity.Deeper(0.12f), BorderWidth = 6, Lip = rarity, LipDepth = 12, Sheen = 0.85f,
        Shadow = UiColors.Shadow.WithAlpha(0.2f), ShadowBlur = 4,
    };

    /// <summary>Gives a canvas the game's focus ring: buttercup, outlined like the letters over the world.</summary>
    public static void Dress(UiCanvas canvas) =>
        (canvas.FocusColor, canvas.FocusOutline, canvas.FocusWidth) = (UiColors.Gold, UiColors.Outline, 6);
}
