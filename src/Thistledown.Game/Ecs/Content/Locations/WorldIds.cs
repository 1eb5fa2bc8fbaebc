namespace Thistledown.Game.Ecs.Content.Locations;

/// <summary>The names by which the world finds what scenes and templates provide.</summary>
public static class WorldIds
{
    /// <summary>The player's entity, and the template that the whole family is made from.</summary>
    public const string Player = "player";

    public const string PlayerCamera = "playerCam";
    public const string StartMarker = "playerPos";
    public const string YardRegion = "Outside_polygon";

    /// <summary>Where the family wanders away from home.</summary>
    public const string DefaultRegion = "default_polygon";
}
