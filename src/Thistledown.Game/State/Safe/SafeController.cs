using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core.Timing;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Safe;

/// <summary>A savings box that fills with a share of every coin income and, some time after it is full, empties.</summary>
public sealed class SafeController : AbstractSerializableController<MutableSafeData>
{
    private readonly SignalBus _signalBus;
    private readonly SafeSettings _settings;
    private readonly RoutineScheduler _routines;
    private readonly TimeProvider _time;
    private Routine? _countdown;
    private string _timeLeft = "";
    private TimeSpan _remaining;

    public SafeController(
        SignalBus signalBus,
        GameStateController gameStateController,
        SaveFolder saves,
        RoutineScheduler routines,
        TimeProvider time) : base(saves)
    {
        _signalBus = signalBus;
        _settings = gameStateController.State.SafeSettings;
        _routines = routines;
        _time = time;
        LoadData();
        CheckTimer(time.LocalNow());
    }

    public override string Filename => "SafeData";

    public int Capacity => _settings.Capacity;

    public int CurrentAmount => (int)Amount;

    public bool IsSafeFull => CurrentAmount == Capacity;

    public float Progress => (float)CurrentAmount / Capacity;

    /// <summary>The countdown of a full safe, as in 01:05:03.</summary>
    public string TimeLeft => _timeLeft;

    /// <summary>The same wait, in whole seconds, for a label that shows it in the player's words.</summary>
    public TimeSpan Remaining => _remaining;

    // A save may come from a time when the safe was larger.
    private float Amount => Math.Clamp(_data.Amount, 0, Capacity);

    private DateTime DueTime => TimeUtils.LongToDateTime(_data.DueTime);

    public void AddCoins(int coins)
    {
        if (IsSafeFull)
            return;

        var share = (long)coins * _settings.CoinMultiplierPercents / 100f;
        _data.SetAmount(Math.Min(Amount + share, Capacity));
        if (IsSafeFull)
        {
            var now = _time.LocalNow();
            _data.SetDueTime(TimeUtils.DateTimeToLong(now.AddMinutes(_settings.TimerMinutes)));
            CheckTimer(now);
        }

        SaveData();
    }

    /// <summary>Runs the countdown of a full safe, or empties it if that ran out while the game was closed.</summary>
    public void CheckTimer(DateTime now)
    {
        if (!IsSafeFull)
            return;

        _countdown?.Stop();
        if (now > DueTime)
            ResetSafe();
        else
            _countdown = _routines.Start(TimerCheckRoutine());
    }

    public void ResetSafe()
    {
        // Left running, it would find no due time and empty the safe again, new savings and all.
        _countdown?.Stop();
        _data.SetAmount(0);
        _data.SetDueTime(0);
        SaveData();
    }

    public void OnSafePurchased()
    {
        _signalBus.Fire(new RewardSignal { Currency = { [CurrencyType.Coins] = Capacity } });
        ResetSafe();
    }

    private IEnumerable<Wait> TimerCheckRoutine()
    {
        while (DueTime - _time.LocalNow() is { Ticks: >= 0 } left)
        {
            (_timeLeft, _remaining) = (Countdown.Format(left), Countdown.WholeSeconds(left));
            yield return Wait.Seconds(1);
        }

        ResetSafe();
    }
}
