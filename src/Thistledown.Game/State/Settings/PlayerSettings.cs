/*
 * Holds the player's settings as a saved record split in two: the abstract base exposes values and
 * change events, and the sealed subclass adds the setters. Code given the base type can read and
 * subscribe but not write, because the property setters are protected. Each level setter stores
 * its value first and then raises its event, so a handler that reads the property back sees the
 * new level.
 */
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Settings;

/// <summary>What the player chose in the settings tab. Every level has a value once the file is loaded.</summary>
public abstract class ReadonlyPlayerSettings : SavedDocument
{
    [Saved] public bool AutoPickUpEnabled { get; protected set; }
    [Saved] public string LangCode { get; protected set; } = "";

    /// <summary>
    /// Least and Most bound what is read from a file; the setter itself stores whatever it is
    /// given, so callers keep to 0 to 1. Null means no level has been set yet.
    /// </summary>
    [Saved(Least = 0, Most = 1)]
    public float? RunSpeedLevel { get; protected set { field = value; OnRunSpeedLevelChanged?.Invoke(value); } }

    [Saved(Least = 0, Most = 1)]
    public float? TurnSpeedLevel { get; protected set { field = value; OnTurnSpeedLevelChanged?.Invoke(value); } }

    [Saved(Least = 0, Most = 1)]
    public float? BackgroundSoundLevel { get; protected set { field = value; OnBackgroundSoundLevelChanged?.Invoke(value); } }

    [Saved(Least = 0, Most = 1)]
    public float? MusicSoundLevel { get; protected set { field = value; OnMusicSoundLevelChanged?.Invoke(value); } }

    [Saved(Least = 0, Most = 1)]
    public float? EffectsSoundLevel { get; protected set { field = value; OnEffectsSoundLevelChanged?.Invoke(value); } }

    /// <summary>
    /// Raised on every assignment, even when the level stays the same.
    /// </summary>
    public event Action<float?>? OnRunSpeedLevelChanged;
    public event Action<float?>? OnTurnSpeedLevelChanged;
    public event Action<float?>? OnBackgroundSoundLevelChanged;
    public event Action<float?>? OnMusicSoundLevelChanged;
    public event Action<float?>? OnEffectsSoundLevelChanged;
}

public sealed class MutablePlayerSettings : ReadonlyPlayerSettings
{
    public void SetAutoPickUpEnabled(bool value) => AutoPickUpEnabled = value;
    public void SetLangCode(string value) => LangCode = value;
    public void SetRunSpeedLevel(float? value) => RunSpeedLevel = value;
    public void SetTurnSpeedLevel(float? value) => TurnSpeedLevel = value;
    public void SetBackgroundSoundLevel(float? value) => BackgroundSoundLevel = value;
    public void SetMusicSoundLevel(float? value) => MusicSoundLevel = value;
    public void SetEffectsSoundLevel(float? value) => EffectsSoundLevel = value;
}
