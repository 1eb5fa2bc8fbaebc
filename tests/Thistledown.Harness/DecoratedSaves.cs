using Thistledown.Assets.Places.Home;
using Thistledown.Game.State.Player;
using Thistledown.Game.State.YardTrash;

namespace Thistledown.Harness;

/// <summary>Saves with decorations owned and set out.</summary>
public static class DecoratedSaves
{
    // Worked out on each use, since the saves in Saves are built with the help of this class.
    public static Save Pretty => Saves.WellOff.Decorated();

    /// <summary>Everything is owned. The yard is one object short of its limit, and the room is furnished.</summary>
    public static Save Decorated(this Save save) => save.Unfurnished().Swept()
        .With(draft => draft.Edit<MutablePlayerData>(
            "PlayerState", player => player.DecorInventory.AddRange(draft.Configuration.DecorItems.Select(item => item.Id))))
        .InYard(
            ("yard_windmill", -20, 13, 160), ("yard_well", 22, 14, 205), ("yard_flower_bed", -11, -2, 0),
            ("yard_mailbox", 11.5f, 2, 215), ("yard_lantern", -10.5f, 16, 180), ("yard_fountain", -26, -6, 160),
            ("yard_bench", 11.5f, 15, 205), ("yard_pumpkins", 14, -6, 0), ("yard_scarecrow", 29, -10, 195))
        .InRoom(
            ("rug_sunflower", 0, 5, 0), ("rug_patchwork", -13, 3, 0), ("rug_picnic", 10, -4, 20),
            ("room_armchair", -6.5f, 10.5f, 140), ("room_table", 0, 5, 0), ("room_stool", 6.5f, 7, 0),
            ("room_bookcase", 18, 15.5f, 200), ("room_clock", 21.5f, -7, 270), ("room_bed", -19, 12.5f, 150),
            ("room_lamp", -12.5f, 7, 160), ("room_piano", 17, 6, 235), ("room_plant", 10, 16, 0),
            ("room_dresser", -22, -6, 90), ("room_gramophone", -17, -15, 45));

    /// <summary>Nothing stands in the yard or the room, and what the tutorial set out there is not owned either.</summary>
    public static Save Unfurnished(this Save save) => save.WithPlayer(player =>
    {
        var rooms = player.RoomDecor.Select(room => room.Objects).Append(player.OutsideDecor.Objects).ToList();
        var placed = rooms.SelectMany(objects => objects).Select(placed => placed.Id).ToHashSet();
        player.DecorInventory.RemoveAll(placed.Contains);
        rooms.ForEach(objects => objects.Clear());
    });

    /// <summary>The yard was cleared just now, so no trash is in the way.</summary>
    public static Save Swept(this Save save) => save.With(draft => draft.Edit<MutableYardSpawnableTrashData>(
        "yardTrashData", trash => trash.SetLastClearTime(new PlaythroughOptions().StartTime.Ticks)));

    public static Save Owning(this Save save, params string[] itemIds) =>
        save.WithPlayer(player => player.DecorInventory.AddRange(itemIds.Except(player.DecorInventory).ToArray()));

    /// <summary>Owns and places objects, so far east and north of the middle of the yard.</summary>
    public static Save InYard(this Save save, params (string Id, float East, float North, float Yaw)[] objects) =>
        save.Placing(player => player.OutsideDecor.Objects, HomeLayout.YardCentre, objects);

    /// <summary>Owns and places objects, so far east and north of the middle of the room.</summary>
    public static Save InRoom(this Save save, params (string Id, float East, float North, float Yaw)[] objects) =>
        save.Placing(player => player.RoomDecor[0].Objects, HomeLayout.RoomCentre, objects);

    private static Save Placing(
        this Save save, Func<MutablePlayerData, List<MutableDecorationObject>> listOf, Vector3 middle,
        (string Id, float East, float North, float Yaw)[] objects) =>
        save.Owning([.. objects.Select(each => each.Id)]).WithPlayer(player =>
        {
            foreach (var (id, east, north, yaw) in objects)
            {
                var placed = new MutableDecorationObject();
                placed.SetId(id);
                placed.SetPos(middle + new Vector3(east, 0, north));
                placed.SetRot(yaw);
                listOf(player).Add(placed);
            }
        });
}
