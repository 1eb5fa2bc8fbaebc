namespace Thistledown.Game.Ui.Features.Tutorial;

/// <summary>The names by which the canvas finds the parts of the tutorial's overlay.</summary>
public static class TutorialControls
{
    public const string Ok = "TutorialOk";
    public const string Highlight = "TutorialHighlight";
    public const string Message = "TutorialMessage";
}
