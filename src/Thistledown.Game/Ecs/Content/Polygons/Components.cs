using Thistledown.Engine.Entities;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Polygons;

/// <summary>A region's outline, in world x and z.</summary>
[Game(165)]
public sealed class PolygonComponent : IComponent
{
    public Vector2[] Points = null!;
}

[Game(163)]
public sealed class PolygonBoundsComponent : IComponent
{
    public BoundsPolygon Polygon = null!;
}

/// <summary>The id of the region that the object has to stay in.</summary>
[Game(164)]
public sealed class PolygonChildComponent : IComponent
{
    public string PolygonId = null!;
}
