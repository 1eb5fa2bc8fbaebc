/*
 * Shoots the loading screen and the first-run form with a name typed in.
 */
using Thistledown.Engine.Input;
using Thistledown.Game.Ui.Screens.Loading;

namespace Thistledown.Tour.Shots;

internal sealed class WayInShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("loading", Saves.FirstRun, game => game.WaitUntil(() => game.Get<LoadingSceneContext>().LoadProgress.Value > 0.6f))
        {
            // Without this, play would begin after the loading screen, too late to catch it just
            // past 0.6.
            FromLaunch = true,
        },
        new("first-run", Saves.FirstRun, game =>
        {
            game.Click("Name");
            game.Type(game.Engine.Localiser.Language.Value == "ru" ? "Колючка" : "Bramble");
            game.Press(Key.Enter);
        }),
    ];
}
