using Thistledown.Harness;

namespace Thistledown.Tour.Shots;

/// <summary>Things to gather, on the ground and on their way to a basket.</summary>
internal sealed class GatheringShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("carrying", Saves.AfterTutorial, game =>
        {
            game.TravelTo("Forest");
            game.PickUp("acorn");
            game.WalkTo(game.Baskets[0], within: 15);
            game.Wait(0.6f);
        }),
    ];
}
