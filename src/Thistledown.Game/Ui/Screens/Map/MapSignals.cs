namespace Thistledown.Game.Ui.Screens.Map;

/// <summary>A location was picked on the map.</summary>
public sealed class SelectLocationSignal
{
    public int LocationId { get; set; }
    public bool IsPlayerHere { get; set; }
}
