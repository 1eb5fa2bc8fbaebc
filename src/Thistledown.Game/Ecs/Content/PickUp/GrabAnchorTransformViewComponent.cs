/*
 * Stores the given anchor on the item's entity, where PickUpItemSystem reads it to line the item
 * up with the grip.
 */
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.PickUp;

public sealed class GrabAnchorTransformViewComponent(Transform anchor) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity) => entity.ReplaceGrabAnchorTransform(anchor);
}
