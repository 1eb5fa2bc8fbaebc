using Thistledown.Assets.Places.Home;
using Thistledown.Game.State.Player;

namespace Thistledown.Harness;

/// <summary>Saves with decorations owned and set out.</summary>
public static class DecoratedSaves
{
    /// <summary>Everything is owned. The yard is one object short of its limit, and the room is furnished.</summary>
    public static Save Pretty { get; } = Saves.WellOff
        .With(draft => draft.Edit<MutablePlayerData>(
            "PlayerState", player => player.DecorInventory.AddRange(draft.Configuration.DecorItems.Select(item => item.Id))))
        .InYard(
            ("yard_windmill", -30, 12, 150), ("yard_well", 27, 12, 200), ("yard_flower_bed", -13, 5, 90),
            ("yard_mailbox", 10, -3, 215), ("yard_lantern", -10, -3, 150), ("yard_fountain", -24, -6, 180),
            ("yard_bench", 14, 7, 235), ("yard_pumpkins", 32, -10, 0), ("yard_scarecrow", 24, -15, 195))
        .InRoom(
            ("rug_sunflower", 0, 5, 0), ("rug_patchwork", -16, 6, 0), ("rug_striped", 16, -8, 90),
            ("room_armchair", -6.5f, 11, 140), ("room_table", 1, 5, 0), ("room_stool", 6.5f, 7, 0),
            ("room_bookcase", 19, 16, 200), ("room_clock", 9.5f, 17.5f, 180), ("room_bed", -18, 12, 150),
            ("room_lamp", -10, 17, 160), ("room_piano", 21, 4, 270), ("room_plant", -21, 0, 0),
            ("room_dresser", -22, -8, 90), ("room_gramophone", 21, -14, 290));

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
