using Thistledown.Engine.Binding;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;

namespace Thistledown.Game.Debugging.ConsoleWindow;

/// <summary>
/// The console's variables and actions, and the end of the log. It has no input state, so it opens and closes even when
/// the stack of them is what has gone wrong.
/// </summary>
public sealed class DebugConsoleContext(SignalBus bus, DebugConsole console, MainThreadDispatcher dispatcher)
    : BaseWindowContext(bus)
{
    private const int KeptLines = 50;

    public BoundCollection<ConsoleVariableContext> Variables { get; } = [];
    public BoundCollection<ConsoleAction> Actions { get; } = [];
    public BoundCollection<LogEntry> LogLines { get; } = [];

    public override void Activate() => LogConsole.Written += OnLogged;

    public override void Deactivate() => LogConsole.Written -= OnLogged;

    protected override void OnOpeningStarted()
    {
        Variables.Reset(console.Variables.Select(variable => new ConsoleVariableContext(variable)));
        Actions.Reset(console.Actions);
    }

    // Any thread may log.
    private void OnLogged(LogEntry entry) => dispatcher.Dispatch(() => LogLines.Reset([entry, .. LogLines.Take(KeptLines - 1)]));
}

public sealed class ConsoleVariableContext : DataContext
{
    private const float RangeInDefaults = 4;

    private readonly ConsoleVariable _variable;

    public ConsoleVariableContext(ConsoleVariable variable)
    {
        _variable = variable;
        Value = new(variable.Value);
        Value.Changed += () => variable.Value = Value.Value;
    }

    public string Name => _variable.Name;
    public float Max => _variable.DefaultValue * RangeInDefaults;
    public Property<float> Value { get; }

    public void ResetCommand() => Value.Value = _variable.DefaultValue;
}
