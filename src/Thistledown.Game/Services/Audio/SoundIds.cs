/*
 * Names the sounds that AudioController plays. Each id is also a file name without folder or
 * extension: GetSoundPath turns "PutDown" into "Assets/Sounds/PutDown.mp3", so changing a value
 * means renaming the asset. The controller loads the ids in PreloadedSounds when it is
 * constructed, and an entry of Ambiences only when its location starts.
 */
namespace Thistledown.Game.Services.Audio;

public static class SoundIds
{
    public const string ItemPutDownId = "PutDown";
    public const string CloseWindowId = "Close";
    public const string QuestCompletedId = "QuestCompleted";
    public const string OpenWindowId = "WindowOpen";
    public const string ItemPickedUpId = "PickUpItem";
    public const string PlayerTabOpenedId = "PlayerTabOpened";
    public const string InnerTabOpenedId = "InnerTabOpened";
    public const string ProgressRewardReceivedId = "ProgressRewardReceived";
    public const string OrderCompletedId = "OrderCompleted";
    public const string AddCoinsId = "AddCoins";
    public const string AddDustId = "AddDust";
    public const string AddGemsId = "AddGems";
    public const string OpenCommonChestId = "OpenCommonChest";
    public const string OpenRareChestId = "OpenRareChest";
    public const string OpenEpicChestId = "OpenEpicChest";
    public const string OpenLegendaryChestId = "OpenLegendaryChest";
    public const string ChestRattleId = "ChestRattle";
    public const string ChestBurstId = "ChestBurst";
    public const string PlaceObjectId = "PlaceDecorObject";
    public const string OpenDoorId = "OpenDoor";
    public const string CloseDoorId = "CloseDoor";
    public const string CollectTrashId = "CollectTrash";
    public const string TrashRewardFoundId = "TrashRewardFound";
    public const string OpenGiftId = "OpenGift";
    public const string NewOrderCompletedId = "NewOrderCompleted";
    public const string LevelUpId = "LevelUp";

    /// <summary>
    /// These are left out of PreloadedSounds, so PlaySound cannot find them; LoadAmbientSound loads
    /// them by path. Their order in Ambiences matters, as the position is the location id: 0 is
    /// home, 1 the forest, 2 the island.
    /// </summary>
    public const string HomeAmbienceId = "HomeAmbience";
    public const string ForestAmbienceId = "ForestAmbience";
    public const string IslandAmbienceId = "IslandAmbience";

    /// <summary>
    /// A new effect needs an entry here besides its constant, or PlaySound finds no clip for it.
    /// The order has no meaning, since the clips are kept by id.
    /// </summary>
    public static IReadOnlyList<string> PreloadedSounds { get; } =
    [
        ItemPutDownId, CloseWindowId, QuestCompletedId, OpenWindowId, ItemPickedUpId, PlayerTabOpenedId, InnerTabOpenedId,
        ProgressRewardReceivedId, OrderCompletedId, AddCoinsId, AddDustId, AddGemsId, OpenCommonChestId, OpenRareChestId,
        OpenEpicChestId, OpenLegendaryChestId, PlaceObjectId, OpenDoorId, CloseDoorId, CollectTrashId, TrashRewardFoundId,
        OpenGiftId, NewOrderCompletedId, LevelUpId, ChestRattleId, ChestBurstId,
    ];

    /// <summary>By location id.</summary>
    public static IReadOnlyList<string> Ambiences { get; } = [HomeAmbienceId, ForestAmbienceId, IslandAmbienceId];
}
