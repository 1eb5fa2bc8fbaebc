/*
 * Shoots the decorated yard under snow and at night, and the reward for clearing trash.
 */
namespace Thistledown.Tour.Shots;

internal sealed class YardShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("home-snow", DecoratedSaves.Pretty.Under("sky_day", "grass_frost", "weather_snow"), game => game.LetTrashSettle()),
        new("home-night", DecoratedSaves.Pretty.Under("sky_night", "grass_clover", "weather_clear"),
            game => game.LetTrashSettle()),
        new("trash-reward", Saves.AfterTutorial, game =>
        {
            // The trash has to settle before it is cleared.
            game.LetTrashSettle();
            game.ClearTrashUntilLucky();
        }),
    ];
}
