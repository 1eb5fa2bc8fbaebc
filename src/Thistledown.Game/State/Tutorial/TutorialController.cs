using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Tutorial;

/// <summary>Keeps the tutorial's progress, and opens its window once in each run until it is finished.</summary>
public sealed class TutorialController : AbstractSerializableController<MutableTutorialData>
{
    public const int LastTutorialSceneIndex = 23;
    public const int LastTutorialIndex = 33;

    /// <summary>The step that buys the tutorial's own chest, which holds a fixed set of things and no curio.</summary>
    public const int BuyChestIndex = 16;

    private const int StartingDecorCount = 4;
    private const float FreshDelaySeconds = 0.2f;
    private const float ResumedDelaySeconds = 0.01f;

    private readonly ReadonlyPlayerData _player;
    private readonly SignalBus _signalBus;
    private readonly RoutineScheduler _routines;
    private bool _isOpened;

    public TutorialController(
        SaveFolder saves,
        PlayerStateController playerStateController,
        SignalBus signalBus,
        RoutineScheduler routines) : base(saves)
    {
        _player = playerStateController.PlayerData;
        _signalBus = signalBus;
        _routines = routines;
        LoadData();
        signalBus.Subscribe<GameStartSignal>(OnGameStart);
    }

    public override string Filename => "TutorialData";

    public ReadonlyTutorialData Data => _data;

    public bool IsTutorialCompleted => _data.TutorialCompleted;

    public bool IsTutorialSceneCompleted => _data.TutorialIndex > LastTutorialSceneIndex;

    /// <summary>Whether the next common chest bought is still the tutorial's.</summary>
    public bool IsTutorialChestAhead => !_data.TutorialCompleted && _data.TutorialIndex <= BuyChestIndex;

    public bool HasAlreadyPlayed =>
        _player.AmountOf(CurrencyType.Coins) > 0
        || _player.InventoryCount > 0
        || _player.Stats.Level > 1
        || _player.Stats.Xp > 0
        || _player.LastClaimedReward >= 0
        || _player.DecorInventoryCount > StartingDecorCount;

    public void SetTutorialIndex(int index)
    {
        _data.SetTutorialIndex(index);
        SaveData();
    }

    public void TutorialSceneCompleted()
    {
        _data.SetTutorialSceneCompleted(true);
        SaveData();
    }

    public void SetOrderFulfilled()
    {
        _data.SetOrderFulfiled(true);
        SaveData();
    }

    public void TutorialCompleted()
    {
        _data.SetTutorialCompleted(true);
        SaveData();
    }

    protected override void SetInitialValues()
    {
        var played = HasAlreadyPlayed;
        _data.SetTutorialCompleted(played);
        _data.SetTutorialSceneCompleted(played);
        _data.SetTutorialIndex(played ? LastTutorialIndex : 0);
        _data.SetOrderFulfiled(played);
    }

    // With a step below the first, a finished tutorial would leave the player in its location for good.
    protected override void ValidateValues()
    {
        if (IsTutorialCompleted && _data.TutorialIndex < 0) _data.SetTutorialIndex(LastTutorialIndex);
    }

    private void OnGameStart()
    {
        if (IsTutorialCompleted || _isOpened)
            return;

        _isOpened = true;
        var delay = _data.TutorialIndex == 0 ? FreshDelaySeconds : ResumedDelaySeconds;
        _routines.After(delay, _signalBus.Fire<OpenTutorialUiAction>);
    }
}
