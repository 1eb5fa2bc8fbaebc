/*
 * Holds the player's saved state as one document of nested records and lists. Readers use the
 * abstract base, whose properties, index lookups and searches return read-only types, while
 * MutablePlayerData exposes the same fields as editable objects, so a change made there shows at
 * once through the base. Mend brings the wallet to one balance for each currency and adds a line
 * to the list of repairs for whatever it changed. Code that looks up a balance without a null
 * check depends on that.
 */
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
    [Saved(Least = -1)] public int LastClaimedReward { get; protected set { field = value; OnRewardClaimed?.Invoke(); } }

    [Saved] protected readonly MutableLandscapeDecor _landscapeDecor = new();
    [Saved] protected readonly MutableOutsideDecor _outsideDecor = new();
    [Saved] protected readonly List<MutableRoomDecor> _roomDecor = [];
    [Saved] protected readonly MutablePrefs _prefs = new();

    /// <summary>Where the last pile of trash that paid a reward lay. It is saved with the reward, and no pile there is paid again.</summary>
    [Saved(OmitWhenNull = true)] public Vector3? PaidTrash { get; protected set; }

    /// <summary>
    /// Raised on each write of LastClaimedReward, once the value is stored, so a handler that reads
    /// the property gets the new index.
    /// </summary>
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

    /// <summary>
    /// A currency without an entry reads as 0 instead of failing, so a caller need not know whether
    /// its balance has been opened.
    /// </summary>
    public int AmountOf(CurrencyType currency) => FindBank(entry => entry.Id == currency)?.Amount ?? 0;
    /// <summary>
    /// An item never held and one whose entry has fallen to 0 both give 0; use FindInventory to
    /// tell them apart.
    /// </summary>
    public int CountOf(string itemId) => FindInventory(item => item.Id == itemId)?.Count ?? 0;
    public bool Owns(string decorId) => _decorInventory.Contains(decorId);

    /// <summary>Each currency has one balance: a missing one is opened empty, and of two the first, which play used, is kept.</summary>
    public override void Mend(List<string> repairs)
    {
        // The loop runs over the values of the enum and not over the bank, so entries can be added
        // and removed inside it.
        foreach (var currency in Enum.GetValues<CurrencyType>())
        {
            var balances = _bank.FindAll(entry => entry.Id == currency);
            if (balances.Count == 0)
            {
                // Only the id needs setting, because a new balance starts with an amount of 0.
                var opened = new MutableCurrency();
                opened.SetId(currency);
                _bank.Add(opened);
                repairs.Add($"the wallet had no {currency} and holds 0");
            }
            else if (balances.Count > 1)
            {
                // The others are dropped, not added up: with coin balances of 50, 30 and 20 the
                // wallet keeps 50. FindAll returned a list of its own, so the message below still
                // counts 3 after the removal.
                _bank.RemoveAll(entry => entry.Id == currency && entry != balances[0]);
                repairs.Add($"the wallet had {balances.Count} balances of {currency} and keeps the first");
            }
        }
    }
}

public sealed class MutablePlayerData : ReadonlyPlayerData
{
    /// <summary>
    /// The new keyword hides the base property and does not override it, so the type of the
    /// reference decides which one is called; both return the same object. The lists need no such
    /// keyword, as the base offers only counts and lookups for them.
    /// </summary>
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
    public void SetPaidTrash(Vector3? value) => PaidTrash = value;
}
