using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Locations;

/// <summary>Brings the player, the camera and the family into a location that has loaded.</summary>
public sealed class SpawnPlayerSystem(
    Contexts contexts, EntityConfigService entities, PlayerStateController playerState, RoutineScheduler routines)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.InitLocation.Added())
{
    protected override void Execute(GameEntity announcement)
    {
        var (markers, player) = (contexts.game.positionPoints.Markers, playerState.PlayerData);
        entities.SpawnPlayer(contexts, markers);
        entities.SpawnPlayerCam(contexts);
        for (var i = 0; i < player.FamilyCount; i++)
            entities.SpawnFamily(contexts, markers, player.GetFamily(i).Id);

        // By then both have their views, and the player stands at the start.
        routines.NextFrame(() => contexts.game.CreateEntity().isWarpCamera = true);
    }
}
