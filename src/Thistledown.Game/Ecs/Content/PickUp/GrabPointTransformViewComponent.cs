/*
 * Stores the given point on the carrier's entity; PickUpItemView offers items only to characters
 * that have one.
 */
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.PickUp;

public sealed class GrabPointTransformViewComponent(Transform point) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity) => entity.ReplaceGrabPointTransform(point);
}
