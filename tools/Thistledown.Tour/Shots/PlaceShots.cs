namespace Thistledown.Tour.Shots;

internal sealed class PlaceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("glade", Saves.BeforeTutorial, game => game.Wait(1)),
        new("forest", Saves.AfterTutorial, game => Visit(game, "Forest")),
        new("island", Saves.AfterTutorial, game => Visit(game, "Island")),
    ];

    private static void Visit(Playthrough game, string place)
    {
        game.TravelTo(place);
        game.Wait(1);
    }
}
