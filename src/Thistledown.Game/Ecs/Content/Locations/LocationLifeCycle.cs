/*
 * Turns the loading and leaving of a scene into short-lived entities that reactive systems answer.
 * The controller creates one for each event, the data system takes the loaded one as its cue to
 * look up the location's items, and the cleanup system destroys both kinds. A system that wants to
 * react has to do so before that cleanup.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Frames;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Content.Locations;

/// <summary>Tells the world when its scene has loaded and when it is about to go. One lives with each location.</summary>
public sealed class InitLocationController
{
    private readonly GameContext _game;

    public InitLocationController(Contexts contexts, RoutineScheduler routines)
    {
        _game = contexts.game;
        // Waits a frame, so that nothing answers the announcement while this object is still being
        // constructed.
        routines.NextFrame(() => _game.CreateEntity().isInitLocation = true);
    }

    public void OnBeforeSceneLoadStarts() => _game.CreateEntity().isClearLocation = true;
}

public sealed class InitLocationDataSystem(Contexts contexts, GameController game, GameStateController gameState)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.InitLocation.Added())
{
    /// <summary>
    /// A location id that is not in the list gives null, which replaces the data of the location
    /// before.
    /// </summary>
    protected override void Execute(GameEntity announcement) => contexts.meta.ReplaceLocationItemData(
        gameState.State.Locations.FirstOrDefault(location => location.LocationId == game.CurrentLocationId));
}

/// <summary>Both announcements last for one frame.</summary>
public sealed class ClearLocationComponentsSystem(Contexts contexts) : ICleanupSystem
{
    private readonly Group<GameEntity> _announcements =
        contexts.game.GetGroup(GameMatcher.AnyOf(GameMatcher.InitLocation, GameMatcher.ClearLocation));

    public void Cleanup()
    {
        foreach (var announcement in _announcements)
            announcement.Destroy();
    }
}
