using System.Diagnostics.CodeAnalysis;
using Thistledown.Game.Debugging;

namespace Thistledown.Game.Core.Input;

/// <summary>The stack of input states. Only the controls of the state on top answer.</summary>
public sealed class InputManager(IInputService input, InputDebug history)
{
    private static readonly ILog Log = LogManager.GetSilencedLogger(nameof(InputManager));

    private readonly Stack<InputState> _states = new();

    public bool HasStates => _states.Count > 0;

    public bool LastStateEquals(InputState state) => _states.TryPeek(out var top) && top == state;

    public bool Contains(InputState state) => _states.Contains(state);

    public void PushState(InputState state)
    {
        input.DisableInput();
        Enable(state);
        _states.Push(state);
        history.AddInput(state.MainCategory, state.Tag, enabled: true);
    }

    /// <summary>Removes whatever is on top, whoever pushed it: the tutorial closes its windows out of order.</summary>
    public void PopState()
    {
        if (!TryGetTop(out var popped))
            return;

        input.DisableInput();
        _states.Pop().ClearSubStates();
        if (_states.TryPeek(out var below))
            Enable(below);
        else
            Log.Info("No more states");

        history.AddInput(popped.MainCategory, popped.Tag, enabled: false);
    }

    public void AddSubState(int category)
    {
        if (!TryGetTop(out var top))
            return;

        input.SetCategory(true, category);
        top.AddState(category);
    }

    public void RemoveSubState(int category)
    {
        if (!TryGetTop(out var top))
            return;

        input.SetCategory(false, category);
        top.RemoveState(category);
    }

    /// <summary>Switches a category of one state, which takes effect whenever that state is on top.</summary>
    public void SetSubState(InputState state, int category, bool enabled)
    {
        state.RemoveState(category);
        if (enabled)
            state.AddState(category);
        if (LastStateEquals(state))
            input.SetCategory(enabled, category);
    }

    public void ClearCurrentSubStates()
    {
        if (!TryGetTop(out var top))
            return;

        foreach (var category in top.States)
            input.SetCategory(false, category);
        top.ClearSubStates();
    }

    public void ClearInput()
    {
        Log.Info("Input cleared");
        input.DisableInput();
        while (_states.TryPop(out var state))
            state.ClearSubStates();
    }

    public void DisableLastState()
    {
        input.DisableInput();
        Log.Info("Input disabled (for last state)");
    }

    public void EnableLastState()
    {
        if (TryGetTop(out var top))
            Enable(top);
    }

    private void Enable(InputState state)
    {
        Log.InfoF("Input enabled for state [{0}]", state.Tag);
        input.SetCategory(true, state.MainCategory);
        foreach (var category in state.States)
            input.SetCategory(true, category);
    }

    private bool TryGetTop([NotNullWhen(true)] out InputState? top)
    {
        if (_states.TryPeek(out top))
            return true;

        Log.Err("No input states in stack");
        return false;
    }
}
