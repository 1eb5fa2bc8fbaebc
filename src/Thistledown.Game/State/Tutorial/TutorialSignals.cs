namespace Thistledown.Game.State.Tutorial;

/// <summary>The tutorial shows a step.</summary>
public sealed class TutorialStepSignal
{
    public int StageId { get; set; }
    public string StepId { get; set; } = "";

    public override string ToString() => $"{StageId}_{StepId}";
}

/// <summary>The tutorial has nothing more to teach in its own location.</summary>
public sealed class TutorialSceneCompletedSignal;

/// <summary>Reveals the tutorial's basket.</summary>
public sealed class TutorialShowBasketSignal;

/// <summary>Reveals the joystick.</summary>
public sealed class ShowJoystickSignal;

/// <summary>The player reached the tutorial's circle.</summary>
public sealed class CircleReachedSignal;

/// <summary>The player picked up the tutorial's item.</summary>
public sealed class TutorialResourcePickedUpSignal;

/// <summary>Reveals the button of the player window.</summary>
public sealed class ShowPlayerWindowIconSignal;

/// <summary>Shows or hides the map button.</summary>
public sealed class ShowMapSignal
{
    public bool Enabled { get; set; } = true;
}
