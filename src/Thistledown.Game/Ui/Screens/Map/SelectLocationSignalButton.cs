/*
 * Turns a click on a landmark into a SelectLocationSignal. Construct, run by injection, hooks the
 * click and subscribes to the bus. The buttons also listen to the signal they send, so one pick
 * disables them together until the dialog is closed or a scene load starts.
 */
using Thistledown.Engine.Injection;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.Core;

namespace Thistledown.Game.Ui.Screens.Map;

/// <summary>A landmark on the map. Once one is picked, they all ignore clicks until its dialog has closed.</summary>
public sealed class SelectLocationSignalButton(int locationId, params ReadOnlySpan<Widget> children) : Button(children)
{
    private bool _isEnabled = true;

    [Inject]
    public void Construct(SignalBus bus, GameController game)
    {
        bus.Subscribe<SelectLocationSignal>(OnLocationDialogOpened);
        bus.Subscribe<CloseLocationDialogAction>(OnLocationDialogClosed);
        bus.Subscribe<StartSceneLoadSignal>(OnLocationChange);

        Clicked += () =>
        {
            if (!_isEnabled) return;
            // The player's location is read at the click, not at construction, so it is up to
            // date.
            bus.Fire(new SelectLocationSignal { LocationId = locationId, IsPlayerHere = locationId == game.CurrentLocationId });
        };
    }

    private void OnLocationDialogOpened() => _isEnabled = false;

    private void OnLocationDialogClosed() => _isEnabled = true;

    private void OnLocationChange() => _isEnabled = true;
}
