namespace Thistledown.Game.State.Configuration;

/// <summary>Which scene each location is played in.</summary>
public sealed record LocationData(IReadOnlyList<LocationItem> Locations);

public sealed record LocationItem(int Id, string SceneName);
