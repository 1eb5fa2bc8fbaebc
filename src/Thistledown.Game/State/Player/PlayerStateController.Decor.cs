/*
 * Applies changes of clothing and home decoration to the player document. The handlers for worn
 * items go through Wear and save at once if the id differs from the one worn before, whereas
 * changes to the landscape, the yard and the rooms call MarkChanged and leave the saving for
 * later. SetInitialDecor fills a document with the defaults, MendHome restores limits and a living
 * room that are missing, and both rely on FurnishLivingRoom. Placed objects are told apart by
 * their id within one list.
 */
namespace Thistledown.Game.State.Player;

// What the family wears and how the home looks. The decoration screen saves the home when it closes.
public sealed partial class PlayerStateController
{
    public void OnPlayerSkinChanged(PlayerSkinChangedSignal signal) => SaveIf(SetCharSkin(signal.CharId, signal.SkinId));

    public void OnPlayerClothesChanged(PlayerClothingChangedSignal signal) =>
        SaveIf(SetCharClothes(signal.CharId, signal.ItemId));

    public void OnPlayerHatChanged(PlayerHatChangedSignal signal) => SaveIf(SetCharHat(signal.CharId, signal.ItemId));

    public void OnPlayerFaceChanged(PlayerFaceChangedSignal signal) => SaveIf(SetCharFace(signal.CharId, signal.ItemId));

    public void SetSky(string id)
    {
        _data.LandscapeDecor.SetSky(id);
        MarkChanged();
    }

    public void SetGrass(string id)
    {
        _data.LandscapeDecor.SetGrass(id);
        MarkChanged();
    }

    public void SetWeather(string id)
    {
        _data.LandscapeDecor.SetWeather(id);
        MarkChanged();
    }

    public void SaveOutsideItem(string id, Vector3 pos, float rot) => Place(_data.OutsideDecor.Objects, id, pos, rot);

    public void SaveRoomItem(string roomId, string id, Vector3 pos, float rot)
    {
        // For an unknown room FindRoom logs an error, nothing is placed and the document is not
        // marked as changed.
        if (FindRoom(roomId) is { } room)
            Place(room.Objects, id, pos, rot);
    }

    public void RemoveOutsideItem(string id)
    {
        _data.OutsideDecor.Objects.RemoveAll(placed => placed.Id == id);
        MarkChanged();
    }

    public void RemoveRoomItem(string roomId, string objectId)
    {
        FindRoom(roomId)?.Objects.RemoveAll(placed => placed.Id == objectId);
        MarkChanged();
    }

    private void SetInitialDecor()
    {
        var config = _config.GameConfig;
        SetDefaultDecor(_data.Decor);
        // These are the same four ids that SetDefaultDecor puts on, so what the player wears at
        // first is also owned.
        _data.DecorInventory.AddRange([config.DefaultSkin, EmptySlots.Clothes, EmptySlots.Hat, EmptySlots.Face]);
        _data.OutsideDecor.SetMaxObjects(config.DefaultMaxOutsideObjects);
        FurnishLivingRoom();
    }

    // A file without the living room gets a bare one: the home has nowhere else to put its furniture. A home that may hold
    // nothing could never be decorated.
    private void MendHome()
    {
        var config = _config.GameConfig;
        // Whatever is below 1 counts as missing, including the 0 a new record starts with. A limit
        // of 1 or more stays, even where it differs from the configured default.
        if (_data.OutsideDecor.MaxObjects < 1)
        {
            _data.OutsideDecor.SetMaxObjects(config.DefaultMaxOutsideObjects);
            Log.WarnF("{0}.json has no limit for the yard, which may hold {1} again", Filename, config.DefaultMaxOutsideObjects);
        }

        foreach (var room in _data.RoomDecor.Where(room => room.MaxObjects < 1))
            room.SetMaxObjects(config.DefaultMaxRoomObjects);
        if (_data.FindRoomDecor(room => room.RoomId == nameof(HomeRegionType.LivingRoom)) is not null)
            return;

        FurnishLivingRoom();
        Log.WarnF("{0}.json has no living room, which is furnished afresh", Filename);
    }

    /// <summary>
    /// Adds the room without looking for an existing one, so the caller must know there is none;
    /// MendHome checks first.
    /// </summary>
    private void FurnishLivingRoom()
    {
        var room = new MutableRoomDecor();
        // The id is the name of the enum member as text, and MendHome searches for that same text.
        // Renaming the member would make it miss the room in files already saved and add a second
        // one.
        room.SetRoomId(nameof(HomeRegionType.LivingRoom));
        room.SetMaxObjects(_config.GameConfig.DefaultMaxRoomObjects);
        room.SetWalls("default_wall");
        room.SetDoors("default_door");
        room.SetFloor("default_floor");
        _data.RoomDecor.Add(room);
    }

    /// <summary>
    /// New family members are dressed here as well as the player, so a change to these defaults
    /// reaches both.
    /// </summary>
    private void SetDefaultDecor(MutableDecor decor)
    {
        decor.SetSkin(_config.GameConfig.DefaultSkin);
        decor.SetClothing(EmptySlots.Clothes);
        decor.SetHat(EmptySlots.Hat);
        decor.SetFace(EmptySlots.Face);
    }

    private void AddItemToDecorInventory(string itemId)
    {
        // Keeps an id from being entered twice when an owned item is bought again.
        if (!_data.Owns(itemId))
            _data.DecorInventory.Add(itemId);
    }

    /// <summary>
    /// Arguments are evaluated before the call, so the old skin is read before Wear stores the new
    /// one. The setter is passed as a delegate bound to the decor record found for this character.
    /// </summary>
    private bool SetCharSkin(string charId, string itemId) => Wear(itemId, DecorOf(charId).Skin, DecorOf(charId).SetSkin);

    private bool SetCharClothes(string charId, string itemId) =>
        Wear(itemId, DecorOf(charId).Clothing, DecorOf(charId).SetClothing);

    private bool SetCharHat(string charId, string itemId) => Wear(itemId, DecorOf(charId).Hat, DecorOf(charId).SetHat);

    private bool SetCharFace(string charId, string itemId) => Wear(itemId, DecorOf(charId).Face, DecorOf(charId).SetFace);

    // Whoever is not in the family is the player.
    private MutableDecor DecorOf(string charId) => _data.Family.Find(member => member.Id == charId)?.Decor ?? _data.Decor;

    private void SaveIf(bool hasChanged)
    {
        if (hasChanged)
            SaveData();
    }

    /// <summary>
    /// Logs a miss and returns null without creating the room, so each caller must cope with null.
    /// </summary>
    private MutableRoomDecor? FindRoom(string roomId)
    {
        var found = _data.RoomDecor.Find(room => room.RoomId == roomId);
        if (found is null)
            Log.ErrF("Room with id [{0}] not found", roomId);
        return found;
    }

    /// <summary>
    /// Returns whether the worn item changed, which decides if the handler saves. Putting "no_hat"
    /// over "no_hat" gives false and no save, while a different hat gives true.
    /// </summary>
    private static bool Wear(string itemId, string wornId, Action<string> putOn)
    {
        putOn(itemId);
        return itemId != wornId;
    }

    private void Place(List<MutableDecorationObject> objects, string id, Vector3 pos, float rot)
    {
        MarkChanged();
        // Finds the entry by id, so placing the same id twice moves and turns the one object
        // instead of adding another. After this block placed is set either way, to the entry found
        // or to the one just added.
        if (objects.Find(other => other.Id == id) is not { } placed)
        {
            placed = new MutableDecorationObject();
            placed.SetId(id);
            objects.Add(placed);
        }

        placed.SetPos(pos);
        placed.SetRot(rot);
    }
}
