namespace Thistledown.Game.Ui.Features.CreatePlayer;

/// <summary>The saved profile has no name yet.</summary>
public sealed class CreatePlayerSignal;

/// <summary>The player confirmed a name and an age.</summary>
public sealed class PlayerCreatedSignal
{
    public string Name { get; set; } = "";
    public int Age { get; set; }
}
