/*
 * Groups the player's systems and holds two of them. One reacts when a nav mesh agent is added to
 * an entity with player input: it makes position and rotation drive the transform, sets the scale
 * and puts the agent at the entity's position. The other reacts to ClearLocation and marks the
 * player, its camera and the family as destroyed.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Ecs.Content.Locations;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.Ecs.Simulation.Transforms;

namespace Thistledown.Game.Ecs.Simulation.Players;

public sealed class PlayerFeature(
    Contexts contexts,
    ITimeService time,
    EntityConfigService entities,
    SettingsController settings,
    PlayerStateController playerState,
    Clock clock,
    RoutineScheduler routines) : Feature(
    new ConfigurePlayerSystem(contexts),
    new SpawnPlayerSystem(contexts, entities, playerState, routines),
    new PlayerControllerSystem(contexts, time, settings, clock),
    new DestroyPlayerSystem(contexts, playerState));

/// <summary>Once the player's view has brought its agent, lets the entity lead and stands it on walkable ground.</summary>
public sealed class ConfigurePlayerSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.NavMeshAgent.Added())
{
    public const float PlayerScale = 0.5f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(ConfigurePlayerSystem));

    /// <summary>
    /// An agent on an entity without player input is left alone.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasPlayerInput && entity.hasNavMeshAgent;

    protected override void Execute(GameEntity player)
    {
        player.isApplyPositionToTransform = true;
        player.isApplyRotationToTransform = true;
        player.isSyncRotationWithTransform = false;
        player.CheckIfMoving();
        player.ReplaceUniformScale(PlayerScale);

        // The entity's own rotation is written to the transform, so the agent must not turn it as
        // well.
        var agent = player.navMeshAgent.Value;
        (agent.UpdateUpAxis, agent.UpdateRotation) = (false, false);
        // The agent may settle a little off the requested spot, so its position is read back;
        // otherwise the next write to the transform would use the old spot. If the warp fails, the
        // position stays as it was.
        if (agent.Warp(player.position.Value))
            player.position.Value = agent.Position;
        else
            Log.Info("FAILED TO WARP");
    }
}

/// <summary>Takes the player, the camera and the family out of a location that is being left.</summary>
public sealed class DestroyPlayerSystem(Contexts contexts, PlayerStateController playerState)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.ClearLocation.Added())
{
    protected override void Execute(GameEntity announcement)
    {
        var (game, player) = (contexts.game, playerState.PlayerData);
        // This only marks the entity: DestroySystem removes it in its cleanup, which leaves time
        // to release the view. A missing entity is skipped.
        game.GetGroup(GameMatcher.PlayerInput).GetSingleEntity()?.isDestroyed = true;
        game.GetGroup(GameMatcher.PlayerCamera).GetSingleEntity()?.isDestroyed = true;
        // Family members are looked up by the ids in the player's data, and one without an entity
        // is passed over.
        for (var i = 0; i < player.FamilyCount; i++)
            game.GetEntityWithId(player.GetFamily(i).Id)?.isDestroyed = true;
    }
}
