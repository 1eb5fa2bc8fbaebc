using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.YardTrash;

/// <summary>Remembers the piles of trash in the yard and rolls what the player finds under each.</summary>
public sealed class YardTrashController : AbstractSerializableController<MutableYardSpawnableTrashData>
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(YardTrashController));

    private readonly MainThreadDispatcher _dispatcher;
    private readonly SignalBus _signalBus;
    private readonly IRandomService _random;
    private readonly YardSpawnableTrashData _config;
    private readonly TimeProvider _time;
    private readonly ReadonlyPlayerData _player;

    public YardTrashController(
        MainThreadDispatcher dispatcher,
        SaveFolder saves,
        SignalBus signalBus,
        IRandomService random,
        GameStateController gameStateController,
        TimeProvider time,
        PlayerStateController playerState) : base(saves)
    {
        _dispatcher = dispatcher;
        _signalBus = signalBus;
        _random = random;
        _config = gameStateController.State.YardTrashData;
        _time = time;
        _player = playerState.PlayerData;
        LoadData();
        signalBus.Subscribe<CollectTrashSignal>(OnTrashCollected);
    }

    public override string Filename => "yardTrashData";

    public ReadonlyYardSpawnableTrashData Data => _data;

    public void AddPosition(int index, Vector3 position)
    {
        var pile = new MutableYardTrashItem();
        pile.SetIndex(index);
        pile.SetPosition(position);
        _data.Positions.Add(pile);
        MarkChanged();
    }

    public void ReplacePosAtIndex(int index, Vector3 position)
    {
        if (_data.Positions.Find(pile => pile.Index == index) is not { } moved)
        {
            Log.ErrF("Trash with index {0} not found", index);
            return;
        }

        moved.SetPosition(position);
        MarkChanged();
    }

    /// <summary>Renumbering alone does not call for a write: it is written with the next change.</summary>
    public void ResetIndexes()
    {
        foreach (var (index, pile) in _data.Positions.Index())
            pile.SetIndex(index);
    }

    public void SetLastTime(long ticks)
    {
        _data.SetLastClearTime(ticks);
        MarkChanged();
    }

    // A pile whose reward the player's file holds was cleared by a game that stopped before it could write so. The yard never
    // gathers more piles than it may hold: those past the limit are left out.
    protected override void ValidateValues()
    {
        if (_player.PaidTrash is { } paid && _data.Positions.RemoveAll(pile => pile.Position == paid) > 0)
            Log.InfoF("{0}.json still holds a pile whose reward is paid, which is cleared", Filename);

        var extra = _data.Positions.Count - _config.MaxItems;
        if (extra <= 0)
            return;

        _data.Positions.RemoveRange(_config.MaxItems, extra);
        Log.WarnF("{0}.json holds {1} piles more than the yard gathers, which are left out", Filename, extra);
    }

    private void OnTrashCollected(CollectTrashSignal signal)
    {
        // The signal comes twice: enabled when the clearing starts, and again when the pile is gone.
        if (signal.Enabled)
            return;

        SetLastTime(TimeUtils.DateTimeToLong(_time.LocalNow()));
        var cleared = _data.Positions.FindAll(pile => pile.Index == signal.Index);
        if (RollReward() is not { } reward)
        {
            Clear(cleared);
            return;
        }

        // The pile stays in the file until the player's file holds its reward and its place: a game killed before that
        // has the pile to clear again, and one killed after has it cleared on loading. Either way it pays once.
        reward.Pile = cleared.FirstOrDefault()?.Position;
        _dispatcher.DispatchOnNextFrame(() =>
        {
            _signalBus.Fire(reward);
            Clear(cleared);
        });
    }

    // By the piles themselves, which may have been renumbered in the meantime.
    private void Clear(List<MutableYardTrashItem> cleared)
    {
        _data.Positions.RemoveAll(cleared.Contains);
        SaveData();
    }

    private TrashRewardSignal? RollReward()
    {
        var percent = _random.Range(0, 100);
        if (percent < _config.GemsChance)
            return Roll(CurrencyType.Gems, _config.MinGems, _config.MaxGems);
        if (percent < _config.GemsChance + _config.CoinsChance)
            return Roll(CurrencyType.Coins, _config.MinCoins, _config.MaxCoins);
        return null;
    }

    private TrashRewardSignal Roll(CurrencyType currency, int least, int most) =>
        new() { CurrencyType = currency, Amount = _random.Range(least, most + 1) };
}
