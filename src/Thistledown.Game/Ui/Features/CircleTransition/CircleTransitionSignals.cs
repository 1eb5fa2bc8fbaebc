namespace Thistledown.Game.Ui.Features.CircleTransition;

/// <summary>Asks to play the circle transition and run the action while the screen is covered.</summary>
public sealed class OpenCircleTransitionUISignal
{
    public Action? Action { get; set; }
}
