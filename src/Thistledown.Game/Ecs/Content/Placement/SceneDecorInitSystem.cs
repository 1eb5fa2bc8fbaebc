using Thistledown.Engine.Entities;
using Thistledown.Engine.Mathematics;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;

namespace Thistledown.Game.Ecs.Content.Placement;

/// <summary>Sets out the saved decorations of the yard and the rooms when the player comes home.</summary>
public sealed class SceneDecorInitSystem(Contexts contexts, GameController game, PlayerStateController playerState)
    : ReactiveSystem<GameEntity>(contexts.game, GameMatcher.InitLocation.Added())
{
    protected override bool Filter(GameEntity entity) => entity.isInitLocation;

    protected override void Execute(GameEntity announcement)
    {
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
    }

    private void SetOut(string regionId, ReadonlyDecorationObject saved)
    {
        var decoration = contexts.game.CreateDecoration(regionId, saved.Id, saved.Pos, Quaternion.Euler(0f, saved.Rot, 0f));
        decoration.isApplyPositionOneTime = decoration.isApplyRotationToTransform = true;
    }
}
