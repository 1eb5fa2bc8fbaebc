/*
 * Makes the general options the single inner tab of "settings".
 */
namespace Thistledown.Game.Ui.Screens.Settings;

public sealed class SettingsContext(GeneralSettingsTabContext general) : PlayerWindowTabsContext("settings", general)
{
    public GeneralSettingsTabContext GeneralSettingsTab => general;
}
