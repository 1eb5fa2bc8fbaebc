using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>A record that the file format reserves.</summary>
public abstract class ReadonlyPrefs : SavedRecord
{
    [Saved] public int RandomVar { get; protected set; }
}

public sealed class MutablePrefs : ReadonlyPrefs
{
    public void SetRandomVar(int value) => RandomVar = value;
}
