namespace Thistledown.Game.Ui.Framework;

/// <summary>Gives a window one input state while it is open, however often it is asked to open or close.</summary>
public abstract class WindowInputController(InputManager input, int category, string tag)
{
    private readonly InputState _state = new(category, tag);

    /// <summary>Whether the window can close while another's state lies over its own, which it must then leave alone.</summary>
    protected virtual bool MayCloseUnderAnother => false;

    public void OnOpenWindow()
    {
        if (!input.Contains(_state)) input.PushState(_state);
    }

    public void OnCloseWindow()
    {
        if (MayCloseUnderAnother) input.RemoveState(_state);
        else if (input.Contains(_state)) input.PopState();
    }
}
