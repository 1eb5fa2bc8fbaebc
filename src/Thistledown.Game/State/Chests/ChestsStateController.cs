using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.State.Chests;

/// <summary>Hands the chests' odds to the rules and the views.</summary>
public sealed class ChestsStateController(ChestsData state)
{
    public ChestsData State { get; } = state;
}
