namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>The three decorating modes.</summary>
public enum DecorationUiType
{
    Landscape,
    Outside,
    Inside,
}
