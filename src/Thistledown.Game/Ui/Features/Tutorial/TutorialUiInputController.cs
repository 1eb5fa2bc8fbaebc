namespace Thistledown.Game.Ui.Features.Tutorial;

/// <summary>The steps take and give back the input themselves, because the overlay stays open from one to the next.</summary>
public sealed class TutorialUiInputController(InputManager input)
    : WindowInputController(input, InputCategoryId.TutorialUiMap, "TutorialUi")
{
    public void EnableInput() => OnOpenWindow();

    public void DisableInput() => OnCloseWindow();
}
