using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.Placement;

/// <summary>Marks its entity as something that stays where it is, and has then done its work.</summary>
public sealed class NotPositionableViewComponent : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity)
    {
        entity.isNotPositionable = true;
        Destroy();
    }
}
