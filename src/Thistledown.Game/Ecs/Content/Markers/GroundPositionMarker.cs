using Thistledown.Engine.Scenes;

namespace Thistledown.Game.Ecs.Content.Markers;

/// <summary>Names the place where its object stands: where the player starts, or where a door leads.</summary>
public sealed class GroundPositionMarker(string posTag) : Component
{
    public string PosTag => posTag;
}
