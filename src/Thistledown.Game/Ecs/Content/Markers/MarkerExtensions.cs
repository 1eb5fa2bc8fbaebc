using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Ecs.Content.Markers;

public static class MarkerExtensions
{
    /// <summary>Where the first marker with a name stands.</summary>
    /// <exception cref="KeyNotFoundException">The scene has no such marker.</exception>
    public static Transform Named(this GroundPositionMarker[] markers, string posTag) =>
        Array.Find(markers, marker => marker.PosTag == posTag)?.Transform
        ?? throw new KeyNotFoundException($"The scene has no marker {posTag}");
}
