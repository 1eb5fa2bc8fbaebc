using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>Who the player is. The name is null until the first-run form has been filled in.</summary>
public abstract class ReadonlyProfile : SavedRecord
{
    [Saved]
    public string? Name { get; protected set { field = value; OnNameChanged?.Invoke(value); } }

    [Saved(Least = 0)] public int Age { get; protected set; }

    public event Action<string?>? OnNameChanged;
}

public sealed class MutableProfile : ReadonlyProfile
{
    public void SetName(string value) => Name = value;
    public void SetAge(int value) => Age = value;
}
