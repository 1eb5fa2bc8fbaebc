/*
 * Decides which input categories are on by keeping a list of InputState objects, the last of which
 * is the top. Pushing a state silences the one below, and removing the top brings that one back
 * with the sub-states it had. Sub-states are recorded in the state as well as switched in
 * IInputService, which is what lets Enable restore them later. Pushes and removals are also
 * reported to InputDebug.
 */
using System.Diagnostics.CodeAnalysis;
using Thistledown.Game.Debugging;

namespace Thistledown.Game.Core.Input;

/// <summary>The stack of input states. Only the controls of the state on top answer.</summary>
public sealed class InputManager(IInputService input, InputDebug history)
{
    private static readonly ILog Log = LogManager.GetSilencedLogger(nameof(InputManager));

    /// <summary>
    /// A list rather than a Stack, because RemoveState may take a state out of the middle.
    /// </summary>
    private readonly List<InputState> _states = [];

    public bool HasStates => _states.Count > 0;

    private InputState? Top => HasStates ? _states[^1] : null;

    public bool LastStateEquals(InputState state) => Top == state;

    public bool Contains(InputState state) => _states.Contains(state);

    public void PushState(InputState state)
    {
        // Everything goes off first, since Enable only switches on; the state below would
        // otherwise go on answering. Its sub-states stay recorded for its return.
        input.DisableInput();
        Enable(state);
        _states.Add(state);
        history.AddInput(state.MainCategory, state.Tag, enabled: true);
    }

    /// <summary>Removes whatever is on top, whoever pushed it.</summary>
    public void PopState()
    {
        if (TryGetTop(out var top))
            RemoveState(top);
    }

    /// <summary>Removes a state wherever it lies, for the few windows that may close under another.</summary>
    public void RemoveState(InputState state)
    {
        var index = _states.LastIndexOf(state);
        if (index < 0)
            return;

        _states.RemoveAt(index);
        state.ClearSubStates();
        history.AddInput(state.MainCategory, state.Tag, enabled: false);
        // A state that lay under another was not in force, so the controls stay as they are. With
        // A, B, C, removing B (index 1) leaves two states and returns here; removing C (index 2)
        // goes on and enables B.
        if (index < _states.Count)
            return;

        input.DisableInput();
        if (Top is { } below)
            Enable(below);
        else
            Log.Info("No more states");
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
        // Removing before adding keeps repeated calls with enabled true from listing the category
        // twice.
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

        // States is a live view of the list, so the categories must be switched off before it is
        // cleared.
        foreach (var category in top.States)
            input.SetCategory(false, category);
        top.ClearSubStates();
    }

    public void ClearInput()
    {
        Log.Info("Input cleared");
        input.DisableInput();
        // Owners keep their state objects and may push them again, so old sub-states must not
        // linger in them.
        foreach (var state in _states)
            state.ClearSubStates();
        _states.Clear();
    }

    /// <summary>
    /// The stack is left alone, so EnableLastState can restore the top state with its sub-states.
    /// </summary>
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

    /// <summary>
    /// Unlike Top, this logs an error when the stack is empty, for callers that expect a state to
    /// be there.
    /// </summary>
    private bool TryGetTop([NotNullWhen(true)] out InputState? top)
    {
        top = Top;
        if (top is not null)
            return true;

        Log.Err("No input states in stack");
        return false;
    }
}
