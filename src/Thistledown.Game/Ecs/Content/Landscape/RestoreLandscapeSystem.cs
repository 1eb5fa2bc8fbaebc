/*
 * Turns the player's saved decor into three change requests whenever the home location has loaded,
 * and leaves the loading and showing to the systems that handle them.
 */
using Thistledown.Engine.Entities;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Player;

namespace Thistledown.Game.Ecs.Content.Landscape;

/// <summary>On coming home, asks for the sky, grass and weather that the player chose.</summary>
public sealed class RestoreLandscapeSystem(
    Contexts contexts, GameController game, PlayerStateController player, GameStateController gameState)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.InitLocation.Added())
{
    protected override bool Filter(GameEntity announcement) => game.CurrentLocationId == GameController.HomeLocationId;

    protected override void Execute(GameEntity announcement)
    {
        var saved = player.PlayerData.LandscapeDecor;
        // The sky system watches the meta context, the other two the game context.
        contexts.meta.CreateEntity().AddChangeSkyboxRequest(OrEveryday(saved.Sky, HomeDecorationType.Sky));
        contexts.game.CreateEntity().AddChangeGrassRequest(OrEveryday(saved.Grass, HomeDecorationType.Grass));
        contexts.game.CreateEntity().AddChangeWeatherRequest(OrEveryday(saved.Weather, HomeDecorationType.Weather));
    }

    /// <summary>The first of each kind in the catalogue is the everyday look.</summary>
    private string OrEveryday(string? id, HomeDecorationType kind)
    {
        var choices = gameState.State.DecorItems.Where(item => item.Type == kind).ToList();
        // A null or unknown id matches nothing and gives the first item: with choices a, b and c,
        // a saved b gives b and a saved x gives a. The catalogue needs at least one item of the
        // kind, or the index throws.
        return (choices.Find(item => item.Id == id) ?? choices[0]).Id;
    }
}
