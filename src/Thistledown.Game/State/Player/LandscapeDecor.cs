using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Player;

/// <summary>The chosen look of the yard; null where nothing has been chosen.</summary>
public abstract class ReadonlyLandscapeDecor : SavedRecord
{
    [Saved] public string? Sky { get; protected set; }
    [Saved] public string? Grass { get; protected set; }
    [Saved] public string? Weather { get; protected set; }
}

public sealed class MutableLandscapeDecor : ReadonlyLandscapeDecor
{
    public void SetSky(string? value) => Sky = value;
    public void SetGrass(string? value) => Grass = value;
    public void SetWeather(string? value) => Weather = value;
}
