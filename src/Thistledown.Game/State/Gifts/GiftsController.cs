using Thistledown.Engine.Frames;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Randomness;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.Services.Ads;
using Thistledown.Game.Services.Servers;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Gifts;

/// <summary>
/// The coin gift and the free chest, each due again some time after it was claimed. The server's clock decides, and while the
/// server gives no time this computer's clock does.
/// </summary>
public sealed class GiftsController : AbstractSerializableController<MutableGiftData>
{
    private const string FirstGiftClaimedKey = "ttrgfft";

    private readonly SignalBus _signalBus;
    private readonly GiftSettings _settings;
    private readonly IRandomService _random;
    private readonly IAdsController _ads;
    private readonly TimeServer _server;
    private readonly Preferences _preferences;
    private readonly RoutineScheduler _routines;

    public GiftsController(
        SaveFolder saves,
        SignalBus signalBus,
        GameStateController gameStateController,
        IRandomService random,
        IAdsController ads,
        TimeServer server,
        Preferences preferences,
        RoutineScheduler routines) : base(saves)
    {
        _signalBus = signalBus;
        _settings = gameStateController.State.GiftSettings;
        _random = random;
        _ads = ads;
        _server = server;
        _preferences = preferences;
        _routines = routines;
        LoadData();
    }

    public override string Filename => "GiftData";

    public bool GiftAvailable => TimeLeft == TimeSpan.Zero;

    public bool FreeChestAvailable => FreeChestTimeLeft == TimeSpan.Zero;

    public TimeSpan TimeLeft => TimeUntil(_data.NextGiftTime);

    public TimeSpan FreeChestTimeLeft => TimeUntil(_data.NextFreeChestTime);

    public bool FirstTime
    {
        get => _preferences.GetInt(FirstGiftClaimedKey) == 0;
        set => _preferences.SetInt(FirstGiftClaimedKey, value ? 0 : 1);
    }

    public void GetGift()
    {
        // The tutorial claims the first gift, and must go on without a network.
        var isFirst = FirstTime;
        FirstTime = false;
        _routines.Start(isFirst ? GetFirstGiftRoutine() : GetFreeItemRoutine(() => _data.NextGiftTime, GiveGiftInternal));
    }

    public void GetFreeChest() => _routines.Start(GetFreeItemRoutine(() => _data.NextFreeChestTime, GetFreeChestInternal));

    public void OnDoubleReward(DoubleGiftRewardSignal signal)
    {
        if (!_ads.RewardedVideoAvailable)
        {
            signal.OnFailed?.Invoke();
            return;
        }

        _ads.ShowRewardedVideo(
            onOk: () =>
            {
                PayLastGift();
                signal.OnOk?.Invoke();
            },
            onFailed: () =>
            {
                signal.OnFailed?.Invoke();
                _signalBus.Fire(new OpenErrorDialogSignal { ErrorKey = "WatchVideoClosed" });
            });
    }

    // The doubled gift pays the last one again, so it is never more than a gift can be.
    protected override void ValidateValues() =>
        _data.SetLastGiftAmount(Math.Min(_data.LastGiftAmount, _settings.MaxCoins - 1));

    private IEnumerable<Wait> GetFirstGiftRoutine()
    {
        DataLoadStartedSignal(state: true);
        GiveGiftInternal(_server.Now);
        yield return Wait.Frame;
        DataLoadStartedSignal(state: false);
    }

    // The due time is read when the answer comes, so of two claims under way only one is granted.
    private IEnumerable<Wait> GetFreeItemRoutine(Func<long> dueTicks, Action<DateTime> grant)
    {
        DataLoadStartedSignal(state: true);
        var request = _server.Ask();
        while (!request.IsDone)
            yield return Wait.Frame;

        var now = _server.Read(request.Reply) ?? _server.Now;
        if (!HasCome(dueTicks(), now))
        {
            DataLoadStartedSignal(state: false, failed: true);
            yield break;
        }

        try
        {
            DataLoadStartedSignal(state: false);
            grant(now);
        }
        catch
        {
            // The gift window must not be left waiting for a gift that will not come.
            DataLoadStartedSignal(state: false, failed: true);
            throw;
        }
    }

    private void GiveGiftInternal(DateTime now)
    {
        _data.SetLastGiftAmount(_random.Range(_settings.MinCoins, _settings.MaxCoins));
        _data.SetNextGiftTime(TimeUtils.DateTimeToLong(now.AddMinutes(_settings.GiftIntervalMinutes)));
        PayLastGift();
        _signalBus.Fire(new GiftAvailableSignal { CoinAmount = _data.LastGiftAmount });
    }

    private void GetFreeChestInternal(DateTime now)
    {
        _data.SetNextFreeChestTime(TimeUtils.DateTimeToLong(now.AddMinutes(_settings.FreeChestIntervalMinutes)));
        _signalBus.Fire(new OpenChestSignal { Rarity = ItemRarity.Common });
        SaveData();
        _signalBus.Fire<CloseGiftWindowAction>();
    }

    private void PayLastGift()
    {
        _signalBus.Fire(new RewardSignal { Currency = { [CurrencyType.Coins] = _data.LastGiftAmount } });
        SaveData();
    }

    private void DataLoadStartedSignal(bool state, bool failed = false) =>
        _signalBus.Fire(new GiftDataLoadStarted { State = state, Failed = failed });

    // By the clock that grants it, so that a claim offered is a claim granted.
    private TimeSpan TimeUntil(long ticks) =>
        TimeSpan.FromTicks(Math.Max(0, (TimeUtils.LongToDateTime(ticks) - _server.Now).Ticks));

    // The server counts whole seconds, while the first gift's due time has the local clock's fraction.
    private static bool HasCome(long dueTicks, DateTime serverNow) =>
        serverNow.Ticks / TimeSpan.TicksPerSecond >= dueTicks / TimeSpan.TicksPerSecond;
}
