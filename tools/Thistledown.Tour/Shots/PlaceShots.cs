namespace Thistledown.Tour.Shots;

internal sealed class PlaceShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("glade", Saves.BeforeTutorial, game => game.Wait(1)),
    ];
}
