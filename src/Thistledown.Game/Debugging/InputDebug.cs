namespace Thistledown.Game.Debugging;

/// <summary>Every push and pop of an input state in this run: the first thing to read when the controls stop answering.</summary>
public sealed class InputDebug
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(InputDebug));

    private readonly List<InputData> _history = [];

    public InputDebug(DebugConsole console) => console.AddAction("Print input log", Print);

    public void AddInput(int stateId, string tag, bool enabled) => _history.Add(new InputData(stateId, enabled, tag));

    public void Print() =>
        Log.Info(string.Concat(_history.Select(change => $"{change.Tag}:{(change.Enabled ? "Enabled" : "Disabled")}, ")));

    private readonly record struct InputData(int StateId, bool Enabled, string Tag);
}
