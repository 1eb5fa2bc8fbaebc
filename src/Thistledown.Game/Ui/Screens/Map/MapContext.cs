/*
 * Opens and closes the map window and switches the screen between the map and the player's camera.
 * OpenMapAction records the player's location and opens the window, and OnOpened then takes the
 * screen. CloseMapAction gives the screen back before closing. The location dialog's context is
 * created here and shares this one's activation.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Game.Core;
using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State.Configuration;

namespace Thistledown.Game.Ui.Screens.Map;

/// <summary>The map. It fills the screen, so the world's camera rests while it is open.</summary>
public sealed class MapContext : BaseWindowContext
{
    private readonly GameController _game;
    private readonly Contexts _contexts;

    public MapContext(SignalBus bus, GameController game, GameStateController gameState, Contexts contexts, AssetService assets)
        : base(bus)
    {
        (_game, _contexts) = (game, contexts);
        // The dialog receives this context before the constructor has finished, which works
        // because its own constructor only stores the reference.
        LocationDialogContext = new(this, gameState, bus, assets);

        bus.Subscribe<OpenMapAction>(OnOpenMap);
        bus.Subscribe<CloseMapAction>(OnCloseMap);
        bus.Subscribe<StartSceneLoadSignal>(OnLocationChange);
    }

    public LocationDialogContext LocationDialogContext { get; }

    /// <summary>Where the player was when the map opened.</summary>
    public Property<int> CurrentLocationId { get; } = new();

    /// <summary>The map has the screen to itself.</summary>
    public Property<bool> PlayerWindowCameraEnabled { get; } = new();

    public override void Activate() => LocationDialogContext.Activate();

    public override void Deactivate() => LocationDialogContext.Deactivate();

    public void EnableCanvasCamera() => TakeScreen(true);

    public void DisableCanvasCamera() => TakeScreen(false);

    protected override void OnOpened() => EnableCanvasCamera();

    private void OnOpenMap()
    {
        // Set before the window opens, because the view shows the player's pin on the landmark
        // with this id.
        CurrentLocationId.Value = _game.CurrentLocationId;
        OpenWindow();
    }

    private void OnCloseMap()
    {
        DisableCanvasCamera();
        CloseWindow();
    }

    private void OnLocationChange()
    {
        // Leaves the cameras alone: when the player leaves through the dialog, Travel has already
        // called DisableCanvasCamera.
        if (IsOpened.Value) CloseWindow();
    }

    /// <summary>
    /// Keeps the two cameras opposed: true turns the map's flag on and the player's camera off,
    /// false does the reverse.
    /// </summary>
    private void TakeScreen(bool taken)
    {
        PlayerWindowCameraEnabled.Value = taken;
        _contexts.SwitchPlayerCamera(!taken);
    }
}
