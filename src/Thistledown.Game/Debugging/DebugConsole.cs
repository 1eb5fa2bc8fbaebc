/*
 * Keeps tunable variables and runnable actions in two lists, in the order they were added. Game
 * code registers through AddVariable and AddAction, and readers see the lists through read-only
 * properties.
 */
namespace Thistledown.Game.Debugging;

/// <summary>The values a developer may tune and the actions a developer may run while the game plays.</summary>
public sealed class DebugConsole
{
    private readonly List<ConsoleVariable> _variables = [];
    private readonly List<ConsoleAction> _actions = [];

    public IReadOnlyList<ConsoleVariable> Variables => _variables;

    public IReadOnlyList<ConsoleAction> Actions => _actions;

    /// <summary>
    /// The caller keeps the returned variable and reads its Value later. Names are not compared, so
    /// adding one twice makes two independent entries.
    /// </summary>
    public ConsoleVariable AddVariable(string name, float defaultValue)
    {
        var variable = new ConsoleVariable(name, defaultValue);
        _variables.Add(variable);
        return variable;
    }

    public void AddAction(string name, Action run) => _actions.Add(new ConsoleAction(name, run));
}

public sealed record ConsoleAction(string Name, Action Run);

public sealed class ConsoleVariable(string name, float defaultValue)
{
    public string Name { get; } = name;

    public float DefaultValue { get; } = defaultValue;

    public float Value { get; set; } = defaultValue;
}
