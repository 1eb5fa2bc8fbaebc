using Thistledown.Engine.Injection;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Core.SceneFlow;

/// <summary>Decides which location to load: the first one at start-up, then wherever the player travels.</summary>
public sealed class SceneChangeController(
    SceneController scenes,
    GameStateController gameState,
    LocationData locationData,
    TutorialController tutorial) : IInitializable
{
    public void Initialize() => LoadLocationWithId(FirstLocation.IdFor(gameState, tutorial));

    public void LoadLocationWithId(int locationId) =>
        scenes.LoadScene(locationData.Locations.First(location => location.Id == locationId).SceneName, useTapToContinue: true);

    public void OnTravelToLocation(ChangeLocationSignal signal) => LoadLocationWithId(signal.LocationId);
}
