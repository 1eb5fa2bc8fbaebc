using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Simulation.Navigation;

public sealed class AiAgentViewComponent(float speed) : Component, IViewComponent
{
    public void Initialize(Contexts contexts, GameEntity entity) => entity.ReplaceAiAgent(speed);
}
