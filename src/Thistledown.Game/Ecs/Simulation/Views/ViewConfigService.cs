using Thistledown.Engine.Entities;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Simulation.Views;

/// <summary>The main script of a view: at most one, on the object itself.</summary>
public interface IView
{
    void InitView(Contexts contexts, GameEntity entity);
}

/// <summary>Copies something from a view, or from one of its active children, onto the entity.</summary>
public interface IViewComponent
{
    void Initialize(Contexts contexts, GameEntity entity);
}

public static class ViewExtensions
{
    /// <summary>Whose body a collider is: a character's sits on a child of its view.</summary>
    public static GameEntity? Character(this Collider body) => body.Owner.Parent?.GetLinkedEntity<GameEntity>();
}

public sealed class ViewConfigService
{
    /// <summary>Makes an object the view of an entity that has none.</summary>
    public void ConfigViewObject(Contexts contexts, GameEntity entity, SceneObject view)
    {
        view.Get<IView>()?.InitView(contexts, entity);
        entity.AddView(view);
        foreach (var component in view.GetInChildren<IViewComponent>())
            component.Initialize(contexts, entity);
        view.Link(entity);
    }
}
