using Thistledown.Game.Ecs.Model;
using Thistledown.Game.State;

namespace Thistledown.Tour.Shots;

internal sealed class HomeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("home", Saves.AfterTutorial, game => game.Wait(1)),
        new("living-room", Saves.AfterTutorial, GoIndoors),
    ];

    private static void GoIndoors(Playthrough game)
    {
        game.Steer(Vector2.UnitY);
        game.WaitUntil(() => game.Get<Contexts>().game.outsideRegion.Region == HomeRegionType.LivingRoom);
        game.Steer(Vector2.Zero);
        game.Wait(2);
    }
}
