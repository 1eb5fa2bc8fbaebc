using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>Everything about the player that survives a restart.</summary>
public abstract class ReadonlyPlayerData : SavedDocument
{
    [Saved] protected readonly MutableProfile _profile = new();
    [Saved] protected readonly MutableStats _stats = new();
    [Saved] protected readonly List<MutableInventoryItem> _inventory = [];
    [Saved] protected readonly MutableDecor _decor = new();
    [Saved] protected readonly List<MutableCurrency> _bank = [];
    [Saved] protected readonly List<MutableFamilyMember> _family = [];
    [Saved] protected readonly List<string> _decorInventory = [];

    /// <summary>The index of the last level reward claimed; -1 before the first.</summary>
    [Saved] public int LastClaimedReward { get; protected set { field = value; OnRewardClaimed?.Invoke(); } }

    [Saved] protected readonly MutableLandscapeDecor _landscapeDecor = new();
    [Saved] protected readonly MutableOutsideDecor _outsideDecor = new();
    [Saved] protected readonly List<MutableRoomDecor> _roomDecor = [];
    [Saved] protected readonly MutablePrefs _prefs = new();

    public event Action? OnRewardClaimed;

    public ReadonlyProfile Profile => _profile;
    public ReadonlyStats Stats => _stats;
    public ReadonlyDecor Decor => _decor;
    public ReadonlyLandscapeDecor LandscapeDecor => _landscapeDecor;
    public ReadonlyOutsideDecor OutsideDecor => _outsideDecor;
    public ReadonlyPrefs Prefs => _prefs;

    public int InventoryCount => _inventory.Count;
    public ReadonlyInventoryItem GetInventory(int index) => _inventory[index];
    public ReadonlyInventoryItem? FindInventory(Predicate<ReadonlyInventoryItem> match) => _inventory.Find(match);

    public int BankCount => _bank.Count;
    public ReadonlyCurrency GetBank(int index) => _bank[index];
    public ReadonlyCurrency? FindBank(Predicate<ReadonlyCurrency> match) => _bank.Find(match);

    public int FamilyCount => _family.Count;
    public ReadonlyFamilyMember GetFamily(int index) => _family[index];
    public ReadonlyFamilyMember? FindFamily(Predicate<ReadonlyFamilyMember> match) => _family.Find(match);

    public int DecorInventoryCount => _decorInventory.Count;
    public string GetDecorInventory(int index) => _decorInventory[index];
    public string? FindDecorInventory(Predicate<string> match) => _decorInventory.Find(match);

    public int RoomDecorCount => _roomDecor.Count;
    public ReadonlyRoomDecor GetRoomDecor(int index) => _roomDecor[index];
    public ReadonlyRoomDecor? FindRoomDecor(Predicate<ReadonlyRoomDecor> match) => _roomDecor.Find(match);

    public int AmountOf(CurrencyType currency) => FindBank(entry => entry.Id == currency)?.Amount ?? 0;
    public int CountOf(string itemId) => FindInventory(item => item.Id == itemId)?.Count ?? 0;
    public bool Owns(string decorId) => _decorInventory.Contains(decorId);

    public override string? FindDamage()
    {
        if (!_bank.Select(entry => entry.Id).Order().SequenceEqual(Enum.GetValues<CurrencyType>()))
            return "The wallet does not hold each currency once.";
        if (!_roomDecor.Exists(room => room.RoomId == nameof(HomeRegionType.LivingRoom)))
            return "The living room is missing.";
        return Stats.Level < 1 ? "The level is below 1." : null;
    }
}

public sealed class MutablePlayerData : ReadonlyPlayerData
{
    public new MutableProfile Profile => _profile;
    public new MutableStats Stats => _stats;
    public List<MutableInventoryItem> Inventory => _inventory;
    public new MutableDecor Decor => _decor;
    public List<MutableCurrency> Bank => _bank;
    public List<MutableFamilyMember> Family => _family;
    public List<string> DecorInventory => _decorInventory;
    public new MutableLandscapeDecor LandscapeDecor => _landscapeDecor;
    public new MutableOutsideDecor OutsideDecor => _outsideDecor;
    public List<MutableRoomDecor> RoomDecor => _roomDecor;
    public new MutablePrefs Prefs => _prefs;

    public void SetLastClaimedReward(int value) => LastClaimedReward = value;
}
