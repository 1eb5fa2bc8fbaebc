/*
 * Loads the player's settings, fills in what is missing and saves later changes. Pick-up and
 * language changes arrive as signals and are saved at once, while levels are written straight to
 * the shared settings object and reach this class through its change events, which only mark the
 * data as changed. Every language code passes through ApplyLanguage, which keeps the stored code
 * and the localiser in step.
 */
using Thistledown.Engine.Localisation;
using Thistledown.Engine.Platform;
using Thistledown.Engine.Signals;
using Thistledown.Game.State.Configuration;
using Thistledown.Game.State.Saving;

namespace Thistledown.Game.State.Settings;

/// <summary>Owns the player's settings and keeps the interface in their language.</summary>
public sealed class SettingsController : AbstractSerializableController<MutablePlayerSettings>
{
    private const float DefaultRunSpeed = 0.75f;
    private const float DefaultTurnSpeed = 0.7f;
    private const float FullVolume = 1f;

    private readonly GameConfig _config;
    private readonly Localiser _localiser;
    private readonly SystemLanguage _systemLanguage;

    public SettingsController(
        SaveFolder saves,
        SignalBus signalBus,
        GameStateController gameStateController,
        Localiser localiser,
        SystemLanguage systemLanguage) : base(saves)
    {
        // SetInitialValues and ValidateValues read these fields, so they are assigned before
        // LoadData.
        _config = gameStateController.State.GameConfig;
        _localiser = localiser;
        _systemLanguage = systemLanguage;
        signalBus.Subscribe<AutoPickUpEnabledSignal>(OnAutoPickUpStateChanged);
        signalBus.Subscribe<LanguageChangedSignal>(OnLanguageChanged);
        LoadData();
        // The settings tab moves the levels itself and saves when its window closes; a killed game keeps them all the same.
        _data.OnRunSpeedLevelChanged += MarkLevelChanged;
        // Attached after LoadData, so levels filled in during loading do not count as changes by
        // the player.
        _data.OnTurnSpeedLevelChanged += MarkLevelChanged;
        _data.OnBackgroundSoundLevelChanged += MarkLevelChanged;
        _data.OnMusicSoundLevelChanged += MarkLevelChanged;
        _data.OnEffectsSoundLevelChanged += MarkLevelChanged;
    }

    public override string Filename => "PlayerSettings";

    /// <summary>The settings tab writes the levels directly, and saves when its window closes.</summary>
    public MutablePlayerSettings Settings => _data;

    /// <summary>
    /// Levels are left null here for ValidateValues to fill, which also narrows the system's
    /// language code to a supported one.
    /// </summary>
    protected override void SetInitialValues()
    {
        _data.SetAutoPickUpEnabled(_config.DefaultAutoPickUpEnabled);
        _data.SetLangCode(_systemLanguage.Code);
    }

    protected override void ValidateValues()
    {
        ApplyLanguage(_data.LangCode);
        // Only null takes the default: a stored 0 stays 0, so a muted sound stays muted.
        _data.SetRunSpeedLevel(_data.RunSpeedLevel ?? DefaultRunSpeed);
        _data.SetTurnSpeedLevel(_data.TurnSpeedLevel ?? DefaultTurnSpeed);
        _data.SetBackgroundSoundLevel(_data.BackgroundSoundLevel ?? FullVolume);
        _data.SetMusicSoundLevel(_data.MusicSoundLevel ?? FullVolume);
        _data.SetEffectsSoundLevel(_data.EffectsSoundLevel ?? FullVolume);
    }

    private void OnAutoPickUpStateChanged(AutoPickUpEnabledSignal signal)
    {
        _data.SetAutoPickUpEnabled(signal.Value);
        SaveData();
    }

    private void OnLanguageChanged(LanguageChangedSignal signal)
    {
        ApplyLanguage(signal.LangCode);
        SaveData();
    }

    private void MarkLevelChanged(float? level) => MarkChanged();

    private void ApplyLanguage(string code)
    {
        // The match is exact: "ru" stays, while "de" or "RU" becomes "en-US".
        _data.SetLangCode(code == LanguageCodes.Russian ? LanguageCodes.Russian : LanguageCodes.English);
        _localiser.SetLanguage(_data.LangCode);
    }
}
