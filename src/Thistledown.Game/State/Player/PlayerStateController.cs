using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Items;
using Thistledown.Game.State.Safe;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>The only writer of the player document. This file has the profile, the experience and the inventory.</summary>
public sealed partial class PlayerStateController : AbstractSerializableController<MutablePlayerData>
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(PlayerStateController));

    private readonly GameData _config;
    private readonly SignalBus _signalBus;
    private readonly ItemUtils _itemUtils;
    private readonly SafeController _safeController;
    private readonly MainThreadDispatcher _dispatcher;

    public PlayerStateController(
        SaveFolder saves,
        GameStateController gameStateController,
        SignalBus signalBus,
        ItemUtils itemUtils,
        SafeController safeController,
        MainThreadDispatcher dispatcher) : base(saves)
    {
        _config = gameStateController.State;
        _signalBus = signalBus;
        _itemUtils = itemUtils;
        _safeController = safeController;
        _dispatcher = dispatcher;
        LoadData();
    }

    public override string Filename => "PlayerState";

    public ReadonlyPlayerData PlayerData => _data;

    /// <summary>The experience to exceed in order to leave a level. Levels past the table need as much as its last.</summary>
    public int GetXpForLevel(int level)
    {
        var needs = _config.PlayerProgress.XpPerLevel;
        return needs[Math.Clamp(level, 1, needs.Count) - 1];
    }

    public void OnPlayerCreated(PlayerCreatedSignal signal)
    {
        _data.Profile.SetName(signal.Name);
        _data.Profile.SetAge(signal.Age);
        SaveData();
    }

    public void OnItemReceived(ItemReceivedSignal signal)
    {
        AddItemToInventory(signal.ItemId, signal.ItemCount);
        SaveData();
    }

    public void OnOrderCompleted(OrderCompletedSignal signal)
    {
        if (signal.Resources.Any(asked => FindItem(asked.Key) is not { } held || held.Count < asked.Value))
        {
            Log.ErrF("Order {0} asks for more than the inventory holds", signal.Index);
            return;
        }

        foreach (var (itemId, count) in signal.Resources)
        {
            var held = FindItem(itemId)!;
            held.SetCount(held.Count - count);
        }

        AddXp(signal.Xp);
        AddCurrency(CurrencyType.Coins, signal.Coins);
        SaveData();
    }

    public void OnReward(RewardSignal signal)
    {
        foreach (var itemId in signal.Decor)
            AddItemToDecorInventory(itemId);
        foreach (var (itemId, count) in signal.Resources)
            AddItemToInventory(itemId, count);
        foreach (var (currency, amount) in signal.Currency)
            AddCurrency(currency, amount);
        SaveData();
    }

    public bool HasRewardToClaim() =>
        _config.ProgressRewards.ElementAtOrDefault(_data.LastClaimedReward + 1)?.Level <= _data.Stats.Level;

    public void OnProgressRewardReceived()
    {
        _data.SetLastClaimedReward(_data.LastClaimedReward + 1);
        SaveData();
    }

    protected override void SetInitialValues()
    {
        _data.Stats.SetLevel(1);
        _data.Stats.SetHp(_config.InitialStats.PlayerHp);
        _data.SetLastClaimedReward(-1);
        OpenWallet();
        SetInitialDecor();
    }

    protected override void ValidateValues()
    {
        MendProgress();
        MendFamily();
        MendHome();
    }

    private void AddXp(int amount)
    {
        var stats = _data.Stats;
        var (level, xp) = (stats.Level, Sum(stats.Xp, amount));
        while (xp > GetXpForLevel(level))
        {
            xp -= GetXpForLevel(level);
            level = Sum(level, 1);
        }

        var hasLevelledUp = level != stats.Level;
        stats.SetLevel(level);
        stats.SetXp(xp);
        if (hasLevelledUp)
            FireOnNextFrame(new LevelUpSignal());
    }

    // A file only holds what play can reach: a level of 1 or more, the experience that level can hold, no more hit points
    // than a start gives, and claims of rewards that exist. Levels go on past the table, so they have no highest. Anything else, from a hand or another version, comes back into range.
    private void MendProgress()
    {
        var stats = _data.Stats;
        var found = (stats.Level, stats.Xp, stats.Hp, _data.LastClaimedReward);
        stats.SetLevel(Math.Max(stats.Level, 1));
        stats.SetXp(Math.Clamp(stats.Xp, 0, GetXpForLevel(stats.Level)));
        stats.SetHp(Math.Clamp(stats.Hp, 0, _config.InitialStats.PlayerHp));
        _data.SetLastClaimedReward(Math.Clamp(_data.LastClaimedReward, -1, _config.ProgressRewards.Count - 1));

        var kept = (stats.Level, stats.Xp, stats.Hp, _data.LastClaimedReward);
        if (kept != found)
            Log.WarnF("{0}.json holds (level, experience, hit points, last reward) {1}, which the game reads as {2}", Filename, found, kept);
    }

    private void AddItemToInventory(string itemId, int itemCount)
    {
        if (FindItem(itemId) is not { } item)
        {
            item = new MutableInventoryItem();
            item.SetId(itemId);
            _data.Inventory.Add(item);
        }

        item.SetCount(Sum(item.Count, itemCount));
        FireOnNextFrame(new InventoryChangedSignal());
    }

    // A count stops at its limit: wrapping round would turn a fortune into a debt.
    private static int Sum(int count, int gain) => int.CreateSaturating((long)count + gain);

    private MutableInventoryItem? FindItem(string itemId) => _data.Inventory.Find(item => item.Id == itemId);

    private void FireOnNextFrame(object signal) => _dispatcher.DispatchOnNextFrame(() => _signalBus.Fire(signal));
}
