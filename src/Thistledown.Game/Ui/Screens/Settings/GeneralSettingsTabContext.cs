/*
 * Keeps the player's options as properties that the settings view binds to. The constructor fills
 * them from the saved settings and ties each to a handler: levels are written straight into the
 * settings, while auto pick-up and language go out as signals. ClosePlayerwindowAction then has
 * the controller save the data. Opening the tab reads the language again.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Screens.Settings;

/// <summary>The player's options. Each takes effect at once; the levels are saved when the window closes.</summary>
public sealed class GeneralSettingsTabContext : BaseTabContext
{
    /// <summary>
    /// Paired with LangCodes by position: index 1 is "Русский" here and LanguageCodes.Russian
    /// there. A new language needs an entry at the same place in both.
    /// </summary>
    private static readonly string[] Languages = ["English", "Русский"];
    private static readonly string[] LangCodes = [LanguageCodes.English, LanguageCodes.Russian];

    private readonly SignalBus _bus;
    private readonly SettingsController _controller;
    private readonly MutablePlayerSettings _settings;

    public GeneralSettingsTabContext(SignalBus bus, SettingsController controller)
    {
        (_bus, _controller, _settings) = (bus, controller, controller.Settings);
        // The value at construction; later changes show in AutoPickUp only.
        AutoPickUpInitialState = _settings.AutoPickUpEnabled;
        AutoPickUp = Option(AutoPickUpInitialState, OnAutoPickUpValueChanged);
        DropdownValue = Option(SavedLanguage, OnLanguageChanged);
        BackgroundSoundLevel = Level(_settings.BackgroundSoundLevel, _settings.SetBackgroundSoundLevel);
        MusicSoundLevel = Level(_settings.MusicSoundLevel, _settings.SetMusicSoundLevel);
        EffectsSoundLevel = Level(_settings.EffectsSoundLevel, _settings.SetEffectsSoundLevel);
        RunSpeedLevel = Level(_settings.RunSpeedLevel, _settings.SetRunSpeedLevel);
        TurnSpeedLevel = Level(_settings.TurnSpeedLevel, _settings.SetTurnSpeedLevel);
        bus.Subscribe<ClosePlayerwindowAction>(OnPlayerWindowClosed);
    }

    public override string Id => "generalSettings";
    public override string? DefaultTabId => null;

    public bool AutoPickUpInitialState { get; }
    public Property<bool> AutoPickUp { get; }
    public Property<int> DropdownValue { get; }
    public Property<float> BackgroundSoundLevel { get; }
    public Property<float> MusicSoundLevel { get; }
    public Property<float> EffectsSoundLevel { get; }
    public Property<float> RunSpeedLevel { get; }
    public Property<float> TurnSpeedLevel { get; }

    /// <summary>Handed in by the view, to be filled with the languages.</summary>
    public Dropdown? LanguagesDropdown
    {
        get;
        set
        {
            // The options are filled as soon as the view assigns the dropdown, so the view need
            // not know the languages.
            field = value;
            value?.Options.Reset(Languages);
        }
    }

    /// <summary>
    /// Gives -1 if the saved code is not in LangCodes.
    /// </summary>
    private int SavedLanguage => Array.IndexOf(LangCodes, _settings.LangCode);

    // The first-run form changes the language too.
    protected override void OnOpened() => DropdownValue.Value = SavedLanguage;

    private void OnAutoPickUpValueChanged(bool isOn) => _bus.Fire(new AutoPickUpEnabledSignal { Value = isOn });

    private void OnLanguageChanged(int index)
    {
        // OnOpened sets the dropdown from the saved language, and this check keeps that from being
        // sent out as a new choice. It also stops an index of -1 from reaching the array when the
        // saved code is unknown.
        if (index != SavedLanguage) _bus.Fire(new LanguageChangedSignal { LangCode = LangCodes[index] });
    }

    private void OnPlayerWindowClosed() => _controller.SaveData();

    /// <summary>
    /// A saved level of null throws here, so the settings must hold a value for each level before
    /// this tab is built. The lambda is needed because an Action&lt;float?&gt; does not convert to
    /// an Action&lt;float&gt;.
    /// </summary>
    private static Property<float> Level(float? saved, Action<float?> store) => Option(saved!.Value, level => store(level));

    private static Property<T> Option<T>(T saved, Action<T> apply)
    {
        var option = new Property<T>(saved);
        // Attached after the property has its saved value, so that loading an option does not
        // apply it again.
        option.Changed += () => apply(option.Value);
        return option;
    }
}
