/*
 * Plays windows through key presses only, in a fixed order for each shot. Press sends them one at
 * a time, with pauses between.
 */
using Thistledown.Engine.Input;

namespace Thistledown.Tour.Shots;

/// <summary>Windows played by keys alone, with the focus ring on the control that Enter would press.</summary>
internal sealed class KeyboardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("keys-form-ages", Saves.FirstRun, game => Press(game, Key.Tab, Key.Enter, Key.Down, Key.Down, Key.Right)),
        new("keys-shop", Saves.WellOff, game => Press(game, Key.Tab, Key.Tab, Key.Right, Key.Down)),
        new("keys-orders", Saves.WellOff, game => Press(game, Key.O, Key.Tab, Key.Tab)),
        new("keys-map", Saves.WellOff, game => Press(game, Key.M, Key.Tab, Key.Right)),
        new("keys-tutorial", Saves.BeforeTutorial, game =>
        {
            // The tutorial is followed up to step 15 first, and only then do the keys take over.
            game.FollowTutorial(untilStep: 15);
            Press(game, Key.Tab, Key.Tab);
        }),
    ];

    private static void Press(Playthrough game, params Key[] keys)
    {
        // Keys sent before the first screen exists would have nothing to act on.
        game.WaitUntil(() => game.Engine.Ui.Root.Children.Count > 0);
        game.Wait(1);
        foreach (var key in keys)
        {
            game.Press(key);
            // Lets a window open or the focus move before the next key, which depends on it.
            game.Wait(0.6f);
        }
    }
}
