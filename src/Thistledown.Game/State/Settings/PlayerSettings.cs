using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Settings;

/// <summary>What the player chose in the settings tab. Every level has a value once the file is loaded.</summary>
public abstract class ReadonlyPlayerSettings : SavedDocument
{
    [Saved] public bool AutoPickUpEnabled { get; protected set; }
    [Saved] public string LangCode { get; protected set; } = "";
    [Saved] public float? RunSpeedLevel { get; protected set; }
    [Saved] public float? TurnSpeedLevel { get; protected set; }
    [Saved] public float? BackgroundSoundLevel { get; protected set; }
    [Saved] public float? MusicSoundLevel { get; protected set; }
    [Saved] public float? EffectsSoundLevel { get; protected set; }

    public event Action<float?>? OnRunSpeedLevelChanged;
    public event Action<float?>? OnTurnSpeedLevelChanged;
    public event Action<float?>? OnBackgroundSoundLevelChanged;
    public event Action<float?>? OnMusicSoundLevelChanged;
    public event Action<float?>? OnEffectsSoundLevelChanged;

    protected void ChangeRunSpeedLevel(float? value)
    {
        RunSpeedLevel = value;
        OnRunSpeedLevelChanged?.Invoke(value);
    }

    protected void ChangeTurnSpeedLevel(float? value)
    {
        TurnSpeedLevel = value;
        OnTurnSpeedLevelChanged?.Invoke(value);
    }

    protected void ChangeBackgroundSoundLevel(float? value)
    {
        BackgroundSoundLevel = value;
        OnBackgroundSoundLevelChanged?.Invoke(value);
    }

    protected void ChangeMusicSoundLevel(float? value)
    {
        MusicSoundLevel = value;
        OnMusicSoundLevelChanged?.Invoke(value);
    }

    protected void ChangeEffectsSoundLevel(float? value)
    {
        EffectsSoundLevel = value;
        OnEffectsSoundLevelChanged?.Invoke(value);
    }
}

public sealed class MutablePlayerSettings : ReadonlyPlayerSettings
{
    public void SetAutoPickUpEnabled(bool value) => AutoPickUpEnabled = value;
    public void SetLangCode(string value) => LangCode = value;
    public void SetRunSpeedLevel(float? value) => ChangeRunSpeedLevel(value);
    public void SetTurnSpeedLevel(float? value) => ChangeTurnSpeedLevel(value);
    public void SetBackgroundSoundLevel(float? value) => ChangeBackgroundSoundLevel(value);
    public void SetMusicSoundLevel(float? value) => ChangeMusicSoundLevel(value);
    public void SetEffectsSoundLevel(float? value) => ChangeEffectsSoundLevel(value);
}
