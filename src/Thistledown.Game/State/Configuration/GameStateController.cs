namespace Thistledown.Game.State.Configuration;

/// <summary>Hands the game's configuration to the rules, the views and the world.</summary>
public sealed class GameStateController(GameData state)
{
    public GameData State { get; } = state;
}
