namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>How many objects stand in the yard or the room, and how many may.</summary>
public readonly record struct DecorationQuota(int Placed, int Limit)
{
    /// <summary>A save may hold more than its limit; a limit below zero allows none.</summary>
    public bool IsReached => Placed >= Limit;

    /// <summary>The landscape has none.</summary>
    public static DecorationQuota? Of(ReadonlyPlayerData player, DecorationUiType mode) => mode switch
    {
        DecorationUiType.Outside => new(player.OutsideDecor.ObjectsCount, player.OutsideDecor.MaxObjects),
        DecorationUiType.Inside when player.FindRoomDecor(IsDecorated) is { } room => new(room.ObjectsCount, room.MaxObjects),
        _ => null,
    };

    private static bool IsDecorated(ReadonlyRoomDecor room) => room.RoomId == DecorationController.HomeRegionType.ToString();
}
