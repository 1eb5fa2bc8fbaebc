using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

/// <summary>Makes its entity a walker of a speed, that takes up so much room among the others.</summary>
public sealed class AiAgentViewComponent(float speed, float radius) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity)
    {
        entity.ReplaceAiAgent(speed);
        entity.TakeUpRoom(radius);
    }
}
