namespace Thistledown.Game.Ui.Framework;

/// <summary>Gives a window one input state while it is open, however often it is asked to open or close.</summary>
public abstract class WindowInputController(InputManager input, int category, string tag)
{
    private readonly InputState _state = new(category, tag);

    public void OnOpenWindow()
    {
        if (!input.Contains(_state)) input.PushState(_state);
    }

    public void OnCloseWindow() => input.PopState(_state);
}
