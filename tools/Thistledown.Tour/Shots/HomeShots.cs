using Thistledown.Game.State;

namespace Thistledown.Tour.Shots;

internal sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", Saves.AfterTutorial.Swept(), game => game.Wait(1)),
        new("living-room", Saves.AfterTutorial, game => game.GoThroughDoor(HomeRegionType.LivingRoom)),
    ];
}
