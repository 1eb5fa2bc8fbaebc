/*
 * Opens one of three decorating modes and returns from it to the game. Opening remembers the
 * mode's camera, then, behind a screen transition, swaps cameras, closes the game UI and fires the
 * action that hands the window its tab controllers. Closing swaps the same camera back and fires
 * the opposite signals, so it relies on the id stored by the last opening.
 */
using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>Takes the game into a decorating mode and back, changing cameras and windows while the screen is covered.</summary>
public sealed class DecorationController(
    SignalBus bus, Contexts contexts, GameStateController gameState, PlayerStateController playerState)
{
    public const string LandscapeCamId = "LandscapeCamera";
    public const string OutsideCamId = "OutsideCamera";
    public const string InsideCamId = "InsideCamera";

    /// <summary>The room whose objects are counted against its limit.</summary>
    public const HomeRegionType HomeRegionType = State.HomeRegionType.LivingRoom;

    /// <summary>
    /// Camera of the mode opened last. Closing carries no camera id of its own and reads this one.
    /// </summary>
    private string _currentCamId = OutsideCamId;

    /// <summary>
    /// Array order is tab order, and the window shows the first entry on opening. The controllers
    /// are built once and reused at each opening; they read the player's choice when asked.
    /// </summary>
    public DecorationTabController[] LandscapeControllers { get; } =
    [
        new SkyDecorationTabController(contexts, gameState.State.DecorItems, playerState),
        new GrassDecorationTabController(contexts, gameState.State.DecorItems, playerState),
        new WeatherDecorationTabController(contexts, gameState.State.DecorItems, playerState),
    ];

    public DecorationTabController[] OutsideControllers { get; } =
        [new OutsideDecorationController(contexts, gameState.State.DecorItems, playerState)];

    public DecorationTabController[] InsideControllers { get; } =
    [
        new RugsDecorationTabController(contexts, gameState.State.DecorItems, playerState),
        new RoomObjectsDecorationTabController(contexts, gameState.State.DecorItems, playerState),
    ];

    public void OnOpenLandscapeDecor() => OpenCurrentDecor(LandscapeCamId, LandscapeControllers, DecorationUiType.Landscape);

    public void OnOpenOutsideDecor() => OpenCurrentDecor(OutsideCamId, OutsideControllers, DecorationUiType.Outside);

    public void OnOpenInsideDecor() => OpenCurrentDecor(InsideCamId, InsideControllers, DecorationUiType.Inside);

    public void OnCloseDecorUi() => bus.BehindTransition(() =>
    {
        SwitchCameras(isDecorating: false);
        bus.Fire<OpenGameUiSignal>();
        bus.Fire<CloseDecorationUiSignal>();
    });

    private void OpenCurrentDecor(string cameraId, DecorationTabController[] controllers, DecorationUiType type)
    {
        // Stored before the transition because SwitchCameras, which runs inside the callback,
        // looks the camera up through this field.
        _currentCamId = cameraId;
        bus.BehindTransition(() =>
        {
            SwitchCameras(isDecorating: true);
            bus.Fire<CloseGameUiSignal>();
            bus.Fire(new OpenDecorationUiAction { Controllers = controllers, CameraId = cameraId, UiType = type });
        });
    }

    private void SwitchCameras(bool isDecorating)
    {
        // The two cameras get opposite states: with isDecorating true, the player camera is
        // switched with false and the mode's camera has its disabled flag cleared.
        contexts.SwitchPlayerCamera(!isDecorating);
        // An entity with this id must already exist.
        contexts.game.GetEntityWithId(_currentCamId)!.isCameraDisabled = !isDecorating;
    }
}
