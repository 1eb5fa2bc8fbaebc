using Thistledown.Engine.Mathematics;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.Polygons;

/// <summary>Publishes a region's outline as it lies when its view is configured.</summary>
public sealed class PolygonViewComponent(BoundsPolygon? region = null) : ReferenceViewComponent<BoundsPolygon>(region)
{
    protected override void Hand(GameEntity entity, BoundsPolygon component)
    {
        entity.ReplacePolygon(Array.ConvertAll(component.GetPointsWorldPositions(), corner => corner.XZ));
        entity.ReplacePolygonBounds(component);
    }
}
