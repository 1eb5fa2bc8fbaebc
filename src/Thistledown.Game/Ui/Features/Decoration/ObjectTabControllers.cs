/*
 * Connects the decoration tabs to the player's saved data: each tab can tell whether a catalogue
 * item is placed, store its position and turn, and take it away again. The outside tab works on a
 * single list of outdoor items. The two room tabs share a base class that adds the current room's
 * id to every lookup and change, so they differ from each other only in their decoration type.
 */
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Decoration;

public sealed class OutsideDecorationController(
    Contexts contexts, IReadOnlyList<DecorationItem> catalogue, PlayerStateController playerState)
    : MultipleItemTabController(contexts, catalogue)
{
    public override HomeDecorationType DecorationType => HomeDecorationType.OutsideGeneral;

    protected override bool IsPlaced(string id) =>
        playerState.PlayerData.OutsideDecor.FindObject(placed => placed.Id == id) is not null;

    protected override void RemoveItem(string id) => playerState.RemoveOutsideItem(id);

    protected override void ApplyItem(string id, Vector3 position, float yaw) => playerState.SaveOutsideItem(id, position, yaw);
}

/// <summary>A kind that is placed in the room the player is in.</summary>
public abstract class RoomTabController(
    Contexts contexts, IReadOnlyList<DecorationItem> catalogue, PlayerStateController playerState)
    : MultipleItemTabController(contexts, catalogue)
{
    /// <summary>
    /// Worked out anew at each use, so a tab follows the player into another room. This text is the
    /// key of the saved room, so changing it would cut saved decor off from its room.
    /// </summary>
    private string RoomId => World.outsideRegion.Region.ToString();

    /// <summary>
    /// A room without saved decor gives null, which ends the chain early and counts as not placed.
    /// </summary>
    protected override bool IsPlaced(string id) =>
        playerState.PlayerData.FindRoomDecor(room => room.RoomId == RoomId)?.FindObject(placed => placed.Id == id) is not null;

    protected override void RemoveItem(string id) => playerState.RemoveRoomItem(RoomId, id);

    protected override void ApplyItem(string id, Vector3 position, float yaw) =>
        playerState.SaveRoomItem(RoomId, id, position, yaw);
}

public sealed class RugsDecorationTabController(
    Contexts contexts, IReadOnlyList<DecorationItem> catalogue, PlayerStateController playerState)
    : RoomTabController(contexts, catalogue, playerState)
{
    public override HomeDecorationType DecorationType => HomeDecorationType.Rugs;
}

public sealed class RoomObjectsDecorationTabController(
    Contexts contexts, IReadOnlyList<DecorationItem> catalogue, PlayerStateController playerState)
    : RoomTabController(contexts, catalogue, playerState)
{
    public override HomeDecorationType DecorationType => HomeDecorationType.Furniture;
}
