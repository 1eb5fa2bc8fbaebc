/*
 * Turns a location id into a scene name and asks SceneController to load it. Initialize does so
 * for the first location, and each ChangeLocationSignal for a later one.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Core.SceneFlow;

/// <summary>Decides which location to load: the first one at start-up, then wherever the player travels.</summary>
public sealed class SceneChangeController : IInitializable
{
    private readonly SceneController _scenes;
    private readonly LocationData _locationData;
    /// <summary>
    /// Worked out once in the constructor: tutorial progress made after that does not change what
    /// Initialize loads.
    /// </summary>
    private readonly int _firstLocationId;

    public SceneChangeController(
        SignalBus bus, SceneController scenes, GameStateController gameState, LocationData locationData,
        TutorialController tutorial)
    {
        (_scenes, _locationData, _firstLocationId) = (scenes, locationData, FirstLocation.IdFor(gameState, tutorial));
        bus.Subscribe<ChangeLocationSignal>(OnTravelToLocation);
    }

    public void Initialize() => LoadLocationWithId(_firstLocationId);

    /// <summary>
    /// First throws for an id that no location has. LoadScene throws while another change is
    /// running, or when the location's scene is already the current one.
    /// </summary>
    public void LoadLocationWithId(int locationId) => _scenes.LoadScene(
        _locationData.Locations.First(location => location.Id == locationId).SceneName, useTapToContinue: true);

    private void OnTravelToLocation(ChangeLocationSignal signal) => LoadLocationWithId(signal.LocationId);
}
