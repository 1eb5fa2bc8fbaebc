/*
 * Shoots the tutorial at chosen steps, each played from the beginning, so a later step takes a
 * longer run.
 */
namespace Thistledown.Tour.Shots;

internal sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        At("tutorial-start", step: 0),
        At("tutorial-orders", step: 2),
        At("tutorial-chest", step: 16),
        At("tutorial-hat", step: 19),
        At("tutorial-place", step: 26),
    ];

    private static Shot At(string name, int step) => new(name, Saves.BeforeTutorial, game =>
    {
        game.FollowTutorial(untilStep: step);
        game.Wait(0.5f);
    });
}
