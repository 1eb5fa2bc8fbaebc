namespace Thistledown.Game.Ui.Features.Tutorial;

public enum TutorialMessagePosition { Top, Middle, Bottom }

public enum TutorialMessagePositionX { Left, Middle, Right }

/// <summary>One step of the tutorial.</summary>
public sealed record TutorialBlock
{
    public string? MessageKey { get; init; }
    public TutorialMessagePosition MessagePositionY { get; init; } = TutorialMessagePosition.Middle;
    public TutorialMessagePositionX MessagePositionX { get; init; } = TutorialMessagePositionX.Middle;
    public bool OkButton { get; init; }
    public bool HideMessage { get; init; }

    /// <summary>Runs when the step is shown.</summary>
    public Action? SetupAction { get; init; }

    /// <summary>Runs when the highlighted control, or OK, is clicked.</summary>
    public Action? ClickAction { get; init; }

    /// <summary>Runs when the next step is shown.</summary>
    public Action? ClearAction { get; init; }

    /// <summary>Restores, after a restart, what the step changed on screen.</summary>
    public Action? ReplayAction { get; init; }

    /// <summary>It builds on something unsaved, so a restart goes back to the last step that does not.</summary>
    public bool IsChained { get; init; }

    /// <summary>What analytics knows it by.</summary>
    public required string StepName { get; init; }
}
