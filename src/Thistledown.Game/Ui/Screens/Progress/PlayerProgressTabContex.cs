/*
 * Makes the reward track the single inner tab of "progress".
 */
namespace Thistledown.Game.Ui.Screens.Progress;

public sealed class PlayerProgressTabContex(MainPlayerProgressTabContext main) : PlayerWindowTabsContext("progress", main)
{
    public MainPlayerProgressTabContext MainPlayerProgressTab => main;
}
