namespace Thistledown.Harness;

/// <summary>The game did not let the player do what was asked, or it logged an error meanwhile.</summary>
public sealed class PlaythroughException(string message) : Exception(message);
