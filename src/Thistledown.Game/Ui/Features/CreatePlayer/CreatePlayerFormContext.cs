/*
 * Runs the first form of a new player, from the request to show it until the created player is
 * announced. While activated it listens for CreatePlayerSignal, which shows the form, and for the
 * confirm action, which checks it. A valid form is locked, closes after a short delay, and reports
 * the player only when the closing animation is over. Language choices are announced at once,
 * without waiting for the confirmation.
 */
using Thistledown.Engine.Assets;
using Thistledown.Engine.Binding;
using Thistledown.Engine.Frames;
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;

namespace Thistledown.Game.Ui.Features.CreatePlayer;

/// <summary>Asks a new player for a name, an age and a language.</summary>
public sealed class CreatePlayerFormContext : DataContext
{
    public const int ShortestName = 6;
    public const int LongestName = 20;
    public const string EnglishFlag = "Assets/Content/Icons/ENG_flag.png";
    public const string RussianFlag = "Assets/Content/Icons/RUS_flag.png";

    /// <summary>
    /// The chooser's first option, "0", means that no age was picked.
    /// </summary>
    private const int AgeNotChosen = 0;
    private const int AgeNotANumber = -1;
    private const float HideDelaySeconds = 0.35f;

    private readonly SignalBus _bus;
    private readonly RoutineScheduler _routines;
    /// <summary>
    /// One instance is filled on confirming and fired later by AnimationOverCommand; a second use
    /// of the form would overwrite it.
    /// </summary>
    private readonly PlayerCreatedSignal _created = new();
    /// <summary>
    /// True from the moment the form is shown until a valid confirmation.
    /// </summary>
    private bool _enabled;
    /// <summary>
    /// Set by the first attempt to confirm and not reset afterwards; it lets ValidateForm show
    /// errors while typing.
    /// </summary>
    private bool _inited;

    public CreatePlayerFormContext(SignalBus bus, SettingsController settings, RoutineScheduler routines, AssetService assets)
    {
        (_bus, _routines) = (bus, routines);
        var english = new LanguageDropdownItemContext(EnglishFlag, "English", LanguageCodes.English, assets);
        var russian = new LanguageDropdownItemContext(RussianFlag, "Русский", LanguageCodes.Russian, assets);
        SelectLangDropdown.AddItem(english);
        SelectLangDropdown.AddItem(russian);
        // The default is set before the listener is added, so this choice does not fire a language
        // change. Any code other than the Russian one falls back to English.
        SelectLangDropdown.SetDefaultItem(settings.Settings.LangCode == russian.Id ? russian : english);
        SelectLangDropdown.AddItemSelectedListener(OnLangChanged);
    }

    public Property<string> PlayerName { get; } = new("");
    public Property<bool> IsActive { get; } = new();
    public Property<bool> IsOpened { get; } = new();
    public Property<bool> IsError { get; } = new();
    public Property<bool> AgeError { get; } = new();
    public LanguageDropdownContext SelectLangDropdown { get; } = new();

    /// <summary>Handed in by the view.</summary>
    public TextField? InputField { get; set; }

    /// <summary>Handed in by the view.</summary>
    public Dropdown? AgeField { get; set; }

    /// <summary>
    /// Five characters are too short and six pass; spaces count as well.
    /// </summary>
    private bool NameIsShort => PlayerName.Value.Length < ShortestName;
    /// <summary>
    /// Null when no chooser has been handed in or its text is not a whole number.
    /// </summary>
    private int? Age => int.TryParse(AgeField?.SelectedText, out var age) ? age : null;

    public override void Activate()
    {
        _bus.Subscribe<ConfimPlayerNameAction>(OnConfirmPlayerName);
        _bus.Subscribe<CreatePlayerSignal>(OnCreatePlayer);
    }

    public override void Deactivate()
    {
        _bus.Unsubscribe<ConfimPlayerNameAction>(OnConfirmPlayerName);
        _bus.Unsubscribe<CreatePlayerSignal>(OnCreatePlayer);
    }

    /// <summary>
    /// The check waits for the next frame instead of running inside the field's own change
    /// notification.
    /// </summary>
    public void TextChangedCommand() => _routines.NextFrame(ValidateForm);

    public void AgeChangedCommand() => _routines.NextFrame(ValidateForm);

    public void AnimationOverCommand()
    {
        // Called at the end of both animations: an opened form takes the focus, a closed one is
        // hidden and then reports the player.
        if (IsOpened.Value)
        {
            InputField?.Focus();
            return;
        }

        IsActive.Value = false;
        _bus.Fire(_created);
    }

    private void OnCreatePlayer()
    {
        IsActive.Value = true;
        IsOpened.Value = true;
        IsError.Value = false;
        _enabled = true;
    }

    private void Close()
    {
        InputField?.Blur();
        IsOpened.Value = false;
    }

    private void OnConfirmPlayerName()
    {
        if (!_enabled) return;
        _inited = true;

        // Lowered first, so that a complaint shakes again at a second try.
        IsError.Value = AgeError.Value = false;
        IsError.Value = NameIsShort;
        AgeError.Value = Age == AgeNotChosen;
        if (IsError.Value || AgeError.Value) return;

        (_created.Name, _created.Age) = (PlayerName.Value, Age ?? AgeNotANumber);
        // Locks the form, so that pressing confirm again during the delay cannot schedule a second
        // closing.
        _enabled = false;
        _routines.After(HideDelaySeconds, Close);
    }

    // Nobody is scolded for a form they have not tried to send.
    private void ValidateForm()
    {
        if (!_inited) return;
        IsError.Value = NameIsShort;
        AgeError.Value = Age is null or AgeNotChosen;
    }

    private void OnLangChanged(LanguageDropdownItemContext language) =>
        _bus.Fire(new LanguageChangedSignal { LangCode = language.Id });
}
