using Thistledown.Engine.Navigation;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

/// <summary>Hands over an agent that moves its object by itself; systems take that back as they need.</summary>
public sealed class NavMeshAgentViewComponent(NavAgent? agent = null) : ReferenceViewComponent<NavAgent>(agent)
{
    protected override void Hand(GameEntity entity, NavAgent component)
    {
        component.UpdatePosition = component.UpdateRotation = component.UpdateUpAxis = true;
        entity.ReplaceNavMeshAgent(component);
    }
}
