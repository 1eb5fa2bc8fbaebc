/*
 * Drives the settings and community tabs of the player window in a simulated playthrough, and
 * checks each choice on screen, in the live settings and in the saved settings. Each test starts
 * its own game from the after-tutorial save, opens the window and browses to a tab before it
 * touches the controls there. The lever table feeds both the drags and the expected levels, so the
 * two cannot drift apart.
 */
using Thistledown.Engine.Signals;
using Thistledown.Engine.Ui;
using Thistledown.Game.State.Saving;
using Thistledown.Harness;

namespace Thistledown.Game.Tests.Ui.Screens.PlayerWindow;

public sealed class SettingsTests
{
    /// <summary>
    /// The shares lie at least 0.15 apart while levels are compared within 0.06, so two levers
    /// whose levels were swapped would fail.
    /// </summary>
    private static readonly (string Lever, float Share, Func<ReadonlyPlayerSettings, float?> Level)[] Levers =
    [
        ("SettingsMusic", 0.2f, settings => settings.MusicSoundLevel),
        ("SettingsAmbience", 0.35f, settings => settings.BackgroundSoundLevel),
        ("SettingsEffects", 0.65f, settings => settings.EffectsSoundLevel),
        ("SettingsRunSpeed", 0.5f, settings => settings.RunSpeedLevel),
        ("SettingsTurnSpeed", 0.85f, settings => settings.TurnSpeedLevel),
    ];

    [Fact]
    public void Each_setting_takes_effect_at_once_and_is_on_disk_when_the_window_has_closed()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        game.OpenPlayerWindow();

        game.Browse("SettingsTab", "SettingsAutoPickUp", "SettingsLanguage", "Русский");
        game.Wait(0.3f);
        foreach (var (name, share, _) in Levers)
        {
            // The share is taken along the lever's width at half its height: 0.2 ends the drag a
            // fifth of the way across.
            var lever = game.Engine.Ui.Find(name)!;
            game.Drag(lever.CanvasCenter, lever.ToCanvas(lever.Size * new Vector2(share, 0.5f)));
        }

        Assert.True(game.Sees("Настройки"));
        AssertChosen(game.Get<SettingsController>().Settings);
        game.LeavePlayerWindow();
        AssertChosen(game.Get<SaveFolder>().Load<MutablePlayerSettings>("PlayerSettings")!);

        game.Restart();
        game.OpenPlayerWindow();
        game.Browse("SettingsTab");
        Assert.Equal("Русский", Assert.Single(game.Shown<Dropdown>()).SelectedText);
        // Of the five shares, 0.5 for the run speed is the one that reads as 50%.
        Assert.True(game.Sees("50%"));

        static void AssertChosen(ReadonlyPlayerSettings settings)
        {
            // The single click on the pick-up switch has to leave it off.
            Assert.Equal((false, LanguageCodes.Russian), (settings.AutoPickUpEnabled, settings.LangCode));
            Assert.All(Levers, lever => Assert.Equal(lever.Share, lever.Level(settings)!.Value, 0.06f));
        }
    }

    [Fact]
    public void The_language_list_shows_a_language_that_was_chosen_elsewhere()
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        // Fired before the window opens, so the list has to start from the language now in force
        // for English to count as a change.
        game.Get<SignalBus>().Fire(new LanguageChangedSignal { LangCode = LanguageCodes.Russian });
        game.OpenPlayerWindow();

        game.Browse("SettingsTab", "SettingsLanguage", "English");

        Assert.True(game.Sees("Settings"));
    }

    [Theory]
    [InlineData("SettingsTab", "CommunityWrite", "CommunityRate")]
    [InlineData("CommunityTab", "CommunityOpenNews", "CommunityWrite", "CommunityRate")]
    public void The_dialogs_open_over_their_tab_and_give_it_back(string tab, params string[] buttons)
    {
        using var game = Playthrough.From(Saves.AfterTutorial);
        game.OpenPlayerWindow();
        game.Browse(tab);
        var opened = game.Record<WindowOpenedSignal>();

        foreach (var button in buttons)
        {
            game.Browse(button, "Close");
            game.Wait(0.3f);
        }

        // Counting distinct contexts makes two buttons that open the same dialog fail.
        Assert.Equal(buttons.Length, opened.DistinctBy(signal => signal.WindowContext).Count());
        game.LeavePlayerWindow();
    }

    [Theory]
    [InlineData("en", 4)]
    [InlineData("ru", 5)]
    public void Each_community_card_opens_a_page_of_its_own(string language, int pages)
    {
        using var game = Playthrough.From(Saves.AfterTutorial, new() { Language = language });
        string[] cards = ["CommunityFilms", "CommunityPosts", "CommunityPictures", "CommunityFriends", "CommunityChat"];
        game.OpenPlayerWindow();
        game.Browse("CommunityTab");

        // The cards are filtered before the first click, since not every language offers all five:
        // four can be clicked in English.
        game.Browse([.. cards.Where(game.CanClick)]);

        Assert.Equal(pages, game.OpenedLinks.Distinct().Count());
        game.LeavePlayerWindow();
    }
}
