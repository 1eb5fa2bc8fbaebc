namespace Thistledown.Game.State.RateUs;

/// <summary>The time has come to ask for a rating. The dialog opens when nothing else is on the screen.</summary>
public sealed class RateUsDueSignal;
