namespace Thistledown.Game.Core.Input;

/// <summary>The input categories of one screen or window. Its owner makes it once; states are told apart by identity.</summary>
public sealed class InputState(int mainCategory, string tag)
{
    private readonly List<int> _subStates = [];

    public int MainCategory => mainCategory;

    public string Tag => tag;

    /// <summary>The categories that come and go while the screen is shown.</summary>
    public IReadOnlyList<int> States => _subStates;

    public void AddState(int category) => _subStates.Add(category);

    public void RemoveState(int category) => _subStates.Remove(category);

    public void ClearSubStates() => _subStates.Clear();
}
