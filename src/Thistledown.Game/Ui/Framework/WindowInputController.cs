namespace Thistledown.Game.Ui.Framework;

/// <summary>Gives a window one input state while it is open, however often it is asked to open or close.</summary>
public abstract class WindowInputController(InputManager input, int category, string tag)
{
    private readonly InputState _state = new(category, tag);
    private bool _isOpen;

    public void OnOpenWindow()
    {
        // A change of scene empties the stack without closing the window.
        if (_isOpen && input.Contains(_state)) return;
        _isOpen = true;
        input.PushState(_state);
    }

    public void OnCloseWindow()
    {
        if (!_isOpen) return;
        _isOpen = false;
        input.PopState();
    }
}
