/*
 * Shoots the three places outdoors: the glade as the tutorial begins, once its first message is
 * dismissed, and the forest and the island by travelling there after it.
 */
using Thistledown.Game.Ui.Features.Tutorial;

namespace Thistledown.Tour.Shots;

internal sealed class PlaceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("glade", Saves.BeforeTutorial, game => game.ClickThrough(TutorialControls.Ok)),
        new("forest", Saves.AfterTutorial, game => Visit(game, "Forest")),
        new("island", Saves.AfterTutorial, game => Visit(game, "Island")),
    ];

    private static void Visit(Playthrough game, string place)
    {
        game.TravelTo(place);
        game.Wait(1);
    }
}
