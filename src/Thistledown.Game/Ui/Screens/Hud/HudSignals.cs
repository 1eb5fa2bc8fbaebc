namespace Thistledown.Game.Ui.Screens.Hud;

/// <summary>Asks to show the heads-up display again.</summary>
public sealed class OpenGameUiSignal;

/// <summary>Asks to hide the heads-up display.</summary>
public sealed class CloseGameUiSignal;

/// <summary>Reveals the help button.</summary>
public sealed class ShowHelpSignal;
