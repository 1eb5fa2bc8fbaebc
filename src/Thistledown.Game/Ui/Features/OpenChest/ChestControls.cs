namespace Thistledown.Game.Ui.Features.OpenChest;

/// <summary>The names of the controls met on the way from a closed chest to its last item.</summary>
public static class ChestControls
{
    public const string Skip = "SkipChest";
    public const string NextItem = "NextItem";
    public const string BuyOneMore = "BuyOneMore";
}
