using Thistledown.Engine.Frames;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Core;

/// <summary>Knows the current location and starts play there, once the player has a name.</summary>
public sealed class GameController
{
    public const int HomeLocationId = 0;

    private const int FrameRate = 60;

    private readonly ReadonlyPlayerData _player;
    private readonly SignalBus _signalBus;
    private readonly LocationData _locationData;
    private readonly RoutineScheduler _routines;

    public GameController(
        PlayerStateController playerState,
        SignalBus signalBus,
        LocationData locationData,
        GameStateController gameState,
        TutorialController tutorial,
        Screen screen,
        RoutineScheduler routines)
    {
        (_player, _signalBus, _locationData, _routines) = (playerState.PlayerData, signalBus, locationData, routines);
        CurrentLocationId = FirstLocation.IdFor(gameState, tutorial);
        screen.TargetFrameRate = FrameRate;
    }

    /// <summary>The location being shown. During a change it is the old one until the new scene has loaded.</summary>
    public int CurrentLocationId { get; set; }

    public void OnSceneLoaded(SceneLoadedSignal signal) =>
        CurrentLocationId = _locationData.Locations.First(location => location.SceneName == signal.Name).Id;

    public void OnLoadingFinished()
    {
        if (string.IsNullOrEmpty(_player.Profile.Name))
            _signalBus.Fire<CreatePlayerSignal>();
        else
            _signalBus.Fire<GameStartSignal>();
    }

    // A frame later, so that the name is stored and the form's input state is gone before play starts.
    public void OnPlayerCreated() => _signalBus.FireOnNextFrame(new GameStartSignal(), _routines);
}
