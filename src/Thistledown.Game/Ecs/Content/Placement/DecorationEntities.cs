using Thistledown.Engine.Mathematics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Content.Polygons;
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

    /// <summary>Whether all four corners of a decoration's footprint, where its transform now stands, lie within an outline.</summary>
    public static bool IsWithin(this GameEntity decoration, Vector2[] outline)
    {
        var (box, transform) = (decoration.boxCollider.Collider, decoration.transform.Value);
        var half = box.Size * transform.LocalScale / 2f;

        bool IsInside(float x, float z) => Outlines.IsPointInPolygon(
            (transform.Position + transform.Rotation * (box.Center + new Vector3(x, 0f, z))).XZ, outline);

        return IsInside(half.X, half.Z) && IsInside(half.X, -half.Z) && IsInside(-half.X, half.Z) && IsInside(-half.X, -half.Z);
    }

    /// <summary>Where a new decoration first stands in the region that the player is in.</summary>
    public static Vector3 SpotForNewDecoration(this GameContext game)
    {
        var id = DecorationIds.ObjectsPosition(game.outsideRegion.Region);
        return game.GetEntityWithId(id)?.transform.Value.Position ?? throw new KeyNotFoundException($"The scene has no {id}");
    }
}
