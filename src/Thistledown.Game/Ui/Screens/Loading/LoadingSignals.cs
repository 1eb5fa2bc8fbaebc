namespace Thistledown.Game.Ui.Screens.Loading;

/// <summary>The loading screen waits for a touch.</summary>
public sealed class ShowTouchToContinueSignal;
