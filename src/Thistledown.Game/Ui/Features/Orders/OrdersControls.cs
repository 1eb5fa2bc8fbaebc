namespace Thistledown.Game.Ui.Features.Orders;

/// <summary>The names by which the canvas finds the parts of the orders window.</summary>
public static class OrdersControls
{
    public const string Resources = "OrderResources";
    public const string Ship = nameof(Ship);
    public const string SkipWithGems = nameof(SkipWithGems);
    public const string SkipWithVideo = nameof(SkipWithVideo);
    public const string Tip = "OrdersTip";

    public static string Note(int slot) => $"Order{slot}";
}
