using Thistledown.Engine.Animation;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.SceneViews;

/// <summary>The view of the player and of each member of the family: it runs while its entity moves.</summary>
public sealed class PlayerView(Animator animator, Collider body) : Component, IView, IMovingListener, IMovingRemovedListener
{
    private const string IsRunning = "IsRunning";

    public void InitView(Contexts contexts, GameEntity entity)
    {
        entity.AddMovingListener(this);
        entity.AddMovingRemovedListener(this);

        // Only the player works doors and picks things up. A collider takes its object's layer as it is switched on.
        body.Enabled = false;
        body.Owner.Layer = entity.isMainPlayer ? Layers.Player : Layers.Creatures;
        body.Enabled = true;
    }

    public void OnMoving(GameEntity entity) => animator.SetInteger(IsRunning, 1);

    public void OnMovingRemoved(GameEntity entity) => animator.SetInteger(IsRunning, 0);
}
