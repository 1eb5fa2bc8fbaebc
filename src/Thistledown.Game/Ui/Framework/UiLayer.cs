namespace Thistledown.Game.Ui.Framework;

/// <summary>From bottom to top. Within a layer, the window opened last is on top.</summary>
public enum UiLayer
{
    WorldMarkers,
    Hud,
    Windows,
    ChestOpening,
    Effects,
    Tutorial,
    CircleTransition,
    InputBlocker,
    Sheets,
    DebugConsole,
    Loading,
}
