namespace Thistledown.Game.Ui.Features.Wiki;

/// <summary>Asks to open the help pages at a path, or at their start.</summary>
public sealed class OpenWikiSignal
{
    public string? Path { get; set; }
}
