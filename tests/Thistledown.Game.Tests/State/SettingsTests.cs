/*
 * Checks how player settings are filled in at the start and written on change. The properties ask
 * Rules anew at each use, so a test must set the system language and write the save before it
 * first reads them, and it sees the current file after a signal.
 */
using Thistledown.Engine.Localisation;

namespace Thistledown.Game.Tests.State;

public sealed class SettingsTests : RulesTest
{
    private MutablePlayerSettings Settings => Rules.Get<SettingsController>().Settings;

    private MutablePlayerSettings Saved => Rules.Saved<MutablePlayerSettings>("PlayerSettings");

    private string InterfaceLanguage => Rules.Get<Localiser>().Language.Value;

    /// <summary>
    /// The stored value is a JSON fragment: C# null means no file at all, while "null" means a file
    /// whose language is null. Only without a file does the system language count; a stored "fr"
    /// gives en-US even on a Russian system.
    /// </summary>
    [Theory]
    [InlineData("ru", null, "ru")]
    [InlineData("de", null, "en-US")]
    [InlineData("en", "\"ru\"", "ru")]
    [InlineData("ru", "\"en-US\"", "en-US")]
    [InlineData("ru", "\"fr\"", "en-US")]
    [InlineData("ru", "null", "en-US")]
    public void The_game_starts_in_the_saved_language_or_else_the_systems(string system, string? stored, string expected)
    {
        Rules.SystemLanguage = system;
        if (stored is not null)
            Rules.WriteSave("PlayerSettings", $$"""{"LangCode":{{stored}}}""");

        Assert.Equal((expected, expected), (Settings.LangCode, InterfaceLanguage));
    }

    [Fact]
    public void A_missing_level_gets_its_default_and_silence_stays_silent()
    {
        Rules.WriteSave("PlayerSettings", """{"MusicSoundLevel":0,"EffectsSoundLevel":null}""");

        Assert.Equal((0.75f, 0f, 1f), (Settings.RunSpeedLevel, Settings.MusicSoundLevel, Settings.EffectsSoundLevel));
        // The default of 1 is used in play only, and the file keeps its null.
        Assert.Null(Saved.EffectsSoundLevel);
    }

    [Fact]
    public void Language_and_pick_up_apply_and_save_at_once()
    {
        Rules.Fire(new LanguageChangedSignal { LangCode = "ru" });
        Assert.Equal(("ru", "ru"), (InterfaceLanguage, Saved.LangCode));

        Rules.Fire(new AutoPickUpEnabledSignal { Value = false });
        Assert.False(Saved.AutoPickUpEnabled);
    }
}
