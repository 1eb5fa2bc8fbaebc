/*
 * Moves the player to a named marker in two steps. Entering the trigger only fires a transition
 * signal that carries the move as its Action; when that is invoked, Teleport places the player,
 * then asks for the camera and the family to follow.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Injection;
using Thistledown.Engine.Physics;
using Thistledown.Engine.Scenes;
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Content.Markers;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Views;

namespace Thistledown.Game.Ecs.Content.SceneViews;

/// <summary>Takes the player, and the family after, between the yard and a room while the screen is covered.</summary>
public sealed class HomTeleportTriggerView(string teleportName, HomeRegionType regionType) : Component, ITriggerListener
{
    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly SignalBus _signalBus = null!;

    public HomeRegionType RegionType => regionType;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Character() is not { hasPlayerInput: true } entered)
            return;

        // The move happens later, so the player is held by a reference that can turn out null,
        // while the destination is looked up now.
        EntityRef<GameEntity> player = entered;
        var destination = _contexts.game.positionPoints.Markers.Named(teleportName).Position;
        _signalBus.Fire(new OpenCircleTransitionUISignal { Action = () => Teleport(player.Value, destination) });
    }

    private void Teleport(GameEntity? player, Vector3 destination)
    {
        if (player is null)
            return;

        var game = _contexts.game;
        player.ReplacePosition(destination);
        // The navigation agent keeps a position of its own, so it has to be moved along with the
        // entity's.
        player.navMeshAgent.Value.Warp(destination);
        game.CreateEntity().isWarpCamera = true;
        // The region is replaced before the signal goes out, so receivers that read it from the
        // context find the new one.
        game.ReplaceOutsideRegion(regionType);
        _signalBus.Fire(new HomeRegionChangedSignal { RegionType = regionType });
        game.CreateEntity().AddTeleportFamilyCommand(destination);
    }
}
