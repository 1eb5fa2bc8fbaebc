using Thistledown.Engine.Signals;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Features.Decoration;

/// <summary>Takes the game into a decorating mode and back, changing cameras and windows while the screen is covered.</summary>
public sealed class DecorationController(
    SignalBus signalBus, Contexts contexts, GameStateController gameState, PlayerStateController playerState)
{
    public const string LandscapeCamId = "LandscapeCamera";
    public const string OutsideCamId = "OutsideCamera";
    public const string InsideCamId = "InsideCamera";

    /// <summary>The room whose objects are counted against its limit.</summary>
    public const HomeRegionType HomeRegionType = State.HomeRegionType.LivingRoom;

    private string _currentCamId = OutsideCamId;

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

    public void OnCloseDecorUi() => signalBus.BehindTransition(() =>
    {
        SwitchCameras(isDecorating: false);
        signalBus.Fire<OpenGameUiSignal>();
        signalBus.Fire<CloseDecorationUiSignal>();
    });

    private void OpenCurrentDecor(string cameraId, DecorationTabController[] controllers, DecorationUiType type)
    {
        _currentCamId = cameraId;
        signalBus.BehindTransition(() =>
        {
            SwitchCameras(isDecorating: true);
            signalBus.Fire<CloseGameUiSignal>();
            signalBus.Fire(new OpenDecorationUiAction { Controllers = controllers, CameraId = cameraId, UiType = type });
        });
    }

    private void SwitchCameras(bool isDecorating)
    {
        contexts.meta.CreateEntity().AddEnablePlayerCamera(!isDecorating);
        contexts.game.GetEntityWithId(_currentCamId)!.isCameraDisabled = !isDecorating;
    }
}
