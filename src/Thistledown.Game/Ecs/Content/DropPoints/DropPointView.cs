using Thistledown.Engine.Entities;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.DropPoints;

/// <summary>Makes a sphere about its object, as that stands when the scene is set up, a place to hand items in.</summary>
public sealed class DropPointView(float radius = 5f) : Component
{
    [Inject]
    public void Construct(Contexts contexts)
    {
        var entity = contexts.game.CreateEntity();
        entity.AddDropPoint(Transform.Position, radius);
        entity.AddView(Owner);
        Owner.Link(entity);
    }
}
