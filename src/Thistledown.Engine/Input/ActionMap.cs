using System.Runtime.InteropServices;

namespace Thistledown.Engine.Input;

/// <summary>
/// Buttons and axes by id, raised by on-screen controls. An action counts only while one of the categories that hold it is
/// switched on; all are off at first.
/// </summary>
public sealed class ActionMap
{
    private readonly Dictionary<int, List<int>> _categoriesOfAction = [];
    private readonly HashSet<int> _enabledCategories = [];
    private readonly HashSet<int> _pressed = [];
    private readonly Dictionary<int, float> _axes = [];

    /// <summary>Puts actions into a category. An action may be in several.</summary>
    public void Map(int category, params ReadOnlySpan<int> actions)
    {
        foreach (var action in actions)
            (CollectionsMarshal.GetValueRefOrAddDefault(_categoriesOfAction, action, out _) ??= []).Add(category);
    }

    public void SetCategory(int category, bool enabled)
    {
        if (enabled) _enabledCategories.Add(category);
        else _enabledCategories.Remove(category);
    }

    public void DisableAll() => _enabledCategories.Clear();

    public bool IsCategoryEnabled(int category) => _enabledCategories.Contains(category);

    /// <summary>Whether raising this action now would count.</summary>
    public bool IsLive(int action)
    {
        if (!_categoriesOfAction.TryGetValue(action, out var categories)) return false;
        foreach (var category in categories)
            if (_enabledCategories.Contains(category)) return true;
        return false;
    }

    /// <summary>Presses a button for the rest of this frame.</summary>
    public void Raise(int action) => _pressed.Add(action);

    /// <summary>Holds an axis at a value until it is set again.</summary>
    public void SetAxis(int action, float value) => _axes[action] = value;

    public bool GetButtonDown(int action) => _pressed.Contains(action) && IsLive(action);

    public float GetAxis(int action) => IsLive(action) ? _axes.GetValueOrDefault(action) : 0;

    public void BeginFrame() => _pressed.Clear();
}
