using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Markers;

/// <summary>The named places of the current scene. Of two with one name, the first counts.</summary>
[Game(83), Unique(Label = "ECS.Services.Config.PositionPointsComponent")]
public sealed class PositionPointsComponent : IComponent
{
    public GroundPositionMarker[] Markers = null!;
}
