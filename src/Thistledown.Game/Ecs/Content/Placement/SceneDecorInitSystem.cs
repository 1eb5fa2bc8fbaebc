/*
 * Rebuilds the home's decoration from the player's saved data when a location is announced.
 * Execute sends the yard's objects and then each room's through SetOut, which creates one entity
 * per free id. It then creates request entities for sky, grass and weather, with ids settled by
 * OrEveryday.
 */
using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ecs.Content.Placement;

/// <summary>When the player comes home, sets out the saved decorations and asks for the chosen sky, grass and weather.</summary>
public sealed class SceneDecorInitSystem(
    Contexts contexts, GameController game, PlayerStateController playerState, GameStateController gameState)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.InitLocation.Added())
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(SceneDecorInitSystem));

    protected override bool Filter(GameEntity entity) => entity.isInitLocation;

    protected override void Execute(GameEntity announcement)
    {
        // Other locations are announced through the same flag and must not receive the home's
        // decorations.
        if (game.CurrentLocationId != GameController.HomeLocationId)
            return;

        var player = playerState.PlayerData;
        for (var i = 0; i < player.OutsideDecor.ObjectsCount; i++)
            SetOut(nameof(HomeRegionType.Outside), player.OutsideDecor.GetObjects(i));

        foreach (var room in Enumerable.Range(0, player.RoomDecorCount).Select(player.GetRoomDecor))
        {
            for (var i = 0; i < room.ObjectsCount; i++)
                SetOut(room.RoomId, room.GetObjects(i));
        }

        var landscape = player.LandscapeDecor;
        // The sky request belongs to the meta context, unlike the other two.
        contexts.meta.CreateEntity().AddChangeSkyboxRequest(OrEveryday(landscape.Sky, HomeDecorationType.Sky));
        contexts.game.CreateEntity().AddChangeGrassRequest(OrEveryday(landscape.Grass, HomeDecorationType.Grass));
        contexts.game.CreateEntity().AddChangeWeatherRequest(OrEveryday(landscape.Weather, HomeDecorationType.Weather));
    }

    /// <summary>The first of each kind in the catalogue is the everyday look.</summary>
    private string OrEveryday(string? id, HomeDecorationType kind)
    {
        var choices = gameState.State.DecorItems.Where(item => item.Type == kind).ToList();
        // A null id, or one no longer in the catalogue, falls back to the first entry, so the
        // catalogue needs at least one item of each kind.
        return (choices.Find(item => item.Id == id) ?? choices[0]).Id;
    }

    private void SetOut(string regionId, ReadonlyDecorationObject saved)
    {
        // Placement looks decorations up by id, so an id must name one entity. If the yard and a
        // room share one, the yard's object stays, being set out first.
        if (contexts.game.GetEntityWithId(saved.Id) is not null)
        {
            Log.Err($"Decoration with id {saved.Id} is left out: the id is taken");
            return;
        }

        var decoration = contexts.game.CreateDecoration(regionId, saved.Id, saved.Pos, Quaternion.Euler(0f, saved.Rot, 0f));
        // The position is flagged for one application only; SelectObjectSystem sets
        // isApplyPositionToTransform once the decoration is to be moved.
        decoration.isApplyPositionOneTime = decoration.isApplyRotationToTransform = true;
    }
}
