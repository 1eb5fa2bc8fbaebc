using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Markers;

/// <summary>Publishes a scene's markers to the world, in place of those of the scene before.</summary>
public sealed class PositionMarkers(params GroundPositionMarker[] markers) : Component
{
    [Inject]
    public void Construct(Contexts contexts) => contexts.game.ReplacePositionPoints(markers);
}
