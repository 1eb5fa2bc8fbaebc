/*
 * Lays out the settings page: sound and controls side by side, language and the community buttons
 * below, and a note at the foot. The controls receive the properties of GeneralSettingsTabContext
 * themselves, so moving one runs the handler attached there, and this class needs no code to apply
 * or save a value.
 */
using Thistledown.Engine.Binding;
using Thistledown.Engine.Graphics;
using Thistledown.Engine.Ui;
using Thistledown.Game.Ui.Art;
using Thistledown.Game.Ui.Screens.Community;
using static Thistledown.Game.Ui.Framework.Theme.Widgets;

namespace Thistledown.Game.Ui.Screens.Settings;

internal static class SettingsView
{
    public static Widget Build(SettingsContext settings)
    {
        var general = settings.GeneralSettingsTab;
        // The assignment also fills the chooser with the languages, through the property's setter.
        // It must come before the layout below, which reads the widget back.
        general.LanguagesDropdown = Chooser(general.DropdownValue).Named("SettingsLanguage").Wide(360);
        return Board(Column(
            Row(
                Section("SettingsSound",
                    Level(Icons.Music, "SettingsMusic", general.MusicSoundLevel),
                    Level(Icons.Ambience, "SettingsAmbience", general.BackgroundSoundLevel),
                    Level(Icons.Sound, "SettingsEffects", general.EffectsSoundLevel)),
                Section("SettingsControls",
                    Level(Icons.RunSpeed, "SettingsRunSpeed", general.RunSpeedLevel),
                    Level(Icons.TurnSpeed, "SettingsTurnSpeed", general.TurnSpeedLevel),
                    Option(Icons.PickUp, "SettingsAutoPickUp", Switch(general.AutoPickUp).Named("SettingsAutoPickUp")).Grow()))
            .Spaced(24).Grow(),
            Row(
                Well(Option(Icons.Globe, "SettingsLanguage", general.LanguagesDropdown)).Grow(),
                Well(Row(CommunityView.FeedbackButton(), CommunityView.RateButton())).Grow()).Spaced(24),
            Note("SettingsFullscreen").Lines(1)).Spaced(24));
    }

    /// <summary>
    /// The heading comes first and the options follow in the order given; Grow lets neighbouring
    /// sections share the row.
    /// </summary>
    private static Panel Section(Text title, params ReadOnlySpan<Widget> options) =>
        Well(Column([Heading(title).FontSize(44).Lines(1), .. options])).Grow();

    /// <summary>
    /// The caption takes the spare width, which pushes the control to the far end.
    /// </summary>
    private static Panel Option(Sprite icon, Text caption, Widget control) =>
        Sheet(Row(Icon(icon, 96), Heading(caption).AlignLeft().Grow(), control).Spaced(24));

    private static Panel Level(Sprite icon, string key, Property<float> level)
    {
        // The level is a fraction: 0.456 reads "46%". MathF.Round takes halves to the even number,
        // so 0.125 reads "12%".
        var percent = level.Select(value => $"{MathF.Round(value * 100)}%");
        // The key serves twice, as the caption and as the lever's name.
        return Sheet(Row(
            Icon(icon, 96),
            Column(Row(Heading(key).AlignLeft().Lines(1).Grow(), Note(Text.Plain(percent)).Lines(1)), Lever(level).Named(key))
                .Spaced(0).Grow()).Spaced(24)).Grow();
    }
}
