using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Placement;

public static class DecorationEntities
{
    /// <summary>The layers on which a ray finds decorations.</summary>
    public static readonly LayerMask Mask = LayerMask.Of(Layers.SelectionLayer, Layers.Rugs);

    public static GameEntity CreateDecoration(
        this GameContext game, string regionId, string itemId, Vector3 position, Quaternion rotation)
    {
        var decoration = game.CreateEntity();
        decoration.AddResourceView(DecorationIds.View(regionId, itemId));
        decoration.AddId(itemId);
        decoration.AddPosition(position);
        decoration.AddRotation(rotation);
        decoration.AddPolygonChild(DecorationIds.Polygon(regionId));
        decoration.isOutsideObject = true;
        return decoration;
    }

    /// <summary>Where a new decoration first stands in the region that the player is in.</summary>
    public static Vector3 SpotForNewDecoration(this GameContext game)
    {
        var id = DecorationIds.ObjectsPosition(game.outsideRegion.Region);
        return game.GetEntityWithId(id)?.transform.Value.Position ?? throw new KeyNotFoundException($"The scene has no {id}");
    }
}
