namespace Thistledown.Game.Ui.Features.Gifts;

/// <summary>The names of the gift window's controls.</summary>
public static class GiftControls
{
    public const string Close = "GiftClose";
    public const string Double = "GiftDouble";
}
